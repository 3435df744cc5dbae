/*
 * Builds the shapes of a car's cabin in code and keeps one set per accent colour. Callers get a
 * set from Of; its meshes hold builder functions, so asking for a set builds no geometry.
 * BuildCabin passes a single MeshBuilder through the Add methods, and the paint last chosen stays
 * in force until the next Paint call. What glows is a mesh apart from the cabin, so the two must
 * agree on where the screen and the dashboard's edge lie.
 */
using System.Collections.Concurrent;

namespace Fourlane.Content;

/// <summary>
/// The shapes of a cockpit trimmed in one colour. The origin is on the car's centre line, level with the driver's eye.
/// </summary>
internal sealed partial class CockpitMeshes(Color accent)
{
    /// <summary>
    /// The binnacle's rings are laid out around this point. Moving it does not move the steering
    /// column, whose height and depth are written out in AddBinnacle.
    /// </summary>
    public static readonly Vector3 Instruments = new(Cockpit.Seat, -0.258f, 0.665f);

    private static readonly Color Leather = new(0.2f, 0.205f, 0.225f);
    private static readonly Color Shade = new(0.09f, 0.092f, 0.1f);
    private static readonly Color Lining = new(0.36f, 0.365f, 0.39f);
    private static readonly Color Alloy = new(0.62f, 0.64f, 0.68f);
    private static readonly Vector3 MirrorPlace = new(-0.02f, 0.15f, 0.62f);
    /// <summary>
    /// Centred on the origin, which BuildMirrorGlass relies on when it takes the size from the
    /// largest corner alone.
    /// </summary>
    private static readonly Vector2[] MirrorOutline = Outline.Rounded(Outline.Rectangle(-0.108f, -0.032f, 0.108f, 0.032f), 0.02f);
    private static readonly ConcurrentDictionary<Color, CockpitMeshes> Made = [];

    /// <summary>
    /// Static because no accent colour goes into it, so cockpits of all colours can share it.
    /// </summary>
    public static Mesh MirrorGlass { get; } = new(BuildMirrorGlass);

    public Mesh Cabin { get; } = new(() => BuildCabin(accent));

    /// <summary>What glows by itself: a line along the dashboard, and the map on its screen.</summary>
    public Mesh LightStrips { get; } = new(() => BuildLightStrips(accent));

    /// <summary>
    /// Two threads asking at once may both create a set, but GetOrAdd gives both the one that was
    /// stored.
    /// </summary>
    public static CockpitMeshes Of(Color accent) => Made.GetOrAdd(accent, color => new CockpitMeshes(color));

    private static Mesh BuildCabin(Color accent)
    {
        var shape = new MeshBuilder();
        AddDashboard(shape);
        AddBinnacle(shape);
        // AddSide works at positive x only; the mirrored copy closes the cabin on the left.
        shape.Mirror(() => AddSide(shape, accent));
        // The place and the 12 degree turn must equal those in BuildMirrorGlass, or the glass
        // leaves its housing. Disposing of the frame returns later shapes to the cabin's own axes.
        using (shape.At(MirrorPlace, new Vector3(0, 12, 0)))
        {
            // Unequal factors give an even rim: the half-width grows from 0.108 to 0.1145 and the
            // half-height from 0.032 to 0.0384, about 6 mm each.
            shape.Paint(Shade)
                .Extrude([.. MirrorOutline.Select(point => point * new Vector2(1.06f, 1.2f))], 0, 0.025f, smooth: true);
            shape.Cylinder(new Vector3(0, 0.02f, 0.02f), new Vector3(0, 0.11f, -0.03f), 0.008f, 6);
        }

        using (AtScreen(shape))
        {
            // The box's front face lies at z = 0.002, just behind the map's layers, which start at
            // 0 and come towards the driver.
            shape.Paint(Shade).RoundedBox(Vector3.UnitZ * 0.012f, new Vector3(0.25f, 0.125f, 0.02f), 0.008f);
        }

        shape.Paint(Shade).RoundedBox(new Vector3(0, -0.68f, 0.35f), new Vector3(0.24f, 0.24f, 0.9f), 0.04f);
        return shape.ToMesh();
    }

    private static void AddDashboard(MeshBuilder shape)
    {
        // From the windscreen's foot back to the driver's knees, in z and y.
        Band(Shade, 1.16f, -0.305f, 1.04f, -0.29f);
        // Each band begins at the point where the one before ended, here z 1.04 and y -0.29. Move
        // such a point in both bands, or a gap opens between the colours.
        Band(Leather, 1.04f, -0.29f, 0.9f, -0.275f, 0.76f, -0.28f, 0.7f, -0.295f, 0.675f, -0.32f);
        Band(Shade, 0.675f, -0.32f, 0.69f, -0.325f, 0.69f, -0.375f);
        Band(Alloy, 0.69f, -0.375f, 0.668f, -0.378f, 0.664f, -0.39f);
        Band(Lining, 0.664f, -0.39f, 0.655f, -0.43f, 0.68f, -0.52f, 0.8f, -0.9f);
        // The slats are centred at y -0.338, -0.35 and -0.362, within the dark recess that the
        // third band leaves between -0.325 and -0.375.
        foreach (var x in (float[])[-0.68f, 0.27f, 0.66f])
        {
            for (var slat = 0; slat < 3; slat++)
            {
                shape.Paint(Lining).Box(Across(x, 0.684f, -0.338f - 0.012f * slat), new Vector3(0.15f, 0.004f, 0.012f));
            }
        }

        // Reads the numbers as pairs of z and y and sweeps that profile from x -0.9 to 0.9. Across
        // bends each point: at x = 0.9 the foot at z 1.16 comes back to about 0.955 and drops
        // 0.016, while points up to z 0.7 keep their depth.
        void Band(Color color, params float[] profile) => shape.Paint(color).Loft(Geometry.Steps(10, t =>
            Outline.Of(profile).Select(point => Across(float.Lerp(-0.9f, 0.9f, t), point.X, point.Y)).ToArray()));
    }

    /// <summary>A point of the dashboard, whose far edge follows the curve of the windscreen.</summary>
    private static Vector3 Across(float x, float z, float y) =>
        new(x, y - 0.02f * x * x, z - MathF.Max(0, z - 0.7f) * 0.55f * x * x);

    private static void AddBinnacle(MeshBuilder shape)
    {
        var arch = Outline.Of(
            -1.12f, -1.3f, -1.05f, 0, -0.95f, 0.7f, -0.74f, 0.95f, 0, 1.06f, 0.74f, 0.95f, 0.95f, 0.7f, 1.05f, 0, 1.12f, -1.3f);
        // Scales the arch first and lowers it afterwards. The last hood ring thus has its top at
        // 1.06 * 0.03 - 0.06 = -0.028 from Instruments, which sinks the hood to the level of the
        // dashboard's top.
        Vector3[] Ring(float halfWidth, float height, float z, float drop = 0) =>
            [.. arch.Select(point => Instruments + new Vector3(point.X * halfWidth, point.Y * height - drop, z))];
        // Both the dark inside and the leather hood start from this ring, so they meet without a
        // gap.
        var lip = Ring(0.15f, 0.062f, -0.045f);
        shape.Paint(Shade).Loft([Ring(0.14f, 0.052f, 0.02f), lip]).Polygon(Ring(0.15f, 0.062f, 0.02f));
        shape.Paint(Leather).Loft([lip, Ring(0.158f, 0.069f, -0.05f), Ring(0.168f, 0.074f, -0.02f), Ring(0.17f, 0.03f, 0.3f, 0.06f)]);
        shape.Paint(Shade).Cylinder(new Vector3(Cockpit.Seat, -0.34f, 0.58f), new Vector3(Cockpit.Seat, -0.4f, 0.74f), 0.035f, 8);
    }

    /// <summary>The right-hand pillar, door and half of the roof.</summary>
    private static void AddSide(MeshBuilder shape, Color accent)
    {
        var pillar = Geometry.Steps(7, t =>
            new Vector3(0.93f - 0.24f * t, -0.36f + 0.68f * t - 0.07f * t * t, 0.94f - 0.46f * t - 0.08f * t * t));
        shape.Paint(Lining).Tube(pillar, 0.04f, 8, endRadius: 0.024f);
        // Runs from the centre line outwards. Height and depth change with t squared, so the curve
        // is level at x = 0 and the mirrored halves join without a crease.
        Vector3[] Header(float y, float z) => Geometry.Steps(4, t => new Vector3(0.72f * t, y - 0.045f * t * t, z - 0.13f * t * t));
        shape.Paint(Shade).Loft([Header(0.245f, 0.62f), Header(0.238f, 0.585f)]);
        shape.Paint(Lining).Loft([Header(0.238f, 0.585f), Header(0.228f, 0.55f), Header(0.25f, 0.44f), Header(0.31f, -0.6f)]);
        shape.Paint(Leather).RoundedBox(new Vector3(0.92f, -0.62f, 0.2f), new Vector3(0.16f, 0.62f, 1.6f), 0.05f);
        // Centred on the door's inner face at x = 0.84, so half of its 8 mm thickness stands out.
        shape.Paint(accent * 0.7f).Box(new Vector3(0.84f, -0.4f, 0.1f), new Vector3(0.008f, 0.05f, 1.1f));
    }

    private static Mesh BuildLightStrips(Color accent)
    {
        var shape = new MeshBuilder().Paint(accent);
        // Lies at z 0.673, 2 mm nearer the driver than the leather's edge at 0.675, which would
        // otherwise hide it.
        shape.Loft(Geometry.Steps(10, t => float.Lerp(-0.86f, 0.86f, t))
            .Select(x => new[] { Across(x, 0.673f, -0.32f), Across(x, 0.673f, -0.326f) }).ToArray());
        using (AtScreen(shape))
        {
            Flat(new Color(0.04f, 0.08f, 0.13f), 0, -0.115f, -0.053f, -0.115f, 0.053f, 0.115f, 0.053f, 0.115f, -0.053f);
            Flat(new Color(0.08f, 0.16f, 0.24f), 1, -0.115f, 0.012f, -0.115f, 0.018f, 0.115f, 0.032f, 0.115f, 0.027f);
            Flat(new Color(0.1f, 0.3f, 0.42f), 2, -0.04f, -0.053f, -0.005f, 0.053f, 0.005f, 0.053f, 0.04f, -0.053f);
            Flat(Theme.Mint, 3, 0, -0.03f, -0.012f, -0.037f, 0, -0.01f, 0.012f, -0.037f);
        }

        return shape.ToMesh();

        // Lifts each layer half a millimetre towards the driver, so that the map's flat shapes do
        // not flicker through one another.
        void Flat(Color color, int layer, params float[] corners) =>
            shape.Paint(color).Polygon([.. Outline.Of(corners).Select(corner => new Vector3(corner, -0.0005f * layer))]);
    }

    /// <summary>
    /// Shared by the cabin's screen box and the glowing map, which are separate meshes and line up
    /// only through this frame. The caller must dispose of it.
    /// </summary>
    private static MeshBuilder.Frame AtScreen(MeshBuilder shape) =>
        shape.At(new Vector3(0.03f, -0.295f, 0.645f), new Vector3(14, 14, 0));

    private static Mesh BuildMirrorGlass()
    {
        var shape = new MeshBuilder();
        // The largest corner is (0.108, 0.032), so the size is 0.216 by 0.064. Dividing by it and
        // adding a half maps the left edge to 0 and the right edge to 1.
        var size = 2 * MirrorOutline.Aggregate(Vector2.Max);
        using (shape.At(MirrorPlace, new Vector3(0, 12, 0)))
        {
            shape.Face([.. MirrorOutline.Select(point =>
                new Vertex(new Vector3(point, -0.001f), -Vector3.UnitZ, point / size + new Vector2(0.5f)))]);
        }

        return shape.ToMesh();
    }
}
