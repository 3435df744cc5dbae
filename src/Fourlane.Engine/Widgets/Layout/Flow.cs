namespace Fourlane.Engine;

public enum UiAxis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Deals a rectangle out to its children in cells, left to right or top to bottom. A child of fixed size gets that much;
/// stretched children share what is left. Anchored positions stay free for animation.
/// </summary>
public sealed record Flow(UiAxis Axis, float Gap = 0)
{
    /// <summary>Where the children stand when they leave room: 0 at the start, 1 at the end.</summary>
    public float Align { get; init; }

    /// <summary>Room before the first cell and after the last.</summary>
    public float Padding { get; init; }

    /// <summary>Above 1 it makes a grid: so many children share each step along the axis.</summary>
    public int Lanes { get; init; } = 1;

    /// <summary>The rectangle is as long as its children, as the content of a scroll view is.</summary>
    public bool Fits { get; init; }

    /// <summary>Hidden children give up their cells.</summary>
    public bool Collapses { get; init; }

    private int Along => (int)Axis;

    internal Vector2 Fit(UiRect parent)
    {
        var size = parent.Size;
        size[Along] = Measure(parent).Fixed;
        return size;
    }

    internal Area CellOf(UiRect child, UiRect parent)
    {
        var cursor = new Cursor(this, parent, parent.Bounds);
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var cell = parent.Children[i] is UiRect sibling ? cursor.Next(sibling) : default;
            if (ReferenceEquals(parent.Children[i], child))
            {
                return cell;
            }
        }

        return default;
    }

    private bool Skips(UiRect child) => Collapses && !child.Object.IsActiveSelf;

    private bool Stretches(UiRect child) => child.AnchorMax[Along] > child.AnchorMin[Along];

    private (float Fixed, int Stretched) Measure(UiRect parent)
    {
        var length = 2 * Padding;
        var stretched = 0;
        var count = 0;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is not UiRect child || Skips(child) || count++ % Lanes != 0)
            {
                continue;
            }

            length += count > 1 ? Gap : 0;
            if (Stretches(child))
            {
                stretched++;
            }
            else
            {
                length += child.OwnSize[Along];
            }
        }

        return (length, stretched);
    }

    /// <summary>Hands out the cells in the children's order.</summary>
    internal struct Cursor
    {
        private readonly Flow flow;
        private readonly Area bounds;
        private readonly float share;
        private float start;
        private float length;
        private int count;

        public Cursor(Flow flow, UiRect parent, Area bounds)
        {
            this.flow = flow;
            this.bounds = bounds;
            var (taken, stretched) = flow.Measure(parent);
            var room = bounds.Size[flow.Along] - taken;
            share = stretched > 0 ? MathF.Max(room, 0) / stretched : 0;
            start = flow.Padding + (stretched > 0 ? 0 : room * flow.Align);
        }

        public Area Next(UiRect child)
        {
            if (flow.Skips(child))
            {
                return bounds;
            }

            var lane = count % flow.Lanes;
            if (lane == 0)
            {
                start += count > 0 ? length + flow.Gap : 0;
                length = flow.Stretches(child) ? share : child.OwnSize[flow.Along];
            }

            count++;

            var breadth = (bounds.Size[1 - flow.Along] - flow.Gap * (flow.Lanes - 1)) / flow.Lanes;
            var side = lane * (breadth + flow.Gap);
            var (corner, size) = flow.Axis == UiAxis.Horizontal
                ? (new Vector2(start, side), new Vector2(length, breadth))
                : (new Vector2(side, start), new Vector2(breadth, length));
            var min = new Vector2(bounds.Min.X + corner.X, bounds.Max.Y - corner.Y - size.Y);
            return new Area(min, min + size);
        }
    }
}
