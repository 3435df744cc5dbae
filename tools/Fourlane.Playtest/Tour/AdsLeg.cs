/*
 * Plays one video for cash and then calls up the no-connection panel in the same launched game,
 * with a shot at each stage.
 */
namespace Fourlane.Playtest;

/// <summary>A cash video from its button to its reward, and the no-connection panel.</summary>
internal static class AdsLeg
{
    public static void Walk(Tour tour)
    {
        var game = tour.Launch().GoToMainMenu();
        game.PressInTurn("AddCash", "GiftCash");
        game.Wait(1.6f);
        tour.Shot("video");
        // Nothing is pressed here: the leg waits until the video's close button is gone.
        game.WaitUntil(() => !game.Shows("CloseVideo"));
        game.Wait(0.7f);
        tour.Shot("video-reward");

        game.GoToMainMenu();
        Settings.Current = Settings.Current with { Offline = true };
        Stage.Find<NoInternet>()!.CheckInternetDelay();
        game.WaitUntil(() => game.Shows("NoConnection"));
        tour.Shot("no-connection");
    }
}
