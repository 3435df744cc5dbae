namespace Fourlane.Engine;

/// <summary>Shows the <see cref="Toast"/> low in the window, or in the first other place where it covers no control.</summary>
internal static class ToastView
{
    private const int SortOrder = 10000;
    private const float UnitsPerCharacter = 17;
    private const float LongestLine = 1400;
    private const float LineHeight = 38;

    /// <summary>Units kept between the plate and a control.</summary>
    private const float Clearance = 12;

    /// <summary>Units between the plate and the window's edge, where it sits against one.</summary>
    private const float EdgeGap = 8;

    // Slim enough for one line to fit in a band of 80 units along an edge of the window.
    private static readonly Vector2 Padding = new(80, 24);

    /// <summary>
    /// Heights in the window as fractions, each with the fraction of the plate that sits there: the usual place, then against
    /// the bottom edge, against the top edge and in the middle.
    /// </summary>
    private static readonly (float Anchor, float Pivot)[] Places = [(0.2f, 0.5f), (0, 0), (1, 1), (0.5f, 0.5f)];

    private static Label? label;
    private static int place;
    private static float placedFor;

    public static void Refresh()
    {
        if (label is null && Toast.Opacity <= 0)
        {
            return;
        }

        label ??= Build();
        label.Text = Toast.Text;
        var length = label.Text.Length * UnitsPerCharacter;
        var plate = (UiRect)label.Rect.Parent!;
        plate.Size = new Vector2(MathF.Min(length, LongestLine), MathF.Ceiling(length / LongestLine) * LineHeight) + Padding;
        plate.Alpha = Toast.Opacity;

        // A new text comes up in the usual place, and moves only off a control, so that it does not wander meanwhile.
        if (Toast.ShownAt != placedFor)
        {
            (place, placedFor) = (0, Toast.ShownAt);
        }

        // The controls as this frame began: one that came up since is stepped off in the next frame.
        if (Toast.Opacity > 0 && Pointer.Shown is { } screen && CoversControl(screen, plate.Size, place))
        {
            var free = Enumerable.Range(0, Places.Length).FirstOrDefault(other => !CoversControl(screen, plate.Size, other), -1);
            place = free < 0 ? place : free;
        }

        var (anchor, pivot) = Places[place];
        (plate.AnchorMin, plate.AnchorMax, plate.Pivot) = (new(0.5f, anchor), new(0.5f, anchor), new(0.5f, pivot));
        plate.AnchoredPosition = new Vector2(0, FromEdge(pivot));
    }

    private static bool CoversControl(WidgetList controls, Vector2 size, int at)
    {
        var (anchor, pivot) = Places[at];
        var centre = new Vector2(0, (anchor - 0.5f) * Canvas.Size.Y + (0.5f - pivot) * size.Y + FromEdge(pivot));
        var area = Area.Around(centre, size).Grow(Clearance);
        var pixels = new Area(Canvas.ToPixels(new Vector3(area.Min, 0)), Canvas.ToPixels(new Vector3(area.Max, 0)));
        foreach (var stop in controls.Stops)
        {
            if (stop.Listener is not (null or ScrollView) && stop.Placement.Shown.Overlaps(pixels) && controls.Reach(stop) != null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Up from the bottom edge, down from the top one, and nothing in between.</summary>
    private static float FromEdge(float pivot) => (1 - 2 * pivot) * EdgeGap;

    private static Label Build()
    {
        var plate = new SceneObject("Plate", Overlay.Create("Toast", SortOrder).Object, new UiRect());
        plate.Add(new Image
        {
            Sprite = new PanelSprite(36)
            {
                Fill = Color.Grey(0.05f, 0.92f),
                BorderWidth = 2,
                BorderColor = Color.Grey(0.45f)
            }
        });
        return new SceneObject("ToastText", plate, new UiRect { Size = -Padding / 2 }).Add(new Label { FontSize = 30, Wraps = true });
    }
}
