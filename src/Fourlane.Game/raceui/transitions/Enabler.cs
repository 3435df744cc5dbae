namespace Fourlane.Game;

/// <summary>
/// Shows a rectangle by activating it and animating it in, and hides it by animating it out and deactivating it.
/// It counts as shown for as long as it is active. Without a rectangle nothing happens and nothing calls back.
/// </summary>
public abstract class Enabler(UiRect? aRect, float aDuration, float aDelay)
{
    /// <summary>As a duration or a delay: take the default.</summary>
    protected const float Unset = -1;

    private const float DefaultDuration = 0.1f;

    public UiRect? Rect { get; } = aRect;

    public float Duration { get; set; } = aDuration;

    public float Delay { get; set; } = aDelay;

    protected float ResolvedDuration => Duration == Unset ? Duration = DefaultDuration : Duration;

    protected float ResolvedDelay => Delay == Unset ? Delay = 0 : Delay;

    /// <summary>Whether there is anything to do; where the rectangle is as wanted already, the caller hears so at once.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(Rect))]
    protected bool NeedsChange(bool wantsShown, Action? onComplete)
    {
        if (!Rect.Exists())
        {
            return false;
        }

        if (Rect.Object.IsActive != wantsShown)
        {
            return true;
        }

        onComplete?.Invoke();
        return false;
    }
}
