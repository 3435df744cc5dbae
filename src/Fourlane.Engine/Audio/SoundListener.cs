namespace Fourlane.Engine;

/// <summary>The ear that placed sounds are heard from. The one enabled last counts.</summary>
public sealed class SoundListener : Component
{
    internal static SoundListener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable() => Current = Current == this ? null : Current;
}
