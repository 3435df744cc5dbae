/*
 * Holds up to 20 corners inline, so polygons are plain values and cutting one allocates nothing.
 * Cut, Within and Transformed return a new polygon and leave their own unchanged, which lets calls
 * be chained. Corners must go round a convex shape in order, and a polygon that is cut away
 * entirely has a Count of 0.
 */
using System.Runtime.CompilerServices;

namespace Fourlane.Desktop;

/// <summary>A convex polygon that can be cut. Fills, shines and clipping all are cuts of a rectangle.</summary>
internal struct Polygon
{
    private Corners corners;

    public Polygon(Area area)
        : this(area.IsEmpty ? [] : [area.At(Vector2.Zero), area.At(Vector2.UnitX), area.At(Vector2.One), area.At(Vector2.UnitY)])
    {
    }

    public Polygon(params ReadOnlySpan<Vector2> points)
    {
        points.CopyTo(corners);
        Count = points.Length;
    }

    public int Count { get; private set; }

    public readonly Vector2 this[int index] => corners[index];

    /// <summary>The part on the side of a line that the normal points to.</summary>
    public readonly Polygon Cut(Vector2 onLine, Vector2 normal)
    {
        Polygon kept = default;
        for (var i = 0; i < Count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % Count]);
            var (a, b) = (Vector2.Dot(from - onLine, normal), Vector2.Dot(to - onLine, normal));
            if (a >= 0)
            {
                kept.corners[kept.Count++] = from;
            }

            if (a * b < 0)
            {
                // Both a and b carry the normal's length as a factor, which the division cancels:
                // with a = 3 and b = -1 the new corner is 3/4 of the way. A corner on the line
                // gives 0, so it is kept once and adds no crossing.
                kept.corners[kept.Count++] = Vector2.Lerp(from, to, a / (a - b));
            }
        }

        return kept;
    }

    public readonly Polygon Within(Area area)
    {
        // A convex shape whose corners are all inside a rectangle is inside it, so no cut is
        // needed.
        for (var i = 0; i < Count; i++)
        {
            if (!area.Contains(corners[i]))
            {
                return Cut(area.Min, Vector2.UnitX).Cut(area.Min, Vector2.UnitY).Cut(area.Max, -Vector2.UnitX)
                    .Cut(area.Max, -Vector2.UnitY);
            }
        }

        return this;
    }

    public readonly Polygon Transformed(in Matrix3x2 matrix)
    {
        var moved = this;
        for (var i = 0; i < Count; i++)
        {
            moved.corners[i] = Vector2.Transform(corners[i], matrix);
        }

        return moved;
    }

    // Each cut adds one corner at most.
    [InlineArray(20)]
    private struct Corners
    {
        private Vector2 first;
    }
}
