using static System.FormattableString;

namespace Fourlane.Game;

// Body and rim paint. A colour that is tried shows on the car at once, and stays only when it is bought or applied.
public sealed partial class UIGarage
{
    private const int OwnPaint = -1;

    /// <summary>What the catalogue stores for rims that have never been painted.</summary>
    private static readonly Color UnpaintedRims = Color.Grey(0.5f);

    public PaintPalette bodyPalette = null!, rimPalette = null!;
    public CarColorsScriptable bodyColor = null!;
    /// <summary>The colours of the rim slots from 1 on.</summary>
    public Color[] rimColorList = [];
    /// <summary>Each car's own colours, in garage order.</summary>
    public ColorArrays[] defaultBodyColor = [];
    public Color[] defaultRimColor = [];

    // What is on the car now, be it applied or only tried.
    private int savedBodyColorIndex;
    private Color savedRimColor;

    public void OnColorTabClicked()
    {
        bodyPalette.Open(vehicleIndex);
        foreach (var (slot, (swatch, _, _)) in bodyPalette.Slots.Index())
        {
            var paint = BodyPaint(slot - 1);
            swatch.Color = paint.BodyColor_A;
            if (swatch.GradientTo is not null)
            {
                swatch.GradientTo = paint.BodyColor_B;
            }
        }
    }

    /// <param name="index">A paint of the table, or -1 for the car's own.</param>
    public void OnBodyColorSlotClick(int index)
    {
        Sound?.PlayButtonSound();
        OnBodyColorChanged(index);
        bodyPalette.Choose(index + 1);
    }

    public void OnBodyColorChanged(int index)
    {
        savedBodyColorIndex = index;
        mVehicleSetup.BodyColor = mVehicleInfo.BodyColor = BodyPaint(index);
    }

    public void BuyBodyColor()
    {
        if (!TryPayForPaint($"Paint{bodyPalette.Chosen}"))
        {
            return;
        }

        bodyPalette.UnlockChosen();
        ApplyBodyColor();
    }

    public void ApplyBodyColor()
    {
        mVehicleSetup.BodyColorThumbPosition_ = savedBodyColorIndex;
        bodyPalette.ApplyChosen();
    }

    /// <summary>Pays for one coat of the paint being tried, without unlocking its slot.</summary>
    public void OnAcceptBodyColorButtonClicked()
    {
        if (!TryPayForPaint($"Paint{savedBodyColorIndex}"))
        {
            return;
        }

        mVehicleSetup.BodyColorThumbPosition_ = savedBodyColorIndex;
        bodyPalette.HideButtons();
    }

    public void OnRejectBodyColorButtonClicked()
    {
        Sound?.PlayButtonSound();
        RejectBodyColor();
    }

    public void RejectBodyColor()
    {
        OnBodyColorChanged(mVehicleSetup.BodyColorThumbPosition_);
        bodyPalette.HideButtons();
    }

    public void OnRimTabClicked()
    {
        rimPalette.Open(vehicleIndex);
        foreach (var (slot, (swatch, _, _)) in rimPalette.Slots.Index())
        {
            swatch.Color = RimPaint(slot);
        }
    }

    /// <param name="index">A rim slot; 0 is the car's own colour.</param>
    public void OnRimColorSlotClick(int index)
    {
        Sound?.PlayButtonSound();
        OnRimColorChanged(RimPaint(index));
        rimPalette.Choose(index);
    }

    public void OnRimColorChanged(Color color) => mVehicleSetup.RimColor = mVehicleInfo.RimColor = savedRimColor = color;

    public void BuyRimColor()
    {
        if (!TryPayForPaint($"Rim{rimPalette.Chosen}"))
        {
            return;
        }

        rimPalette.UnlockChosen();
        ApplyRimColor();
    }

    public void ApplyRimColor()
    {
        mVehicleSetup.RimColorThumbPosition_ = savedRimColor;
        rimPalette.ApplyChosen();
    }

    /// <summary>Pays for one coat of the rim colour being tried, without unlocking its slot.</summary>
    public void OnAcceptRimColorButtonClicked()
    {
        var (red, green, blue, alpha) = savedRimColor;
        if (!TryPayForPaint(Invariant($"RimRGBA({red:F3}, {green:F3}, {blue:F3}, {alpha:F3})")))
        {
            return;
        }

        mVehicleSetup.RimColorThumbPosition_ = savedRimColor;
        rimPalette.HideButtons();
    }

    public void OnRejectRimColorButtonClicked()
    {
        Sound?.PlayButtonSound();
        RejectRimColor();
    }

    public void RejectRimColor()
    {
        var applied = mVehicleSetup.RimColorThumbPosition_;
        OnRimColorChanged(applied == UnpaintedRims ? RimPaint(0) : applied);
        rimPalette.HideButtons();
    }

    private ColorArrays BodyPaint(int index) => index == OwnPaint ? defaultBodyColor[vehicleIndex] : bodyColor.GetColor(index);

    private Color RimPaint(int slot) => slot == 0 ? defaultRimColor[vehicleIndex] : rimColorList[slot - 1];

    private void DrawAppliedPaint()
    {
        bodyPalette.Price.SetNumber(mVehicleSetup.PaintUpgradeCost_);
        rimPalette.Price.SetNumber(mVehicleSetup.PaintUpgradeCost_);
        RejectBodyColor();
        RejectRimColor();
    }

    private bool TryPayForPaint(string itemId)
    {
        var paid = TryPay(mVehicleSetup.PaintUpgradeCost_, "Customize", itemId);
        if (paid)
        {
            Sound?.PlayCashRegisterSound();
        }

        return paid;
    }
}
