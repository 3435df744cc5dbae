using static Fourlane.Content.Geometry;

namespace Fourlane.Content;

/// <summary>
/// The right half of a cabin. One rail runs from the rear screen's foot over the roof to the windscreen's foot;
/// the screens and the roof span from it to the centre line, and the side glass hangs from it.
/// A place along the rail is a number from 0 to 4: rear screen to 1, roof to 3, windscreen to 4.
/// </summary>
internal sealed class Glasshouse
{
    private const float Crown = 0.05f;
    private const float RailWidth = 0.05f;
    private const float FrameWidth = 0.014f;

    /// <summary>How far the centre line lies ahead of the rail at each whole place, which wraps the screens round.</summary>
    private static readonly float[] Wrap = [-0.15f, -0.08f, 0, 0.12f, 0.27f];

    private readonly BodyPlan plan;
    private readonly Hull hull;
    private readonly Vector2[] rail;

    public Glasshouse(BodyPlan plan, Hull hull)
    {
        (this.plan, this.hull) = (plan, hull);
        var (cowl, header, roofEnd, deck) = plan.Roofline;
        var roof = plan.Size.Y - Crown;
        rail =
        [
            Foot(plan.Station(deck) - Wrap[0]),
            new(plan.Station(roofEnd) - Wrap[1], roof - plan.RoofDrop),
            new(plan.Station(float.Lerp(header, roofEnd, 0.48f)), roof),
            new(plan.Station(header) - Wrap[3], roof - 0.02f - 0.035f * plan.RoofFlow),
            Foot(plan.Station(cowl) - Wrap[4]),
        ];

        Vector2 Foot(float z) => new(z, hull.Top(hull.TopHalfWidth(z), z));
    }

    /// <summary>The screens, the roof and the rail, and apart from them the side glass, which the pillars are painted on.</summary>
    public (Skin Top, Skin Side) Build(Detail detail, Finish roof, Finish frame, (float From, float To) rearScreen, bool isOpen)
    {
        var (steps, across) = detail switch
        {
            Detail.Show => (3, 5),
            Detail.Chase => (3, 3),
            Detail.Near or Detail.Plain => (2, 2),
            _ => (1, 1),
        };
        float[] places = detail == Detail.Far ? [0, 1, 3, 4] :
        [
            0,
            .. Steps(steps + steps / 3, t => float.Lerp(rearScreen.From, rearScreen.To, t)),
            .. Steps(2 * steps, t => 1 + 2 * t),
            .. Steps(2 * steps - 1, t => float.Lerp(3.06f, 3.94f, t)),
            4,
        ];
        var isFramed = detail >= Detail.Near;
        var grid = SmoothGrid([.. places.Select(place => Section(place, across, isFramed))], Color.White);
        Array.ForEach(grid, section => section[0].Normal = Direction(section[0].Normal with { X = 0 }));
        var firstSide = across + (isFramed ? 2 : 1);
        var lastSide = grid[0].Length - 2;
        return (new Skin(grid, TopFinish), new Skin(grid, SideFinish));

        Finish? TopFinish(int row, int column) => ((places[row] + places[row + 1]) / 2) switch
        {
            _ when column >= firstSide => null,
            < 3 when isOpen => null,
            > 3.94f => Finish.Plastic,
            > 3.06f when column < across => Finish.Glass,
            var place when column < across && place > rearScreen.From && place < rearScreen.To => Finish.Glass,
            < 1 => Finish.Paint,
            _ => roof,
        };

        Finish? SideFinish(int row, int column) =>
            column < firstSide || (isOpen && places[row] < 3.5f) ? null
            : isFramed && (column == firstSide || column == lastSide) ? frame : Finish.Glass;
    }

    /// <summary>The point of the top at a place, from the centre line (0) to the rail (1).</summary>
    public Vector3 OnTop(float place, float across)
    {
        var (z, y) = (Rail(place).X, Rail(place).Y);
        var foot = FootAt(z);
        var x = (foot.X - plan.Tumblehome * MathF.Max(0, y - foot.Y) - RailWidth) * across;
        var whole = Math.Min((int)place, 3);
        var bulge = 1 - across * across;
        z += float.Lerp(Wrap[whole], Wrap[whole + 1], place - whole) * bulge;

        // Towards either end the arch of the roof gives way to the shape of the body that it stands on.
        var footing = MathF.Max(0, MathF.Max(1 - place, place - 3));
        var gap = hull.Top(x, z) - hull.Top(foot.X, foot.Z) - 0.008f;
        return new Vector3(x, y + float.Lerp(Crown * bulge, gap, footing * footing), z);
    }

    /// <summary>Where the side glass meets the body.</summary>
    public Vector3 FootAt(float z)
    {
        var taper = plan.CabinTaper * MathF.Pow(Maths.Clamp01((rail[3].X - z) / (rail[3].X - rail[0].X)), 2);
        var x = MathF.Min(hull.TopHalfWidth(z), hull.TopHalfWidth(0) * (1 - taper));
        return new Vector3(x, hull.Top(x, z) - 0.008f, z);
    }

    /// <summary>The z and y of the rail at a place.</summary>
    public Vector2 Rail(float place)
    {
        var whole = Math.Min((int)place, 3);
        var (from, to) = (rail[whole], rail[whole + 1]);
        var chord = to - from;
        var (start, end) = (from + Handle(whole, chord), to - Handle(whole + 1, chord));
        var (t, rest) = (place - whole, 1 - (place - whole));
        return rest * rest * (rest * from + 3 * t * start) + t * t * (3 * rest * end + t * to);
    }

    private Vector2 Handle(int key, Vector2 chord)
    {
        var flowing = key switch
        {
            2 => Vector2.UnitX,
            0 or 4 => Vector2.Normalize(chord * new Vector2(1, 1.15f)),
            1 => Vector2.Normalize(Heading(0) + 1.5f * Heading(1)),
            _ => Vector2.Normalize(1.5f * Heading(2) + Heading(3)),
        };
        return Vector2.Lerp(chord, flowing * chord.Length(), key == 2 ? 1 : plan.RoofFlow) / 3;

        Vector2 Heading(int from) => Vector2.Normalize(rail[from + 1] - rail[from]);
    }

    /// <summary>From the centre line over the rail and down the side glass.</summary>
    private Vector3[] Section(float place, int across, bool isFramed)
    {
        var top = Steps(across, t => OnTop(place, t));
        var foot = FootAt(top[^1].Z);
        var height = MathF.Max(0.002f, top[^1].Y - foot.Y);
        var eaves = MathF.Min(RailWidth, height);
        var under = new Vector3(top[^1].X + RailWidth + plan.Tumblehome * eaves * 0.3f, foot.Y + height - eaves, foot.Z);
        if (!isFramed)
        {
            return [.. top, under, foot];
        }

        var edge = new Vector3(top[^1].X + RailWidth * 0.62f, top[^1].Y - eaves * 0.28f, foot.Z);
        var frame = MathF.Min(0.3f, FrameWidth / MathF.Max(0.001f, height - eaves));
        return [.. top, edge, under, Pane(frame), Pane(0.5f), Pane(1 - 1.6f * frame), foot];

        Vector3 Pane(float down) => Vector3.Lerp(under, foot, down) + Vector3.UnitX * (0.2f * (height - eaves) * down * (1 - down));
    }
}
