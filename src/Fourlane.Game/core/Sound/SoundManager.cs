namespace Fourlane.Game;

/// <summary>The button and pop-up sounds of the current scene, for screens that need no more of its sound controller.</summary>
public sealed class SoundManager : Component
{
    public static SoundManager Instance = null!;

    public required SoundController soundController;

    public void PlayButtonSound() => soundController.PlayButtonSound();

    public void PlayPopUpSound() => soundController.PlayPopUpSound();

    protected override void OnCreate() => Instance = this;
}
