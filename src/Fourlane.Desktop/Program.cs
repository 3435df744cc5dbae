using Fourlane.Content;
using Fourlane.Desktop;

try
{
    Loop.Begin(new DesktopHost(), DataFolder.Default, seed: Random.Shared.Next());
    using var window = GameWindow.Open(GameWindow.FirstWidth, GameWindow.FirstHeight);
    using var speakers = new Speakers();
    FourlaneGame.Launch();
    new Pacer(window).Run();
    return 0;
}
catch (LaunchException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
finally
{
    Loop.End();
}
