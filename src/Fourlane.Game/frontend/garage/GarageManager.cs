namespace Fourlane.Game;

/// <summary>Puts the catalogue's cars on the showroom floor, one at a time. Showing an owned car selects it.</summary>
public sealed partial class GarageManager : QuvSingleManager<GarageManager>
{
    /// <summary>Where a pooled car stands while it is on show.</summary>
    public static readonly Vector3 ShowPosition = new(-1, 0, 1.5f);

    /// <summary>The garage index of the selected car, as of the last choice of a mode.</summary>
    public static int carIndex;

    private const int ScreenShotSceneIndex = 8;
    private static readonly Vector3 ParkingPosition = new(-1000, 1000, 0);
    private static readonly Vector3 SingleLoadPosition = new(0.5f, 0, 0);
    private static readonly Vector3 LoadRotation = new(0, 15, 0);

    public Transform? SoundController;
    public GarageManagerInfo garageNotificationManager = null!;
    /// <summary>Greets each car that is put on show.</summary>
    public ParticleSystem? particle;
    /// <summary>Whether all cars are made at once and kept, or each is made for its showing.</summary>
    public bool usePool = true;
    /// <summary>Whether cars come straight from their templates, and not through <see cref="KAVCarList"/>.</summary>
    public bool useResource;

    private readonly Dictionary<string, SceneObject> mVehiclesByName = [];
    private KAV_CarMechanism mVehicleControlInterface = null!;
    private KAVPlayerData.VehicleInfo mVehicleInfo = null!;
    private SceneObject? mVehicleReflection;

    /// <summary>The garage index of the car on show, which may be one that the player does not own.</summary>
    public int mCurrentVehicleIndex { get; private set; }
    /// <summary>The car on show.</summary>
    public SceneObject? mVehicle { get; private set; }

    private static List<string> Catalogue => LevelDesing.Instance.mVehicleList;
    private UIGarage Panel => Object.Require<UIGarage>();
    private BelMenuAction Menu => Object.Require<BelMenuAction>();
    private QUVItemSelect? Strip => Get<QUVItemSelect>();

    public static KAVPlayerData.VehicleInfo RecordAt(int index) => KAVPlayerData.VehicleInfo.GetVehicleInfoByName(Catalogue[index])!;

    public bool CheckIsUnlocked(int index) => RecordAt(index).Owned;

    public int SelectedIndex() => mCurrentVehicleIndex;

    public void GetSelectedCarIndex() => carIndex = Catalogue.IndexOf(KAVPlayerData.Instance.SelectedVehicleName);

    /// <summary>Stores the top speed of the car on show, for the scale of the race's speedometer.</summary>
    public void GetSpeed() => Store.SetFloat("TopSpeed", MathF.Round(CarRating.Measure(mVehicleControlInterface).TopSpeed));

    public void PlayeButtonSound() => SoundController?.Object.Get<QUVSoundInterface>()?.PlayButtonSound();

    public void OnNextCarClicked() => StepTo(mCurrentVehicleIndex + 1);

    public void OnPrevCarClicked() => StepTo(mCurrentVehicleIndex - 1);

    /// <summary>As <see cref="SelectCar"/>, except that the strip centres the clicked car by itself.</summary>
    public void OnScrollBarClicked(string aName)
    {
        var index = Catalogue.IndexOf(aName);
        if (index < 0 || index == mCurrentVehicleIndex)
        {
            return;
        }

        PlayeButtonSound();
        SwitchTo(index);
        SetLockStatus(mVehicleInfo.Owned);
        Tween.StopAll(scrollbar.Object);
        NameCarOnShow();
        ShowHintsFor(index);
    }

    /// <summary>Shows a car, with everything on the screen that depends on it.</summary>
    public void SelectCar(int index)
    {
        StepTo(index);
        ShowHintsFor(index);
    }

    public void SelectVehicle() => LevelDesing.Instance.Vehicle = Catalogue[mCurrentVehicleIndex];

    public void OnSelectVehicleClicked()
    {
        if (Menu.IsGarageEnabled())
        {
            SelectVehicle();
        }
    }

    /// <summary>A car that the player does not own stays in the garage: the selected one takes its place.</summary>
    public void OnBackButtonClicked()
    {
        if (mVehicleInfo.Owned)
        {
            return;
        }

        ShowRaceButton(true);
        SwitchTo(Catalogue.IndexOf(LevelDesing.Instance.Vehicle));
        MarkCarOnShow(withAnimation: false);
    }

    public void OnPurchase()
    {
        SelectCar(mCurrentVehicleIndex);
        SetLockIcon();
    }

    public void OnGameLoadedFromCloud()
    {
        DeleteVehicle();
        LoadVehicle(KAVPlayerData.Instance.SelectedVehicleName, fromStart: true);
        SelectVehicle();
    }

    public void LoadVehicle(string name, bool fromStart)
    {
        HomeManager.Instance.OldCarGameTONewCarnameChanged();
        if (particle is { IsPlaying: false })
        {
            particle.Play();
        }

        mCurrentVehicleIndex = Catalogue.IndexOf(name);
        mVehicle = usePool ? TakeFromPool(name) : LoadWithReflection(name);
        mVehicleControlInterface = mVehicle.Require<KAV_CarMechanism>();
        mVehicleControlInterface.SetPartsEnabledState(KAV_CarMechanism.GarageParts);
        mVehicleInfo = RecordAt(mCurrentVehicleIndex);

        var (car, reflection) = (mVehicleControlInterface, mVehicleReflection?.Get<QUVReflSetup>());
        Panel.SetVehicle(car, car, mVehicleInfo, reflection, fromStart, mCurrentVehicleIndex, name);
        Menu.SetLoadedVehicleInfo(name, mVehicleInfo.Owned, Panel.RefreshVehicleTunningUIData);
    }

    public void DeleteVehicle()
    {
        if (usePool)
        {
            mVehicle?.Transform.Position = ParkingPosition;
            mVehicle?.SetActive(false);
            return;
        }

        mVehicleReflection?.DestroyNow();
        mVehicle?.DestroyNow();
    }

    protected override void OnCreate()
    {
        foreach (var name in usePool ? Catalogue : [])
        {
            mVehiclesByName[name] = Make(name, ParkingPosition)!.Inactive();
        }
    }

    protected override void OnStart()
    {
        HomeManager.Instance.OldCarGameTONewCarnameChanged();
        var name = KAVPlayerData.Instance.SelectedVehicleName;
        Strip?.OnItemSelected += OnScrollBarClicked;
        Strip?.SelectItem(name, false);
        LoadVehicle(name, fromStart: true);
    }

    private void StepTo(int index)
    {
        if (index < 0 || index >= Catalogue.Count)
        {
            return;
        }

        PlayeButtonSound();
        SwitchTo(index);
        MarkCarOnShow(withAnimation: true);
    }

    private void SwitchTo(int index)
    {
        DeleteVehicle();
        LoadVehicle(Catalogue[index], fromStart: false);
        ShowSteppingButtons();
        if (mVehicleInfo.Owned)
        {
            SelectVehicle();
        }
    }

    private void MarkCarOnShow(bool withAnimation)
    {
        Strip?.SelectItem(Catalogue[mCurrentVehicleIndex], withAnimation);
        SetLockStatus(mVehicleInfo.Owned);
        SetScroll();
    }

    private void ShowHintsFor(int index)
    {
        if (mVehicleInfo.Owned)
        {
            HomeManager.Instance.CheckForUpgrade();
        }

        garageNotificationManager.OnSlotClick(index);
    }

    private SceneObject TakeFromPool(string name)
    {
        var car = mVehiclesByName[name];
        car.Transform.Position = ShowPosition;
        car.Transform.Rotation = Quaternion.Identity;
        car.SetActive(true);
        return car;
    }

    private SceneObject LoadWithReflection(string name)
    {
        mVehicleReflection = Scenes.CurrentIndex == ScreenShotSceneIndex ? null : Make(name + "Reflection", SingleLoadPosition);
        return Make(name, SingleLoadPosition)!;
    }

    private SceneObject? Make(string name, Vector3 position) => useResource
        ? QuvUtils.Instance.LoadItem(name, position, LoadRotation)
        : KAVCarList.Instance.LoadItem(name, position, LoadRotation);
}
