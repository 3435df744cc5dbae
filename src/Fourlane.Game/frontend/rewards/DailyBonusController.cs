using System.Globalization;

namespace Fourlane.Game;

/// <summary>
/// The seven-day bonus. Days follow each other by claims, at least 24 hours apart, so a missed day costs nothing.
/// Day 7 gives a car until the player owns it.
/// </summary>
public sealed partial class DailyBonusController : Component
{
    public const int Days = 7;

    private const int LastDay = Days - 1;
    private const string DayKey = "currentdaytemp";
    private const string ClaimTimeKey = "LastRewardTime";
    private const string NotificationKey = "DailyNotif";
    private const string TimeFormat = "O";
    private const float OpeningDelay = 0.5f;
    private const float ReadyDelay = 1;

    public static DailyBonusController? instance;

    public GarageManagerInfo garageNotificationManager = null!;
    public HomeManager menuManager = null!;
    public UIGarage uiGarage = null!;
    public UIAnimationManager uiAnimationManager = null!;

    /// <summary>The daily car's place in the catalogue.</summary>
    public int carIndex = 3;

    /// <summary>The cash and the gold of each day.</summary>
    public int[] coinList = [];
    public int[] goldList = [];

    /// <summary>Seconds between claims.</summary>
    public int rewardTime = 86400;

    public Image dailyBonusButtonImage = null!;
    public Sprite? dailyBonusOnImage;
    public Sprite? dailyBonusOffImage;
    public SceneObject dailyBonusNotification = null!;
    public SceneObject dailyClaimbtn = null!;

    private bool hasCalled;

    public event Action? OnClosedEvent;

    /// <summary>A day was claimed: its index, cash and gold, and whether it gives the car instead.</summary>
    public event Action<int, int, int, bool>? OnDailyBonusEvent;

    /// <summary>For whoever learns that a claim has come due, or no longer is, while the scene runs.</summary>
    public Action<bool>? OnDailyBonusReadyEvent { get; private set; }

    /// <summary>The next day to claim, from 0.</summary>
    private static int Day => Math.Clamp(Store.GetInt(DayKey), 0, LastDay);

    private KAVPlayerData.VehicleInfo DailyCar => GarageManager.RecordAt(carIndex);

    private bool IsCarDue => Store.GetInt("AlreadyClaimed") != 1 && !DailyCar.Owned;

    /// <summary>605 gives "0:10:05".</summary>
    public static string IntSecondsToTime(int time) => QuvUtils.Instance.LongSecondsToTime_Hour(time);

    /// <summary>A claim time that cannot be read counts as none.</summary>
    public bool IsRewardAvailable() =>
        !DateTimeOffset.TryParseExact(Store.GetString(ClaimTimeKey), TimeFormat, CultureInfo.InvariantCulture,
            DateTimeStyles.None, out var last)
        || (Device.Host.Now - last).TotalSeconds >= rewardTime;

    /// <summary>Offers the claim, and opens the panel by itself on the way in from the splash.</summary>
    public void ShowPanel()
    {
        ShowOffer(true);
        if (hasCalled || Store.GetInt("FromSplash", 1) != 1)
        {
            return;
        }

        hasCalled = true;
        StartRoutine(ShowPanelWithDelay());
    }

    public IEnumerable<Wait> ShowPanelWithDelay()
    {
        yield return Wait.Seconds(OpeningDelay);
        uiAnimationManager.OpenDailyRewards();
    }

    /// <summary>
    /// Claims the day, if it is due. The reward is stored in the same frame as the claim; what follows only shows it.
    /// </summary>
    public void GetDayBonus()
    {
        if (!IsRewardAvailable())
        {
            return;
        }

        var day = Day;
        var isCar = day == LastDay && IsCarDue;
        slotButtons[day].Interactable = false;
        dailyClaimbtn.SetActive(false);

        if (isCar)
        {
            GiveCar();
        }
        else
        {
            GiveMoney(coinList[day], goldList[day]);
        }

        Store.SetInt(NotificationKey, 0);
        Store.SetInt(DayKey, (day + 1) % Days);
        Store.SetString(ClaimTimeKey, Device.Host.Now.ToString(TimeFormat, CultureInfo.InvariantCulture));
        OnDailyBonusEvent?.Invoke(day, coinList[day], goldList[day], isCar);
    }

    public void OnCloseButtonClicked()
    {
        OnClosedEvent?.Invoke();
        garageNotificationManager.CheckForAvailableCar();
    }

    /// <summary>Starts listening for claims, and for one coming due.</summary>
    public void OnClaim()
    {
        OnDailyBonusReadyEvent += OnReady;
        OnDailyBonusEvent += Celebrate;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (IsRewardAvailable())
        {
            ShowPanel();
        }
        else
        {
            ShowOffer(false);
        }

        FadeInUI(0, 0, null);
        OnClaim();
    }

    private void OnReady(bool isReady)
    {
        if (!isReady)
        {
            ShowOffer(false);
            return;
        }

        _ = new InvokeDelay(this, ReadyDelay, () =>
        {
            FadeInUI(0, 0, null);
            dailyBonusButtonImage.Sprite = dailyBonusOnImage;
            Store.SetInt(NotificationKey, 1);
        });
    }

    private static void GiveMoney(int cash, int gold)
    {
        var player = KAVPlayerData.Instance;
        player.GameStat.MoneyEarned += cash;
        player.GameStat.GoldEarned += gold;
        player.Cash += cash;
        player.Gold += gold;
    }

    private void GiveCar()
    {
        DailyCar.Owned = true;
        Store.SetInt(GarageManagerInfo.UnlockedKey(carIndex), 1);
    }

    private void ShowOffer(bool isDue)
    {
        dailyBonusNotification.SetActive(isDue);
        dailyClaimbtn.SetActive(isDue);
        dailyBonusButtonImage.Sprite = isDue ? dailyBonusOnImage : dailyBonusOffImage;
    }
}
