namespace Fourlane.Content;

public static partial class Ui
{
    private const float ControlWidth = 440;

    /// <summary>A button that is a tile, to be filled with anything.</summary>
    public static Button TileButton(this IHasRect parent, string name, Sprite? face = null, Color? color = null) =>
        parent.Panel(name, face ?? Theme.Tile, color).Object.Add(new Button());

    /// <summary>The one thing that the player most likely wants: mint, unless another colour is given.</summary>
    public static Button PrimaryButton(this IHasRect parent, string name, string english, FigureSprite? icon =
        null, Color? color = null) =>
        parent.TileButton(name, Theme.Lit, color ?? Theme.Mint).High(Theme.ButtonHeight)
            .With(button => button.Caption(english, 36).Racing().Tinted(Theme.Ink).WithIcon(icon).Inset(20, 4));

    public static Button SecondaryButton(this IHasRect parent, string name, string english, FigureSprite? icon = null) =>
        parent.TileButton(name).High(Theme.ButtonHeight)
            .With(button => button.Caption(english, 32).Bold().WithIcon(icon).Inset(20, 4));

    /// <summary>A square button with an icon and no words.</summary>
    public static Button IconButton(this IHasRect parent, string name, FigureSprite icon, float size = Theme.ButtonHeight) =>
        parent.TileButton(name).Sized(size, size).With(button => button.Panel("Icon", icon).Spanning(0.22f, 0.22f, 0.78f, 0.78f));

    /// <summary>
    /// One of several tabs. The chosen one is disabled and given <see cref="Theme.ChosenTile"/>, so it is not dimmed.
    /// </summary>
    public static Button Tab(this IHasRect parent, string name, string english, FigureSprite? icon = null) =>
        parent.SecondaryButton(name, english, icon).With(tab => tab.DisabledAlpha = 1);

    /// <summary>The image that a button is drawn with.</summary>
    public static Image Face(this Button button) => button.Object.Get<Image>()!;

    /// <summary>The image of an icon button's icon.</summary>
    public static Image Glyph(this Button button) => button.Object.Find("Icon")!.Get<Image>()!;

    public static Button OnClick(this Button button, Action action) => button.With(b => b.Clicked += action);

    /// <summary>The key presses the button while the pointer could; a hint, if given, is shown on its lower edge.</summary>
    public static Button WithKey(this Button button, Key key, string? hint = null)
    {
        button.HotKey = key;
        if (hint != null)
        {
            button.KeyHint(hint).At(Anchor.Bottom, 0, -20);
        }

        return button;
    }

    /// <summary>A slider from 0 to 1 in hundredths.</summary>
    public static Slider SliderBar(this IHasRect parent, string name)
    {
        var rail = parent.Group(name).High(56);
        var bar = rail.Bar("Level", Theme.Mint, 10);
        var knob = rail.Panel("Knob", Theme.Pill with { Glow = 12, GlowColor = Theme.Mint.WithAlpha(0.5f) }).Sized(32, 32);
        return rail.Object.Add(new Slider { Foreground = bar, Knob = knob.Rect, Step = 0.01f });
    }

    public static TextField Field(this IHasRect parent, string name, int maxLength)
    {
        var box = parent.Panel(name, Theme.SwitchOff with { Radius = 12 }).High(68);
        return box.Object.Add(new TextField { MaxLength = maxLength, Label = box.Readout("Typed", "", 36).Inset(16, 0) });
    }

    /// <summary>A line of a settings page: icon and caption on the left. Returns the room for its control on the right.</summary>
    public static UiRect SettingRow(this IHasRect parent, string name, string english, FigureSprite? icon = null)
    {
        var row = parent.Panel(name + "Row", Theme.Well).High(Theme.RowHeight);
        row.Caption(english).Left().WithIcon(icon, Theme.Mint).Inset(28, 0, ControlWidth + 44, 0);
        return row.Group("Control").Wide(ControlWidth).At(Anchor.Right, -20);
    }

    /// <summary>A setting row with a slider named NAMESlider and the label for its value.</summary>
    public static (Slider Slider, Label Value) SliderRow(
        this IHasRect parent, string name, string english, FigureSprite? icon, Action changed)
    {
        var control = parent.SettingRow(name, english, icon);
        var slider = control.SliderBar(name + "Slider").Inset(10, 0, 124, 0);
        slider.Changed += _ => changed();
        return (slider, control.Readout(name + "Value").Right().Wide(96).At(Anchor.Right, -6));
    }

    /// <summary>A setting row with a value between two arrows; see <see cref="Stepper"/>.</summary>
    public static Toggle ToggleRow(
        this IHasRect parent, string name, string english, FigureSprite? icon, Action step, ToggleType type = ToggleType.None) =>
        parent.SettingRow(name, english, icon).Stepper(name, step, type);

    /// <summary>The transmission is always automatic, so its row is dimmed and only tells.</summary>
    public static Toggle GearsRow(this IHasRect parent, string name, Action step) =>
        parent.SettingRow(name, "AUTOMATIC GEARS", Icons.Gearbox)
            .With(row => (row.Alpha, row.IgnoresPointer) = (0.4f, true)).Stepper(name, step);

    /// <summary>The switches of the advanced page, at home and in a race. They share its height, and say what they do.</summary>
    public static (Toggle Crash, Toggle Mirrors, Toggle Dashboard) AdvancedRows(
        this IHasRect page, Action crash, Action mirrors, Action dashboard)
    {
        return (
            Row("CrashEffect", "CRASH EFFECT", "The screen turns red in a crash.", Icons.Crash, crash),
            Row("Mirrors", "MIRRORS", "See the traffic behind you from the cockpit.", Icons.Mirror, mirrors),
            Row("Dashboard", "FLOATING DASHBOARD", "The gauges sway as the car turns and brakes.", Icons.Gauge, dashboard));

        Toggle Row(string name, string english, string explanation, FigureSprite icon, Action step)
        {
            var row = page.Panel(name + "Row", Theme.Well);
            var words = row.Column("Words", 4, align: 0.5f).Inset(28, 0, ControlWidth + 44, 0);
            words.Caption(english).Left().WithIcon(icon, Theme.Mint).High(44);
            words.Paragraph(explanation, 26).Left().High(40);
            return row.Group("Control").Wide(ControlWidth).At(Anchor.Right, -20).Stepper(name, step);
        }
    }

    /// <summary>
    /// A value between two arrows. The arrows (NAMEPrevious, NAMENext) and the value itself (NAME) all step, unless a way
    /// back is given.
    /// </summary>
    public static Toggle Stepper(this IHasRect parent, string name, Action step, ToggleType type = ToggleType.None, Action? back = null)
    {
        var line = parent.Row(name + "Stepper", 12).High(60);
        var previous = line.IconButton(name + "Previous", Icons.ChevronLeft, 60).OnClick(back ?? step);
        var value = line.TileButton(name, Theme.SwitchOff).OnClick(step);
        var next = line.IconButton(name + "Next", Icons.ChevronRight, 60).OnClick(step);
        return new Toggle
        {
            type = type,
            previousButton = previous,
            nextButton = next,
            previousImage = previous.Glyph(),
            nextImage = next.Glyph(),
            buttonImage = value.Face(),
            valueText = value.Readout(name + "Value", "", 28).Inset(16, 0),
        };
    }
}
