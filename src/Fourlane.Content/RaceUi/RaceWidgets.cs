namespace Fourlane.Content;

/// <summary>The words that the race's panels add to the vocabulary of screens.</summary>
internal static class RaceWidgets
{
    /// <summary>Gives a wide button its key, shown on its lower right edge.</summary>
    public static Button Keyed(this Button button, Key key)
    {
        button.WithKey(key).KeyHint(key == Key.Escape ? "ESC" : key.ToString().ToUpperInvariant()).At(Anchor.BottomRight, -12, -10);
        return button;
    }

    /// <summary>Puts this place of a sized widget on the middle of a line a share of its parent's height from the top.</summary>
    public static T AtHeight<T>(this T widget, Anchor place, float shareFromTop, float x = 0, float y = 0) where T : IHasRect =>
        widget.At(place, x, y).With(w => w.Rect.AnchorMin = w.Rect.AnchorMax = new Vector2(0.5f, 1 - shareFromTop));

    /// <summary>Hangs a key cap over the lower edge of its control.</summary>
    public static void Below(this Image keyHint) => keyHint.At(Anchor.Bottom, 0, -20);

    /// <summary>A hidden, full-size panel to be slid in and out, which darkens and blocks what lies behind it.</summary>
    public static UiRect SlidingPanel(this IHasRect parent, string name)
    {
        var panel = parent.Group(name).Hidden();
        panel.Dimmer("Shade", 0.85f).Inset(-2 * PanelMotion.Parked, 0).Object.Add(new SlideShade());
        return panel;
    }

    /// <summary>A dialog that Escape closes too.</summary>
    public static UiRect EscapableDialog(this IHasRect parent, string name, string title, float width, float height, Action close)
    {
        var body = parent.Dialog(name, title, width, height, close);
        parent.Rect.Object.Find("Close" + name)!.Require<Button>().HotKey = Key.Escape;
        return body;
    }
}
