using static Fourlane.Content.Geometry;

namespace Fourlane.Content;

/// <summary>
/// The right half of a body below its windows. It is a stack of contours that each run from the tail round to the nose,
/// so that sill, waist and shoulder carry on into the bumpers, under a top that is a field of heights.
/// </summary>
internal sealed class Hull(BodyPlan plan)
{
    /// <summary>How far the nose and the tail bow out in the middle, as a share of their curve's depth.</summary>
    private const float Bow = 0.07f;
    private const float ShoulderHeight = 0.15f;
    private const float Camber = 0.055f;

    private static readonly Contour[] Contours =
    [
        // Level, then how far it lies in at the side, the nose and the tail, and its share of the doors' hollow.
        new(0.00f, 0.040f, 0.035f, 0.110f, 0.2f, Detail.Far),
        new(0.14f, 0.014f, 0.000f, 0.055f, 0.1f, Detail.Near, IsCrease: true),
        new(0.27f, 0.026f, 0.008f, 0.020f, 1.0f, Detail.Show),
        new(0.45f, 0.012f, 0.000f, 0.000f, 0.7f, Detail.Middle),
        new(0.64f, 0.003f, 0.000f, 0.000f, 0.3f, Detail.Show),
        new(0.76f, 0.000f, 0.004f, 0.030f, 0.1f, Detail.Show),
        new(1.00f, 0.002f, 0.015f, 0.040f, 0.0f, Detail.Far, IsCrease: true),
        new(1.45f, 0.028f, 0.034f, 0.044f, 0.0f, Detail.Show),
        new(1.80f, 0.058f, 0.064f, 0.044f, 0.0f, Detail.Middle),
        new(1.95f, 0.088f, 0.110f, 0.056f, 0.0f, Detail.Show),
        new(2.00f, 0.130f, 0.170f, 0.100f, 0.0f, Detail.Far),
    ];

    private float NoseDepth => MathF.Min(0.85f, plan.Size.Z * 0.2f);

    private float TailDepth => MathF.Min(0.7f, plan.Size.Z * 0.2f);

    public Skin Build(Detail detail)
    {
        var (arcSteps, sideSteps, topSteps) = detail switch
        {
            Detail.Show => (11, 19, 7),
            Detail.Chase => (6, 7, 3),
            Detail.Near or Detail.Plain => (5, 7, 2),
            Detail.Middle => (3, 4, 2),
            _ => (2, 2, 1),
        };
        // The chase camera's body keeps every contour, for they carry its profile; it saves on the steps round it.
        var contours = Contours
            .Where(contour => contour.From <= detail || detail == Detail.Chase)
            .SelectMany(contour => Enumerable.Repeat(contour, contour.IsCrease && detail > Detail.Far ? 2 : 1))
            .Reverse()
            .ToArray();
        Vector3[][] sections =
        [
            .. Steps(arcSteps, t => Section(contour => OnEnd(-1, t, contour))),
            .. Steps(sideSteps, t => Section(contour => OnSide(t, contour)))[1..^1],
            .. Steps(arcSteps, t => Section(contour => OnEnd(1, 1 - t, contour))),
        ];
        var grid = SmoothGrid(sections, Color.White);
        Array.ForEach(grid, section => MendNormals(section, topSteps));
        var underside = sections[0].Length - 2;
        return new Skin(grid, (_, column) => column == underside ? Finish.Hollow : Finish.Paint);

        // From the centre line over the top, down the side and back underneath.
        Vector3[] Section(Func<Contour, Vector2> place)
        {
            var edge = place(contours[0]);
            var wall = Array.ConvertAll(contours, contour => Swell(Raise(place(contour), contour.Level, Top(edge.X, edge.Y))));
            var top = Steps(topSteps, t => Swell(new Vector3(edge.X * t, Top(edge.X * t, edge.Y), edge.Y)));
            return [.. top[..^1], .. wall, wall[^1], wall[^1] with { X = 0 }];
        }
    }

    /// <summary>The height of bonnet, wings and deck.</summary>
    public float Top(float x, float z)
    {
        var across = x / plan.HalfWidth;
        var spine = (Spine(z - 0.15f) + Spine(z) + Spine(z + 0.15f)) / 3;
        var kick = plan.Ducktail * MathF.Pow(Math.Clamp(1 - (z + plan.NoseZ - 0.1f) / 0.4f, 0, 1.2f), 2);
        var wing = MathF.Max(Hump(plan.FrontAxleZ, plan.Haunch.Front, 0.3f), Hump(plan.RearAxleZ, plan.Haunch.Rear, 0.14f));
        var rise = wing - (spine - Camber * 0.6f);
        var softRise = (rise + MathF.Sqrt(rise * rise + 0.0016f)) / 2;
        return spine + kick - Camber * across * across + softRise * Ramp(0.3f, 0.74f, across);

        float Hump(float axleZ, float haunch, float fall) =>
            plan.WheelRadius + plan.ArchRadius + haunch - fall * (z - axleZ) * (z - axleZ);
    }

    /// <summary>The height of the lower edge, which lifts beyond the wheels.</summary>
    public float Floor(float z) =>
        plan.Clearance + 0.015f * Ramp(plan.FrontAxleZ, plan.NoseZ, z) + 0.11f * Ramp(plan.RearAxleZ + 0.3f, -plan.NoseZ - 0.2f, z);

    /// <summary>Half the width of the top, inside the shoulders.</summary>
    public float TopHalfWidth(float z)
    {
        var intoTail = Maths.Clamp01((TailDepth - plan.NoseZ - z) / (TailDepth - EndInset(-1, Contours[^1])));
        return (plan.HalfWidth - plan.Flare - 0.1f * plan.Shoulder) * Superellipse(intoTail, plan.Squareness.Tail);
    }

    /// <summary>The point of the nose (+1) or the tail (-1) that is seen at x and y.</summary>
    public Vector3 EndPoint(int end, Vector2 seen)
    {
        var line = Array.ConvertAll(Contours, contour => Raise(OnEnd(end, 0, contour), contour.Level, Top(0, end * plan.NoseZ)));
        var above = Math.Clamp(line.Count(point => point.Y <= seen.Y), 1, line.Length - 1);
        var (low, high) = (line[above - 1], line[above]);
        var tip = float.Lerp(low.Z, high.Z, Maths.Clamp01((seen.Y - low.Y) / (high.Y - low.Y)));
        var root = end * (plan.NoseZ - (end > 0 ? NoseDepth : TailDepth));
        var across = MathF.Min(1, MathF.Abs(seen.X) / (plan.HalfWidth - plan.Flare));
        return new Vector3(seen, float.Lerp(root, tip, Superellipse(across, Squareness(end)) * (1 - Bow * across * across)));
    }

    /// <summary>
    /// Points in a strip across the top lie too nearly in line for their normals to be taken from their neighbours.
    /// </summary>
    private void MendNormals(Vertex[] section, int topSteps)
    {
        const float step = 0.02f;
        for (var j = 0; j < section.Length; j++)
        {
            var (x, z) = (section[j].Position.X, section[j].Position.Z);
            var normal = j > topSteps
                ? section[j].Normal
                : new Vector3(Top(x - step, z) - Top(x + step, z), 2 * step, Top(x, z - step) - Top(x, z + step));
            section[j].Normal = Direction(x < 1e-4f ? normal with { X = 0 } : normal);
        }
    }

    private float Spine(float z)
    {
        var (cowlZ, deckZ) = (plan.Station(plan.Roofline.Cowl), plan.Station(plan.Roofline.Deck));
        var (nose, cowl, deck, tail) = plan.Profile;
        return z > cowlZ ? Fall(cowl, nose, (z - cowlZ) / MathF.Max(0.3f, plan.NoseZ - 0.17f - cowlZ))
            : z < deckZ ? Fall(deck, tail, (deckZ - z) / MathF.Max(0.3f, plan.NoseZ + deckZ))
            : float.Lerp(cowl, deck, (cowlZ - z) / (cowlZ - deckZ));

        float Fall(float from, float to, float t) => float.Lerp(from, to, float.Lerp(t, t * t, plan.Crown));
    }

    /// <summary>The x and z of a contour on the nose or the tail, from the centre line (0) round to the side (1).</summary>
    private Vector2 OnEnd(int end, float round, Contour contour)
    {
        var (sin, cos) = float.SinCosPi(round / 2);
        var power = Squareness(end);
        var unit = new Vector2(sin, cos) / MathF.Pow(MathF.Pow(sin, power) + MathF.Pow(MathF.Abs(cos), power), 1 / power);
        var depth = end > 0 ? NoseDepth : TailDepth;
        var reach = (depth - EndInset(end, contour)) * unit.Y * (1 - Bow * unit.X * unit.X);
        return new Vector2(unit.X * (plan.HalfWidth - SideInset(contour)), end * (plan.NoseZ - depth + reach));
    }

    private Vector2 OnSide(float along, Contour contour)
    {
        var z = float.Lerp(TailDepth - plan.NoseZ, plan.NoseZ - NoseDepth, along);
        var doors = Ramp(0.25f, 0.8f, plan.FrontAxleZ - z) * Ramp(0.25f, 0.8f, z - plan.RearAxleZ);
        return new Vector2(plan.HalfWidth - SideInset(contour) - plan.Scallop * contour.Hollow * doors, z);
    }

    private Vector3 Raise(Vector2 place, float level, float top)
    {
        var shoulder = top - ShoulderHeight * plan.Shoulder;
        var y = level <= 1 ? float.Lerp(Floor(place.Y), shoulder, level) : float.Lerp(shoulder, top, level - 1);
        return new Vector3(place.X, y, place.Y);
    }

    /// <summary>Draws the body in everywhere but around the wheels.</summary>
    private Vector3 Swell(Vector3 point)
    {
        var toAxle = MathF.Min(MathF.Abs(point.Z - plan.FrontAxleZ), MathF.Abs(point.Z - plan.RearAxleZ));
        var toArch = float.Hypot(toAxle, MathF.Max(0, point.Y - plan.WheelRadius)) - plan.ArchRadius;
        return point with { X = point.X * (1 - plan.Flare / plan.HalfWidth * Ramp(-0.02f, 0.4f, toArch)) };
    }

    private float SideInset(Contour contour) => contour.Side * (contour.Level > 1 ? plan.Shoulder : 1);

    private float EndInset(int end, Contour contour)
    {
        var (inset, rake) = end > 0 ? (contour.Nose, plan.Rake.Nose) : (contour.Tail, plan.Rake.Tail);
        var height = contour.Level <= 1 ? 0.7f * contour.Level : 0.4f + 0.3f * contour.Level;
        return inset + (rake > 0 ? rake * height * height : -rake * MathF.Max(0, 0.85f - height));
    }

    private float Squareness(int end) => end > 0 ? plan.Squareness.Nose : plan.Squareness.Tail;

    private static float Superellipse(float x, float power) => MathF.Pow(1 - MathF.Pow(x, power), 1 / power);

    /// <summary>A line round the body. Level 0 is the sill, 1 the shoulder's crease and 2 the top.</summary>
    private sealed record Contour(
        float Level, float Side, float Nose, float Tail, float Hollow, Detail From, bool IsCrease = false);
}
