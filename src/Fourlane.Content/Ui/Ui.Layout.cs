namespace Fourlane.Content;

/// <summary>The nine places of a rectangle, in reading order.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>
/// The vocabulary that screens are written in. Each word makes a child of what it is called on, which fills its parent
/// (or its cell of a row or column) until <c>Sized</c>, <c>At</c> and <c>Inset</c>, in this order, say otherwise:
/// <code>
/// var rows = screen.Card("Pause").Sized(700, 500).Column("Rows").Inset(40);
/// rows.Heading("PAUSED");
/// rows.PrimaryButton("Resume", "RESUME", Icons.Play).OnClick(race.Resume).WithKey(Key.Escape);
/// </code>
/// </summary>
public static partial class Ui
{
    /// <summary>A canvas over the whole window.</summary>
    public static UiRect NewScreen(string name, int sortOrder = 0, SceneObject? parent = null)
    {
        var root = new SceneObject(name, parent, new UiRect());
        root.Add(new LanguageWatcher());
        return root.Add(new Canvas { SortOrder = sortOrder }).Rect;
    }

    /// <summary>A canvas in the world, so many units large, each of them <paramref name="metresPerUnit"/> long.</summary>
    public static UiRect NewSign(string name, SceneObject parent, float width, float height, float metresPerUnit)
    {
        var rect = new UiRect { LocalScale = new Vector3(metresPerUnit) };
        return new SceneObject(name, parent, rect).Add(new Canvas { IsInWorld = true }).Rect.Sized(width, height);
    }

    /// <summary>An empty rectangle, to move, fade or hide its children as one.</summary>
    public static UiRect Group(this IHasRect parent, string name) =>
        (UiRect)new SceneObject(name, parent.Rect.Object, new UiRect()).Transform;

    /// <summary>Children left to right. Those with a width keep it and the others share the rest; align 0.5 centres them.</summary>
    public static UiRect Row(this IHasRect parent, string name, float gap = Theme.Gap, float align = 0, bool collapses = false) =>
        parent.Group(name).Flowing(new Flow(UiAxis.Horizontal, gap) { Align = align, Collapses = collapses });

    /// <summary>Children top to bottom, as in a row.</summary>
    public static UiRect Column(this IHasRect parent, string name, float gap = Theme.Gap, float align = 0) =>
        parent.Group(name).Flowing(new Flow(UiAxis.Vertical, gap) { Align = align });

    /// <summary>Children in reading order; a line is as high as its first child.</summary>
    public static UiRect Grid(this IHasRect parent, string name, int columns, float gap = Theme.Gap) =>
        parent.Group(name).Flowing(new Flow(UiAxis.Vertical, gap) { Lanes = columns });

    /// <summary>Empty room in a row or column; without a length it takes its share of what is left.</summary>
    public static UiRect Space(this IHasRect parent, float length = 0) => parent.Group("Space").Sized(length, length);

    /// <summary>A width or height of 0 is left as it is.</summary>
    public static T Sized<T>(this T widget, float width, float height) where T : IHasRect
    {
        var rect = widget.Rect;
        var size = new Vector2(width, height);
        var given = Vector2.GreaterThan(size, Vector2.Zero);
        rect.AnchorMin = Vector2.ConditionalSelect(given, rect.Pivot, rect.AnchorMin);
        rect.AnchorMax = Vector2.ConditionalSelect(given, rect.Pivot, rect.AnchorMax);
        rect.Size = Vector2.ConditionalSelect(given, size, rect.Size);
        return widget;
    }

    public static T Wide<T>(this T widget, float width) where T : IHasRect => widget.Sized(width, 0);

    public static T High<T>(this T widget, float height) where T : IHasRect => widget.Sized(0, height);

    /// <summary>Puts this place of the widget on the same place of its parent, then moves it right by x and up by y.</summary>
    public static T At<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : IHasRect
    {
        var rect = widget.Rect;
        var isFixed = Vector2.Equals(rect.AnchorMin, rect.AnchorMax);
        rect.Pivot = FractionsOf(anchor);
        rect.AnchorMin = Vector2.ConditionalSelect(isFixed, rect.Pivot, rect.AnchorMin);
        rect.AnchorMax = Vector2.ConditionalSelect(isFixed, rect.Pivot, rect.AnchorMax);
        rect.AnchoredPosition = new Vector2(x, y);
        return widget;
    }

    /// <summary>Makes a sized widget turn and scale about another of its places, without moving it.</summary>
    public static T PivotAt<T>(this T widget, Anchor anchor) where T : IHasRect
    {
        var rect = widget.Rect;
        rect.AnchoredPosition += (FractionsOf(anchor) - rect.Pivot) * rect.Size;
        rect.Pivot = FractionsOf(anchor);
        return widget;
    }

    public static T Inset<T>(this T widget, float all) where T : IHasRect => widget.Inset(all, all, all, all);

    public static T Inset<T>(this T widget, float sides, float ends) where T : IHasRect => widget.Inset(sides, ends, sides, ends);

    /// <summary>Moves the edges inwards.</summary>
    public static T Inset<T>(this T widget, float left, float top, float right, float bottom) where T : IHasRect
    {
        var rect = widget.Rect;
        var (low, high) = (new Vector2(left, bottom), new Vector2(right, top));
        rect.Size -= low + high;
        rect.AnchoredPosition += low * (Vector2.One - rect.Pivot) - high * rect.Pivot;
        return widget;
    }

    /// <summary>Stretches the widget between fractions of its parent, counted from the lower left.</summary>
    public static T Spanning<T>(this T widget, float left, float bottom, float right, float top) where T : IHasRect
    {
        (widget.Rect.AnchorMin, widget.Rect.AnchorMax, widget.Rect.Size) = (new(left, bottom), new(right, top), Vector2.Zero);
        return widget;
    }

    public static T Flowing<T>(this T widget, Flow flow) where T : IHasRect => widget.With(w => w.Rect.Flow = flow);

    public static T Hidden<T>(this T widget) where T : IHasRect => widget.With(w => w.Rect.Object.SetActive(false));

    public static T Named<T>(this T widget, string name) where T : IHasRect => widget.With(w => w.Rect.Object.Name = name);

    /// <summary>Keeps the pointer from what lies behind.</summary>
    public static T Blocking<T>(this T widget) where T : IHasRect => widget.With(w => w.Rect.BlocksPointer = true);

    /// <summary>Sets whatever the vocabulary has no word for.</summary>
    public static T With<T>(this T widget, Action<T> change) where T : IHasRect
    {
        change(widget);
        return widget;
    }

    /// <summary>The children in order: the rows of a column, say, for an animation to go through.</summary>
    public static UiRect[] Items(this IHasRect parent) => [.. parent.Rect.Children.OfType<UiRect>()];

    private static Vector2 FractionsOf(Anchor anchor) => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
