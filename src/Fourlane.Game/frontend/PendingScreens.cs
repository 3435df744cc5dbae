/*
 * Gives the menus the types they need for popups, the daily bonus, saving and settings. The class
 * methods here have empty bodies or return a constant, so calling them shows nothing and changes
 * no state. Label and rectangle fields start out null despite their non-nullable types and must be
 * assigned before they are read, while the arrays start empty.
 */
namespace Fourlane.Game;

// PENDING
public sealed class NoCashUI : Component { public void SetText(string text, bool inventoryloaded, bool isCoin) { } }
public sealed class VersionNoUpdate : Component { public Label VersionNo = null!; }
public sealed class KAVStatData : Component { public Label PlayerNameLabel = null!; public void Initialize() { } }
public sealed class DailyBonusController : Component { public static DailyBonusController? instance; public void CheckLastReward() { } }
public sealed class RewardedCoinAnimation : Component
{
    public UiRect cashPrefab = null!, endPosition = null!;
    public UiRect[] buttonList = [];
    public Label[] coinText = [];
    public void OnClick(int index) { }
}
public sealed class PointsCounter
{
    public enum EPointsCounterFormat { INTEGER }
    /// <summary>
    /// Does not keep its arguments or invoke onComplete, so a step placed in that callback does not
    /// run.
    /// </summary>
    public PointsCounter(string name, Label label, EPointsCounterFormat format, float from, float to, float time, Action? onComplete) { }
}
public sealed class UIMessageBox : QuvSingleManager<UIMessageBox>
{
    /// <summary>
    /// The constant false makes a caller that closes only an open box skip OnCloseButtonClicked.
    /// </summary>
    public bool IsOpen() => false;
    public void OnCloseButtonClicked() { }
    public void SetMenuManager(BelMenuAction menu) { }
    public void ShowWithTwoButton(string a, string b, string c, string d, Action? e, Action? f, Action? g, bool h) { }
}
public sealed class UISaveLoad : QuvSingleManager<UISaveLoad>
{
    /// <summary>
    /// A plain delegate field and not an event: assigning with = drops the handlers already added,
    /// += keeps them.
    /// </summary>
    public Action? OnGameLoadedEvent;
    public bool IsOpen() => false;
    public void OnCloseButtonClicked() { }
    public void SetMenuManager(BelMenuAction menu) { }
}
public interface BoiSettingsM
{
    event Action<float> OnMusicLevelChangedEvent, OnSoundEffectLevelChangedEvent, OnSetsitivityChangedEvent;
    event Action<int> OnLanguageChangedEvent, OnControllerChangedEvent, OnUnitsChangedEvent;
    event Action OnAutomaticGearEnabledEvent, OnAutomaticThrottleEnabledEvent, OnShowBloodEvent, OnShowFPSCounterEvent, OnLeftSideTrafficEvent, OnMirrorsEnabledEvent, OnFloatingDahsboardEnabledEvent;
    void Initialize(float a, float b, float c, int d, bool e, bool f, int g, int h, bool i, bool j, bool k, bool l, bool m);
    void UpdateCotrollerModePopUp(int mode, bool throttle);
}
