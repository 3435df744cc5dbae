using static Fourlane.Game.CarRating;
using static Fourlane.Game.KAVPilorControl.GameUtils;

namespace Fourlane.Game;

// The performance figures and the rating, measured a moment after each change to the car.
public sealed partial class UIGarage
{
    private const int Miles = 1;

    public UpgradeSlider engineSlider = null!, brakeSlider = null!;
    public UpgradeSliderHandling handlingSlider = null!;
    /// <summary>The badge of the car on show, which <see cref="GarageManager"/> writes.</summary>
    public Label? performanceRatingText;
    public Label levelPanelPr = null!;
    /// <summary>The best rating that each car can reach, before the display's factor.</summary>
    public int[] maxPrList = [];

    /// <summary>The scales of the four bars.</summary>
    public float maxSpeed = 415.8f, maxAcceleration = 3.06f, maxBrake = 1.044f, maxHandling = 1.628f;
    /// <summary>Each card that shows the car on show. All are drawn alike.</summary>
    public FiguresCard[] figureCards = [];

    private Routine? mPendingRating;

    public void RefreshVehiclePropertiesUIData(bool fistVehicleOnSceneLoad)
    {
        menuManager.OldCarGameTONewCarnameChanged();
        engineSlider.Value = Shown(mVehicleSetup.Power);
        brakeSlider.Value = Shown(mVehicleSetup.BrakeWithUpgrade);
        handlingSlider.Value = mVehicleSetup.HandlingWithUpgrade * DisplayFactor;
        bodyPalette.HideButtons();
        rimPalette.HideButtons();

        mPendingRating?.Stop();
        mPendingRating = StartRoutine(RateAfter(fistVehicleOnSceneLoad ? 0.2f : 0.1f));
    }

    /// <summary>The settings open over the garage too, so the units can change while the figures are on show.</summary>
    public void ShowFiguresInChosenUnits() => DrawFigures(Measure(mVehicle), mVehicleSetup.Handling);

    private void SetSliderMaxima()
    {
        var setup = mVehicleSetup;
        engineSlider.MaxValue = setup.StandartPower + setup.EngineUpgradeCount_ * setup.EngineUpgradeGain_;
        brakeSlider.MaxValue = setup.StandartBrake + setup.BrakeUpgradeCount_ * setup.BrakeUpgradeGain_;
        handlingSlider.MaxValue = setup.StandartHandling + setup.HandlingUpgradeCount_ * setup.HandlingUpgradeGain_;
    }

    private IEnumerable<Wait> RateAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        var run = Measure(mVehicle);
        DrawFigures(run, mVehicleSetup.Handling);

        var rating = Shown(run.PerformanceRating);
        foreach (var card in figureCards)
        {
            card.upgradeCarPrText.SetNumber(rating);
            card.upgradeCarMaxPrText.SetNumber(Shown(maxPrList[vehicleIndex]), prefix: "/");
        }

        levelPanelPr.SetNumber(rating);
        Store.SetInt(CurrentVehicle, rating);

        GarageManager.Instance.SetLockIcon();
        KAVPilorControl.Game.PlayerVehiclePerformancedata = run;
        menuManager.CheckForUpgrade();
    }

    private void DrawFigures(KAV_PerformanceData run, float handling)
    {
        var miles = Player.Units == Miles;
        foreach (var card in figureCards)
        {
            card.topSpeedText.SetNumber(MathF.Round(run.TopSpeed * DisplayFactor / (miles ? KilometresPerMile : 1)));
            card.speedUnitText.SetText(miles ? "mph" : "km/h");
            card.accelerationText.SetNumber((miles ? run.AccTimeMil : run.AccTime) * DisplayFactor, "0.0");
            card.brakeText.SetNumber((miles ? run.BrakingTimeMil : run.BrakingTime) * DisplayFactor, "0.00");
            card.handlingText.SetNumber(handling * DisplayFactor, "0.00");

            Fill(card.topSpeedFillImage, run.TopSpeed / maxSpeed);
            Fill(card.accelerationFillImage, maxAcceleration / run.AccTime);
            Fill(card.brakeFillImage, maxBrake / run.BrakingTime);
            Fill(card.handlingFillImage, handling / maxHandling);
        }

        static void Fill(Image bar, float share) => bar.FillTo(share * DisplayFactor, MenuMotion.Duration);
    }
}
