namespace Fourlane.Game;

/// <summary>Reports each opening of the page that carries it.</summary>
public sealed class PageAnalytics : Component
{
    public string? pageName;

    protected override void OnEnable()
    {
        if (pageName is not null)
        {
            AdsAndAnalytics.TrackPage(pageName);
        }
    }
}
