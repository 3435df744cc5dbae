using Fourlane.Content;
using Fourlane.Desktop;

// A failure outside the game's callbacks ends the program, but it leaves its stack in the log.
AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Failure((Exception)crash.ExceptionObject);
try
{
    Loop.Begin(new DesktopHost(), DataFolder.Default, seed: Random.Shared.Next());
    using var window = GameWindow.Open(GameWindow.FirstWidth, GameWindow.FirstHeight);
    using var speakers = new Speakers();
    FourlaneGame.Launch();
    new Pacer(window).Run();
    return 0;
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    Log.Refusal(refusal.Message);

    // The folder is let go before the player reads the message, who may mend the fault and start again meanwhile.
    Loop.End();
    RefusalWindow.Show(refusal.Message);
    return 1;
}
finally
{
    Loop.End();
}
