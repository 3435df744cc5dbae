/*
 * Builds the settings dialog and wires it to the managers that carry out the changes. The
 * constructor registers a SettingsMenuManager, and Build then makes the tabs and one page for
 * each, filled by General, Controls and Advanced. Widgets and managers refer to each other: the
 * rows take the manager's methods as handlers, and the sliders, toggles and images they return are
 * stored back in its fields. Opening, closing and switching tabs belong to the home animations,
 * which receive the panel, tabs and pages as parallel arrays.
 */
namespace Fourlane.Content;

/// <summary>The settings page of the home scene, with its three tabs.</summary>
internal sealed class SettingsPanel
{
    /// <summary>
    /// Given to the QualityManager as MedDeviceMem, beside the limit from QulitySettingControl,
    /// which is in megabytes as well.
    /// </summary>
    private const int HighQualityFromMegabytes = 12_000;

    /// <summary>
    /// The position ties things together: it is the number passed to OnTabButtonClick, the index of
    /// the page, and the reason why General, Controls and Advanced fill pages 0, 1 and 2. A new tab
    /// needs a page filled in Build.
    /// </summary>
    private static readonly (string Name, string Title, FigureSprite Icon)[] Tabs =
        [("General", "GENERAL", Icons.Gear), ("Controls", "CONTROLS", Icons.SteeringWheel), ("Advanced", "ADVANCED", Icons.Sliders)];

    /// <summary>
    /// The position is the number passed to OnControllerTypeChanged, so reordering the tiles
    /// changes which type a click selects.
    /// </summary>
    private static readonly (string Name, string Title, FigureSprite Icon)[] ControlTypes =
        [("Tilt", "TILT", Icons.Tilt), ("Buttons", "BUTTONS", Icons.TurnButtons), ("Wheel", "WHEEL", Icons.SteeringWheel)];

    private readonly HomeFrame home;
    private readonly SettingsMenuManager settings;

    /// <summary>
    /// The manager has to exist before any page is built, because the rows take its methods as
    /// their click and change handlers.
    /// </summary>
    private SettingsPanel(HomeFrame home)
    {
        this.home = home;
        settings = home.Managers.Add(new SettingsMenuManager
        {
            SoundController = home.Sound,
            languageSprites = Flags.All,
            onColor = Theme.Mint,
            offColor = Theme.Muted,
            onSprite = Theme.SwitchOn,
            offSprite = Theme.SwitchOff,
            controllerBGOnSprite = Theme.ChosenTile,
            controllerBGOffSprite = Theme.Tile,
        });
    }

    public static void Build(HomeFrame home) => new SettingsPanel(home).Build();

    private void Build()
    {
        var animations = home.Animations;
        var panel = home.Overlays.Dimmer("Settings", 0.82f).Hidden().Tracked("Settings");
        var body = panel.Dialog("Settings", "SETTINGS", 1560, 700, animations.OnSettingPanelClose);
        // The close button is looked up by a name that comes from the dialog's own name,
        // "Settings". Renaming the dialog without changing this string makes the lookup fail while
        // the scene is built.
        home.BindEscape(panel.Object.Find("CloseSettings")!.Require<Button>().OnClick(home.View.AD_Settings2Home));
        animations.settingPanel = panel.Rect;

        var side = body.Column("Tabs").Wide(380).At(Anchor.Left);
        // ToArray is needed for more than the type. Select is lazy, so without it the tabs would
        // be created only when first read, after the spacer and the privacy button, and created
        // again at each further reading.
        var tabs = Tabs.Select((tab, i) => side.Tab("Tab" + tab.Name, tab.Title, tab.Icon)
            .OnClick(() => animations.OnTabButtonClick(i))).ToArray();
        side.Space();
        side.SecondaryButton("PrivacyPolicy", "PRIVACY POLICY", Icons.Shield).High(68).OnClick(settings.PrivacyPolicy)
            .Words().Tinted(Theme.Muted).FontSize = 24;
        // The tab column is 380 wide, so an inset of 416 leaves a gap of 36 beside it. The pages
        // lie in the same place and start hidden.
        var pages = Tabs.Select(tab => body.Column(tab.Name + "Page", 14).Inset(416, 0, 0, 0).Hidden()).ToArray();

        animations.settingGeneralSlots = General(pages[0]).Items();
        animations.settingControlSlots = Controls(pages[1]).Items();
        animations.settingAdvanceSlots = Advanced(pages[2]).Items();
        animations.tabButtons = tabs;
        animations.tabButtonImages = [.. tabs.Select(tab => tab.Face())];
        animations.tabTitleTexts = [.. tabs.Select(tab => tab.Words().Left().Tinted(Theme.Muted).Inset(8, 0))];
        animations.tabSlots = [.. pages.Select(page => page.Object)];
        (animations.tabOnSprite, animations.tabOffSprite) = (Theme.ChosenTile, Theme.Tile);
        (animations.tabTitleTextOnColor, animations.tabTitleTextOffColor) = (Theme.White, Theme.Muted);

        // It opens on the first tab.
        pages[0].Object.SetActive(true);
        (tabs[0].Interactable, tabs[0].Face().Sprite, tabs[0].Words().Color) = (false, Theme.ChosenTile, Theme.White);
    }

    private UiRect General(UiRect page)
    {
        (settings.musicLevelSlider, settings.musicLevelText) =
            page.SliderRow("Music", "MUSIC", Icons.Music, settings.OnMusicLevelChanged);
        (settings.soundFxLevelSlider, settings.soundFxLevelText) =
            page.SliderRow("Effects", "SOUND EFFECTS", Icons.Sound, settings.OnSoundFXLevelChanged);

        var language = page.SettingRow("Language", "LANGUAGE", Icons.Globe).TileButton("Language").High(60)
            .OnClick(settings.OnLanguageChanged);
        // Shows the first flag until the manager, which holds the same image and the whole list of
        // flags, sets another.
        settings.LanguageSprite = language.Icon(Flags.All[0], 54).At(Anchor.Left, 16);
        language.Caption("ENGLISH", 28).Bold().Inset(80, 0);
        language.Icon(Icons.ChevronRight, 34, Theme.Mint).At(Anchor.Right, -13);

        settings.unitToggle = page.ToggleRow("Units", "UNITS", Icons.Gauge, settings.OnUnitTypeChanged, ToggleType.Unit);
        QualityRow(page);
        return page;
    }

    private UiRect Controls(UiRect page)
    {
        var choices = page.Row("ControlTypes", 14).High(198);
        var tiles = ControlTypes.Select((type, i) => choices.TileButton("Control" + type.Name)
            .OnClick(() => settings.OnControllerTypeChanged(i))).ToArray();
        // Backgrounds, icons and titles go into three arrays with one index per control type, so
        // the manager can restyle a tile by its number.
        settings.controllerBGImages = [.. tiles.Select(tile => tile.Face())];
        settings.controllerIconImages = [.. tiles.Zip(ControlTypes, (tile, type) => tile.Icon(type.Icon, 96).At(Anchor.Top, 0, -22))];
        settings.ControllerTitleImages =
            [.. tiles.Zip(ControlTypes, (tile, type) => tile.Caption(type.Title).Bold().High(44).At(Anchor.Bottom, 0, 20)
                .Inset(16, 0))];

        (settings.sensitivitySlider, settings.sensitivityText) =
            page.SliderRow("Sensitivity", "STEERING SENSITIVITY", Icons.SteeringWheel, settings.OnSensitivityChanged);
        settings.throttleToggle = page.ToggleRow("Throttle", "AUTOMATIC THROTTLE", Icons.Pedal, settings.OnAutomaticThrottleClicked);
        settings.gearToggle = page.GearsRow("Gears", () => { });
        return page;
    }

    /// <summary>
    /// AdvancedRows returns its toggles in the order of the handlers it takes: blood, mirrors,
    /// dashboard. Swapping one side alone would tie a toggle to the wrong setting.
    /// </summary>
    private UiRect Advanced(UiRect page)
    {
        (settings.bloodToggle, settings.mirrorToggle, settings.dashboardToggle) =
            page.AdvancedRows(settings.OnShowBloodClicked, settings.OnMirrorsEnabledClicked, settings.OnFloatingDahsboardClicked);
        return page;
    }

    /// <summary>
    /// The QualityManager comes first because the stepper needs its ChangeQuality and LowerQuality
    /// as handlers. The stepper's buttons, images and text are then stored back in the manager, and
    /// QulitySettingControl gets the same manager along with the stepper's button, its text and the
    /// note below the row.
    /// </summary>
    private void QualityRow(UiRect page)
    {
        var quality = home.Managers.Add(new QualityManager
        {
            soundController = home.Sound.Object.Get<SoundController>(),
            enableColor = Theme.Mint,
            disableColor = Theme.Muted,
            LowdeviceMem = QulitySettingControl.HeldAtLowUpToMegabytes,
            MedDeviceMem = HighQualityFromMegabytes,
        });
        var control = page.SettingRow("Quality", "GRAPHICS QUALITY", Icons.Display);
        var stepper = control.Stepper("Quality", quality.ChangeQuality, ToggleType.Quality, quality.LowerQuality);
        (quality.previousQualityButton, quality.prevButtonImage) = (stepper.previousButton, stepper.previousImage);
        (quality.nextQualityButton, quality.nextButtonImage) = (stepper.nextButton, stepper.nextImage);
        quality.qualityText = stepper.valueText;
        home.Managers.Add(new QulitySettingControl
        {
            QualityManager = quality,
            QulityBtn = stepper.buttonImage.Object.Require<Button>(),
            Qulitytext2 = stepper.valueText,
            Qulityinfotext =
                control.Note("Higher quality needs more memory.").Right().Sized(700, 30).At(Anchor.BottomRight, 0, -38).Object,
        });

        // The loading curtain lies under home.Curtains and not in the settings panel, so hiding
        // the panel does not hide it. It starts hidden, and the manager gets it with its bar and
        // text.
        var curtain = home.Curtains.Dimmer("QualityLoading").Hidden();
        var lines = curtain.Card("Card").Sized(820, 250).Column("Lines", 22, align: 0.5f).Inset(60, 0);
        lines.Caption("GRAPHICS QUALITY", Theme.LargeSize).Racing().High(52);
        quality.fillImage = lines.Bar("QualityBar", Theme.Mint, 14);
        quality.loadingText = lines.Readout("QualityProgress").Tinted(Theme.Muted).High(36);
        quality.loadingPanel = curtain.Object;
    }
}
