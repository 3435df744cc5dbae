namespace Fourlane.Content;

/// <summary>Boulders, and the layered rock of the desert.</summary>
internal static class Rocks
{
    private static readonly Color[] Layers =
        [Color.Hex(0xC9683C), Color.Hex(0xDC8A50), Color.Hex(0xB85A38), Color.Hex(0xE6A468), Color.Hex(0xC2623A)];

    /// <summary>Radius and height, as shares: a slope of rubble, then sheer steps up to a flat top.</summary>
    private static readonly Vector2[] ButteProfile =
        Outline.Of(1.7f, -0.15f, 1.02f, 0.3f, 0.96f, 0.5f, 0.88f, 0.53f, 0.87f, 0.78f, 0.8f, 0.82f, 0.78f, 0.98f, 0.6f, 1, 0, 1);

    public static Prop[] Granite { get; } = Boulders(Color.Hex(0xA3A39E));

    public static Prop[] Sandstone { get; } = Boulders(Color.Hex(0xCE8452));

    /// <summary>The colour of the rock that lies at a height.</summary>
    public static Color Stratum(float height) => Layers[(int)MathF.Abs(height / 4.5f) % Layers.Length];

    /// <summary>A table mountain when it is wide, a spire when it is not.</summary>
    public static MeshBuilder Butte(float radius, float height, int seed)
    {
        const int Sides = 10;
        var shape = new MeshBuilder { Faceted = true };
        for (var i = 0; i + 1 < ButteProfile.Length; i++)
        {
            shape.Paint(i == 0 ? Color.Hex(0xDA9A60) : Layers[i % Layers.Length]).Loft([Ring(i + 1), Ring(i)], closed: true);
        }

        return shape;

        Vector3[] Ring(int level) => [.. Outline.Circle(Vector2.Zero, radius * ButteProfile[level].X, Sides).Select((point, i) =>
        {
            var reach = point * (0.75f + 0.4f * Noise.Hash(i, seed) + 0.1f * Noise.Hash(i, seed, level));
            return new Vector3(reach.X, ButteProfile[level].Y * height, -reach.Y);
        })];
    }

    /// <summary>A natural bridge across the road.</summary>
    public static MeshBuilder Arch(float span, float height, int seed)
    {
        const int Steps = 12;
        const int Sides = 6;
        var shape = new MeshBuilder { Faceted = true };
        var rings = Geometry.Steps(Steps, along =>
        {
            var (sin, cos) = float.SinCosPi(along);
            var girth = 6.5f - 3.8f * sin;
            var middle = new Vector3(cos * span / 2, MathF.Pow(MathF.Abs(sin), 0.7f) * height - 1, 0);
            return Outline.Circle(Vector2.Zero, girth, Sides)
                .Select((point, i) => middle + new Vector3(cos * point.X, sin * point.X, -point.Y)
                    * (0.8f + 0.4f * Noise.Hash(i, (int)(along * Steps), seed)))
                .ToArray();
        });
        return shape.Loft(rings, closed: true).Adjust(vertex => vertex with { Color = Stratum(vertex.Position.Y) });
    }

    private static Prop[] Boulders(Color color) =>
        [.. Enumerable.Range(1, 4).Select(seed => new Prop(new MeshBuilder().Paint(color * (1.1f - seed * 0.06f))
            .Lump(new Vector3(0, 0.3f, 0), new Vector3(1.3f, 0.6f + seed * 0.15f, 1), seed).Shaded(1, 0.75f)) { Shade = 1.8f })];
}
