namespace Fourlane.Engine;

/// <summary>
/// The root of a tree of widgets. On the screen it is centred on the world's origin and at least 1920 x 1080 units large,
/// growing along the axis on which the window has more room. In the world it lies in its transform's x-y plane.
/// </summary>
public sealed class Canvas : UiComponent
{
    private static readonly List<Canvas> ScreenCanvases = [];
    private static readonly List<Canvas> WorldCanvases = [];

    /// <summary>Higher orders are drawn over lower ones.</summary>
    public int SortOrder { get; set; }

    /// <summary>Drawn by the cameras, readable when looking along its +z; it takes no pointer.</summary>
    public bool IsInWorld { get; set; }

    public static Vector2 ReferenceSize => new(1920, 1080);

    public static IReadOnlyList<Canvas> InWorld => WorldCanvases;

    public static float PixelsPerUnit => MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    /// <summary>The window in units.</summary>
    public static Vector2 Size => Screen.Size / PixelsPerUnit;

    /// <summary>From back to front.</summary>
    internal static IReadOnlyList<Canvas> OnScreen => ScreenCanvases;

    /// <summary>The pixel, from the window's lower left, at which a widget's world position shows.</summary>
    public static Vector2 ToPixels(Vector3 position) => new Vector2(position.X, position.Y) * PixelsPerUnit + Screen.Size / 2;

    public static Vector3 FromPixels(Vector2 pixel) => new((pixel - Screen.Size / 2) / PixelsPerUnit, 0);

    protected override void OnEnable()
    {
        var canvases = IsInWorld ? WorldCanvases : ScreenCanvases;
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
    }

    protected override void OnDisable()
    {
        ScreenCanvases.Remove(this);
        WorldCanvases.Remove(this);
    }
}
