/*
 * Builds the roadside edges of a piece as extension methods on Plot, each working on both sides of
 * the road at once. Continuous surfaces go through Plot.Run as profiles of points, and repeated
 * posts through Plot.Row. Both round the span to a whole number of steps, so a length that is no
 * multiple of the step ends short or overshoots: 30 m at the usual 12.5 m gives two steps, or 25
 * m. Parapet builds on ConcreteWall, while the others stand alone.
 */
using static Fourlane.Content.Roadway;

namespace Fourlane.Content;

/// <summary>What lines the road where a car scrapes, and the verge behind it.</summary>
internal static class Barriers
{
    public const float PavementEdge = 13;

    private static readonly Color Steel = Color.Hex(0xD5DAE0);
    private static readonly Color Concrete = Color.Hex(0xCFCBC2);
    private static readonly Color Iron = Color.Hex(0x39424C);

    private static readonly Prop Post = new MeshBuilder().Paint(Steel * 0.55f).Pillar(new Vector3(0, 0, 0), 0.12f, 0.74f);

    /// <summary>
    /// Only the orange band is added inside Glowing, so the white post gets no glow. The band is
    /// 0.15 wide against the post's 0.13, which keeps their faces from coinciding.
    /// </summary>
    private static readonly Prop Marker = new MeshBuilder().Paint(Color.White).Pillar(default, 0.13f, 1.25f)
        .Glowing(shape => shape.Paint(Color.Hex(0xFF6A20)).Pillar(new Vector3(0, 0.95f, 0), 0.15f, 0.2f), strength: 1);

    private static readonly Prop Baluster = new MeshBuilder().Paint(Iron).Pillar(default, 0.08f, 1.08f);

    /// <summary>A steel rail on posts, with reflectors, on a verge of gravel.</summary>
    public static void GuardRail(this Plot plot, Color gravel, float from = 0, float to = Plot.Length)
    {
        const float X = BarrierLine;
        plot.Run([(HalfWidth, 0, gravel), (Terrain.Edge, 0, gravel)], from, to);
        // A part takes the colour of the point where it begins, so the 0.62 shade falls on the
        // slope from 0.53 to 0.6, the groove of the rail, and the last point's colour is not
        // drawn.
        plot.Run([(X, 0.42f, Steel * 0.9f), (X, 0.53f, Steel * 0.62f), (X + 0.05f, 0.6f, Steel), (X, 0.68f, Steel),
            (X + 0.06f, 0.78f, Steel)], from, to);
        // Three posts to each 12.5 m of rail. Being 0.12 wide, they begin at X + 0.08, just behind
        // the groove at X + 0.05.
        plot.Row([Post], X + 0.14f, 12.5f / 3, from, to, Batch.Near);
        plot.Row([Marker], X + 0.6f, 25, from, to, Batch.Near);
    }

    /// <summary>A low concrete wall, its blocks in two colours by turns.</summary>
    public static void ConcreteWall(this Plot plot, Color accent, float from = 0, float to = Plot.Length)
    {
        const float X = BarrierLine;
        const float Block = 6.25f;
        foreach (var z in Plot.Every(Block, from, to))
        {
            // z is the middle of a block, so from 0 the first, 3.125, gives 0 and plain concrete,
            // and the next, 9.375, gives 1 and the accent.
            var face = (int)(z / Block) % 2 == 0 ? Concrete : accent;
            // The step must be passed: with the default of 12.5, a span of 6.25 rounds to no steps
            // and nothing is drawn.
            plot.Run([(X, 0, Concrete * 0.8f), (X + 0.18f, 0.28f, face), (X + 0.24f, 0.85f, Concrete), (X + 0.55f, 0.85f, Concrete)],
                z - Block / 2, z + Block / 2, Block);
        }

        plot.Run([(HalfWidth, 0, Concrete * 0.7f), (Terrain.Edge, 0, Concrete)], from, to);
        foreach (var side in Plot.Sides)
        {
            // Run leaves the ends of a profile open, so this post closes the wall where it begins.
            plot[Batch.Solid, from].Paint(Concrete).Box(new Vector3(side * (X + 0.3f), 0.5f, from + 0.3f), new Vector3(0.6f, 1, 0.6f));
        }
    }

    /// <summary>A concrete wall that carries a railing, for bridges.</summary>
    public static void Parapet(this Plot plot, Color rail, float from = 0, float to = Plot.Length)
    {
        const float X = BarrierLine + 0.36f;
        plot.ConcreteWall(Concrete * 0.92f, from, to);
        plot.Run([(X, 1.25f, rail), (X, 1.37f, rail), (X + 0.12f, 1.37f, rail)], from, to);
        // The posts start on top of the wall at 0.85 and end at 1.27, a little inside the rail
        // that begins at 1.25.
        plot.Row([new MeshBuilder().Paint(rail).Pillar(new Vector3(0, 0.85f, 0), 0.1f, 0.42f)], X + 0.06f, 12.5f / 4, from, to, Batch.Near);
    }

    /// <summary>A kerb, a railing and a paved walk.</summary>
    public static void Pavement(this Plot plot, float from = 0, float to = Plot.Length)
    {
        const float X = BarrierLine;
        const float Slab = 6.25f;
        foreach (var z in Plot.Every(Slab, from, to))
        {
            var paving = Color.Hex(0xB9B2A8) * ((int)(z / Slab) % 2 == 0 ? 1 : 0.93f);
            plot.Run([(X, 0, Concrete), (X + 0.03f, 0.2f, Concrete), (X + 0.4f, 0.2f, paving), (PavementEdge, 0.2f, paving)],
                z - Slab / 2, z + Slab / 2, Slab);
        }

        // The lower bar and the balusters are dropped at a distance with Batch.Near, while the
        // handrail below stays in Solid and keeps the railing's outline.
        plot.Run([(X + 0.1f, 0.6f, Iron), (X + 0.1f, 0.66f, Iron)], from, to, batch: Batch.Near);
        plot.Run([(X + 0.08f, 1, Iron), (X + 0.08f, 1.08f, Iron), (X + 0.2f, 1.08f, Iron)], from, to);
        plot.Row([Baluster], X + 0.15f, Slab / 2, from, to, Batch.Near);
    }

    /// <summary>The tall panels that shield a village from the noise.</summary>
    public static void NoiseWall(this Plot plot, float from, float to)
    {
        var (timber, glass) = (Color.Hex(0xB08A5E), Color.Hex(0x8CC9C4));
        plot.Run([(9.2f, 0, Concrete), (9.2f, 0.6f, timber), (9.2f, 1.5f, timber * 0.88f), (9.2f, 2.4f, glass),
            (9.2f, 3.3f, glass)], from, to);
        // Row puts posts at the middles of its steps, so widening the span by half a step at each
        // end sets them on the panel joints and on both ends: 100 to 150 gets nine, at 100, 106.25
        // and so on to 150.
        plot.Row([new MeshBuilder().Paint(Iron).Pillar(default, 0.3f, 3.5f)], 9.15f, 6.25f, from - 3.125f, to + 3.125f);
    }
}
