namespace Fourlane.Game;

/// <summary>Reports each opening of the page that carries it.</summary>
public sealed class PageAnalytics : Component
{
    public string? pageName;

    /// <summary>For a page that is switched on, unseen, while its scene is set up.</summary>
    public bool ignoresNextOpening;

    protected override void OnEnable()
    {
        if (pageName is not null && !ignoresNextOpening)
        {
            AdsAndAnalytics.TrackPage(pageName);
        }

        ignoresNextOpening = false;
    }
}
