/*
 * Builds a page of picture cards, one for each time of day, with a button under them that leads to
 * the choice of a track instead. Build makes the page and its clicks, then hands the widgets to
 * the HomeManager and the animations, which hold them from then on. A card's click passes its
 * position in Times to the view and opens the choice of way. TrackMenus builds its own time cards
 * from the same Times.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Content;

/// <summary>Morning, evening or midnight on a track drawn at random, and the way into the track menus.</summary>
internal static class TimeOfDayPanel
{
    public sealed record Entry(ETimeOfDayType Time, string Name, string Title, FigureSprite Icon, Color Accent, string Text);

    /// <summary>
    /// The order is a contract: Build passes the position to SelectDayNight, and TrackMenus uses it
    /// to pick the select and purchase actions. Reordering the entries means reordering those too.
    /// </summary>
    public static IReadOnlyList<Entry> Times { get; } =
    [
        new(ETimeOfDayType.eMORNING, "Morning", "MORNING", Icons.Sun, Theme.Mint, "Clear air and a long view."),
        new(ETimeOfDayType.eEVENING, "Evening", "EVENING", Icons.Sunset, Theme.Amber, "A low sun in your eyes. Pays a bonus."),
        new(ETimeOfDayType.eMIDNIGHT, "Midnight", "MIDNIGHT", Icons.Moon, Theme.Amber, "Only headlamps to go by. Pays a bonus."),
    ];

    public static UiRect Build(HomeFrame home)
    {
        var (view, animations) = (home.View, home.Animations);
        var (page, back) = home.Page("TimeOfDay", "TIME OF DAY");
        home.BindEscape(back.OnClick(animations.OnDayNightClose).OnClick(view.AD_Track2Mode));

        var body = page.Group("Body").Sized(1824, 780).At(Anchor.Centre, 0, HomeMenus.BodyDrop);
        var row = body.Row("Cards", 24).Inset(0, 0, 0, 124);
        var cards = Times.Select((time, index) =>
        {
            var picture = HomePictures.Track(LevelDesing.Highway, time.Time);
            var card = new PictureCard(row, time.Name, time.Title, time.Icon, picture, time.Accent, 90).Described(time.Text, 66);
            card.Button.Tracked("TimeOfDay", time.Name).OnClick(() => view.SelectDayNight(index)).OnClick(animations.OnSelectWayOpen);
            return card;
        }).ToArray();
        // Morning is left out, so in the arrays that GiveLooks fills, element 0 is evening and
        // element 1 is midnight, one less than the index given to SelectDayNight.
        GiveLooks(view, cards[1..]);

        var foot = body.Group("Foot").High(Theme.ButtonHeight).At(Anchor.Bottom);
        foot.Paragraph("The track is drawn at random, unless you choose one.").Left().WithIcon(Icons.Info).Inset(8, 0, 620, 0);
        foot.SecondaryButton("ChooseTrack", "CHOOSE TRACK", Icons.Pin).Wide(592).At(Anchor.Right).Tracked("TimeOfDay", "ChooseTrack")
            .OnClick(view.OnChooseTrackClicked);

        animations.dayNightSelectPanel = page;
        view.dayNightSelectPanel = page.Object;
        animations.dayNightSlots = row.Items();
        return page;
    }

    private static void GiveLooks(HomeManager view, PictureCard[] cards)
    {
        view.dayNightModeButtons = [.. cards.Select(card => card.Button)];
        view.dayNightBorderImages = [.. cards.Select(card => card.Border)];
        view.dayNightStripeImages = [.. cards.Select(card => card.Stripe)];
        // The title images are the dark panels behind the icons, not the titles themselves.
        view.dayNightTitleImages = [.. cards.Select(card => card.Emblem)];
        view.dayNightTitleTexts = [.. cards.Select(card => card.Title)];
        view.dayNightNewTexts = [.. cards.Select(card => card.NewBadge())];
        view.dayNightUnlockedBorderColor = Theme.Amber;
        view.dayNightTitleUnlockedColor = Theme.White;
        view.dayNightTitleUnlockedSprite = Theme.Rounded;
    }
}
