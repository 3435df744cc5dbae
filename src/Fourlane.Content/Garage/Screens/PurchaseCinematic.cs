/*
 * Builds a hidden screen that presents a car once it is bought. PurchaseShots moves the camera's
 * crane and ends the show through KAVTweenBuy, which in turn holds PurchaseShots as its animator,
 * so one link is set only after both exist. The topBar of garage.Animations must be set before
 * Build runs, as its object is read here.
 */
namespace Fourlane.Content;

/// <summary>What covers the screen while a new car is presented: two black bars, and the car's name on the lower one.</summary>
internal static class PurchaseCinematic
{
    private const float BarHeight = 130;

    public static void Build(GarageScene garage)
    {
        var (panel, camera) = (garage.Panel, garage.Camera);
        var screen = garage.Home.Garage.Group("PurchaseCinematic").Hidden();
        screen.Panel("UpperBar", null, Color.Black).High(BarHeight).At(Anchor.Top)
            .Caption("YOUR NEW CAR", 36).Tinted(Theme.Mint).Bold().Spacing = 0.3f;
        var name = screen.Panel("LowerBar", null, Color.Black).High(BarHeight).At(Anchor.Bottom).Readout("NewCar", "", 72).Racing();
        panel.OnVehiclePurchasedEvent += car => name.Text = CarFigures.Of(car).DisplayName;

        var shots = screen.Object.Add(new PurchaseShots { Finale = ShowroomEffects.Confetti(garage.Home.World) });
        shots.Cinematic = screen.Object.Add(new KAVTweenBuy
        {
            uiGarage = panel,
            playCamera = camera.Camera.Transform,
            parentObj = camera.Crane,
            animator = shots,
            fadeImage = garage.Animations.fadeImage,
        });
        // Zero offsets centre the car; CarFraming uses the last added entry whose screen is
        // active.
        camera.Framing.While(screen.Object, 0, 0);
        panel.buyAnimation = screen.Object;
        panel.onAnimationHideObjects = [garage.Screen.Object, garage.Animations.topBar.Object];
    }
}
