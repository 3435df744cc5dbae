namespace Fourlane.Content;

/// <summary>
/// A rim's pattern: how many spokes, how wide they are at the hub and at the lip, and how many degrees a spoke's two arms
/// stand apart at the hub and at the lip. A twist leans them all one way.
/// </summary>
public sealed record Rim(int Spokes, float HubWidth, float LipWidth, float HubSplit = 0, float LipSplit = 0, float Twist = 0)
{
    public static readonly Rim Star = new(5, 0.07f, 0.05f);
    public static readonly Rim Six = new(6, 0.045f, 0.04f);
    public static readonly Rim Twin = new(5, 0.024f, 0.018f, HubSplit: 34, LipSplit: 15);
    public static readonly Rim Vee = new(5, 0.026f, 0.017f, HubSplit: 10, LipSplit: 28);
    public static readonly Rim Web = new(8, 0.015f, 0.013f, HubSplit: 0, LipSplit: 34);
    public static readonly Rim Fan = new(14, 0.02f, 0.016f);
    public static readonly Rim Turbine = new(10, 0.03f, 0.034f, Twist: 24);
    public static readonly Rim Blades = new(5, 0.05f, 0.11f, Twist: 16);
    public static readonly Rim Trefoil = new(3, 0.04f, 0.03f, HubSplit: 50, LipSplit: 36);

    /// <summary>Its radius as a share of the tyre's.</summary>
    public float Share { get; init; } = 0.76f;
}

/// <summary>The meshes of a right-hand wheel of <see cref="Radius"/>, turning about x, with its outer face at x = 0.</summary>
internal static class WheelShapes
{
    public const float Radius = 0.33f;
    public const float Width = 0.24f;

    public static readonly Color Rubber = Color.Grey(0.13f, alpha: 0.08f);
    private static readonly Vector3 AxisAlongX = new(0, 0, -90);

    /// <summary>How many sides a player car's tyre and rim have.</summary>
    public static int SidesAt(Detail detail) => detail switch { Detail.Show => 28, Detail.Chase => 18, _ => 10 };

    /// <summary>The tyre, and the dark barrel and brake disc behind the spokes.</summary>
    public static MeshBuilder Tyre(float rimShare, int sides)
    {
        var rim = Radius * rimShare;
        var shape = new MeshBuilder();
        using (shape.At(Vector3.Zero, AxisAlongX))
        {
            shape.Paint(Rubber * 0.7f)
                .Lathe(Outline.Of(0, -Width, Radius - 0.02f, -Width, Radius, 0.03f - Width, Radius, -0.035f), sides);
            shape.Paint(Rubber)
                .Lathe(Outline.Of(Radius, -0.035f, Radius - 0.014f, -0.008f, (Radius + rim) / 2, 0.002f, rim, -0.008f), sides);
            shape.Paint(Color.Grey(0.03f, alpha: 0))
                .Lathe(Outline.Of(rim, -0.008f, rim * 0.9f, -0.085f, rim * 0.74f, -0.085f), sides / 2);
            shape.Paint(Color.Grey(0.2f, alpha: 0.25f)).Lathe(Outline.Of(rim * 0.76f, -0.07f, 0, -0.07f), sides / 2);
        }

        return shape;
    }

    /// <summary>The lip, spokes and hub, in white, to take the rim's colour.</summary>
    public static MeshBuilder Face(Rim pattern, int sides)
    {
        var rim = Radius * pattern.Share;
        // On a plain wheel the hub is a few pixels across.
        var hubSides = sides < 18 ? 6 : 10;
        var shape = new MeshBuilder();
        using (shape.At(Vector3.Zero, AxisAlongX))
        {
            shape.Lathe(Outline.Of(rim + 0.004f, -0.01f, rim - 0.004f, 0.002f, rim - 0.015f, -0.002f, rim - 0.022f, -0.03f), sides);
            shape.Lathe(Outline.Of(0.068f, -0.05f, 0.058f, -0.024f, 0.058f, -0.024f, 0.03f, -0.024f), hubSides);
            shape.Paint(Color.Grey(0.2f)).Lathe(Outline.Of(0.03f, -0.024f, 0, -0.018f), hubSides).Paint(Color.White);
        }

        foreach (var arm in pattern.LipSplit > 0 ? (float[])[-0.5f, 0.5f] : [0])
        {
            for (var i = 0; i < pattern.Spokes; i++)
            {
                var angle = 360f * i / pattern.Spokes;
                var hub = Polar(0.045f, angle + arm * pattern.HubSplit) with { X = -0.028f };
                var lip = Polar(rim - 0.012f, angle + arm * pattern.LipSplit + pattern.Twist);
                var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitX, lip - hub));
                shape.Loft([Spoke(hub, across * pattern.HubWidth / 2), Spoke(lip, across * pattern.LipWidth / 2)]);
            }
        }

        return shape;
    }

    public static MeshBuilder Caliper(Color color)
    {
        var shape = new MeshBuilder().Paint(color);
        using (shape.At(Vector3.Zero, new Vector3(0, -90, 0)))
        {
            return shape.Extrude(
                [.. Outline.Arc(default, 0.2f, 142, 200, 3), .. Outline.Arc(default, 0.148f, 195, 147, 2)], 0.045f, 0.07f);
        }
    }

    /// <summary>A whole wheel in few triangles: a drum with a painted face, and painted spokes if any.</summary>
    public static MeshBuilder Plain(int sides, int spokes, Color rimColor)
    {
        const float rim = Radius * 0.66f;
        var shape = new MeshBuilder();
        using (shape.At(Vector3.Zero, AxisAlongX))
        {
            shape.Paint(Rubber)
                .Lathe(Outline.Of(Radius, -Width, Radius, -0.01f, Radius, -0.01f, spokes > 0 ? rim : rim * 0.5f, 0), sides);
            shape.Paint(spokes > 0 ? Color.Grey(0.04f, alpha: 0) : rimColor)
                .Lathe(Outline.Of(rim, spokes > 0 ? 0 : 0.004f, 0, 0.004f), sides);
            if (spokes > 0)
            {
                shape.Paint(rimColor).Lathe(Outline.Of(rim + 0.012f, 0.004f, rim - 0.025f, 0.008f), sides);
            }
        }

        for (var i = 0; i < spokes; i++)
        {
            var (angle, raised) = (360f * i / spokes, Vector3.UnitX * 0.009f);
            var half = 75f / spokes;
            shape.Polygon(Polar(0.05f, angle - 90) + raised, Polar(rim - 0.02f, angle - half) + raised,
                Polar(rim - 0.02f, angle + half) + raised, Polar(0.05f, angle + 90) + raised);
        }

        return shape;
    }

    private static Vector3 Polar(float radius, float degrees) =>
        new Vector3(0, float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * radius;

    private static Vector3[] Spoke(Vector3 centre, Vector3 half)
    {
        var depth = Vector3.UnitX * 0.03f;
        var (left, right) = (centre - half * 0.8f, centre + half * 0.8f);
        return [centre - half * 1.1f - depth, left, left, right, right, centre + half * 1.1f - depth];
    }
}
