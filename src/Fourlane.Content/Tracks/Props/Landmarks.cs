/*
 * Holds the large models that make a piece recognisable. Props that stand alone are built once, as
 * static properties, and shared by whoever places them. The extension methods build their shapes
 * for one plot, because they depend on its z, colours or ground, or register something with it
 * besides the mesh. Lattice is the common mast under the pylon, crane, derrick, water tower and
 * pump jack, and returns its builder so that each can go on from there. The blades of a wind
 * turbine are kept apart from its tower: Rotor is the mesh, and the plot's Rotors lists where the
 * hubs are.
 */
namespace Fourlane.Content;

/// <summary>The large things by which one piece is told from another.</summary>
internal static class Landmarks
{
    private const float HubHeight = 46;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the properties,
    /// whose initialisers and helpers read them.
    /// </summary>
    private static readonly Color Enamel = Color.Hex(0xF4F6F8);
    private static readonly Color Signal = Color.Hex(0xD8402E);
    private static readonly Color Steel = Color.Hex(0x8E98A4);

    /// <summary>Three blades that turn about z.</summary>
    public static MeshBuilder Rotor { get; } = Blades();

    /// <summary>
    /// The outline is given in pairs of radius and height. It starts 2 below the ground, so the
    /// foot stays buried on a slope.
    /// </summary>
    public static Prop Silo { get; } =
        new MeshBuilder().Paint(Color.Hex(0xC9D0D6)).Lathe(Outline.Of(3, -2, 3, 13, 3, 13, 2.2f, 14.8f, 0, 15.6f), 10);

    public static Prop HayBale { get; } =
        new MeshBuilder().Paint(Color.Hex(0xE8C45A)).Cylinder(new Vector3(-0.7f, 0.7f, 0), new Vector3(0.7f, 0.7f, 0), 0.85f, 7);

    /// <summary>
    /// The tower's block ends at 19, where the spire begins and narrows to a point at 31.
    /// </summary>
    public static Prop Steeple { get; } = new MeshBuilder().Paint(Color.Hex(0xEFE6D2)).Block(new Vector3(0, -2, 0), 5, 21, 5)
        .Paint(Color.Hex(0x4F8F86)).Beam(new Vector3(0, 19, 0), new Vector3(0, 31, 0), 5.8f, 0);

    public static Prop Sailboat { get; } =
        new MeshBuilder().Paint(Signal).Extrude(Outline.Of(-3.4f, 0.9f, 3.8f, 0.9f, 2.6f, -0.2f, -3, -0.2f), -1, 1)
        .Paint(Enamel).Extrude(Outline.Of(0.2f, 1.4f, 0.2f, 10, -3.2f, 1.4f), 0, 0.05f)
        .Extrude(Outline.Of(0.6f, 1.3f, 0.6f, 8.5f, 3.6f, 1.3f), 0, 0.05f);

    /// <summary>
    /// The mast is 13 high, which is where the tank begins, so the two numbers change together.
    /// </summary>
    public static Prop WaterTower { get; } = Lattice(Color.Hex(0x6E5038), 6, 4, 13, 3)
        .Paint(Color.Hex(0xE6E0D2)).Cylinder(new Vector3(0, 13, 0), new Vector3(0, 18, 0), 3.6f, 10)
        .Paint(Signal).Cone(new Vector3(0, 18, 0), new Vector3(0, 20.4f, 0), 4, 0, 10);

    public static Prop Derrick { get; } =
        Lattice(Color.Hex(0x4A4440), 7, 1.4f, 26, 5).Glowing(shape => shape.Paint(Signal).Block(new Vector3(0, 26, 0), 2, 1, 2));

    public static Prop PumpJack { get; } = Lattice(Color.Hex(0x3A3F46), 2.6f, 0.4f, 5, 1)
        .Paint(Color.Hex(0xF0A020)).Beam(new Vector3(-4, 6.2f, 0), new Vector3(4, 4.2f, 0), 0.6f)
        .Extrude(Outline.Of(-4.9f, 4.8f, -5, 6.4f, -4.2f, 7.7f, -3.7f, 6), -0.4f, 0.4f)
        .Paint(Color.Hex(0x3A3F46)).Pillar(new Vector3(-4.8f, 0, 0), 0.15f, 5).Pillar(new Vector3(3.6f, 0, 0), 0.3f, 4.2f)
        .Block(new Vector3(3.4f, -0.5f, 0), 2.4f, 2.4f, 1.4f);

    /// <summary>
    /// The band has a radius of 7.15 against the tank's 7, enough to lie outside it, and needs no
    /// caps.
    /// </summary>
    public static Prop Tank { get; } = new MeshBuilder().Paint(Enamel).Lathe(Outline.Of(7, -2, 7, 8, 7, 8, 0, 9.5f), 12)
        .Paint(Signal).Cylinder(new Vector3(0, 5.4f, 0), new Vector3(0, 6.6f, 0), 7.15f, 12, capped: false);

    /// <summary>
    /// Goes on in the colour Lattice leaves set, so the arms are steel too.
    /// </summary>
    public static Prop Pylon { get; } = Lattice(Steel, 7, 1, 32, 5).Beam(new Vector3(-8, 24, 0), new Vector3(8, 24, 0), 0.5f)
        .Beam(new Vector3(-6, 29, 0), new Vector3(6, 29, 0), 0.5f);

    /// <summary>
    /// Equal widths at foot and head make the mast straight. The long jib runs to x = -32, and the
    /// short arm on the other side carries the counterweight.
    /// </summary>
    public static Prop Crane { get; } = Lattice(Color.Hex(0xFFB820), 2.4f, 2.4f, 44, 9)
        .Beam(new Vector3(-32, 44, 0), new Vector3(11, 44, 0), 1.1f).Beam(new Vector3(0, 44, 0), new Vector3(0, 51, 0), 1.6f, 0.3f)
        .Beam(new Vector3(0, 51, 0), new Vector3(-25, 44.5f, 0), 0.25f).Beam(new Vector3(0, 51, 0), new Vector3(10, 44.5f, 0), 0.25f)
        .Paint(Color.Grey(0.45f)).Block(new Vector3(9, 41, 0), 3.5f, 3, 2).Pillar(new Vector3(-22, 27, 0), 0.2f, 17)
        .Paint(Signal).Block(new Vector3(-22, 26, 0), 7, 0.8f, 0.8f);

    /// <summary>
    /// The lit band is slightly wider than the cabin at 12, or it would be hidden inside it.
    /// </summary>
    public static Prop TelevisionTower { get; } =
        new MeshBuilder().Paint(Enamel).Lathe(Outline.Of(9, 0, 4, 20, 2.4f, 88, 1.2f, 108, 0.2f, 140), 10)
        .Sphere(new Vector3(0, 92, 0), new Vector3(12, 8, 12)).Glowing(band =>
            band.Paint(Color.Hex(0x40C8FF)).Cylinder(new Vector3(0, 91, 0), new Vector3(0, 93.5f, 0), 12.3f, 12, false));

    public static Prop FerrisWheel { get; } = Wheel();

    /// <summary>
    /// One prop for each colour, so that a stack can mix them by picking from the array.
    /// </summary>
    public static Prop[] Containers { get; } =
        [.. new[] { 0xD8502E, 0x2E7CC8, 0xE8B030, 0x3AA070, 0xE4E4E0 }.Select(rgb =>
            new Prop(new MeshBuilder().Paint(Color.Hex(rgb)).Block(default, 2.5f, 2.55f, 11.6f).Shaded(2.5f, 0.8f)))];

    public static void WindTurbine(this Plot plot, float x, float z)
    {
        var foot = new Vector3(x, plot.HeightAt(x, z), z);
        var hub = foot + Vector3.UnitY * HubHeight;
        // Written straight into the plot's batch in the plot's own coordinates, not placed as a
        // prop, so foot and hub already include the height of the ground. The tower starts 2 below
        // it.
        plot[Batch.Solid, z].Paint(Enamel).Cone(foot - Vector3.UnitY * 2, hub, 1.7f, 0.8f, 8, capped: false)
            .Box(hub + Vector3.UnitZ, new Vector3(2, 2, 5))
            .Glowing(beacon => beacon.Paint(Color.Hex(0xFF3020)).Block(hub + Vector3.UnitY, 0.8f, 0.8f, 0.8f), 1);
        // The housing ends 1.5 before the hub, so at 2 the rotor turns just in front of it.
        plot.Rotors.Add(hub - Vector3.UnitZ * 2);
    }

    /// <summary>A forecourt with pumps under a canopy, a shop and a tall sign, on the right of the road.</summary>
    public static void FillingStation(this Plot plot, float z, Color livery, string name)
    {
        // The paving covers x from 9 to 43 and 28 each way along the road, and rises 0.1 above the
        // ground. The glass is a block pushed through the shop that sticks out 0.15 on the two
        // sides a driver sees, towards the road and towards -z.
        var shape = new MeshBuilder().Paint(Color.Grey(0.5f)).Block(new Vector3(26, -0.4f, 0), 34, 0.5f, 56)
            .Glowing(canopy => canopy.Paint(Enamel).Block(new Vector3(19, 5.2f, 0), 13, 0.3f, 24).Paint(livery)
                .Block(new Vector3(19, 5.5f, 0), 13.6f, 1.3f, 24.6f), 0.5f)
            .Glowing(letters => letters.Paint(Enamel).Write(name, new Vector3(19, 6.15f, -12.5f), 0.85f))
            .Paint(Color.Hex(0xEDE4D0)).Block(new Vector3(35, 0, 0), 12, 4.6f, 22).Paint(livery)
            .Block(new Vector3(35, 4.6f, 0), 13, 0.7f, 23)
            .Glowing(glass => glass.Paint(Color.Hex(0x9CC4D8)).Block(new Vector3(34, 1, -1), 10.3f, 2.3f, 20.3f));
        foreach (var along in new[] { -8f, 0, 8 })
        {
            shape.Paint(Enamel).Pillar(new Vector3(19, 0, along), 0.6f, 5.2f).Paint(livery)
                .Block(new Vector3(19, 0, along - 1.2f), 1, 1.9f, 0.7f);
        }

        plot.Place(shape, new Vector3(0, 0, z));
        plot.Lamplight.Add(new Vector3(16, 4.5f, z), 26, Lamplight.Daywhite, 0.7f);
        // The sign stands 45 before the station, so that a driver meets it first. A design must
        // keep that spot clear as well.
        plot.Billboard(15, z - 45, name, livery, height: 12);
    }

    /// <summary>A tower on each side of the road with a fan of cables, as on a cable-stayed bridge.</summary>
    public static void BridgeTower(this Plot plot, float z, Color color)
    {
        const float Top = 52;
        var shape = new MeshBuilder();
        shape.Mirror(() =>
        {
            shape.Glowing(leg => leg.Paint(color).Beam(new Vector3(10.6f, -6, 0), new Vector3(7, Top, 0), 3.4f, 2), 0.3f);
            // Seven cables each way, from 14 out to 92. The farther one lands, the higher it is
            // fixed: 33.08 for the first and 50.24 for the last, still below the top at 52.
            for (var reach = 14f; reach < 95; reach += 13)
            {
                var anchor = new Vector3(7.3f, Top - 22 + reach * 0.22f, 0);
                shape.Glowing(cables => cables.Paint(Enamel).Beam(anchor, new Vector3(8.1f, 0, reach), 0.22f)
                    .Beam(anchor, new Vector3(8.1f, 0, -reach), 0.22f), 0.2f);
            }
        });
        // The ties cross the road and are centred on it, so they are added once, outside Mirror.
        // Their widths of 18, 16 and 14 follow the legs as these lean inwards.
        shape.Glowing(ties => ties.Paint(color).Box(new Vector3(0, 17, 0), new Vector3(18, 2.6f, 2))
            .Box(new Vector3(0, 34, 0), new Vector3(16, 2.2f, 1.8f))
            .Box(new Vector3(0, Top - 2, 0), new Vector3(14, 2, 1.6f)), 0.3f);
        plot.Place(shape, new Vector3(0, 0, z));
    }

    /// <summary>A steel bow on each side, braced overhead, from which the road hangs.</summary>
    public static void BowBridge(this Plot plot, float z, float span, Color color)
    {
        // A parabola that is 0 at both ends and 19 high in the middle, where 76 * 0.5 * 0.5 = 19.
        var bow = Geometry.Steps(12, t => new Vector3(8.2f, 76 * t * (1 - t), (t - 0.5f) * span));
        var shape = new MeshBuilder();
        shape.Mirror(() =>
        {
            foreach (var (from, to) in bow.Zip(bow.Skip(1)))
            {
                // Every segment also drops a hanger from its far end to just below the road.
                shape.Glowing(rib => rib.Paint(color).Beam(from, to, 1.1f).Beam(to, to with { Y = -0.1f }, 0.2f), 0.25f);
                // Braces are left out where the bow is low, so that none crosses the road at the
                // height of the traffic.
                if (from.Y > 9 && to.Y > 9)
                {
                    // Runs from one bow to the next point of the opposite one, and its mirror
                    // image completes the cross.
                    shape.Glowing(brace => brace.Beam(from, to with { X = -to.X }, 0.4f), 0.25f);
                }
            }
        });
        plot.Place(shape, new Vector3(0, 0, z));
    }

    /// <summary>A square mast of four legs, braced by one diagonal a side in each tier.</summary>
    private static MeshBuilder Lattice(Color color, float foot, float head, float height, int tiers)
    {
        // The number of tiers must be at least 1, since Joint divides by it.
        var shape = new MeshBuilder { Color = color };
        for (var corner = 0; corner < 4; corner++)
        {
            shape.Beam(Joint(corner, 0) - Vector3.UnitY, Joint(corner, tiers), 0.4f);
            for (var tier = 0; tier < tiers; tier++)
            {
                // The direction changes with each tier, so a diagonal starts where the one below
                // ended: tier 0 goes from corner 0 to corner 1, and tier 1 back from 1 to 0.
                shape.Beam(Joint(corner + tier % 2, tier), Joint(corner + 1 - tier % 2, tier + 1), 0.22f);
            }
        }

        return shape;

        Vector3 Joint(int corner, int tier)
        {
            var half = float.Lerp(foot, head, tier / (float)tiers) / 2;
            // Corners go round the square, and the remainder lets corner 4 stand for corner 0. For
            // the pylon, 7 wide at the foot and 1 at the head in 5 tiers, tier 1 is 5.8 wide, so
            // half is 2.9, at a height of 6.4.
            return new Vector3(corner % 4 < 2 ? half : -half, height * tier / tiers, corner % 4 is 1 or 2 ? half : -half);
        }
    }

    private static MeshBuilder Blades()
    {
        var shape = new MeshBuilder().Paint(Enamel).Sphere(default, 1.2f, 6);
        for (var blade = 0; blade < 3; blade++)
        {
            // Turns the same blade by 0, 120 and 240 degrees about the hub at the origin. The
            // frame is dropped after each blade, so the turns don't add up.
            using var frame = shape.At(default, new Vector3(0, 0, blade * 120));
            shape.Extrude(Outline.Of(-0.4f, 0, -1.5f, 4.5f, -0.1f, 23, 0.5f, 4, 0.4f, 0), -0.15f, 0.15f);
        }

        // A faint light of its own keeps the rotor from going black at night.
        return shape.Adjust(vertex => vertex with { BakedLight = Color.Grey(0.06f, 0) });
    }

    private static MeshBuilder Wheel()
    {
        var hub = new Vector3(0, 27, 0);
        var shape = new MeshBuilder().Paint(Enamel).Beam(new Vector3(-11, 0, 1.5f), hub, 1.1f).Beam(new Vector3(11, 0, 1.5f), hub, 1.1f);
        // Close repeats the first point at the end, so that the loop below can draw the last
        // segment as well. Sixteen points give sixteen segments, an even number, and the two cabin
        // colours alternate all the way round.
        var rim = Geometry.Close([.. Outline.Circle(new Vector2(0, hub.Y), 23, 16).Select(point => new Vector3(point, 0))]);
        for (var i = 0; i + 1 < rim.Length; i++)
        {
            var (from, to, cabin) = (rim[i], rim[i + 1], i % 2 == 0 ? Signal : Color.Hex(0xFFC030));
            // The rim comes down to 4 at the lowest, and a cabin's floor hangs 3 below its point,
            // which leaves 1 above the ground.
            shape.Glowing(lights => lights.Paint(Color.Hex(0xCFF0FF)).Beam(hub, from, 0.35f).Paint(Color.Hex(0xFF8CC8)).Beam(from, to, 0.7f)
                .Paint(cabin).Block(from - Vector3.UnitY * 3, 2.6f, 2.4f, 2), 0.55f);
        }

        return shape;
    }
}
