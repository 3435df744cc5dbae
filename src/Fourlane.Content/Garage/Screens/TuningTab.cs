/*
 * Builds the adjustments card and joins each control to its handler on garage.Panel and to a
 * camera view. Line makes a captioned row, and Stepper fills it with a previous and a next button
 * for the final drive, the ride height and the two cambers; the plate row holds a text field
 * instead. The controls are stored on the panel, and a second card, built by FiguresCardLayout, is
 * returned.
 */
namespace Fourlane.Content;

/// <summary>The tuning tab: the adjustments on the left, and on the right the figures that they change.</summary>
internal static class TuningTab
{
    private const int PlateLength = 8;
    /// <summary>Only what the player's data can hold.</summary>
    private const string PlateAlphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789 ";

    /// <summary>Returns the card of the car's figures.</summary>
    public static FiguresCard Build(GarageScene garage)
    {
        var (panel, views) = (garage.Panel, garage.Camera.Views);
        var tab = garage.Tab("Tuning", carX: 130, carY: 60, back: 3.2f);
        var card = tab.Card("Adjustments").Sized(504, 720).At(Anchor.Left, Theme.Margin, -40).PivotAt(Anchor.Centre);
        (garage.Animations.customizePanel, garage.Animations.customizeHolder) = (tab.Object, card.Rect);
        (panel.onColor, panel.offColor) = (Theme.White, Theme.Faint);

        var rows = card.Column("Rows", 14).Inset(32);
        var gearing = Line(rows, "FINAL DRIVE");
        // The gauge is 150 wide and fits in the 160 that Line keeps clear to the right of its
        // caption.
        panel.gearRatioFillImage = gearing.Group("Scale").Sized(150, 36).At(Anchor.TopRight).Bar("FinalDriveGauge", Theme.Mint, 10);
        panel.gearRatioToggle = Stepper(
            gearing, "FinalDrive", views.CustomizeAnim, panel.OnDecreaseGearRatioButtonClicked, panel.OnIncreaseGearRatioButtonClicked);
        panel.rideHeightToggle = Stepper(Line(rows, "RIDE HEIGHT"),
            "RideHeight", views.RideHeight, panel.OnDecreaseRideHeightButtonClicked, panel.OnIncreaseRideHeightButtonClicked);
        panel.frontCamberToggle = Stepper(Line(rows, "FRONT CAMBER"),
            "FrontCamber", views.Frontcamber, panel.OnDecreaseFrontCamberButtonClicked, panel.OnIncreaseFrontCamberButtonClicked);
        panel.rearCamberToggle = Stepper(Line(rows, "REAR CAMBER"),
            "RearCamber", views.RearCamber, panel.OnDecreaseRearCamberButtonClicked, panel.OnIncreaseRearCamberButtonClicked);

        var plate = panel.plateField = Line(rows, "PLATE").Field("PlateField", PlateLength).At(Anchor.Bottom);
        (plate.Alphabet, plate.IsUpperCase) = (PlateAlphabet, true);
        // Touching the plate uses the same view as the rear camber. The text goes to the panel on
        // Submitted, not while it is being typed.
        plate.Down += _ => views.RearCamber();
        plate.Submitted += panel.OnPlateButtonClicked;

        return FiguresCardLayout.Build(tab.Card("TuningCard").Sized(360, FiguresCardLayout.Height).At(Anchor.Right, -35));
    }

    private static UiRect Line(UiRect rows, string english) =>
        rows.Group("Line").With(line => line.Note(english).Left().High(36).At(Anchor.Top).Inset(0, 0, 160, 0));

    /// <summary>Touching any part of it turns the camera to where the change shows.</summary>
    private static Toggle Stepper(UiRect line, string name, Action look, Action decrease, Action increase)
    {
        // The top inset of 40 puts the buttons below the caption, which is 36 high.
        var stepper = line.Group("Control").Inset(0, 40, 0, 8).Stepper(name, look);
        stepper.previousButton.OnClick(decrease);
        stepper.nextButton.OnClick(increase);
        return stepper;
    }
}
