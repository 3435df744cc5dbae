using static System.FormattableString;

namespace Fourlane.Game;

// The career panel: its opening, the recommended rating with the upgrade hint, and the start of a level.
public sealed partial class HomeManager
{
    public const int CareerLevelCount = 100;

    /// <summary>How many slots on either side of the current level pop in.</summary>
    private const int AnimatedSlotReach = 5;

    /// <summary>"Level_" and the number of the career level started last.</summary>
    public static string LevelName = "";

    /// <summary>The current level, counted from 0.</summary>
    public static int unlockedLevelIndex;

    public SceneObject levelSelectPanel = null!;
    public ScrollView scrollRect = null!;
    public UiRect[] levelSlotCanvasGroup = [];
    public Label recomendedPRModeText = null!;
    public Label recomendedPRText = null!;
    public Label? recomendedPRGarageText;

    /// <summary>The selected car's rating, written by the garage.</summary>
    public Label levelPanelPR = null!;
    public SceneObject[] upgradeCarImage = [];

    /// <summary>The best rating that each car of the catalogue can reach.</summary>
    public int[] maxPRList = [];

    private readonly int[] levelPRList = new int[CareerLevelCount];
    private int recomendedPr;
    private Tween? currentLevelTween;

    public void OpenLevelSelect()
    {
        PlayButtonSound();
        levelSelectPanel.SetActive(true);
        var start = Math.Max(0, unlockedLevelIndex - AnimatedSlotReach);
        var finish = Math.Min(unlockedLevelIndex + AnimatedSlotReach, CareerLevelCount - 1);
        StartRoutine(AnimateSlots(start, finish));
    }

    public void CloseLevelSelect()
    {
        PlayButtonSound();
        modeSelectPanel.SetActive(true);
        levelSelectPanel.SetActive(false);
    }

    /// <summary>Starts the level of that number, whatever the car's rating.</summary>
    public void SelectLevel(int index)
    {
        menuCarrierManager.LevelSelect(Invariant($"LEVEL {index}"));
        LevelName = Invariant($"Level_{index}");
        Store.SetInt("CurrentLevelPR", levelPRList[index - 1]);
        Store.SetInt("RateUsLevelIndex", index);
        LoadGame();
    }

    public void SelectUnlockedLevel()
    {
        SelectLevel(unlockedLevelIndex + 1);
        HideBanner();
    }

    /// <summary>The panel's Next button: starts the current level, unless the presenter objects to the car.</summary>
    public void OnNextLevelClicked()
    {
        menuCarrierManager.OnCarrierModeScrollClickedProcess(Invariant($"LEVEL {unlockedLevelIndex + 1}"));
        PlayButtonSound();
        (mNextButtonOverrideFunction ?? SelectUnlockedLevel)();
    }

    public void GetUnlockedIndex(int index) => unlockedLevelIndex = index;

    public void GetLevelPR(int index, int pr) => levelPRList[index] = pr;

    public void GetRecomendedPR(int pr, int lvl)
    {
        recomendedPr = pr;
        recomendedPRText.Text = Digits(pr);
        if (recomendedPRGarageText is not null)
        {
            recomendedPRGarageText.Text = Digits(pr);
        }

        recomendedPRModeText.Say("LVL  - {0} PR - {1}", Invariant($"{lvl}"), Invariant($"{pr}"));
        CheckForUpgrade();
    }

    /// <summary>Hints at an upgrade when the selected car is too weak for the current level and upgrades can mend that.</summary>
    public void CheckForUpgrade()
    {
        var car = GarageManager.carIndex;
        var canReach = !UpgradeKind.AreAllComplete(car) && maxPRList.ElementAtOrDefault(car) >= recomendedPr;
        SetActive(upgradeCarImage, canReach && NumberIn(levelPanelPR) < recomendedPr);
    }

    public void SnapTo(UiRect target) => scrollRect.Offset = scrollRect.OffsetCentring(target);

    private IEnumerable<Wait> AnimateSlots(int start, int finish)
    {
        var current = levelSlotCanvasGroup[unlockedLevelIndex];
        SnapTo(current);
        currentLevelTween?.Stop();
        foreach (var wait in MenuMotion.PopInOneByOne(levelSlotCanvasGroup[start..finish].Transparent()))
        {
            yield return wait;
        }

        yield return Wait.Seconds(MenuMotion.Duration);
        currentLevelTween?.Stop();
        currentLevelTween = current.Pulse(1.05f);
    }
}
