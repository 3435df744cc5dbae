namespace Fourlane.Playtest;

// Getting into a race without the menus, and driving it.
public sealed partial class Driver
{
    /// <summary>The race on stage.</summary>
    public GameManager Race => GameManager.IsDestroyed
        ? Stage.Find<GameManager>() ?? throw new PlaytestException($"There is no race in '{Scenes.Current?.Name}'.")
        : GameManager.Instance;

    public KAV_CarMechanism Car => Race.PlayerVehicle.Require<KAV_CarMechanism>();

    public KAV_CarManager Traffic => Race.Object.Require<KAV_CarManager>();

    public KAVTrackData Road => Race.Object.Require<KAVTrackData>();

    /// <summary>Loads a race and stops at the start of its countdown. A launched game is first let through to the home scene.</summary>
    public void LoadRace(RaceChoice choice)
    {
        if (Scenes.IsLoading)
        {
            this.WaitForHome();
        }

        choice.Apply();
        GameLoader.Instance.LoadGame(null);
        WaitUntil(() => !Scenes.IsLoading);
    }

    /// <summary>Loads a race and waits until the countdown lets the car go.</summary>
    public void StartRace(RaceChoice choice)
    {
        LoadRace(choice);
        WaitUntil(() => Race.IsRacing);
    }

    /// <summary>Waits out the countdown of a race that the menus started, keeping the controls that a first race offers.</summary>
    public void WaitForGreenLight()
    {
        WaitUntil(() => Race.IsRacing || CanPress("StartDriving"));
        if (!Race.IsRacing)
        {
            Press("StartDriving");
            WaitUntil(() => Race.IsRacing);
        }
    }

    /// <summary>Drives on autopilot until the condition holds, or the time runs out (false). The keys are let go afterwards.</summary>
    public bool TryDriveUntil(Func<bool> condition, float seconds, DrivingStyle? style = null)
    {
        var pilot = new Autopilot(style ?? DrivingStyle.ForThisRace());
        BeforeFrame += pilot.Drive;
        var holds = TryWaitUntil(condition, seconds);
        BeforeFrame -= pilot.Drive;
        pilot.LetGo();
        return holds;
    }

    /// <summary>Drives on autopilot for some seconds, or until the race is won or interrupted.</summary>
    public void Drive(float seconds, DrivingStyle? style = null) => TryDriveUntil(() => !Race.IsRacing, seconds, style);

    /// <summary>After a crash or a time-up, pays the gold to go on, unless the game revives the car for free.</summary>
    public void ContinueRace()
    {
        WaitUntil(() => Race.IsRacing || CanPress("ContinueByGold"));
        if (!Race.IsRacing)
        {
            Press("ContinueByGold");
            WaitUntil(() => Race.IsRacing);
        }
    }
}
