/*
 * Builds the career page and wires it to the view. Build makes the page and the UILevelDatainfo
 * component first, then Levels fills the scrolling list and Summary the card beside it. Both store
 * the controls they make in fields of the view, which is how the rest of the scene reaches them.
 * The level rows come from LevelButton, one for each career level.
 */
namespace Fourlane.Content;

/// <summary>The 100 levels in a scrolling column, beside the selected car and how it measures up to the current level.</summary>
internal static class CareerPanel
{
    private const float SideWidth = 470;

    public static UiRect Build(HomeFrame home)
    {
        var view = home.View;
        var (page, back) = home.Page("Career", "CAREER");
        home.BindEscape(back.OnClick(view.CloseLevelSelect).OnClick(home.Animations.ModeSlotAnimation));

        // The buttons register with the list when they first are active; the start-up routine then hides the page.
        page.Object.SetActive(true);
        // The page is active here only so that its buttons can register, so this opening is not to
        // be counted as a visit.
        page.Object.Require<PageAnalytics>().ignoresNextOpening = true;
        view.levelSelectPanel = page.Object;
        // Has to come before Levels, which subscribes one of this component's methods and passes
        // the component to each row; with the field still null the subscription would fail.
        view.menuCarrierManager = home.Managers.Add(new UILevelDatainfo());

        var body = page.Group("Body").Wide(1872).Inset(0, 130, 0, 0);
        // The right inset is 470 + 40 = 510. The summary takes 24 + 470 = 494 of that, which
        // leaves 16 between the two.
        Levels(home, body.Group("Levels").Inset(0, 0, SideWidth + 40, 0));
        Summary(home, body.Card("Summary").Sized(SideWidth, 886).At(Anchor.TopRight, -24, -Theme.Gap));
        return page;
    }

    private static void Levels(HomeFrame home, UiRect room)
    {
        var list = room.ScrollList("LevelList", UiAxis.Vertical).Inset(0, 0, 20, 0);
        room.ScrollBarFor(list).At(Anchor.Right).Inset(0, Theme.Gap, 0, Theme.Margin);
        var selector = list.Object.Add(new UIScrollClickItemManager());
        selector.OnItemSelected += home.View.menuCarrierManager.OnCarrierModeScrollClicked;
        home.View.menuCarrierManager.CarrierModeSelectorObject = list.Object;

        // Levels count from 1 but the array from 0, so level 1 is at index 0. ToArray matters: the
        // array is used twice below, and a lazy query would build the rows anew each time it was
        // read.
        var buttons = Enumerable.Range(1, HomeManager.CareerLevelCount)
            .Select(number => LevelButton.Build(home, list.Content, selector, number)).ToArray();
        new QuvTest { levelsButtons = buttons }.SetLevelButtons();
        home.View.scrollRect = list;
        home.View.levelSlotCanvasGroup = buttons;
    }

    private static void Summary(HomeFrame home, Image card)
    {
        var view = home.View;
        var lines = card.Column("Lines", 14).Inset(32);
        var tally = lines.Group("Tally").High(34);
        tally.Note("COMPLETED").Left().Inset(0, 0, 130, 0);
        var bar = lines.Group("Progress").High(12).Bar("Done", Theme.Mint);
        lines.Space(10);
        card.Object.Add(new SelectedCarDisplay
        {
            Name = lines.Readout("CarName", "", Theme.LargeSize).Racing().High(50),
            Picture = lines.Panel("CarPicture").High(203),
            Names = CarFigures.DisplayNames,
            Pictures = [.. Enumerable.Range(0, CarFigures.All.Count).Select(HomePictures.Car)],
        });

        var ratings = lines.Row("Ratings").High(140);
        view.levelPanelPR = Rating(ratings, "RATING", Theme.Mint);
        view.recomendedPRText = Rating(ratings, "REQUIRED", Theme.White);
        // Keeps the order of CarFigures.All, as the names and pictures above do, so one car index
        // fits all three lists.
        view.maxPRList = [.. CarFigures.All.Select(car => car.BestRating)];

        // Only the paragraph is hidden. The group around it stays in the column and keeps its
        // place, so the buttons below need not move when the hint appears.
        var hint = lines.Group("HintRoom").Paragraph("Upgrade your car for this level.", 26).Tinted(Theme.Amber).Hidden();
        var garage = lines.SecondaryButton("CareerGarage", "GARAGE", Icons.Wrench).OnClick(home.OpenGarage);
        view.upgradeCarImage = [hint.Object, garage.Alert().Hidden().Object];
        var next = lines.PrimaryButton("NextLevel", "", Icons.Flag).High(110).Tracked("Career", "NextLevel")
            .OnClick(view.OnNextLevelClicked);
        // The next-level button is built without words; its label is handed over here, along with
        // the bar and the count, for this component to fill.
        card.Object.Add(new CareerProgressDisplay
        {
            Bar = bar,
            Count = tally.Readout("Count").Right(),
            NextLevel = next.Words().With(words => words.FontSize = 46),
        });
    }

    /// <summary>
    /// Returns only the value's label, since the caption is fixed once built.
    /// </summary>
    private static Label Rating(UiRect ratings, string caption, Color color)
    {
        var well = ratings.Panel("Rating", Theme.Well);
        well.Note(caption).High(30).At(Anchor.Top, 0, -18).Inset(12, 0);
        return well.Readout("Value", "", 60).Racing().Tinted(color).Inset(10, 46, 10, 10);
    }
}
