/*
 * Builds the mode page: four picture cards in a row, each with its own click route, and a record
 * at the foot of three of them. Build makes the cards first, then attaches the clicks, then hands
 * the view the labels and looks that it changes later. The page itself goes to both the view and
 * the animations, which open and close it together.
 */
namespace Fourlane.Content;

/// <summary>The four modes, side by side.</summary>
internal static class ModePanel
{
    private const float Foot = 200;

    public static UiRect Build(HomeFrame home)
    {
        var (view, animations) = (home.View, home.Animations);
        var (page, back) = home.Page("Modes", "CHOOSE MODE");
        home.BindEscape(back.OnClick(animations.OnModeSelectionClose).OnClick(view.GoToMainMenu).OnClick(view.AD_Mode2));

        // Three gaps of 24 leave 1824 - 72 = 1752, or 438 a card when shared evenly, close to the
        // 440 that the posters are staged at.
        var row = page.Row("Cards", 24).Sized(1824, 780).At(Anchor.Centre, 0, HomeMenus.BodyDrop);
        var career = Card(row, "Career", "CAREER", Icons.Trophy, HomePictures.Career, Theme.Mint,
            "100 levels, each with an objective and a reward.");
        var endless = Card(row, "Endless", "ENDLESS", Icons.Infinity, HomePictures.Endless, Theme.Amber,
            "The traffic keeps thickening. How far can you get?");
        var timeTrial = Card(row, "TimeTrial", "TIME TRIAL", Icons.Stopwatch, HomePictures.TimeTrial, Theme.Blue,
            "Start with 100 seconds. Every near miss buys more.");
        var freeRide = Card(row, "FreeRide", "FREE RIDE", Icons.Road, HomePictures.FreeRide, Theme.Blue,
            "No clock and no score. Just you and the road.");

        // Career only selects its mode, without opening the time-of-day panel as the last two do.
        // Endless makes no SelectMode call here, as its button is tied to the PlayInfinite reward
        // instead.
        career.Button.OnClick(() => view.SelectMode(0));
        endless.Button.Rewards(RewardType.PlayInfinite).OnClick(view.AD_Mode2Track);
        // Each pass has its own card and index, so the lambda keeps the right number: 2 for time
        // trial, 3 for free ride.
        foreach (var (card, index) in new[] { (timeTrial, 2), (freeRide, 3) })
        {
            card.Button.OnClick(() => view.SelectMode(index)).OnClick(animations.OnDayNightOpen).OnClick(view.AD_Mode2Track);
        }

        // Free ride gets no record, having no score to show.
        view.recomendedPRModeText = Record(career, "NextLevel").Readout("Recommended", "", 28).Tinted(Theme.Mint);
        (view.infiniteHighScore, view.infiniteDistanceText, view.infinitePointsText) = BestRun(endless);
        (view.timeTrialHighScore, view.timeTrialDistanceText, view.timeTrialPointsText) = BestRun(timeTrial);
        // Endless must come first, because GiveLooks takes the first badge as the endless one.
        // Career is left out, so positions here are not mode numbers: time trial is mode 2 but
        // stands at index 1.
        GiveLooks(view, [endless, timeTrial, freeRide]);

        view.modeSelectPanel = page.Object;
        view.mModeSelectionAnimEn = page.Sliding();
        animations.modeSelectPanel = page;
        // Taken only now that all four cards are in the row.
        animations.modeSlots = row.Items();
        return page;
    }

    private static PictureCard Card(UiRect row, string name, string title, FigureSprite icon, Sprite picture, Color accent, string text)
    {
        var card = new PictureCard(row, "Mode" + name, title, icon, picture, accent, Foot).Described(text, 96);
        card.Button.Tracked("Modes", name);
        return card;
    }

    private static Image Record(PictureCard card, string name) => card.Foot.Panel(name, Theme.Well).High(76).At(Anchor.Bottom, 0, 24);

    /// <summary>
    /// Hidden until there is a run to show. The tuple's order, panel, distance, points, must match
    /// the assignments in Build, since two of the three are labels and a swap would still compile.
    /// The trophy covers 16 to 52, so lines starting at 68 clear it by 16.
    /// </summary>
    private static (SceneObject Panel, Label Distance, Label Points) BestRun(PictureCard card)
    {
        var panel = Record(card, "BestRun").Hidden();
        panel.Icon(Icons.Trophy, 36, Theme.Amber).At(Anchor.Left, 16);
        var lines = panel.Column("Lines", 0).Inset(68, 8, 12, 8);
        return (panel.Object, Line("Distance"), Line("Points"));

        Label Line(string name) => lines.Readout(name, "", Theme.SmallSize).Left();
    }

    /// <summary>
    /// The six lists run parallel, so one index means the same card in each; a card added or moved
    /// has to change in all of them, which passing a single array ensures.
    /// </summary>
    private static void GiveLooks(HomeManager view, PictureCard[] cards)
    {
        view.modeButtons = [.. cards.Select(card => card.Button)];
        view.borderImages = [.. cards.Select(card => card.Border)];
        view.stripeImages = [.. cards.Select(card => card.Stripe)];
        view.titleImages = [.. cards.Select(card => card.Emblem)];
        view.modeIcons = [.. cards.Select(card => card.Icon.Object)];
        view.newTexts = [.. cards.Select(card => card.NewBadge())];
        view.infiniteModeNewText = view.newTexts[0];
        (view.endlessBorderColor, view.unlockedBorderColor) = (Theme.Amber, Theme.Blue);
        (view.endlessTitleSprite, view.titleUnlockedSprite) = (Theme.Pill, Theme.Rounded);
    }
}
