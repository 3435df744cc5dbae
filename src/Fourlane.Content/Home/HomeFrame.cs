namespace Fourlane.Content;

/// <summary>The skeleton of the home scene, which each of its screens is built into.</summary>
public sealed class HomeFrame
{
    public HomeFrame(SceneObject root)
    {
        World = root.Child("World");
        Sound = SoundBoard.Build(root, withMenuMusic: true).Transform;
        GarageObjects = root.Child("GarageObjects").Add(new GarageObjects { garage = World, CarsParents = World });

        Managers = root.Child("Managers");
        View = Managers.Add(new HomeManager { SoundController = Sound });
        Presenter = View.menuManagerConnector = Managers.Add(new MenuInfo());
        Animations = Managers.Add(new UIAnimationManager());

        // From back to front. The top bar must be second, and a sibling of the overlays that it is lifted over.
        Overlays = Ui.NewScreen("Home", parent: root);
        var screens = Overlays.Group("Screens");
        Menu = screens.Group("Menu");
        Garage = screens.Group("Garage").Hidden();
        Wallet = new WalletBar(this);
        Dialogs = Ui.NewScreen("Dialogs", sortOrder: 1, root);
        Curtains = Ui.NewScreen("Curtains", sortOrder: 2, root);
        CashRewards = new CashRewards(this);

        View.mFilterSpriteAnimEn = new BelTweenEnable(Dialogs.Dimmer().Hidden().Rect);
        Animations.menu = Menu.Object;
        Animations.garage = Garage.Object;
        Animations.fadeImage = Curtains.Panel("Fade", null, Theme.Ink).Hidden();
        Animations.emptyPanel = Curtains.Blocker().Hidden().Object;
    }

    /// <summary>The root of everything three-dimensional.</summary>
    public SceneObject World { get; }

    /// <summary>Carries the view, the presenter and the components that these find on their own object.</summary>
    public SceneObject Managers { get; }

    public HomeManager View { get; }

    public MenuInfo Presenter { get; }

    public UIAnimationManager Animations { get; }

    public GarageObjects GarageObjects { get; }

    /// <summary>Carries the sound controller.</summary>
    public Transform Sound { get; }

    /// <summary>The main menu and the panels that lead to a race. Either this or <see cref="Garage"/> is shown.</summary>
    public UiRect Menu { get; }

    public UiRect Garage { get; }

    public WalletBar Wallet { get; }

    public CashRewards CashRewards { get; }

    /// <summary>The parent of the settings, daily bonus and nitro shop panels.</summary>
    public UiRect Overlays { get; }

    /// <summary>The parent of the modal dialogs, which lie over one shared dimmer.</summary>
    public UiRect Dialogs { get; }

    /// <summary>The parent of what covers everything else: fades, input blockers and loading screens.</summary>
    public UiRect Curtains { get; }

    /// <summary>The dot on the main menu's garage button.</summary>
    public SceneObject GarageBadge { get; set; } = null!;

    /// <summary>Escape presses this button whenever the pointer could.</summary>
    public void BindEscape(Button backButton) => backButton.HotKey = Key.Escape;

    /// <summary>Raises the view's <see cref="HomeManager.OnGarageEnter"/>, which brings the garage in.</summary>
    public void OpenGarage() => View.OnGarageButtonClicked();

    /// <summary>Returns to whatever the menu showed before the garage.</summary>
    public void LeaveGarage()
    {
        SwitchToMenu();
        View.AD_Garage2Home();

        // From the career list a race starts without the mode panel, which is what notes the car otherwise.
        Animations.RememberCarForRace();
        GarageManager.Instance.GetSelectedCarIndex();
        View.CheckForUpgrade();
    }

    public void RaceFromGarage()
    {
        SwitchToMenu();
        View.InGarage(true);
        View.AD_Garage2Mode();
        View.GoToMainMenu();
        foreach (var panel in (Transform[])[View.levelSelectPanel.Transform, Animations.dayNightSelectPanel, Animations.selectWayPanel])
        {
            panel.Object.SetActive(false);
        }

        Animations.OnModeSelectionOpen();
    }

    private void SwitchToMenu()
    {
        // The garage also opens without the view, on a car that was won or offered.
        if (View.MenuState == HomeManager.EMenuState.eGarage)
        {
            View.OnBackButtonClicked();
        }

        Animations.Menu();
        Animations.SettingAndRewards(true);
    }
}
