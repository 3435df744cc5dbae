/*
 * Builds a rigid lorry's mesh in three steps: the cab, the chassis, and one of three loads.
 * BuildBody runs them in that order on one shared MeshBuilder, whose current colour carries over
 * from call to call until the next Paint. The load therefore starts in the load colour, set just
 * after the chassis is merged. BedY and LoadFrontZ fix where the load sits, and the chassis and
 * all the loads go by them.
 */
namespace Fourlane.Content;

/// <summary>
/// BuildBody names Box and Tank and sends anything else to AddSkip, so a new value would be drawn
/// as gravel until it has a case of its own.
/// </summary>
internal enum Load
{
    Box,
    Tank,
    Gravel,
}

/// <summary>A rigid lorry: a flat-fronted cab, and a load on a chassis behind it.</summary>
internal sealed record Lorry(BodyPlan Plan, float CabHeight, Color Paint, Load Load, Color LoadColor) : HeavyVehicle(Plan, Paint)
{
    private const float CabLength = 2.1f;

    private static readonly Color Chassis = Color.Grey(0.07f, alpha: 0);
    private static readonly Color Steel = Color.Grey(0.5f, alpha: 0.3f);

    /// <summary>
    /// The tail lamp hangs 0.27 below the bed, and AddChassis draws its lamps at this same point,
    /// so the two cannot drift apart.
    /// </summary>
    public override (Vector3 Head, Vector3 Tail) Lamps =>
        (new(Plan.HalfWidth * 0.72f, Plan.Clearance + 0.42f, Plan.NoseZ), new(Plan.HalfWidth - 0.3f, BedY - 0.27f, -Plan.NoseZ));

    /// <summary>
    /// The top of the wheels plus 0.18 of clearance: a radius of 0.5 gives 1.18.
    /// </summary>
    private float BedY => 2 * Plan.WheelRadius + 0.18f;

    /// <summary>
    /// Leaves a gap of 0.08 behind the cab. A lorry 8 long has its nose at 4, so its load ends at
    /// 1.82.
    /// </summary>
    private float LoadFrontZ => Plan.NoseZ - CabLength - 0.08f;

    public override MeshBuilder BuildBody(Detail detail)
    {
        var shape = new MeshBuilder();
        // The cab is built around its own centre, so it is moved until its nose meets the lorry's:
        // 4 - 1.05 = 2.95, and 1.05 ahead of that is 4. The shift ends with the using block, and
        // the rest is in lorry coordinates.
        using (shape.At(Vector3.UnitZ * (Plan.NoseZ - CabLength / 2)))
        {
            shape.Add(BuildCab(detail).Merged(Paint));
        }

        var rest = new Panels();
        AddChassis(rest, detail);
        shape.Add(rest.Merged(Paint)).Paint(LoadColor.WithAlpha(Load == Load.Tank ? 0.9f : 0.2f));
        return Load switch
        {
            Load.Box => AddBox(shape, detail),
            Load.Tank => AddTank(shape, detail),
            _ => AddSkip(shape, detail),
        };
    }

    private Panels BuildCab(Detail detail)
    {
        // The negative rear overhang puts the rear axle far behind this short body, so only the
        // front one falls within the cab.
        var cab = Slab(CabHeight, CabLength) with { Overhang = (Plan.Overhang.Front, -5) };
        var (skin, views, panels) = ShapeFront(cab, detail, screenFrom: 0.56f, screenTo: 0.88f);
        var window =
            Outline.Of(-0.25f, CabHeight * 0.62f, -0.25f, CabHeight * 0.88f, 0.56f, CabHeight * 0.88f, 0.62f, CabHeight * 0.56f);
        skin.Paint(new Stencil(views.Side, window), Finish.Glass);
        Arches.Cut(skin, cab, [cab.FrontAxleZ], detail, Finish.Plastic);
        panels.Add(skin);
        return panels;
    }

    private void AddChassis(Panels panels, Detail detail)
    {
        var frame = Finish.Plastic with { Color = Chassis };
        var (half, tail, lamp) = (Plan.HalfWidth, -Plan.NoseZ, Lamps.Tail);
        // The frame runs 0.3 past the load's front, which bridges the gap and reaches under the
        // cab.
        Span(panels[frame], new(0, 0.5f, tail + 0.1f), new(half - 0.4f, BedY, LoadFrontZ + 0.3f));
        Span(panels[frame], new(0, 0.3f, tail + 0.06f), new(half - 0.02f, BedY, tail + 0.1f));
        panels[Finish.TailLamp].Box(lamp + Vector3.UnitZ * 0.04f, new Vector3(0.34f, 0.14f, 0.06f));
        if (detail == Detail.Far)
        {
            return;
        }

        panels[Finish.Amber].Box(lamp + new Vector3(0.22f, 0, 0.04f), new Vector3(0.09f, 0.14f, 0.06f));
        Fascia.AddPlate(panels, lamp with { X = 0 }, detail == Detail.Near);
        Span(panels[Finish.Steel], new(0, 0.44f, tail), new(half - 0.08f, 0.55f, tail + 0.08f));
        // The side guard starts ahead of Axles[1], which on a three-axle lorry is the foremost
        // rear axle.
        Span(panels[Finish.Steel], new(half - 0.5f, 0.42f, Axles[1] + 0.8f), new(half - 0.03f, BedY - 0.16f, LoadFrontZ - 0.3f));
    }

    private MeshBuilder AddBox(MeshBuilder shape, Detail detail)
    {
        var (half, top, tail) = (Plan.HalfWidth, Plan.Size.Y, 0.04f - Plan.NoseZ);
        Span(shape, new(-half, BedY, tail), new(half, top, LoadFrontZ));
        // Parts in here are given for one side only and mirrored to the other, unlike the box
        // itself, which spans both.
        shape.Mirror(() =>
        {
            // A two-tone sweep of livery along the side.
            Livery(Paint, 0.1f, 0.3f, 0.75f, 0.1f);
            Livery(Color.Lerp(Paint, Color.White, 0.55f), 0.34f, 0.4f, 0.93f, 0.8f);
            if (detail > Detail.Far)
            {
                Span(shape.Paint(Steel), new(half - 0.07f, BedY, tail - 0.02f), new(half + 0.01f, top + 0.01f, tail + 0.05f));
                Span(shape, new(0.3f, BedY + 0.1f, tail - 0.04f), new(0.335f, top - 0.1f, tail));
                Span(shape, new(0, top - 0.08f, tail - 0.02f), new(half, top + 0.01f, tail + 0.05f));
                Span(shape.Paint(Chassis), new(0, BedY, tail - 0.015f), new(0.012f, top - 0.08f, tail));
                Span(shape.Paint(Paint), new(0, BedY, tail - 0.025f), new(half - 0.07f, BedY + 0.3f, tail));
            }
        });
        return shape;

        // Heights are shares from the bed (0) to the roof (1). The sweep lies 0.015 outside the
        // wall, just proud of the steel corner posts at 0.01.
        void Livery(Color color, float rearLow, float rearHigh, float frontHigh, float frontLow) => shape
            .Paint(color.WithAlpha(0.2f))
            .Polygon(Side(tail, rearLow), Side(tail, rearHigh), Side(LoadFrontZ, frontHigh), Side(LoadFrontZ, frontLow));
        Vector3 Side(float z, float height) => new(half + 0.015f, float.Lerp(BedY, top, height), z);
    }

    private MeshBuilder AddTank(MeshBuilder shape, Detail detail)
    {
        var radius = (Plan.Size.Y - BedY) / 2;
        var length = LoadFrontZ + Plan.NoseZ;
        var sides = detail switch { Detail.Far => 8, Detail.Middle => 12, _ => 18 };
        // The turn lays the lathe's upright axis along the lorry, starting at the tail. The scale
        // makes the section an ellipse, half the lorry's width by radius, and leaves lengths
        // unscaled. The barrel's 0.98 keeps it just inside the bands at 1.
        using (shape.At(new Vector3(0, BedY + radius - 0.05f, -Plan.NoseZ), new Vector3(90, 0, 0),
            new Vector3(Plan.HalfWidth, 1, radius)))
        {
            shape.Lathe(Outline.Of(0, 0, 0.6f, 0.09f, 0.98f, 0.34f, 0.98f, 0.34f, 0.98f, length - 0.25f, 0, length), sides);
            foreach (var along in detail > Detail.Far ? (float[])[0.08f, 0.5f, 0.88f] : [])
            {
                shape.Paint(Paint).Lathe(Outline.Of(1, along * length - 0.15f, 1, along * length + 0.15f), sides);
            }
        }

        shape.Paint(Color.Hex(0xF08A12, alpha: 0.1f))
            .Box(new Vector3(0, BedY + radius, -Plan.NoseZ), new Vector3(0.5f, 0.36f, 0.04f));
        return Span(shape.Paint(Steel), new(-0.35f, Plan.Size.Y - 0.12f, 0.8f - Plan.NoseZ),
            new(0.35f, Plan.Size.Y + 0.04f, LoadFrontZ - 0.6f));
    }

    private MeshBuilder AddSkip(MeshBuilder shape, Detail detail)
    {
        var (half, rim, tail) = (Plan.HalfWidth, BedY + 1.05f, 0.05f - Plan.NoseZ);
        Span(shape, new(0.06f - half, BedY, tail), new(half - 0.06f, rim, LoadFrontZ));
        // Takes the current colour and darkens it, and the ribs below inherit the result.
        Span(shape.Paint(shape.Color * 0.8f), new(-half, rim - 0.12f, tail - 0.05f), new(half, rim + 0.01f, LoadFrontZ));
        // The crossbars pass through the solid body, so only their ends show, 0.06 on each side.
        // The same steps also spread the tail's ribs from left to right.
        foreach (var along in detail > Detail.Far ? Geometry.Steps(4, t => t) : [])
        {
            shape.Box(new Vector3(0, BedY + 0.47f, float.Lerp(tail + 0.1f, LoadFrontZ - 0.1f, along)),
                new Vector3(2 * half, 0.94f, 0.12f));
            shape.Box(new Vector3((2 * along - 1) * (half - 0.12f), BedY + 0.47f, tail), new Vector3(0.1f, 0.94f, 0.1f));
        }

        // These are half-extents. The heap's centre is 0.05 below the rim, so it rises 0.5 above
        // it and its lower half is hidden in the body.
        var heap = new Vector3(half - 0.12f, 0.55f, (LoadFrontZ - tail) / 2 - 0.08f);
        return shape.Paint(Color.Hex(0x9A8B76, alpha: 0))
            .Sphere(new Vector3(0, rim - 0.05f, (tail + LoadFrontZ) / 2), heap, detail > Detail.Far ? 8 : 5);
    }

    /// <summary>
    /// Takes two opposite corners, and min must not exceed max on any axis or the size turns
    /// negative. Heights 0.5 and 1.18 give a centre of 0.84 and a size of 0.68.
    /// </summary>
    private static MeshBuilder Span(MeshBuilder shape, Vector3 min, Vector3 max) => shape.Box((min + max) / 2, max - min);
}
