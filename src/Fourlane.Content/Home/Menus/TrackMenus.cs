/*
 * Builds two pages, the choice of a track and the race setup with its time of day, way and nitro.
 * Build first adds a shop and a TrackChoiceMenu to the managers, because both pages take their
 * purchase handlers from the one and store their widgets in the other. Tracks and times of day go
 * through Offer, which wraps a PictureCard with a padlock, a price and a frame for the chosen
 * state. Ways and nitro are plainer tiles made by Option. The frames and padlocks start hidden,
 * and the menu receives them as objects.
 */
using static Fourlane.Game.LevelDesing;

namespace Fourlane.Content;

/// <summary>The road on which the player chooses everything: a track, then its time of day and way. Locks hold only here.</summary>
internal static class TrackMenus
{
    public static UiRect[] Build(HomeFrame home)
    {
        var shop = home.Managers.Add(new Menusellcontrol { SoundController = home.Sound });
        var menu = home.Managers.Add(new TrackChoiceMenu { View = home.View });
        return [Tracks(home, shop, menu), Scenario(home, shop, menu)];
    }

    private static UiRect Tracks(HomeFrame home, Menusellcontrol shop, TrackChoiceMenu menu)
    {
        var (view, presenter) = (home.View, home.Presenter);
        var (page, back) = home.Page("Tracks", "CHOOSE TRACK");
        back.OnClick(view.OnBackButtonClicked);
        view.mTrackSelectionAnimEn = page.Sliding();

        var row = page.Row("Cards", 24).Sized(1824, 780).At(Anchor.Centre, 0, HomeMenus.BodyDrop);
        // The cast lets two method groups be added into one delegate, which runs them from left to
        // right: the presenter selects the track before the view reacts to the click. Highway has
        // no purchase action, so its unlock button would do nothing.
        menu.Tracks =
        [
            Track("Highway", "HIGHWAY", Icons.Road, "Green hills, gantries and wind turbines.",
                (Action)presenter.SelectHiwghay + view.OnHighwayClicked, null),
            Track("Desert", "DESERT", Icons.Cactus, "Dunes, mesas and a tunnel through the rock.",
                (Action)presenter.SelectDesert + view.OnDesertClicked, shop.OnPurchaseDesertClicked),
            Track("City", "CITY", Icons.City, "Tower blocks, a park and the great bridge.",
                (Action)presenter.SelectCity + view.OnCityClicked, shop.OnPurchaseCityClicked),
        ];
        return page;

        TrackChoiceMenu.Offer Track(string name, string title, FigureSprite icon, string text, Action choose, Action? buy)
        {
            // The array holds a picture for each track, and the card starts with the first. Offer
            // hands the menu the array together with the card's image, so the picture can be
            // changed later.
            var pictures = Pictures(ETimeOfDayType.eMORNING);
            var card = new PictureCard(row, "Track" + name, title, icon, pictures[0], Theme.Mint, 90).Described(text, 66);
            return Offer(card, name, pictures, choose, buy);
        }
    }

    private static UiRect Scenario(HomeFrame home, Menusellcontrol shop, TrackChoiceMenu menu)
    {
        var (view, presenter) = (home.View, home.Presenter);
        var (page, back) = home.Page("Scenario", "RACE SETUP");
        back.OnClick(view.OnBackButtonClicked);
        view.mScenerioOptionsAnimEn = page.Sliding();

        var body = page.Column("Body", 24).Sized(1824, 800).At(Anchor.Centre, 0, HomeMenus.BodyDrop);
        var times = body.Row("Times", 24);
        // Both arrays run parallel to TimeOfDayPanel.Times and are read by the same index. Morning
        // has null in the second because it has no purchase action.
        Action[] choose = [presenter.SelectMorning, presenter.SelectEvening, presenter.SelectMidnightg];
        Action?[] buy = [null, shop.OnPurchaseEvenningClicked, shop.OnPurchaseNightClicked];
        menu.TimesOfDay = [.. TimeOfDayPanel.Times.Select((time, index) =>
        {
            var pictures = Pictures(time.Time);
            // These cards carry no description, so a foot of 14 is enough where the track cards
            // keep 90.
            var card = new PictureCard(times, "Scenario" + time.Name, time.Title, time.Icon, pictures[0], Theme.Muted, 14);
            return Offer(card, time.Name, pictures, choose[index] + presenter.PlayButtonSound, buy[index]);
        })];

        var options = body.Row("Options", 24).High(160);
        Ways(options, menu, [presenter.SelectOneWay, presenter.SelectTwoWay], presenter.PlayButtonSound);
        Nitro(options, menu, presenter);
        view.mNextButtonCompoent = body.PrimaryButton("StartRace", "RACE", Icons.Flag).Sized(592, 110).At(Anchor.Right)
            .Leads(InterstitialTypes.Menu2Game)
            .Tracked("Scenario", "Race").OnClick(view.OnNextButtonClicked).With(race => race.Words().FontSize = 52);
        return page;
    }

    private static void Ways(UiRect options, TrackChoiceMenu menu, Action[] choose, Action click)
    {
        // Zip pairs by position and stops at the shorter list, so a way added without an action
        // here would be left out without an error.
        foreach (var (way, select) in WayPanel.Ways.Zip(choose))
        {
            var button = Option(options, "Scenario" + way.Name, way.Title, way.Icon, way.Accent, out var foot).OnClick(select + click);
            var best = foot.Readout("BestScore").Left().WithIcon(Icons.Trophy, Theme.Amber);
            // The arrays grow by one in each round, which keeps a way's frame and its best score
            // at the same index as the way itself.
            menu.WayFrames = [.. menu.WayFrames, ChosenFrame(button, Theme.Tile.Radius)];
            menu.BestScores = [.. menu.BestScores, best];
        }
    }

    private static void Nitro(UiRect options, TrackChoiceMenu menu, MenuInfo presenter)
    {
        var button = Option(options, "ScenarioNitro", "FULL NITRO", Icons.Nitro, Theme.White, out var foot).OnClick(presenter.SetNitro);
        foot.Amount("Price", Icons.Gold).Left().SetNumber(MenuInfo.NitroGoldPrice);
        // Full opacity while disabled, so that the tile does not fade when it cannot be clicked.
        menu.NitroButton = button.With(nitro => nitro.DisabledAlpha = 1);
        menu.NitroTick = ChosenFrame(button, Theme.Tile.Radius);
    }

    private static Button Option(UiRect options, string name, string title, FigureSprite icon, Color accent, out UiRect foot)
    {
        var button = options.TileButton(name);
        // The icon starts at 32 and is 96 wide, so it ends at 128. The lines begin at 156, which
        // leaves a gap of 28.
        button.Icon(icon, 96, accent).At(Anchor.Left, 32);
        var lines = button.Column("Lines", 0).Inset(156, 28, 80, 28);
        lines.Caption(title, Theme.LargeSize).Racing().Left().High(58);
        foot = lines.Group("Foot");
        return button;
    }

    /// <summary>
    /// Turns a card into what TrackChoiceMenu works with. The padlock is a child of the card's
    /// button and covers its picture with a shade, while the unlock button on it has a click of its
    /// own, apart from the choose action on the card.
    /// </summary>
    private static TrackChoiceMenu.Offer Offer(PictureCard card, string name, Sprite[] pictures, Action choose, Action? buy)
    {
        var padlock = card.Button.Panel("Lock", new PanelSprite(PictureCard.Radius), Theme.Ink.WithAlpha(0.4f)).Hidden();
        padlock.Icon(Icons.Lock, 96).At(Anchor.Centre, 0, 120);
        var unlock = padlock.PrimaryButton("Unlock" + name, "UNLOCK", null, Theme.Amber).Wide(420).Tracked("Unlock", name);
        // The right 170 are kept free for the price tag, which is 170 wide; a wider tag needs a
        // wider inset.
        unlock.Words().Left().Inset(8, 0, 170, 0);
        var price = unlock.Panel("Tag", Theme.Rounded with { Radius = 10 }, Theme.Ink.WithAlpha(0.85f))
            .Sized(170, 64).At(Anchor.Right, -12).Amount("Price", Icons.Cash).Inset(8, 0);
        unlock.OnClick(() => buy?.Invoke());
        var frame = ChosenFrame(card.Button, PictureCard.Radius);
        return new(card.Button.OnClick(choose), frame, padlock.Object, price, card.Picture, pictures);
    }

    /// <summary>
    /// The radius has to be that of the button underneath, or the frame's corners will not follow
    /// the tile's.
    /// </summary>
    private static SceneObject ChosenFrame(Button button, float radius)
    {
        var frame = button.Panel("Chosen", Theme.Frame with { Radius = radius, BorderWidth = 5 }, Theme.Mint).Hidden();
        frame.Panel("Disc", Theme.Pill, Theme.Mint).Sized(48, 48).At(Anchor.TopRight, -20, -20).Icon(Icons.Tick, 30, Theme.Ink);
        return frame.Object;
    }

    /// <summary>
    /// The result follows the order of TrackUnlock.Tracks, so an index into it is a track's
    /// position there.
    /// </summary>
    private static Sprite[] Pictures(ETimeOfDayType time) => [.. TrackUnlock.Tracks.Select(track => HomePictures.Track(track, time))];
}
