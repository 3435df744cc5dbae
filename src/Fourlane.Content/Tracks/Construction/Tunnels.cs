namespace Fourlane.Content;

/// <summary>The lining of a tunnel.</summary>
/// <param name="Wall">The lower walls.</param>
/// <param name="Band">A stripe above them.</param>
/// <param name="Vault">The roof.</param>
/// <param name="Lamps">The colour of the light.</param>
/// <param name="Roughness">Metres by which bare rock juts in.</param>
internal sealed record Lining(Color Wall, Color Band, Color Vault, Color Lamps, float Roughness = 0);

/// <summary>
/// Tunnels. Pieces are laid in both directions from one sequence, so any piece may come before a tunnel or after it:
/// each tube has a portal of its own at both ends, which lies outside the tube and is out of sight where two tubes meet.
/// </summary>
internal static class Tunnels
{
    public const float HalfWidth = 8.4f;
    public const float Height = 8;

    private const float Ring = 6.25f;
    private const float LampSpacing = 25;
    private const float LampHeight = 6.6f;

    /// <summary>The right half of the arch, from the ground up.</summary>
    private static readonly Vector2[] Arch =
        Outline.Of(HalfWidth, 0, HalfWidth, 2.4f, 8.35f, 2.9f, 8.1f, 4.5f, 6.5f, 6.6f, 3.5f, 7.7f, 0, Height);

    /// <summary>A whole piece in open country: a cutting, a tunnel under a hill, and a cutting again.</summary>
    public static void ThroughHill(this Plot plot, Lining lining, Color portal, Color gravel, Relief land)
    {
        const float From = 100;
        const float To = 325;
        const float Roof = 11;
        plot.Bore(From, To, lining, portal, new Vector2(25, Roof + 0.4f));
        Terrain.Lay(plot, (x, z) =>
        {
            var depth = MathF.Min(z - From, To - z);
            var summit = Geometry.Ramp(0, 70, depth) * (18 + 22 * Noise.Smooth(x / 30, z / 30));
            return land(x, z) + Roof * Geometry.Ramp(-10 - (MathF.Abs(x) - 10) * 4, 0, depth) + summit;
        });
        foreach (var (from, to) in new[] { (0, From), (To, Plot.Length) })
        {
            plot.GuardRail(gravel, from, to);
            plot.StreetLamps(25, from, to);
        }
    }

    /// <summary>Call it before the terrain is laid, which then roofs the tunnel over.</summary>
    public static void Bore(this Plot plot, float from, float to, Lining lining, Color portal, Vector2 portalSize)
    {
        plot.Lamplight.Tunnel = (from, to);
        plot.ConcreteWall(lining.Band, from, to);
        foreach (var z in Plot.Every(Ring, from, to))
        {
            AddRing(plot[Batch.Solid, z], z, lining, from, to);
        }

        foreach (var z in Plot.Every(LampSpacing, from, to))
        {
            AddLamps(plot, z, lining);
        }

        var front = Portal(portal, portalSize);
        plot.Place(front, new Vector3(0, 0, from));
        plot.Place(front, new Vector3(0, 0, to), turn: 180);
    }

    private static void AddRing(MeshBuilder shape, float z, Lining lining, float from, float to)
    {
        var (near, far) = (z - Ring / 2, z + Ring / 2);
        var first = shape.VertexCount;
        shape.Mirror(() =>
        {
            for (var i = 0; i + 1 < Arch.Length; i++)
            {
                var color = i == 0 ? lining.Wall : i == 1 ? lining.Band : lining.Vault;
                shape.Paint(color * ((int)(z / Ring) % 2 == 0 ? 1 : 0.88f));
                shape.Polygon(At(i, near), At(i, far), At(i + 1, far)).Polygon(At(i, near), At(i + 1, far), At(i + 1, near));
            }
        });

        // The light that the road throws back.
        shape.Adjust(vertex => vertex with { BakedLight = lining.Lamps * 0.07f }, first);

        Vector3 At(int point, float along)
        {
            var jut = along <= from || along >= to || point == 0 ? 0 : lining.Roughness * Noise.Hash(point, (int)(along * 4));
            return new Vector3(Arch[point] - Vector2.Normalize(Arch[point]) * jut, along);
        }
    }

    private static void AddLamps(Plot plot, float z, Lining lining)
    {
        plot.Lamplight.Vault.Add((new Vector3(0, LampHeight, z), lining.Lamps));
        foreach (var side in Plot.Sides)
        {
            var place = new Vector3(side * 4.4f, LampHeight, z);
            plot.Lamplight.Add(place with { Y = 4.2f }, LampSpacing / 2, lining.Lamps, 0.42f);
            plot[Batch.Solid, z].Glowing(shape =>
                shape.Paint(Color.Lerp(lining.Lamps, Color.White, 0.5f)).Box(place, new Vector3(0.5f, 0.22f, 6)), 1);
            plot[Batch.Near, z].Paint(Color.Grey(0.2f)).Box(place + Vector3.UnitY * 0.5f, new Vector3(0.2f, 0.8f, 4));
        }

        if ((int)(z / LampSpacing) % 4 == 1)
        {
            var shape = plot[Batch.Solid, z];
            shape.Mirror(() => shape
                .Paint(Color.Grey(0.55f)).Cylinder(new Vector3(1.5f, 6.9f, z + 9), new Vector3(1.5f, 6.9f, z + 12), 0.7f, 8)
                .Glowing(sign => sign.Paint(Color.Hex(0x30E080)).Box(new Vector3(7.5f, 2.9f, z + 8), new Vector3(1, 0.5f, 0.1f))));
        }
    }

    /// <summary>A wall facing -z with the arch cut out of it, and a striped rim round the arch.</summary>
    private static MeshBuilder Portal(Color color, Vector2 size)
    {
        const float Proud = -0.02f;
        var shape = new MeshBuilder();
        var (right, top) = (size.X / 2, size.Y);
        shape.Mirror(() =>
        {
            shape.Paint(color).Polygon(new(Rim(0), Proud), new(Rim(0).X, top, Proud), new(right, top, Proud), new(right, 0, Proud));
            for (var i = 0; i + 1 < Arch.Length; i++)
            {
                shape.Paint(color)
                    .Polygon(new(Rim(i), Proud), new(Rim(i + 1), Proud), new(Rim(i + 1).X, top, Proud), new(Rim(i).X, top, Proud));
                shape.Glowing(rim => rim.Paint(i % 2 == 0 ? Color.Hex(0xFFC530) : Color.Grey(0.12f))
                    .Polygon(new(Edge(i), Proud), new(Edge(i + 1), Proud), new(Rim(i + 1), Proud), new(Rim(i), Proud)), 0.3f);
            }
        });
        shape.Mirror(() => shape.Paint(color * 0.86f).Beam(new Vector3(10.6f, 0, -0.6f), new Vector3(10.6f, top, 0), 2.2f, 1.2f));
        shape.Board(new Vector3(0, 9.5f, -1), 8, 1.3f, Furniture.Urban)
            .Glowing(name => name.Paint(Color.White).Write("LIGHTS ON", new Vector3(0, 9.5f, -1.3f), 0.65f));
        return shape.Paint(color * 1.12f).Box(new Vector3(0, top, 0), new Vector3(size.X + 1, 0.8f, 1.6f));

        // A hair outside the tube, so that the wall counts as being in the open.
        static Vector2 Edge(int point) => Arch[point] + Vector2.Normalize(Arch[point]) * 0.03f;

        static Vector2 Rim(int point) => Arch[point] + Vector2.Normalize(Arch[point]) * 0.7f;
    }
}
