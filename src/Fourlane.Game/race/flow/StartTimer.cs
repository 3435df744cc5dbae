namespace Fourlane.Game;

/// <summary>The countdown that opens a race. It is shown once per race scene; every later run completes at once.</summary>
public sealed class StartTimer : Component
{
    /// <summary>Stored "1" once the player has chosen a control type before the very first race.</summary>
    public const string ControlChosenKey = "GameControl";

    private const float TimerSpeed = 1.4f;
    private const float FirstPanelDelay = 0.5f;
    private const float PanelSeconds = 1.5f;
    private const float SlideSeconds = 0.4f;
    private const float OffScreenX = 2000f;
    private const int GoPanel = 2;

    public static bool countDownComplete;

    public SceneObject controller = null!;
    public SceneObject inGameUI = null!;
    public SceneObject nitroButton = null!;
    public UiRect[] countDownCG = [];
    public UiRect[] countDownRect = [];

    /// <summary>The countdown's length in timer units, of which 1.4 pass in a real second.</summary>
    public float Interval = 3.8f;

    private QUVTimer mStartTimer = null!;
    private bool hasStarted;

    /// <summary>Raised once per run; its handlers are dropped afterwards.</summary>
    public event Action? OnComplete;

    public void Run()
    {
        if (hasStarted)
        {
            Complete();
            return;
        }

        if (!mStartTimer.IsRunning)
        {
            if (!mStartTimer.IsPaused)
            {
                mStartTimer.OnTick -= Complete;
                mStartTimer.OnTick += Complete;
            }

            mStartTimer.Start(this);
        }

        StartRoutine(ShowPanels());
    }

    public void Stop()
    {
        mStartTimer.OnTick -= Complete;
        mStartTimer.Stop();
    }

    public void Pause() => mStartTimer.Pause();

    /// <summary>Gives the player the controls once the car moves, though the panels may still be counting over it.</summary>
    public void ShowControls() => SetControlsShown(true);

    public void ClearAllEvents()
    {
        mStartTimer.OnTick -= Complete;
        OnComplete = null;
    }

    protected override void OnCreate()
    {
        mStartTimer = new QUVTimer(Interval, "StartRaceTimer", TimerSpeed, true);
        countDownComplete = false;
    }

    protected override void OnDestroy() => ClearAllEvents();

    private void Complete()
    {
        OnComplete?.Invoke();
        ClearAllEvents();
    }

    private IEnumerable<Wait> ShowPanels()
    {
        SetControlsShown(false);
        for (var i = 0; i < countDownCG.Length; i++)
        {
            countDownCG[i].Alpha = 0;
            countDownRect[i].SlideXTo(OffScreenX, 0.01f);
        }

        // Before the very first race the control choice comes first, and starts the countdown again itself.
        if (Store.GetString(ControlChosenKey, "0") != "1")
        {
            yield break;
        }

        hasStarted = true;
        yield return Wait.Seconds(FirstPanelDelay);
        for (var i = 0; i < countDownCG.Length; i++)
        {
            SlidePanel(i, 0, 1);
            PlayPanelSound(i);
            yield return Wait.Seconds(PanelSeconds);
            SlidePanel(i, -OffScreenX, 0);
        }

        countDownComplete = true;
        Log.Info("Count Down Complete");
        SetControlsShown(true);
    }

    private void SlidePanel(int panel, float x, float alpha)
    {
        countDownCG[panel].FadeTo(alpha, SlideSeconds);
        countDownRect[panel].SlideXTo(x, SlideSeconds);
    }

    private static void PlayPanelSound(int panel)
    {
        if (panel == GoPanel)
        {
            SoundController.Instance.PlayGameOverGo();
        }
        else
        {
            SoundController.Instance.PlayGameOverTranstitionSound();
        }
    }

    private void SetControlsShown(bool shown)
    {
        controller.SetActive(shown);
        inGameUI.SetActive(shown);
        nitroButton.SetActive(shown);
    }
}
