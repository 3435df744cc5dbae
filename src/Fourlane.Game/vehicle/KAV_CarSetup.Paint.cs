/*
 * Applies paint to the car's materials and keeps the colour picker positions in step with the
 * loaded record. The position setters write to both the field and the record, whereas BodyColor
 * and RimColor only paint and store nothing. LoadPaint goes the other way, from record to car, and
 * a record must be loaded before a position is set.
 */
namespace Fourlane.Game;

// Body and rim paint.
public sealed partial class KAV_CarSetup
{
    public Material? BodyMaterial;
    /// <summary>Takes the rim colour of a car that has fewer than four rim renderers.</summary>
    public Material? RimMaterial;
    public MeshRenderer[] BodyRenderers = [];
    public MeshRenderer[] RimRenderers = [];

    private int mBodyColorThumbPosition;
    private Color mRimColorThumbPosition;

    public int BodyColorThumbPosition_
    {
        get => mBodyColorThumbPosition;
        // LoadedRecord is evaluated before the field is assigned, so without a record this throws
        // and leaves the old position in place.
        set => mBodyColorThumbPosition = LoadedRecord.BodyColorThumbPos = value;
    }

    public Color RimColorThumbPosition_
    {
        get => mRimColorThumbPosition;
        set => mRimColorThumbPosition = LoadedRecord.RimColorThumbPos = value;
    }

    public Color RimColor
    {
        set
        {
            // Three renderers or fewer colour the one RimMaterial; from four up, each rim's own
            // material is painted and RimMaterial is left alone.
            if (RimRenderers.Length < 4)
            {
                RimMaterial?.Color = value;
                return;
            }

            foreach (var material in RimRenderers.Select(rim => rim.Editable()))
            {
                material.Colors["_AlbedoColor"] = material.Color = value;
            }
        }
    }

    public ColorArrays? BodyColor
    {
        set
        {
            if (value is null)
            {
                return;
            }
            // A renderer may have copied the body material before now, so each one is painted too.
            foreach (var material in BodyRenderers.Select(panel => panel.Editable()).Append(BodyMaterial).OfType<Material>())
            {
                Paint(material, value);
            }
        }
    }

    private KAVPlayerData.VehicleInfo LoadedRecord => mRecord ?? throw new InvalidOperationException("Load a record first.");

    public static void Paint(Material material, ColorArrays paint)
    {
        // The first body colour goes in twice, as the material's main colour and as ColorA; change
        // both together.
        material.Color = paint.BodyColor_A;
        material.Colors[PaintProperties.AmbientColor] = paint.AmbientColor;
        material.Colors[PaintProperties.ColorA] = paint.BodyColor_A;
        material.Colors[PaintProperties.ColorB] = paint.BodyColor_B;
        material.Floats[PaintProperties.ColorLerp] = paint.ColorLerp_Val;
        material.Floats[PaintProperties.AmbientIntensity] = paint.AmbientIntensity_Val;
        material.Floats[PaintProperties.SpecShininess] = paint.SpecShininess_Val;
        material.Floats[PaintProperties.SpecSmoothness] = paint.SpecSmoothnes_Val;
        material.Floats[PaintProperties.FresnelSurface] = paint.FresnelSurface_Val;
        material.Floats[PaintProperties.FresnelIntensity] = paint.FresnelIntensity_Val;
        material.Floats[PaintProperties.MetallicAmount] = paint.MetallicAmount_Val;
        material.Floats[PaintProperties.MetallicIntensity] = paint.MetallicIntensity_Val;
    }

    private void LoadPaint(KAVPlayerData.VehicleInfo record, bool withColor)
    {
        // Sets the fields directly, because the properties would write back to LoadedRecord, which
        // need not be the record passed in.
        mBodyColorThumbPosition = record.BodyColorThumbPos;
        mRimColorThumbPosition = record.RimColorThumbPos;
        if (!withColor)
        {
            return;
        }

        // The record holds no colours until the garage has shown its car; the factory's stay on meanwhile.
        BodyColor = record.BodyColor;
        // A default colour counts as none stored. The body needs no such test, as its setter
        // ignores null.
        if (record.RimColor != default)
        {
            RimColor = record.RimColor;
        }
    }
}
