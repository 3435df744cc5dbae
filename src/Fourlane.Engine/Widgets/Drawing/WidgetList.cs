using System.Runtime.InteropServices;

namespace Fourlane.Engine;

/// <summary>Where and how a rectangle shows, with everything above it in the tree taken into account.</summary>
/// <param name="Matrix">From the rectangle's own space to pixels, or to the space of a canvas in the world.</param>
/// <param name="Clip">In the space that the matrix leads to.</param>
/// <param name="Light">Towards 1 it whitens, towards -1 it darkens: the answer of a button to the pointer.</param>
public record struct Placement(Matrix3x2 Matrix, Area Bounds, Area Clip, float Alpha, float Light)
{
    /// <summary>The upright rectangle around what shows.</summary>
    public readonly Area Shown => Bounds.Transformed(Matrix).Intersect(Clip);

    public readonly Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    public readonly bool Contains(Vector2 point) => Clip.Contains(point) && Bounds.Contains(ToLocal(point));
}

public readonly record struct DrawItem(Widget Widget, Placement Placement);

/// <summary>A rectangle that stops the pointer, and the area that listens there, if any.</summary>
public readonly record struct PointerStop(UiRect Rect, PointerArea? Listener, Placement Placement);

/// <summary>What shows of the widgets, from back to front. The painter draws it and the pointer searches it.</summary>
public sealed class WidgetList
{
    // A glow or a badge may stick out of a row that is itself out of sight.
    private const float Overhang = 40;
    private readonly List<DrawItem> items = [];
    private readonly List<PointerStop> stops = [];
    private Vector2 canvasSize;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<PointerStop> Stops => CollectionsMarshal.AsSpan(stops);

    /// <summary>Lists every canvas on the screen, in pixels from the window's lower left.</summary>
    public WidgetList CollectScreen()
    {
        Restart(Canvas.Size);
        var toPixels = Matrix3x2.CreateScale(Canvas.PixelsPerUnit) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        var window = new Placement(toPixels, Area.Around(Vector2.Zero, canvasSize), new Area(Vector2.Zero, Screen.Size), 1, 0);
        for (var i = 0; i < Canvas.OnScreen.Count; i++)
        {
            Add(Canvas.OnScreen[i].Rect, window, takesPointer: true);
        }

        return this;
    }

    /// <summary>Lists a canvas in the world, in its own space.</summary>
    public WidgetList Collect(Canvas canvas)
    {
        Restart(Canvas.ReferenceSize);
        Add(canvas.Rect, new Placement(Matrix3x2.Identity, canvas.Rect.Bounds, Area.Everywhere, 1, 0), takesPointer: false);
        return this;
    }

    /// <summary>The frontmost rectangle that stops the pointer at a pixel.</summary>
    public PointerStop? StopAt(Vector2 pixel)
    {
        for (var i = stops.Count - 1; i >= 0; i--)
        {
            if (Stops[i].Placement.Contains(pixel))
            {
                return stops[i];
            }
        }

        return null;
    }

    /// <summary>A pixel at which the pointer reaches this stop, unless it is covered.</summary>
    public Vector2? Reach(in PointerStop stop)
    {
        var shown = stop.Placement.Shown;
        ReadOnlySpan<Vector2> tries =
            [new(0.5f, 0.5f), new(0.1f, 0.1f), new(0.9f, 0.9f), new(0.1f, 0.9f), new(0.9f, 0.1f), new(0.02f, 0.5f)];
        foreach (var fractions in tries)
        {
            if (ReferenceEquals(StopAt(shown.At(fractions))?.Rect, stop.Rect))
            {
                return shown.At(fractions);
            }
        }

        return null;
    }

    private void Restart(Vector2 size)
    {
        canvasSize = size;
        items.Clear();
        stops.Clear();
    }

    private void Add(UiRect rect, Placement placement, bool takesPointer)
    {
        placement.Alpha *= rect.Alpha;
        if (placement.Alpha <= 0)
        {
            return;
        }

        var listener = rect.Object.Get<PointerArea>() is { IsEnabled: true } area ? area : null;
        takesPointer &= !rect.IgnoresPointer;
        if (takesPointer && (listener != null || rect.BlocksPointer) && !placement.Shown.IsEmpty)
        {
            stops.Add(new PointerStop(rect, listener, placement));
        }

        // After the stop is listed, so that a button does not shrink away from under the pointer.
        (listener as Button)?.Dress(ref placement);
        if (rect.Object.Get<Widget>() is { IsEnabled: true } widget and ({ Alpha: > 0 } or Image { GradientTo.A: > 0 }))
        {
            items.Add(new DrawItem(widget, placement));
        }

        if (rect.ClipsChildren)
        {
            placement.Clip = placement.Shown;
        }

        AddChildren(rect, placement, takesPointer);
    }

    private void AddChildren(UiRect parent, in Placement above, bool takesPointer)
    {
        var cursor = parent.Flow is { } flow ? new Flow.Cursor(flow, parent, above.Bounds) : default;
        var children = parent.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not UiRect child)
            {
                continue;
            }

            var cell = parent.Flow is null ? above.Bounds : cursor.Next(child);
            if (!child.Object.IsActiveSelf)
            {
                continue;
            }

            var placement = above with { Matrix = MatrixOf(child, cell) * above.Matrix, Bounds = child.BoundsIn(cell) };
            var isRowOutOfSight = parent.Flow is { Fits: true }
                && !placement.Bounds.Grow(Overhang).Transformed(placement.Matrix).Overlaps(above.Clip);
            if (!isRowOutOfSight)
            {
                Add(child, placement, takesPointer);
            }
        }
    }

    private Matrix3x2 MatrixOf(UiRect rect, Area cell)
    {
        var right = Vector3.Transform(Vector3.UnitX, rect.LocalRotation) * rect.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, rect.LocalRotation) * rect.LocalScale.Y;
        var position = rect.AnchorIn(cell) + rect.AnchoredPosition + new Vector2(Parking(rect, cell, 0), Parking(rect, cell, 1));
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    /// <summary>
    /// A panel parked beyond the reference size is pushed on by as much as the window is larger, to stay out of sight.
    /// </summary>
    private float Parking(UiRect rect, Area cell, int axis)
    {
        var offset = rect.AnchoredPosition[axis];
        var edge = Canvas.ReferenceSize[axis] / 2;
        var isCentredInWindow = rect.AnchorMin[axis] + rect.AnchorMax[axis] == 1 && MathF.Abs(cell.Size[axis] - canvasSize[axis]) < 1;
        if (!isCentredInWindow || rect.Flow is { Fits: true })
        {
            return 0;
        }

        return MathF.CopySign(Maths.Clamp01(MathF.Abs(offset) / edge - 1) * (canvasSize[axis] - 2 * edge), offset);
    }
}
