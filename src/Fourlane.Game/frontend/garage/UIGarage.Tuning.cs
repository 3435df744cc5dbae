/*
 * Lets the player step the final drive, ride height and cambers with pairs of arrows, and set the
 * plate, all without paying. An arrow's handler passes -1 or +1 through its Step method to Tune,
 * which changes the car's setup, copies the accepted values into the player's record of the car
 * and redraws the panel. That redraw comes back to DrawTuningRows, which shows the values and
 * disables an arrow at its end. SetVehicle has to run first, as it supplies the setup and the
 * record.
 */
using System.Globalization;

namespace Fourlane.Game;

// The free adjustments: final drive, ride height, cambers and the plate.
public sealed partial class UIGarage
{
    private static readonly TuningRange FinalDrive = new(0, 10, 1);
    private static readonly TuningRange RideHeight = new(-35, 20, 5);
    private static readonly TuningRange Camber = new(0, 10, 0.5f);

    public Image gearRatioFillImage = null!;
    public Toggle gearRatioToggle = null!, rideHeightToggle = null!, frontCamberToggle = null!, rearCamberToggle = null!;
    /// <summary>The colours of an arrow that can and cannot be pressed.</summary>
    public Color onColor, offColor;
    public TextField plateField = null!;

    /// <summary>
    /// Both ends belong to the range. RideHeight, from -35 to 20 by 5, takes eleven presses from
    /// end to end.
    /// </summary>
    private readonly record struct TuningRange(float Least, float Most, float Step);

    public void OnDecreaseGearRatioButtonClicked() => StepFinalDrive(-1);
    public void OnIncreaseGearRatioButtonClicked() => StepFinalDrive(+1);
    public void OnDecreaseRideHeightButtonClicked() => StepRideHeight(-1);
    public void OnIncreaseRideHeightButtonClicked() => StepRideHeight(+1);
    public void OnDecreaseFrontCamberButtonClicked() => StepFrontCamber(-1);
    public void OnIncreaseFrontCamberButtonClicked() => StepFrontCamber(+1);
    public void OnDecreaseRearCamberButtonClicked() => StepRearCamber(-1);
    public void OnIncreaseRearCamberButtonClicked() => StepRearCamber(+1);

    public void OnPlateButtonClicked()
    {
        mVehicleSetup.Plate = mVehicleInfo.Plate = plateField.Text;
        mReflectionVehicleSetup?.Load(mVehicleInfo);
        // Measures the car again but leaves the tuning rows, and so the plate field, as they are.
        RefreshVehiclePropertiesUIData(false);
    }

    /// <param name="isTrue">Whether the value is at this arrow's end of its range.</param>
    public void SetPreviousToggle(Toggle toggle, bool isTrue) => DrawArrow(toggle.previousButton, toggle.previousImage, isTrue);

    /// <inheritdoc cref="SetPreviousToggle"/>
    public void SetNextToggle(Toggle toggle, bool isTrue) => DrawArrow(toggle.nextButton, toggle.nextImage, isTrue);

    /// <summary>
    /// The step is 1 and the setting is whole, so the cast drops nothing.
    /// </summary>
    private void StepFinalDrive(int direction) =>
        Tune(FinalDrive, mVehicleSetup.FinalDriveAdjustment, direction, step => mVehicleSetup.FinalDriveAdjustment = (int)step);

    private void StepRideHeight(int direction) =>
        Tune(RideHeight, mVehicleSetup.RideHeightAdjusment, direction, height => mVehicleSetup.RideHeightAdjusment = (int)height);

    private void StepFrontCamber(int direction) =>
        Tune(Camber, mVehicleSetup.FrontCamberAdjustment, direction, degrees => mVehicleSetup.FrontCamberAdjustment = degrees);

    private void StepRearCamber(int direction) =>
        Tune(Camber, mVehicleSetup.RearCamberAdjustment, direction, degrees => mVehicleSetup.RearCamberAdjustment = degrees);

    /// <summary>
    /// Moves a value one step and keeps it in its range: a ride height of 18 raised by 5 is clamped
    /// from 23 to 20. At the end it is heading for, it returns before the sound and the redraw.
    /// </summary>
    private void Tune(TuningRange range, float value, int direction, Action<float> set)
    {
        if (direction < 0 ? value <= range.Least : value >= range.Most)
        {
            return;
        }

        Sound?.PlaySetupSound();
        set(Math.Clamp(value + direction * range.Step, range.Least, range.Most));
        // Read back, because a car without the parts for an adjustment ignores it.
        mVehicleInfo.GearRatios = mVehicleSetup.FinalDriveAdjustment;
        mVehicleInfo.RideHeight = mVehicleSetup.RideHeightAdjusment;
        mVehicleInfo.FrontCamber = mVehicleSetup.FrontCamberAdjustment;
        mVehicleInfo.RearCamber = mVehicleSetup.RearCamberAdjustment;
        // Loads from the record, so it has to follow the four copies above.
        mReflectionVehicleSetup?.Load(mVehicleInfo);
        // Also puts the applied paint back, so a colour that is only being tried comes off the
        // car.
        RefreshUIData(false);
    }

    private void DrawTuningRows()
    {
        DrawTuningRow(gearRatioToggle, FinalDrive, mVehicleSetup.FinalDriveAdjustment, "0", "");
        DrawTuningRow(rideHeightToggle, RideHeight, mVehicleSetup.RideHeightAdjusment, "0", " MM");
        DrawTuningRow(frontCamberToggle, Camber, mVehicleSetup.FrontCamberAdjustment, "0.0", " °");
        DrawTuningRow(rearCamberToggle, Camber, mVehicleSetup.RearCamberAdjustment, "0.0", " °");
        // Dividing by the upper end alone gives the share because the range starts at 0: a setting
        // of 7 fills 0.7.
        gearRatioFillImage.Fill = mVehicleSetup.FinalDriveAdjustment / FinalDrive.Most;
        plateField.Text = mVehicleInfo.Plate;
    }

    private void DrawTuningRow(Toggle row, TuningRange range, float value, string format, string unit)
    {
        // The invariant culture keeps the decimal point in every language, as in 2.5 for a camber.
        row.valueText.Say("{0}" + unit, ((double)value).ToString(format, CultureInfo.InvariantCulture));
        SetPreviousToggle(row, value <= range.Least);
        SetNextToggle(row, value >= range.Most);
    }

    private void DrawArrow(Button arrow, Image image, bool isAtEnd)
    {
        arrow.Interactable = !isAtEnd;
        image.Color = isAtEnd ? offColor : onColor;
    }
}
