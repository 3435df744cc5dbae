/*
 * Builds the pause menu, the settings panel that slides over it, and the panel that asks for a way
 * of steering. The widgets go to ui, animations, settings and buttons, whose methods also answer
 * the presses. ControlCards, ThrottleRow and KeyLegend are shared by the settings and the choice
 * of controls, so settings keeps lists of cards and throttle toggles and not single ones. Several
 * arrays are matched by position, which makes the order of tabs, pages and control types part of
 * the behaviour.
 */
namespace Fourlane.Content;

// The pause screen with its settings and its nitro shop, and the choice of controls before the first race.
public sealed partial class RaceInterface
{
    /// <summary>
    /// The position is the control type handed to OnControllerModeChanged and to the card: 0 for
    /// tilt, 1 for buttons, 2 for the wheel. Reordering the entries would change what a press
    /// selects.
    /// </summary>
    private static readonly (string Name, string English, FigureSprite Icon)[] ControlChoices =
    [
        ("Tilt", "TILT", Icons.Tilt),
        ("Buttons", "BUTTONS", Icons.TurnButtons),
        ("Wheel", "WHEEL", Icons.SteeringWheel),
    ];

    private void PauseScreen()
    {
        var pause = Modal("PauseScreen").Tracked("Pause");
        ui.pausePanel = pause.Object;
        var menu = pause.Dialog("Pause", "PAUSED", 660, 730).Column("Menu");
        // Escape is also the key of the pause button on the race's readouts, so the same key
        // pauses and resumes.
        menu.PrimaryButton("Resume", "RESUME", Icons.Play).OnClick(buttons.OnPauseContinueButtonClicked).Keyed(Key.Escape)
            .Tracked("Pause", "Resume");
        menu.SecondaryButton("PauseRestart", "RESTART", Icons.Restart).OnClick(buttons.OnPauseRestartButtonClicked).Keyed(Key.R)
            .Tracked("Pause", "Restart");
        menu.SecondaryButton("PauseSettings", "SETTINGS", Icons.Gear).OnClick(WithClick(animations.OnPausePanelOpen));
        menu.SecondaryButton("PauseHome", "MAIN MENU", Icons.Home).OnClick(buttons.OnPauseMenuButtonClicked).Keyed(Key.M)
            .Tracked("Pause", "Home").Leads(InterstitialTypes.Pause2Menu);

        var store = menu.Panel("NitroStore", Theme.Well).High(116).At(Anchor.Centre, 0, -20);
        store.Icon(Icons.Nitro, 72).At(Anchor.Left, 20);
        ui.nitroStore = store.Object;
        SettingsPanel(pause);
        // Built on the screen and not inside the pause panel. It has to exist before the lines
        // below, which fill in its fields and bind its OpenNitroShop to the button.
        ui.nitroShop = NitroShopPanel.Build(screen);
        ui.nitroShop.nitroManager = race.nitroManager;
        // The label starts empty and joins the shop's list of count labels, leaving any others in
        // that list in place.
        ui.nitroShop.nitroCountTexts.Add(Stat(store.Group("Stock").Inset(84, 12, 200, 12), "PauseNitroStock", "NITRO", ""));
        ui.nitroShop.addNitro = store.PrimaryButton("OpenNitroShop", "SHOP", Icons.Plus, Theme.Blue).Sized(230, 76)
            .At(Anchor.Right, -20).OnClick(ui.nitroShop.OpenNitroShop).Object;
    }

    /// <summary>
    /// Fills the panel in a fixed order: the tabs, then a page for each tab, then the rows of each
    /// page. The on and off looks are given to settings before any row is built.
    /// </summary>
    private void SettingsPanel(UiRect pause)
    {
        var panel = animations.pausePanel = pause.SlidingPanel("RaceSettings");
        var body = panel.EscapableDialog("RaceSettings", "SETTINGS", 1240, 812, WithClick(animations.OnSettingPanelClose));
        (settings.onColor, settings.offColor, settings.onSprite, settings.offSprite) =
            (Theme.Mint, Theme.Muted, Theme.SwitchOn, Theme.SwitchOff);
        (settings.controllerBGOnSprite, settings.controllerBGOffSprite) = (Theme.ChosenTile, Theme.Tile);

        var strip = body.Row("Tabs").High(Theme.ButtonHeight).At(Anchor.Top);
        // The order here is the tab's number. Pages, faces, titles and slots below are derived
        // from this array or indexed to match it, so a new tab needs a page builder at the same
        // position.
        Button[] tabs =
        [
            strip.Tab("GeneralTab", "GENERAL", Icons.Sliders),
            strip.Tab("ControlsTab", "CONTROLS", Icons.SteeringWheel),
            strip.Tab("AdvancedTab", "ADVANCED", Icons.Wrench),
        ];
        // The top inset is the height of the tab strip and a gap of 28. All the pages lie on the
        // same spot, so one should show at a time. The page of GeneralTab is named GeneralTabPage.
        UiRect[] pages = [.. tabs.Select(tab => body.Column(tab.Object.Name + "Page", 12).Inset(0, Theme.ButtonHeight + 28, 0, 0))];
        foreach (var (index, tab) in tabs.Index())
        {
            // The loop variable is new in each round, so each handler keeps its own number: 0, 1
            // or 2.
            tab.OnClick(WithClick(() => animations.OnTabButtonClick(index)));
        }

        animations.tabButtons = tabs;
        animations.tabButtonImages = [.. tabs.Select(tab => tab.Face())];
        animations.tabTitleTexts = [.. tabs.Select(tab => tab.Words())];
        animations.tabSlots = [.. pages.Select(page => page.Object)];
        (animations.tabOnSprite, animations.tabOffSprite) = (Theme.ChosenTile, Theme.Tile);
        (animations.tabTitleTextOnColor, animations.tabTitleTextOffColor) = (Theme.Mint, Theme.White);
        // Each builder returns its page's rows, and these must land in the field that belongs to
        // the page's tab.
        animations.pauseGeneralSlots = GeneralSettings(pages[0]);
        animations.pauseControlSlots = ControlSettings(pages[1]);
        animations.pauseAdvanceSlots = AdvancedSettings(pages[2]);
    }

    private UiRect[] GeneralSettings(UiRect page)
    {
        (settings.musicSlider, settings.musicText) = page.SliderRow("Music", "MUSIC", Icons.Music, settings.OnMusicLevelChanged);
        (settings.soundFXSlider, settings.soundText) =
            page.SliderRow("Sound", "SOUND EFFECTS", Icons.Sound, settings.OnSoundFXLevelChanged);
        settings.unitToggle = page.ToggleRow("Units", "UNITS", Icons.Gauge, WithClick(settings.OnUnitsChanged), ToggleType.Unit);
        KeyLegend(page);
        // Taken last, so that the key legend is among the items. A row added after this call would
        // be missing from the slots given to animations.
        return page.Items();
    }

    private UiRect[] ControlSettings(UiRect page)
    {
        ControlCards(page, "Use");
        (settings.sensitivitySlider, settings.sensitivityText) =
            page.SliderRow("Sensitivity", "STEERING SENSITIVITY", Icons.SteeringWheel, settings.OnSensitivityLevelChanged);
        ThrottleRow(page, "AutoThrottle");
        settings.gearToggle.Add(page.GearsRow("AutoGears", settings.OnAutomaticGearChanged));
        return page.Items();
    }

    private UiRect[] AdvancedSettings(UiRect page)
    {
        (settings.bloodToggle, settings.mirrorToggle, settings.dashboardToggle) = page.AdvancedRows(
            WithClick(settings.OnShowBloodChanged), WithClick(settings.OnMirrorsChanged), WithClick(settings.OnFloatingDashboardChaned));
        page.SecondaryButton("PrivacyPolicy", "PRIVACY POLICY", Icons.Shield).OnClick(WithClick(settings.PrivacyPolicy));
        return page.Items();
    }

    /// <summary>
    /// Called for the settings page and for the choice of controls. Both toggles join the same list
    /// and share one handler, so code that shows the state has to go through the whole list.
    /// </summary>
    private void ThrottleRow(UiRect page, string name) =>
        settings.throttleToggle.Add(page.ToggleRow(name, "AUTOMATIC THROTTLE", Icons.Pedal,
            WithClick(settings.OnAutomaticThrottleChanged)));

    /// <summary>
    /// Adds a card for each control type to the one list in settings. With both panels built it
    /// holds six cards, and types 0 to 2 occur twice, so look a card up by its type and not by its
    /// position. The prefix keeps the names apart, as in UseTilt and ChooseTilt.
    /// </summary>
    private void ControlCards(UiRect page, string namePrefix)
    {
        var row = page.Row("ControlTypes").High(210);
        foreach (var (type, choice) in ControlChoices.Index())
        {
            var card = row.TileButton(namePrefix + choice.Name).OnClick(WithClick(() => settings.OnControllerModeChanged(type)));
            // The card is given its face, caption, icon and tick separately, so settings can
            // restyle a chosen card without searching for its parts.
            settings.controllerCards.Add(new PauseManager.ControllerCard(
                type,
                card.Face(),
                card.Caption(choice.English).Bold().High(48).At(Anchor.Bottom, 0, 16).Inset(16, 0),
                card.Icon(choice.Icon, 108).At(Anchor.Top, 0, -28),
                card.Icon(Icons.Tick, 36, Theme.Mint).At(Anchor.TopRight, -16, -16).Object));
        }
    }

    private void ControlChoice()
    {
        var panel = screen.Dimmer("ControlChoice").Hidden().Rect.Tracked("ControlChoice");
        // Created before the page because the GO! button at the end binds this object's OnGoClick.
        // The panel is given to buttons as well, so two owners can show or hide it.
        var choice = logic.Add(new QuvSelectControl { selectControlPanel = panel.Object });
        var page = panel.Dialog("ControlChoice", "CHOOSE YOUR CONTROLS", 1240, 880).Column("Page");
        ControlCards(page, "Choose");
        page.Paragraph("On a desktop, TILT steers with the keys. BUTTONS and WHEEL also take the mouse.", 26).High(48);
        ThrottleRow(page, "ChooseAutoThrottle");
        KeyLegend(page);
        buttons.selectorPanel = panel.Object;
        settings.selectControllerGoButton = page.PrimaryButton("StartDriving", "GO!", Icons.Play)
            .OnClick(WithClick(choice.OnGoClick)).Keyed(Key.Enter).Tracked("ControlChoice", "Go").Object;
    }

    /// <summary>
    /// Shows keys but binds none. The letters are plain text, so a key changed elsewhere, such as
    /// Key.L for the lights in ViewButtons, has to be changed here by hand.
    /// </summary>
    private static void KeyLegend(UiRect page)
    {
        var legend = page.Panel("Keys", Theme.Well).Grid("Legend", 5, 12).Inset(24, 18);
        Entry("STEER", [Icons.ArrowLeft, Icons.ArrowRight], "A", "D");
        Entry("ACCELERATE", [Icons.ArrowUp], "W");
        Entry("BRAKE", [Icons.ArrowDown], "S");
        Entry("HANDBRAKE", [], "Q");
        Entry("NITRO", [], "F");
        Entry("CAMERA", [], "C");
        Entry("HORN", [], "E");
        Entry("LIGHTS", [], "L");
        Entry("PAUSE", [], "ESC");

        // Draws the arrows first and then the letters, so STEER shows left, right, A, D. An empty
        // list of arrows leaves the letters alone.
        void Entry(string english, FigureSprite[] arrows, params string[] letters)
        {
            var cell = legend.Group(english);
            cell.Note(english).High(30).At(Anchor.Top, 0, -40);
            // The keys stand 2 from the top and are 36 high, so they end at 38, just above the
            // words at 40.
            var keys = cell.Row("Keys", 6, align: 0.5f).High(36).At(Anchor.Top, 0, -2);
            foreach (var arrow in arrows)
            {
                keys.KeyHint(arrow);
            }

            foreach (var letter in letters)
            {
                keys.KeyHint(letter);
            }
        }
    }
}
