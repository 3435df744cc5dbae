namespace Fourlane.Content;

/// <summary>The game's mark: four leaning lanes before its name.</summary>
public static class Logo
{
    private static readonly Color[] Lanes = [Theme.Mint, Theme.Blue, Theme.Amber, Theme.Red];

    /// <summary>The mark for letters of the given size, centred in its parent.</summary>
    public static UiRect GameLogo(this IHasRect parent, float size)
    {
        var logo = parent.Group("Logo").Sized(size * 6.7f, size * 1.3f);
        foreach (var (index, color) in Lanes.Index())
        {
            logo.Panel("Lane", Theme.Slanted, color).Sized(size * 0.15f, size * 0.73f).At(Anchor.Left, size * (0.1f + 0.23f * index));
        }

        logo.Readout("Name", "FOURLANE", size).Racing().Left().Inset(size * 1.15f, 0, 0, 0);
        return logo;
    }
}
