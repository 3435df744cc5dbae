namespace Fourlane.Game;

/// <summary>Switches its object off one second after it starts.</summary>
public sealed class UIObjectoff : Component
{
    protected override void OnStart() => StartRoutine(Wait.Seconds(1).Then(() => Object.SetActive(false)));
}
