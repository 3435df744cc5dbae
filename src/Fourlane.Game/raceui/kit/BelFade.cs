/*
 * Covers the screen with black, fades it out linearly over one second and then switches the image
 * off; Instance is set on creation, and TweenFade starts the routine.
 */
namespace Fourlane.Game;

/// <summary>Fades the whole screen in from black.</summary>
public sealed class BelFade : Component
{
    private const float Seconds = 1;

    public static BelFade? Instance;

    public required Image fadeImage;

    public void TweenFade() => StartRoutine(Fade());

    protected override void OnCreate() => Instance = this;

    private IEnumerable<Wait> Fade()
    {
        fadeImage.Object.SetActive(true);
        fadeImage.Color = Color.Black;
        fadeImage.FadeTo(0, Seconds).Eased(Ease.Linear);
        yield return Wait.Seconds(Seconds);
        fadeImage.Object.SetActive(false);
    }
}
