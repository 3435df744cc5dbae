namespace Fourlane.Engine;

/// <summary>A run, from its beginning through its frames to its end.</summary>
public static class Loop
{
    /// <summary>While this is set it runs in place of the game, whose clocks, updates, routines and tweens stand still.</summary>
    internal static Action? Interruption { get; set; }

    /// <exception cref="LaunchException">The data folder is in use, or a file in it stops the launch.</exception>
    public static void Begin(IHost host, string dataFolder, int seed)
    {
        Device.Host = host;
        Rng.Seed(seed);
        DataFolder.Open(dataFolder);
        Log.Open();
        Settings.Load();
        Store.Open();
        PasswordProfiles.Select(Settings.Current.CipherPassword);
    }

    /// <summary>One logic frame: a sixtieth of a second of real time.</summary>
    /// <param name="draw">Draws the picture, in the frames that get one.</param>
    public static void Step(Action? draw = null)
    {
        if (!Device.IsInBackground)
        {
            Action<Action?> step = Interruption is null ? StepGame : StepInterruption;
            step(draw);
        }

        Mixer.EndFrame();
        Store.EndFrame();
    }

    /// <summary>Saves what is unsaved and lets go of the data folder.</summary>
    public static void End()
    {
        Store.Close();
        DataFolder.Close();
    }

    private static void StepGame(Action? draw)
    {
        Time.BeginFrame();
        Scenes.Advance();
        Schedule.RunStarts();
        Input.BeginFrame();
        Log.Guard(Pointer.Dispatch);

        // After the presses, so that one which resumes a race cannot undo the pause that the loss brings.
        Device.TakeFocusLoss();
        while (Time.NextFixedStep())
        {
            Schedule.Run(Callback.FixedStep);
            Log.Guard(Dynamics.Step);
            Physics.Step();
        }

        Schedule.Run(Callback.Update);
        Routines.Resume(isEndOfFrame: false);
        Tween.AdvanceAll();
        Schedule.Run(Callback.LateUpdate);
        DevGui.EndFrame();
        ToastView.Refresh();
        draw?.Invoke();
        Routines.Resume(isEndOfFrame: true);
        Stage.RunDeferred();
    }

    private static void StepInterruption(Action? draw)
    {
        Input.BeginFrame();
        Log.Guard(Pointer.Dispatch);
        Log.Guard(Interruption);
        draw?.Invoke();
    }
}
