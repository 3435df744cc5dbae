namespace Fourlane.Engine;

/// <summary>
/// The controls as this frame sees them. The window, or a script, reports changes whenever they happen; a frame takes at most
/// one change of each key and of the pointer's button, so that a tap shorter than a frame is still seen.
/// </summary>
public static class Input
{
    private const float StickDeadZone = 0.25f;

    private static readonly List<(Key Key, bool IsDown)> KeyChanges = [];
    private static readonly Queue<(Vector2 Position, bool IsDown)> PointerChanges = [];
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> JustChanged = [];
    private static Vector2 reportedPointer;
    private static bool reportedButton;
    private static float reportedScroll;
    private static string reportedText = "";
    private static Vector2 pad;

    /// <summary>Steering, from -1 (left) to 1.</summary>
    public static float Horizontal => Axis(IsHeld(Key.Left) || IsHeld(Key.A), IsHeld(Key.Right) || IsHeld(Key.D), pad.X);

    /// <summary>The pedals, from -1 (brake) to 1.</summary>
    public static float Vertical => Axis(IsHeld(Key.Down) || IsHeld(Key.S), IsHeld(Key.Up) || IsHeld(Key.W), pad.Y);

    /// <summary>In pixels from the bottom left corner.</summary>
    public static Vector2 Pointer { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    public static bool IsPointerHeld { get; private set; }

    public static bool PointerWentDown { get; private set; }

    /// <summary>Wheel notches in this frame; positive is away from the player.</summary>
    public static float Scroll { get; private set; }

    public static string TypedText { get; private set; } = "";

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WentDown(Key key) => JustChanged.Contains(key) && IsHeld(key);

    public static void ReportKey(Key key, bool isDown) => KeyChanges.Add((key, isDown));

    public static void ReportPointer(Vector2 position, bool isDown)
    {
        if (isDown != reportedButton)
        {
            PointerChanges.Enqueue((position, isDown));
        }

        (reportedPointer, reportedButton) = (position, isDown);
    }

    public static void ReportScroll(float notches) => reportedScroll += notches;

    public static void ReportText(string text) => reportedText += text;

    /// <summary>A gamepad's stick and triggers, as <see cref="Horizontal"/> and <see cref="Vertical"/>.</summary>
    public static void ReportPad(float steering, float pedals) => pad = new Vector2(steering, pedals);

    /// <summary>Lets go of whatever is held, as when the window loses focus.</summary>
    public static void ReleaseAll()
    {
        KeyChanges.Clear();
        KeyChanges.AddRange(Held.Select(key => (key, false)));
        ReportPointer(reportedPointer, isDown: false);
        pad = default;
    }

    internal static void BeginFrame()
    {
        TakeKeyChanges();
        var hasChanged = PointerChanges.TryDequeue(out var change);
        var (position, isDown) = hasChanged ? change : (reportedPointer, IsPointerHeld);
        (PointerDelta, Pointer, IsPointerHeld) = (position - Pointer, position, isDown);
        PointerWentDown = hasChanged && isDown;
        (Scroll, reportedScroll) = (reportedScroll, 0);
        (TypedText, reportedText) = (reportedText, "");
    }

    private static void TakeKeyChanges()
    {
        JustChanged.Clear();
        var taken = 0;
        for (; taken < KeyChanges.Count && !JustChanged.Contains(KeyChanges[taken].Key); taken++)
        {
            var (key, isDown) = KeyChanges[taken];
            if (isDown ? Held.Add(key) : Held.Remove(key))
            {
                JustChanged.Add(key);
            }
        }

        KeyChanges.RemoveRange(0, taken);
    }

    private static float Axis(bool negative, bool positive, float stick) =>
        negative != positive ? (positive ? 1 : -1) : MathF.Abs(stick) > StickDeadZone ? stick : 0;
}
