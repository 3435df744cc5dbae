namespace Fourlane.Engine;

/// <summary>Shows the <see cref="Toast"/> low in the window.</summary>
internal static class ToastView
{
    private const int SortOrder = 10000;
    private const float UnitsPerCharacter = 17;
    private const float LongestLine = 1400;
    private const float LineHeight = 38;
    private static readonly Vector2 Padding = new(80, 36);
    private static Label? label;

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
    }

    private static Label Build()
    {
        var place = new Vector2(0.5f, 0.2f);
        var plate = new SceneObject("Plate", Overlay.Create("Toast", SortOrder).Object,
            new UiRect { AnchorMin = place, AnchorMax = place });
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
