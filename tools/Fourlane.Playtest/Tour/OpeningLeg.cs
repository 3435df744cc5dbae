/*
 * Shoots the boot scene 1.5 seconds after launch, then the splash four seconds after waiting for
 * its scene.
 */
namespace Fourlane.Playtest;

/// <summary>The boot and splash scenes.</summary>
internal static class OpeningLeg
{
    public static void Walk(Tour tour)
    {
        var game = tour.Launch();
        game.Wait(1.5f);
        tour.Shot("boot");
        game.WaitForScene("Splash");
        game.Wait(4);
        tour.Shot("splash");
    }
}
