/*
 * Models the equipment of the road and places it on a plot at a given z. Shapes are built around
 * the road's centre or their own foot and face -z, towards the oncoming driver. Truss and Board
 * return a mesh builder, so that callers can add to it before placing it. Many shapes describe
 * only the half at positive x and let Mirror supply the other. StreetLamps also registers its
 * lamps with the plot's Lamplight, and Overpass also shades the road beneath it.
 */
using System.Globalization;

namespace Fourlane.Content;

/// <summary>What stands by the road and over it: lamps, signs, wires and bridges.</summary>
internal static class Furniture
{
    public static readonly Color Motorway = Color.Hex(0x15804A);
    public static readonly Color Urban = Color.Hex(0x1F5FBF);

    /// <summary>
    /// With the arm of 3 in LampHead, this puts the lamp itself 4.9 from the middle of the road.
    /// </summary>
    private const float LampFoot = 7.9f;

    /// <summary>Letters stand this far before their board, which is enough to keep them apart in the distance.</summary>
    private const float Relief = 0.12f;

    /// <summary>
    /// Static fields are set in the order they are written, so the colours and LampHead have to
    /// stay above the two props that use them.
    /// </summary>
    private static readonly Color Galvanised = Color.Hex(0xA9B1BA);
    private static readonly Color Concrete = Color.Hex(0xCBC6BC);
    private static readonly Color Timber = Color.Hex(0x6E5038);
    private static readonly Vector3 LampHead = new(-3, 9, 0);

    private static readonly Prop LampPost = new MeshBuilder().Paint(Galvanised)
        .Beam(default, new Vector3(0, 8.3f, 0), 0.24f, 0.15f).Beam(new Vector3(0, 8.25f, 0), LampHead + new Vector3(0.5f, 0.1f, 0), 0.12f)
        .Box(LampHead + Vector3.UnitY * 0.12f, new Vector3(1.2f, 0.16f, 0.42f))
        .Glowing(shape => shape.Paint(Color.Hex(0xFFF0D0)).Box(LampHead, new Vector3(0.9f, 0.1f, 0.32f)), 1);

    private static readonly Prop TelegraphPole = new MeshBuilder().Paint(Timber)
        .Beam(-Vector3.UnitY, new Vector3(0, 9, 0), 0.32f, 0.2f).Beam(new Vector3(-1.3f, 8.3f, 0), new Vector3(1.3f, 8.3f, 0), 0.16f)
        .Beam(new Vector3(-0.9f, 7.5f, 0), new Vector3(0.9f, 7.5f, 0), 0.14f);

    /// <summary>Lamps on both sides by turns, each with its pool of light.</summary>
    public static void StreetLamps(this Plot plot, float spacing = 25, float from = 0, float to = Plot.Length)
    {
        foreach (var z in Plot.Every(spacing, from, to))
        {
            // Counts the spacings passed to choose the side: at 25 apart, a z below 25 gives the
            // right and the next one the left.
            var side = (int)(z / spacing) % 2 == 0 ? 1 : -1;
            var head = new Vector3(side * (LampFoot + LampHead.X), LampHead.Y - 0.15f, z);
            // The arm is modelled towards -x, which is inwards on the right. Lamps on the left are
            // turned half round to reach over the road as well.
            plot.Place(LampPost, new Vector3(side * LampFoot, 0, z), turn: side < 0 ? 180 : 0);
            plot.Lamplight.Heads.Add(head);
            // The reach shrinks towards the ends of the piece: 5 at the very end, 13.75 at 12.5
            // from it, and the full 17 from about 17.1 on. It goes by the piece's length, not by
            // the from and to given.
            plot.Lamplight.Add(head with { Y = 5 }, MathF.Min(17, 5 + MathF.Min(z, Plot.Length - z) * 0.7f), Lamplight.Sodium, 0.85f);
        }
    }

    /// <summary>A truss over the road with a board for each half.</summary>
    public static void Gantry(this Plot plot, float z, Color board, string left, string right)
    {
        var shape = Truss(8.2f, 6.6f, 1.3f, Galvanised);
        foreach (var (x, text) in new[] { (-3.5f, left), (3.5f, right) })
        {
            var centre = new Vector3(x, 7.4f, -0.35f);
            // The board's face stands one Relief before the centre, so the letters need two to be
            // clear of it. Long names are written smaller, to fit 5.4 across a board of 6.2.
            shape.Board(centre, 6.2f, 2.9f, board).Glowing(sign => sign.Paint(Color.White)
                .Write(text, centre + new Vector3(0, 0.55f, -2 * Relief), MathF.Min(0.75f, Lettering.HeightToFill(text, 5.4f)))
                .Write("^   ^", centre + new Vector3(0, -0.7f, -2 * Relief), 0.8f), 0.5f);
        }

        plot.Place(shape, new Vector3(0, 0, z));
    }

    /// <summary>Two legs and a lattice between them, across the road.</summary>
    public static MeshBuilder Truss(float halfSpan, float clearance, float depth, Color color)
    {
        const int Bays = 6;
        var shape = new MeshBuilder { Color = color };
        // Builds the right half from the middle outwards, so both halves meet at x = 0.
        return shape.Mirror(() =>
        {
            shape.Pillar(new Vector3(halfSpan, 0, 0), 0.42f, clearance + depth + 0.1f);
            shape.Beam(new Vector3(0, clearance, 0), new Vector3(halfSpan, clearance, 0), 0.2f);
            shape.Beam(new Vector3(0, clearance + depth, 0), new Vector3(halfSpan, clearance + depth, 0), 0.2f);
            for (var bay = 0; bay < Bays; bay++)
            {
                shape.Beam(Joint(bay), Joint(bay + 1), 0.11f);
            }
        });

        // Even joints lie on the lower beam and odd ones on the upper, which makes the zigzag.
        // With a half span of 8.2 they are about 1.37 apart, and the sixth meets the leg at the
        // bottom.
        Vector3 Joint(int bay) => new(bay * halfSpan / Bays, clearance + bay % 2 * depth, 0);
    }

    /// <summary>An advertisement on legs.</summary>
    public static void Billboard(this Plot plot, float x, float z, string text, Color color, float height = 7)
    {
        var centre = new Vector3(0, height, 0);
        // The legs start 2 below the foot, so they still reach the ground where it slopes.
        var shape = new MeshBuilder().Paint(Color.Grey(0.3f)).Pillar(new Vector3(-3, -2, 0.4f), 0.4f, height + 2)
            .Pillar(new Vector3(3, -2, 0.4f), 0.4f, height + 2);
        shape.Board(centre, 10, 4, color).Glowing(sign => sign
            .Paint(Color.White)
            .Write(text, centre + new Vector3(0, 0.45f, -2 * Relief), MathF.Min(1.6f, Lettering.HeightToFill(text, 8.6f)))
            .Paint(Color.Hex(0xFFD23C)).Plate(centre + new Vector3(0, -1.15f, -2 * Relief), 7, 0.3f), 0.55f);
        // The turn swings the face towards the road from either side: 12 degrees on the right, -12
        // on the left.
        plot.Place(shape, new Vector3(x, plot.HeightAt(x, z), z), turn: MathF.Sign(x) * 12);
    }

    /// <summary>A round speed limit on each side.</summary>
    public static void SpeedLimit(this Plot plot, float z, int limit)
    {
        var shape = new MeshBuilder().Paint(Galvanised).Pillar(new Vector3(0, 0, 0.1f), 0.1f, 3).Glowing(sign => sign
            .Paint(Color.Hex(0xE03028)).Extrude(Outline.Circle(new Vector2(0, 3), 0.68f, 12), -0.02f, 0.02f)
            .Paint(Color.White).Polygon([.. Outline.Circle(new Vector2(0, 3), 0.53f, 12).Select(point => new Vector3(point, -0.05f))])
            .Paint(Color.Black).Write(limit.ToString(CultureInfo.InvariantCulture), new Vector3(0, 3, -0.08f), 0.3f), 0.3f);
        foreach (var side in Plot.Sides)
        {
            plot.Place(shape, new Vector3(side * 8.3f, 0, z));
        }
    }

    /// <summary>A bridge that carries another road across.</summary>
    public static void Overpass(this Plot plot, float z, Color girder, float halfSpan = 60)
    {
        const float Clearance = 6.4f;
        var shape = new MeshBuilder();
        shape.Mirror(() =>
        {
            // Each half is centred on half its own length, so it runs from 0 to halfSpan and joins
            // its mirror image over the road.
            shape.Paint(Concrete * 0.8f).Block(new Vector3(halfSpan / 2, Clearance + 0.5f, 0), halfSpan, 0.6f, 10);
            foreach (var edge in new[] { -5f, 5 })
            {
                shape.Paint(girder).Block(new Vector3(halfSpan / 2, Clearance, edge), halfSpan, 1.2f, 0.5f);
                shape.Paint(Concrete).Block(new Vector3(halfSpan / 2, Clearance + 1.2f, edge), halfSpan, 0.8f, 0.9f);
            }

            // The first pillar stands 9.8 out, clear of the lamps at 7.9, and a half span of 60
            // gets four, the last at 57.8.
            for (var x = 9.8f; x < halfSpan; x += 16)
            {
                shape.Paint(Concrete).Block(new Vector3(x, -2, 0), 1.3f, Clearance + 2, 8);
            }
        });
        plot.Place(shape, new Vector3(0, 0, z));
        plot.ShadeRoad(z, 14);
    }

    /// <summary>Poles down one side, with wires that sag between them and meet those of the next piece.</summary>
    public static void TelegraphLine(this Plot plot, float x, float from = 0, float to = Plot.Length)
    {
        // Serves both as the distance between poles and as the length of a wire, so the ends of
        // neighbouring wires meet.
        const float Span = 50;
        const float Sag = 0.9f;
        foreach (var z in Plot.Every(Span, from, to))
        {
            plot.Place(TelegraphPole, new Vector3(x, 0, z));
            foreach (var arm in new[] { -1.2f, 1.2f })
            {
                // Each wire is centred on its pole and ends halfway to the next, where it hangs
                // lowest: 8.4 at the pole and 7.5 at both ends. Equal ends let it join the wire of
                // a neighbouring piece without a step.
                var wire = Geometry.Steps(4, t =>
                    new Vector3(x + arm, 8.4f - Sag * MathF.Sin(MathF.Abs(t - 0.5f) * MathF.PI), z + (t - 0.5f) * Span));
                plot[Batch.Near, z].Paint(Color.Grey(0.25f)).Tube(wire, 0.03f, 3, capped: false);
            }
        }
    }

    /// <summary>A lit, white-rimmed board that faces the oncoming driver.</summary>
    public static MeshBuilder Board(this MeshBuilder shape, Vector3 centre, float width, float height, Color color) => shape
        .Paint(Galvanised).Box(centre + Vector3.UnitZ * 0.2f, new Vector3(width, height, 0.1f))
        .Glowing(face => face.Paint(Color.White).Plate(centre, width, height).Paint(color)
            .Plate(centre - Vector3.UnitZ * Relief, width - 0.24f, height - 0.24f), 0.42f);
}
