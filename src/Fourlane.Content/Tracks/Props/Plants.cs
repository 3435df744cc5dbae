/*
 * Grows every plant once, when the type is first used, and keeps the results as arrays of finished
 * props. Each property hands a palette and a grower method to Each, which makes one prop per
 * colour and passes the grower a seed, so the variants of a kind differ in shape as well as
 * colour. The growers only build meshes, with y up and the plant standing at the origin. Near
 * kinds mostly get a shade size, while far kinds have none and use simpler shapes without trunks.
 */
namespace Fourlane.Content;

/// <summary>Trees, bushes and cacti, in a few variants each. The far kinds are for the hills, where a silhouette is enough.</summary>
internal static class Plants
{
    /// <summary>
    /// Static initialisers run from top to bottom, and the properties below call the growers at
    /// once. These colours must therefore stay above them: a palette moved below would still be
    /// null when Each reads it.
    /// </summary>
    private static readonly Color Bark = Color.Hex(0x7A5A40);
    private static readonly Color[] Greens = [Color.Hex(0x62AE3E), Color.Hex(0x4C9C42), Color.Hex(0x86BE42), Color.Hex(0x58A850)];
    private static readonly Color[] Reds = [Color.Hex(0xF09A2C), Color.Hex(0xDE5F2A), Color.Hex(0xF4C63A), Color.Hex(0xA9B53C)];
    private static readonly Color[] Pinks = [Color.Hex(0xFFB3CF), Color.Hex(0xF79ABF), Color.Hex(0xFFD3E0)];
    private static readonly Color[] Needles = [Color.Hex(0x2F8A57), Color.Hex(0x3C9652), Color.Hex(0x2A7A58)];
    private static readonly Color[] Succulent = [Color.Hex(0x5C9E52), Color.Hex(0x6BA85A), Color.Hex(0x4F9160)];
    private static readonly Color[] Dry = [Color.Hex(0x9AA05A), Color.Hex(0xB5A060), Color.Hex(0x7F9455)];

    public static Prop[] Oaks { get; } = Each(Greens, Broadleaf, shade: 4.2f);

    /// <summary>
    /// Shares its palette with Oaks, so the same index gives the same colour near and far.
    /// </summary>
    public static Prop[] FarOaks { get; } = Each(Greens, FarBroadleaf);

    public static Prop[] Maples { get; } = Each(Reds, Broadleaf, shade: 4.2f);

    public static Prop[] FarMaples { get; } = Each(Reds, FarBroadleaf);

    public static Prop[] Cherries { get; } = Each(Pinks, Broadleaf, shade: 4.2f);

    /// <summary>
    /// Conifer returns foliage only, so the trunk is added here.
    /// </summary>
    public static Prop[] Pines { get; } =
        Each(Needles, (color, seed) => Conifer(color, seed, tiers: 4, sides: 7).Paint(Bark).Pillar(-Vector3.UnitY, 0.45f, 3), shade: 4);

    /// <summary>
    /// Conifer takes its height from the seed alone, so each far pine is as tall as the near one at
    /// the same index.
    /// </summary>
    public static Prop[] FarPines { get; } = Each(Needles, (color, seed) => Conifer(color, seed, tiers: 2, sides: 5));

    public static Prop[] Poplars { get; } = Each(Greens, Poplar, shade: 2.6f);

    public static Prop[] Bushes { get; } = Each(Greens, Bush, shade: 1.8f);

    public static Prop[] Scrub { get; } = Each(Dry, Bush, shade: 1.7f);

    public static Prop[] Flowers { get; } =
        Each([Color.Hex(0xFFE14A), Color.White, Color.Hex(0xB4E060), Color.Hex(0x9ED04E)], (tips, seed) =>
            Tuft(Color.Hex(0x3F8434), tips, seed));

    public static Prop[] DryGrass { get; } = Each(Dry, (color, seed) => Tuft(color * 0.7f, color * 1.2f, seed));

    public static Prop[] Cacti { get; } = Each(Succulent, Cactus, shade: 1.5f);

    public static Prop[] Palms { get; } = Each(Greens, Palm, shade: 2.2f);

    /// <summary>
    /// Seeds count from 1 in palette order: four greens give seeds 1 to 4. Reordering a palette
    /// therefore changes which shape a colour gets, and adding a colour adds a variant.
    /// </summary>
    private static Prop[] Each(Color[] colors, Func<Color, int, MeshBuilder> grow, float shade = 0) =>
        [.. colors.Select((color, i) => new Prop(grow(color, i + 1)) { Shade = shade })];

    /// <summary>
    /// The offsets 5 and 9 keep the lumps' seeds apart: with four colours they are 1 to 4, 6 to 9
    /// and 10 to 13, so no two lumps share one.
    /// </summary>
    private static MeshBuilder Broadleaf(Color color, int seed) => new MeshBuilder()
        .Paint(Bark).Beam(-Vector3.UnitY, new Vector3(0, 4, 0), 0.6f, 0.3f)
        .Paint(color).Lump(new Vector3(0, 5.9f, 0), new Vector3(2.6f, 2.4f, 2.6f), seed)
        .Paint(color * 0.9f).Lump(new Vector3(1.7f, 4.3f, 0.5f), new Vector3(1.9f, 1.6f, 1.9f), seed + 5)
        .Paint(color * 0.95f).Lump(new Vector3(-1.5f, 4.6f, -0.7f), new Vector3(2, 1.7f, 2), seed + 9)
        .Shaded(7);

    private static MeshBuilder FarBroadleaf(Color color, int seed) =>
        new MeshBuilder().Paint(color).Lump(new Vector3(0, 3, 0), new Vector3(3.6f, 4, 3.6f), seed).Shaded(6);

    private static MeshBuilder Conifer(Color color, int seed, int tiers, int sides)
    {
        var shape = new MeshBuilder { Faceted = true };
        var height = 10f + seed;
        for (var tier = 0; tier < tiers; tier++)
        {
            // Runs from 0 at the lowest tier to just under 1: four tiers give 0, 0.25, 0.5 and
            // 0.75.
            var share = tier / (float)tiers;
            // With more than two tiers the foliage starts at 1.8 and leaves the trunk in view.
            // With two there is no trunk, so the lowest cone starts at -0.8, below the ground. For
            // seed 1, 11 high, four tiers stand at 1.8, 3.925, 6.05 and 8.175.
            var foot = new Vector3(0, tiers > 2 ? 1.8f + share * (height - 2.5f) : share * height - 0.8f, 0);
            // Each cone reaches past the foot of the next, so no gap shows between tiers. In the
            // same example the tips are at 6.2, 8.325 and 10.45, and the last, 12.575, is cut to
            // the height of 11.
            var tip = new Vector3(0, MathF.Min(height, foot.Y + height * 1.6f / tiers), 0);
            shape.Paint(color * (0.85f + 0.3f * share)).Cone(foot, tip, 3 * (1 - 0.75f * share), 0, sides, capped: false);
        }

        return shape.Shaded(height * 0.7f, 0.7f);
    }

    private static MeshBuilder Bush(Color color, int seed) =>
        new MeshBuilder().Paint(color).Lump(new Vector3(0, 0.4f, 0), new Vector3(1.1f, 0.8f, 1.1f), seed).Shaded(1);

    /// <summary>
    /// The outline is pairs of radius and height. It starts and ends at radius 0, which closes the
    /// crown at both ends, and the top lies at 12.4 to 13.6 for seeds 1 to 4.
    /// </summary>
    private static MeshBuilder Poplar(Color color, int seed) => new MeshBuilder { Faceted = true }
        .Paint(Bark).Pillar(-Vector3.UnitY, 0.36f, 3.5f)
        .Paint(color).Lathe(Outline.Of(0, 1.6f, 1.3f, 2.8f, 1.75f, 5.6f, 1.15f, 9.6f, 0, 12 + seed * 0.4f), 6)
        .Shaded(10);

    /// <summary>Blades of grass, their tips in another colour.</summary>
    private static MeshBuilder Tuft(Color blades, Color tips, int seed)
    {
        var shape = new MeshBuilder { Color = blades };
        foreach (var lean in new[] { -0.3f, 0.05f, 0.35f })
        {
            // The seed only spreads the feet along z. Tips end at 0.5, 0.625 and 0.475, above the
            // 0.2 that divides the two colours below, and feet at 0 lie under it.
            shape.Cone(new Vector3(lean, 0, lean * seed / 4), new Vector3(lean * 1.8f, 0.65f - MathF.Abs(lean) / 2, 0), 0.15f, 0, 3,
                capped: false);
        }

        // Lit like the ground that it grows from, or it would look like a clump of spikes.
        return shape.Adjust(vertex => vertex with { Normal = Vector3.UnitY, Color = vertex.Position.Y > 0.2f ? tips : blades });
    }

    private static MeshBuilder Cactus(Color color, int seed)
    {
        var shape = new MeshBuilder { Color = color };
        Limb([new(0, -0.5f, 0), new(0, 4.6f + seed * 0.4f, 0)], 0.42f);
        Limb([new(0, 1.9f, 0), new(1.05f, 2.15f, 0), new(1.25f, 2.7f, 0), new(1.25f, 4, 0)], 0.29f);
        // This arm climbs 0.6 per seed while the other stays put, which is what varies the
        // outline.
        Limb([new(0, 1 + seed * 0.6f, 0), new(-0.95f, 1.2f + seed * 0.6f, 0), new(-1.15f, 1.7f + seed * 0.6f, 0),
            new(-1.15f, 2.6f + seed * 0.6f, 0)], 0.27f);
        return shape.Shaded(4, 0.75f);

        // The tube has no caps, so a cone closes its upper end, sunk by 0.02 to leave no slit. The
        // lower end stays open, hidden underground or inside the trunk.
        void Limb(Vector3[] path, float radius) =>
            shape.Tube(path, radius, 5, capped: false)
                .Cone(path[^1] - Vector3.UnitY * 0.02f, path[^1] + Vector3.UnitY * radius, radius, 0, 5, capped: false);
    }

    private static MeshBuilder Palm(Color color, int seed)
    {
        const int Fronds = 8;
        var crown = new Vector3(0.5f * seed, 8 + seed * 0.5f, 0);
        // The middle point has only a quarter of the crown's sideways offset at y = 4, so the
        // trunk bends more in its upper half.
        var shape = new MeshBuilder().Paint(Color.Hex(0xA98560))
            .Tube([-Vector3.UnitY, new(crown.X * 0.25f, 4, 0), crown], 0.32f, 4, 0.18f, capped: false);
        for (var i = 0; i < Fronds; i++)
        {
            // The frame lasts for one pass of the loop, so each frond is placed from the crown and
            // not from the frond before. Fronds stand 45 degrees apart, and every second one is
            // pitched by -22.
            using var frame = shape.At(crown, new Vector3(i % 2 * -22, i * 360f / Fronds + seed * 20, 0));
            Vector3[] leaf = [default, new(-0.65f, 0.5f, 1.9f), new(0, -0.9f, 4), new(0.65f, 0.5f, 1.9f)];
            shape.Paint(color).Polygon(leaf[0], leaf[1], leaf[3]).Polygon(leaf[1], leaf[2], leaf[3]);
            // The same two triangles in reverse order, so that the leaf also shows from its other
            // side, slightly darker.
            shape.Paint(color * 0.95f).Polygon(leaf[3], leaf[1], leaf[0]).Polygon(leaf[3], leaf[2], leaf[1]);
        }

        return shape;
    }
}
