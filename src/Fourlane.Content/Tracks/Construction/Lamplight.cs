namespace Fourlane.Content;

/// <summary>The lamps and the tunnel of a piece, and the light and shade that they leave on its vertices.</summary>
internal sealed class Lamplight
{
    public static readonly Color Sodium = new(1, 0.76f, 0.44f);
    public static readonly Color Daywhite = new(0.85f, 0.93f, 1);

    /// <summary>Metres into a tunnel over which the daylight gives out.</summary>
    private const float Twilight = 12;

    private readonly List<(Vector3 Place, float Reach, Vector3 Light)> lamps = [];

    /// <summary>The street lamps that get a flare after dark.</summary>
    public List<Vector3> Heads { get; } = [];

    /// <summary>The lamps of the tunnel, which shine on cars by day too.</summary>
    public List<(Vector3 Place, Color Color)> Vault { get; } = [];

    /// <summary>The span of z that is roofed over.</summary>
    public (float From, float To)? Tunnel { get; set; }

    /// <summary>Adds a pool of light. It must not reach past the piece's ends, where it would be cut off.</summary>
    public void Add(Vector3 place, float reach, Color color, float strength = 1) => lamps.Add((place, reach, color.ToVector3() * strength));

    public Vertex Bake(Vertex vertex)
    {
        var light = vertex.BakedLight.ToVector3();
        foreach (var (place, reach, color) in lamps)
        {
            var toLamp = place - vertex.Position;
            var nearness = 1 - toLamp.LengthSquared() / (reach * reach);
            if (nearness > 0)
            {
                light += color * (nearness * nearness * MathF.Max(0.15f, 0.45f + 0.55f * Vector3.Dot(vertex.Normal, toLamp.Normalized())));
            }
        }

        return vertex with { BakedLight = Color.From(new Vector4(light, ShadeAt(vertex))) };
    }

    private float ShadeAt(Vertex vertex)
    {
        var (x, y, z) = (vertex.Position.X, vertex.Position.Y, vertex.Position.Z);
        if (Tunnel is not var (from, to) || MathF.Abs(x) > Tunnels.HalfWidth + 0.01f || y > Tunnels.Height + 0.01f || z < from || z > to)
        {
            return 0;
        }

        // At a piece's end the tunnel may go on, so it stays dark there.
        var depth = MathF.Min(from > 0 ? z - from : Twilight, to < Plot.Length ? to - z : Twilight);
        return Maths.Clamp01(depth / Twilight);
    }
}
