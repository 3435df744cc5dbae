using System.Globalization;

namespace Fourlane.Playtest;

/// <summary>Widgets are found by their object's name, or by the end of its path such as "PauseCard/Close".</summary>
public sealed partial class Driver
{
    private const float PatienceSeconds = 6;
    private const int DragFrames = 10;

    private readonly WidgetList widgets = new();

    /// <summary>The component on the object of that name: one that shows if there is one, else any.</summary>
    public T Find<T>(string name)
        where T : Component =>
        Stage.Roots.SelectMany(root => root.AllBelow<T>(includeInactive: true)).Where(found => IsCalled(found.Object, name))
            .OrderByDescending(found => found.Object.IsActive).FirstOrDefault()
        ?? throw new PlaytestException($"There is no {typeof(T).Name} '{name}' in '{Scenes.Current?.Name}'.");

    /// <summary>Whether the widget, or any on it, is drawn inside the window.</summary>
    public bool Shows(string name) => Drawn().Any(widget => IsWithin(widget.Object, name));

    /// <summary>The text of the label of that name, or of the first label on the widget of that name, once it shows.</summary>
    public string Read(string name)
    {
        WaitUntil(() => LabelOn() != null, PatienceSeconds, $"a label '{name}' to show");
        return LabelOn()!.Text;

        Label? LabelOn() =>
            Drawn().OfType<Label>().Where(label => IsWithin(label.Object, name)).MaxBy(label => IsCalled(label.Object, name));
    }

    public int ReadNumber(string name) => int.Parse(Read(name), CultureInfo.InvariantCulture);

    /// <summary>Every text that is drawn inside the window.</summary>
    public List<string> Texts() => [.. Drawn().OfType<Label>().Select(label => label.Text)];

    /// <summary>The enabled controls that the pointer can reach now.</summary>
    public List<PointerArea> Pressable() =>
    [
        .. from stop in widgets.CollectScreen().Stops.ToArray()
           where stop.Listener is { CanBePressed: true } and not ScrollView && widgets.Reach(stop) != null
           select stop.Listener,
    ];

    public bool CanPress(string name) => Pressable().Exists(area => IsCalled(area.Object, name));

    /// <summary>Clicks a widget, once it is enabled, uncovered and at rest; a list is scrolled to it first.</summary>
    public void Press(string name) => ClickAt(Aim(name));

    /// <summary>Clicks a control where it is now, if it can be reached.</summary>
    public void Press(PointerArea area)
    {
        if (PixelOf(candidate => candidate == area) is { } pixel)
        {
            ClickAt(pixel);
        }
    }

    /// <summary>Where a widget rests once it can be pressed, in pixels from the lower left; a list is scrolled to it first.</summary>
    public Vector2 PlaceOf(string name) => Aim(name);

    /// <summary>Presses a widget until <see cref="LetGo"/>.</summary>
    public void Hold(string name) => MovePointer(Aim(name), isDown: true);

    public void LetGo() => MovePointer(Input.Pointer, isDown: false);

    /// <summary>Drags from a widget by so many canvas units, y up, and keeps holding unless told to let go.</summary>
    public void Drag(string name, Vector2 units, bool letGo = true)
    {
        Hold(name);
        var from = Input.Pointer;
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            MovePointer(from + units * Canvas.PixelsPerUnit * frame / DragFrames, isDown: true);
        }

        if (letGo)
        {
            LetGo();
        }
    }

    /// <summary>Drags a slider to a fraction of its length.</summary>
    public void Slide(string name, float fraction)
    {
        Hold(name);
        var rect = Pointer.Hovered!.Rect;
        MovePointer(Canvas.ToPixels(rect.ToWorld(new Vector3(rect.Bounds.At(new Vector2(fraction, 0.5f)), 0))), isDown: true);
        LetGo();
    }

    /// <summary>Clicks a text field, replaces its text and presses Enter.</summary>
    public void Type(string name, string text)
    {
        Press(name);
        while (TextField.Focused is { Text.Length: > 0 })
        {
            Tap(Key.Backspace);
        }

        Input.ReportText(text);
        Tap(Key.Enter);
    }

    public void ClickAt(Vector2 pixel)
    {
        MovePointer(pixel, isDown: true);
        MovePointer(pixel, isDown: false);
    }

    /// <summary>Takes one frame. Pixels count from the lower left.</summary>
    public void MovePointer(Vector2 pixel, bool isDown = false)
    {
        Input.ReportPointer(pixel, isDown);
        Step();
    }

    private static bool IsCalled(SceneObject node, string name) =>
        node.Name == name || (name.Contains('/') && node.Path.EndsWith("/" + name, StringComparison.Ordinal));

    private static bool IsWithin(SceneObject? node, string name) =>
        node != null && (IsCalled(node, name) || IsWithin(node.Parent, name));

    private static void ScrollTo(string name)
    {
        var item = Stage.FindAll<PointerArea>().FirstOrDefault(area => IsCalled(area.Object, name));
        if (ScrollView.Around(item?.Rect.Parent) is { } view)
        {
            view.Offset = view.OffsetCentring(item!.Rect);
        }
    }

    private IEnumerable<Widget> Drawn() =>
        widgets.CollectScreen().Items.ToArray().Where(item => !item.Placement.Shown.IsEmpty).Select(item => item.Widget);

    private Vector2? PixelOf(Func<PointerArea, bool> isWanted) => widgets.CollectScreen().Stops.ToArray()
        .Where(stop => stop.Listener is { CanBePressed: true } area && isWanted(area))
        .Select(stop => widgets.Reach(stop)).LastOrDefault(pixel => pixel != null);

    private Vector2 Aim(string name)
    {
        Vector2? before = null;
        for (var frame = 0; frame < PatienceSeconds * FramesPerSecond; frame++)
        {
            var pixel = PixelOf(area => IsCalled(area.Object, name));
            if (pixel is { } now && before is { } then && Vector2.Distance(now, then) < 1)
            {
                return now;
            }

            if (pixel is null)
            {
                ScrollTo(name);
            }

            before = pixel;
            Step();
        }

        var pressable = string.Join(", ", Pressable().Select(area => area.Object.Name));
        throw new PlaytestException($"'{name}' cannot be pressed: {WhyNot(Find<PointerArea>(name))}. These can: {pressable}");
    }

    private string WhyNot(PointerArea area)
    {
        var stop = widgets.CollectScreen().Stops.ToArray().FirstOrDefault(stop => stop.Listener == area);
        return !area.IsLive ? "it is hidden"
            : !area.Interactable ? "it is disabled"
            : stop.Listener is null ? "it is out of sight"
            : widgets.Reach(stop) is null ? $"'{widgets.StopAt(stop.Placement.Shown.Centre)?.Rect.Object.Path}' covers it"
            : "it keeps moving";
    }
}
