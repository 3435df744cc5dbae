namespace Fourlane.Content;

/// <summary>The garage's share of the home scene: the showroom, the managers, and what its screens are built into.</summary>
internal sealed class GarageScene
{
    private const int ConfettiBursts = 4;

    private GarageScene(HomeFrame home)
    {
        Home = home;
        Camera = new ShowroomCamera(home.World);
        Screen = home.Garage.Tracked("Garage").Group("GarageScreens");

        var cars = home.World.Child("Cars");
        home.Managers.Add(new KAVCarList { carsparentsobj = cars });
        Marks = home.Managers.Add(new GarageManagerInfo { garageButtonNotification = home.GarageBadge });
        Manager = home.Managers.Add(new GarageManager
        {
            SoundController = home.Sound,
            garageNotificationManager = Marks,
            particle = ShowroomEffects.Arrival(home.World),
        });
        Panel = home.Managers.Add(new UIGarage
        {
            menuManager = home.View,
            garageCamAnims = Camera.Views,
            garageNotificationManager = Marks,
            uiAnimationManager = Animations,
            SoundController = home.Sound,
            levelPanelPr = home.View.levelPanelPR,
            confetti = [.. Enumerable.Range(0, ConfettiBursts).Select(_ => ShowroomEffects.Confetti(home.World))],
            emptyPanel = home.Curtains.Blocker("GarageBlocker").Hidden().Object,
        });
        home.Managers.Add(new CarAvailableGarage
        {
            uiAnimationManager = Animations,
            garageCamAnims = Camera.Views,
            garageManager = Manager,
        });

        Animations.uiGarage = Panel;
        Animations.garageNotificationManager = Marks;
        Animations.cameraTouchMovementControl = Camera.Views.cameraTouchMovementControl;
    }

    public HomeFrame Home { get; }

    public UIAnimationManager Animations => Home.Animations;

    public GarageManager Manager { get; }

    public GarageManagerInfo Marks { get; }

    public UIGarage Panel { get; }

    public ShowroomCamera Camera { get; }

    /// <summary>The parent of all that the garage shows, the purchase cinematic apart.</summary>
    public UiRect Screen { get; }

    /// <summary>Call it after the menus, whose garage badge and rating label it writes to.</summary>
    public static void Build(HomeFrame home)
    {
        var garage = new GarageScene(home);
        Showroom.Build(home.World);
        home.World.Child("FloorReflection").Add(new FloorReflection { Garage = garage.Manager });
        garage.Camera.Framing.While(home.Menu.Object, x: 300, y: 10, back: -1.3f);
        garage.Camera.Framing.While(garage.Screen.Object, x: -20, y: 50, back: -1.4f);
        home.View.OnGarageEnter += garage.Camera.Views.GarageAnim;

        var upgrades = UpgradeTab.Build(garage);
        var front = GarageFront.Build(garage);
        PaintTabs.Build(garage);
        garage.Panel.figureCards = [front, upgrades, TuningTab.Build(garage)];
        PurchaseCinematic.Build(garage);
    }

    /// <summary>The room in the top left corner for a back button and a title.</summary>
    public static UiRect Header(UiRect screen) =>
        screen.Group("Header").Sized(600, WalletBar.Height).At(Anchor.TopLeft, Theme.Margin, -WalletBar.Top);

    /// <summary>The titled panel of a tab, with the place where the car stands while it is open.</summary>
    public UiRect Tab(string name, float carX, float carY, float back)
    {
        var tab = Screen.Group(name).Tracked(name).Hidden();
        Header(tab).Heading(name.ToUpperInvariant(), 52).Inset(WalletBar.Height + 24, 0, 0, 0);
        Camera.Framing.While(tab.Object, carX, carY, back);
        return tab;
    }
}
