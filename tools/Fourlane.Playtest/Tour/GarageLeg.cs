/*
 * Launches the game, grants 300,000 cash and walks one continuous path through the garage, taking
 * a picture at each stop. Each visit starts from the screen the last one left, so moving or
 * dropping a visit changes what the later presses meet.
 */
namespace Fourlane.Playtest;

/// <summary>The garage: a car for sale, its purchase, and each of the four tabs with every view of the camera.</summary>
internal static class GarageLeg
{
    private const float SettleSeconds = 1.2f;

    public static void Walk(Tour tour)
    {
        var game = tour.Launch().GoToMainMenu();
        HomeManager.Instance.SetCash(KAVPlayerData.Instance.Cash = 300_000, false, false, 0);
        Visit("showroom");
        Visit("front", "OpenGarage");
        Visit("for-gold", "Car4");
        Visit("for-cash", "Car14");
        game.Press("BuyCar");
        // Shoots the purchase as it plays out, about 1.4, 2.8 and 4.2 seconds after the press.
        foreach (var shot in (int[])[1, 2, 3])
        {
            game.Wait(1.4f);
            tour.Shot($"garage-purchase-{shot}");
        }

        Visit("upgrades", "OpenUpgrades", "EngineUpgrade", "BuyEngine", "BuyEngine");
        Visit("paint", "CloseTab", "OpenPaint", "Paint35");
        // Buys the paint only now, so the previous picture shows it picked but not yet bought.
        Visit("rims", "BuyPaint", "CloseTab", "OpenRims", "Rim5");
        Visit("tuning", "BuyRim", "CloseTab", "OpenTuning");
        Visit("ride-height", "RideHeightPrevious", "RideHeightPrevious");
        Visit("front-camber", "FrontCamberNext", "FrontCamberNext");
        game.Type("PlateField", "LANE 4");
        Visit("plate");
        Visit("bare", "CloseTab", "HideInterface");

        void Visit(string name, params string[] presses)
        {
            game.PressInTurn(presses);
            game.Wait(SettleSeconds);
            game.WaitForMenus();
            tour.Shot($"garage-{name}");
        }
    }
}
