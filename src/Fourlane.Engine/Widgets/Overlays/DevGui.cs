/*
 * Draws plates, texts and buttons from a pool of controls on one canvas. Each call takes the next
 * control through Next, which resets what an earlier use left in it. EndFrame then hides the
 * controls that no call took and starts again from the first, so it has to run once a frame, after
 * the calls. A control is known only by its place in the order of calls, and its last click is
 * stored with it.
 */
namespace Fourlane.Engine;

/// <summary>
/// Immediate-mode controls for developers, over everything else. Call them from an update in every frame in which they are
/// to show. Places are in pixels from the window's top left.
/// </summary>
public static class DevGui
{
    /// <summary>
    /// Lower than the 10000 of ToastView, so a toast is drawn over these controls.
    /// </summary>
    private const int SortOrder = 9000;
    private const float TextPixels = 14;
    private static readonly PanelSprite Plate =
        new(6) { Fill = Color.Grey(0.08f, 0.8f), BorderWidth = 1.5f, BorderColor = Color.Grey(0.6f) };
    private static readonly List<Control> Controls = [];
    private static Canvas? canvas;
    private static int used;

    /// <summary>The colour of the texts that follow, until the frame ends.</summary>
    public static Color Color { get; set; } = Color.White;

    public static void Label(float x, float y, float width, float height, string text) =>
        Next(x, y, width, height, text, hasPlate: false);

    public static void Box(float x, float y, float width, float height) => Next(x, y, width, height, "", hasPlate: true);

    public static void Bar(float x, float y, float width, float height, Color color)
    {
        // Next has just set the plate's sprite and colour, so they are replaced afterwards; it
        // restores both when the control is used again.
        var face = Next(x, y, width, height, "", hasPlate: true).Face;
        (face.Sprite, face.Color) = (null, color);
    }

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(float x, float y, float width, float height, string text)
    {
        var control = Next(x, y, width, height, text, hasPlate: true);
        control.Label.Align = TextAlign.Centre;
        control.Button.IsEnabled = true;
        // The click must have been raised earlier in this same frame, or the numbers differ and it
        // goes unreported.
        return control.ClickedInFrame == Time.Frame;
    }

    /// <summary>Returns the new value.</summary>
    public static bool Toggle(float x, float y, float width, float height, bool isOn, string text) =>
        isOn != Button(x, y, width, height, (isOn ? "(x) " : "( ) ") + text);

    internal static void EndFrame()
    {
        for (var i = 0; i < Controls.Count; i++)
        {
            // This also brings back a control that was hidden and has now been taken again, since
            // Next does not activate it.
            Controls[i].Button.Object.SetActive(i < used);
        }

        used = 0;
        Color = Color.White;
    }

    private static Control Next(float x, float y, float width, float height, string text, bool hasPlate)
    {
        canvas ??= Overlay.Create("DevGui", SortOrder);
        if (used == Controls.Count)
        {
            Controls.Add(new Control(canvas.Object));
        }

        var control = Controls[used++];
        control.Button.Object.Name = text;
        // While disabled it is no listener for WidgetList, so labels, boxes and bars let the
        // pointer through. Button enables it again.
        control.Button.IsEnabled = false;
        // Places count down from the top but rectangles have y up, hence the minus. Dividing
        // cancels the canvas's scale: at 0.5 pixels per unit, an x of 100 becomes 200 units, which
        // again show as 100 pixels.
        control.Button.Rect.AnchoredPosition = new Vector2(x, -y) / Canvas.PixelsPerUnit;
        control.Button.Rect.Size = new Vector2(width, height) / Canvas.PixelsPerUnit;
        (control.Face.IsEnabled, control.Face.Sprite, control.Face.Color) = (hasPlate, Plate, Color.White);
        (control.Label.Text, control.Label.Color, control.Label.Align) = (text, Color, TextAlign.Left);
        control.Label.FontSize = TextPixels / Canvas.PixelsPerUnit;
        return control;
    }

    private sealed class Control
    {
        public Control(SceneObject parent)
        {
            var node = new SceneObject("", parent, new UiRect
            {
                AnchorMin = Vector2.UnitY,
                AnchorMax = Vector2.UnitY,
                Pivot = Vector2.UnitY
            });
            Face = node.Add(new Image { Sprite = Plate });
            Button = node.Add(new Button());
            Button.Clicked += () => ClickedInFrame = Time.Frame;
            Label = new SceneObject("Text", node, new UiRect()).Add(new Label { OutlineWidth = 0.06f });
        }

        public Image Face { get; }
        public Button Button { get; }
        public Label Label { get; }
        public long ClickedInFrame { get; private set; } = -1;
    }
}
