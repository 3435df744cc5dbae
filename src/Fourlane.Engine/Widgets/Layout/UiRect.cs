namespace Fourlane.Engine;

/// <summary>A rectangle, or a widget that sits on one.</summary>
public interface IHasRect
{
    UiRect Rect { get; }
}

/// <summary>
/// The transform of a widget: a rectangle anchored in its parent's, y up. It fills its parent until told otherwise.
/// It is also the fade group of everything below it.
/// </summary>
public sealed class UiRect : Transform, IHasRect
{
    /// <summary>Fractions of the parent. Where the two anchors differ, the rectangle stretches with the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The fraction of the rectangle that is its position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Added to the span between the anchors: the whole size where they coincide.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Multiplies into everything below. At 0 nothing below is drawn or pressed.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Keeps the pointer from whatever lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this rectangle and everything below it.</summary>
    public bool IgnoresPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Lines the children up, each anchored in a cell of its own.</summary>
    public Flow? Flow { get; set; }

    UiRect IHasRect.Rect => this;

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => new((float)Offset.X, (float)Offset.Y);
        set => Offset = new Vector3d(value.X, value.Y, Offset.Z);
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Area Bounds => BoundsIn(Cell);

    /// <summary>The width as laid out.</summary>
    public Vector3 WorldCentre => ToWorld(new Vector3(Bounds.Centre, 0));

    public float Width
    {
        get => Bounds.Width;
        set => Size += new Vector2(value - Width, 0);
    }

    protected override Vector3 AnchorOffset => new(AnchorIn(Cell), 0);

    protected override bool KeepsPose => false;

    private Area Cell => Parent switch
    {
        UiRect { Flow: { } flow } parent => flow.CellOf(this, parent),
        UiRect parent => parent.Bounds,
        _ when Object.Get<Canvas>() is { IsInWorld: false } => Area.Around(Vector2.Zero, Canvas.Size),
        _ => default,
    };

    /// <summary>The size without the stretch: as set, or as long as the children where the flow fits them.</summary>
    internal Vector2 OwnSize => Flow is { Fits: true } flow ? flow.Fit(this) : Size;

    protected internal override Transform CopyPose() => CopyPoseTo(new UiRect
    {
        AnchorMin = AnchorMin,
        AnchorMax = AnchorMax,
        Pivot = Pivot,
        Size = Size,
        Alpha = Alpha,
        BlocksPointer = BlocksPointer,
        IgnoresPointer = IgnoresPointer,
        ClipsChildren = ClipsChildren,
        Flow = Flow,
    });

    internal Vector2 AnchorIn(Area cell) => cell.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    internal Area BoundsIn(Area cell)
    {
        var size = cell.Size * (AnchorMax - AnchorMin) + OwnSize;
        return new Area(-size * Pivot, size * (Vector2.One - Pivot));
    }
}
