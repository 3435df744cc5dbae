namespace Fourlane.Game;

/// <summary>Opens and closes the home scene's panels. While one moves, a blocker keeps the player from starting another.</summary>
public sealed partial class UIAnimationManager : Component
{
    /// <summary>The input blocker.</summary>
    public SceneObject emptyPanel = null!;

    /// <summary>The interface roots of the home menu and the garage.</summary>
    public SceneObject menu = null!;
    public SceneObject garage = null!;
    public Image fadeImage = null!;
    public SceneObject settingButton = null!;
    public SceneObject rewardButton = null!;

    private static void PlayButtonSound() => SoundManager.Instance.PlayButtonSound();

    /// <summary>Plays the steps as a routine, with the blocker up from start to end.</summary>
    private void PlayBlocking(IEnumerable<Wait> steps) => StartRoutine(PanelMotion.Behind(emptyPanel, steps));

    private static IEnumerable<Wait> After(float seconds, IEnumerable<Wait> steps) => steps.Prepend(Wait.Seconds(seconds));
}
