namespace Fourlane.Game;

/// <summary>Plays the clips of its object from their start each time that it is enabled, and not before.</summary>
public sealed class UITweenStarter : Component
{
    private ClipPlayer[] tweens = [];

    protected override void OnCreate()
    {
        tweens = [.. Object.Components.OfType<ClipPlayer>()];
        Array.ForEach(tweens, tween => tween.IsEnabled = false);
    }

    protected override void OnEnable() => Array.ForEach(tweens, tween => tween.PlayFrom(0));
}
