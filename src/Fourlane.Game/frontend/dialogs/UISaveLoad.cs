/*
 * Switches between two pages inside one sliding frame: the comparison of the games and the
 * question that confirms a choice. Show resets the pages and fills in the figures, but the caller
 * must also call ShowWidget. A click on save or load goes through AskToConfirm, which notes the
 * choice for OnContinueButtonClicked; Continue and Cancel both return through LeaveConfirmation.
 * Close slides the frame out and then runs the callback that Show was given.
 */
using System.Globalization;

namespace Fourlane.Game;

/// <summary>
/// Shows the local game beside a cloud column, and asks before a save or a load. There is no cloud: a save only notes its
/// date, a load does nothing, and no screen opens this dialog.
/// </summary>
public sealed class UISaveLoad : SlidingDialog<UISaveLoad>
{
    private const float CancelledSeconds = 3;

    public UiRect? SaveLoadDialog;
    public UiRect? ConfirmationDialog;
    public Image ConfirmationArrowSprite = null!;
    public Label LocalDate = null!;
    public Label LocalCash = null!;
    public Label LocalGold = null!;
    public Label LocalCars = null!;
    public Label CloudDate = null!;
    public Label CloudCash = null!;
    public Label CloudGold = null!;
    public Label CloudCars = null!;
    public Button SaveButton = null!;
    public Button LoadButton = null!;
    public Label MessageLabel = null!;
    public Label LoadSaveWarning = null!;

    private BelTweenEnable mConfirmationDialogAnimEn = null!;
    private BelTweenEnable mSaveLoadDialogAnimEn = null!;
    private Action? mOnCloseAction;
    /// <summary>
    /// Set by AskToConfirm and read when the player continues: true for a save, false for a load.
    /// </summary>
    private bool mSaveOperationSelected;

    public event Action? OnGameLoadedEvent;

    private static BelBasha Texts => BelBasha.Instance;

    /// <summary>
    /// Text in the format of the current culture, meant for display: the same moment reads
    /// differently under another culture.
    /// </summary>
    private static string Now => Time.Date.ToString(CultureInfo.CurrentCulture);

    /// <summary>Fills the first page; <see cref="SlidingDialog{T}.ShowWidget"/> slides it in.</summary>
    public void Show(Action? onUIClosed)
    {
        mOnCloseAction = onUIClosed;
        // Zero times reset both pages without a transition, in case the dialog was last closed
        // while the question was up.
        HideConfirmationDialog(0, 0, null);
        mSaveLoadDialogAnimEn.Show(0, 0);
        SaveButton.Object.SetActive(false);
        LoadButton.Object.SetActive(false);
        LocalDate.Text = Now;
        LocalCash.SetNumber(KAVPlayerData.Instance.Cash);
        LocalGold.SetNumber(KAVPlayerData.Instance.Gold);
        LocalCars.SetNumber(KAVPlayerData.VehicleInfo.GetOwnedVehicleCount(fromSerializedData: false));
        MessageLabel.Text = Texts.ReadingDataFromCloud();
        CloudDate.Text = CloudCash.Text = CloudGold.Text = CloudCars.Text = "-";
    }

    public void OnSaveButtonClicked() => AskToConfirm(isSave: true);

    public void OnLoadButtonClicked() => AskToConfirm(isSave: false);

    public void OnContinueButtonClicked()
    {
        if (mSaveOperationSelected)
        {
            SaveGame();
        }

        LeaveConfirmation();
    }

    public void OnCancelButtonClicked()
    {
        MessageLabel.Text = Texts.Cancelled();
        // The notice of cancelling stands for three seconds, while the first page is already
        // coming back, and then gives way to the usual prompt.
        _ = new InvokeDelay(this, CancelledSeconds, () => MessageLabel.Text = Texts.YouCanLoadSave());
        LeaveConfirmation();
    }

    public void OnCloseButtonClicked()
    {
        PlayButtonSound();
        Close();
    }

    /// <summary>
    /// The callback runs once the frame has slid out, not at the click. It is then forgotten, so
    /// closing again without a new Show does not repeat it.
    /// </summary>
    public void Close() => HideWidget(Config.MenuTranstitionTime, Config.MenuDelayTime, () =>
    {
        mOnCloseAction?.Invoke();
        mOnCloseAction = null;
    });

    public void SaveGame() => KAVPlayerData.Instance.SavedToCloudDate = Now;

    public void ShowConfirmationDialog(float duration, float delay, Action? onComplete) =>
        mConfirmationDialogAnimEn.Show(duration, delay, onComplete);

    public void HideConfirmationDialog(float duration, float delay, Action? onComplete) =>
        mConfirmationDialogAnimEn.Hide(duration, delay, onComplete);

    /// <summary>Makes the home screens read the player data again, as after a load.</summary>
    public void Testing() => OnGameLoadedEvent?.Invoke();

    protected override void OnCreate()
    {
        // The base builds the tweens of the frame and backdrop; without this call ShowWidget would
        // meet a null tween.
        base.OnCreate();
        mConfirmationDialogAnimEn = new BelTweenEnable(ConfirmationDialog);
        mSaveLoadDialogAnimEn = new BelTweenEnable(SaveLoadDialog);
    }

    private void AskToConfirm(bool isSave)
    {
        PlayButtonSound();
        mSaveOperationSelected = isSave;
        // The first page goes at once, so that it does not show behind the question as that comes
        // in.
        mSaveLoadDialogAnimEn.Hide(0, 0);
        LoadSaveWarning.Text = $"{(isSave ? Texts.CloudToLocal() : Texts.LocalToCloud())} {Texts.PressContinueToConfirm()}";
        ConfirmationArrowSprite.FlipY = isSave;
        ShowConfirmationDialog(Config.MenuTranstitionTime, Config.MenuDelayTime, null);
    }

    private void LeaveConfirmation()
    {
        PlayButtonSound();
        // The first page waits for the end of the hiding, which keeps the two pages from
        // overlapping.
        HideConfirmationDialog(Config.MenuTranstitionTime, Config.MenuDelayTime,
            () => mSaveLoadDialogAnimEn.Show(Config.MenuTranstitionTime, Config.MenuDelayTime));
    }
}
