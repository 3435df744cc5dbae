using System.Diagnostics;
using Raylib_cs;

namespace Fourlane.Desktop;

/// <summary>The window that shows the stage and reports the controls. A process has one at a time, on one thread.</summary>
public sealed class GameWindow : IDisposable
{
    public const int FirstWidth = 1280;
    public const int FirstHeight = 720;

    internal const string Title = "Fourlane";

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    private readonly Renderer renderer;
    private readonly WidgetPainter widgets;
    private readonly Controls controls = new();
    private (SceneObject? Scene, QualityLevel Quality) rehearsed;

    /// <summary>A script that works the controls itself never polls, and the real ones do not disturb it.</summary>
    private bool isPolled;

    /// <summary>Whether a picture was drawn and is still to be shown.</summary>
    private bool hasUnshownPicture;

    private GameWindow(bool isSoftware)
    {
        renderer = new Renderer(isSoftware);
        widgets = new WidgetPainter(renderer.IdOf);
        renderer.PaintWorldWidgets = widgets.PaintWorld;
    }

    public bool WantsToClose { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>What the last picture asked of the graphics driver.</summary>
    public FrameTraffic Traffic { get; private set; }

    private static int Width => Math.Max(1, Raylib.GetRenderWidth());

    private static int Height => Math.Max(1, Raylib.GetRenderHeight());

    /// <param name="width">In pixels.</param>
    /// <param name="height">In pixels.</param>
    /// <param name="isUncapped">Whether pictures are shown as fast as they come, without waiting for the display.</param>
    public static GameWindow Open(int width, int height, bool isUncapped = false)
    {
        NativeHeap.KeepWorkingRoom();
        RaylibLog.Attach();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (isUncapped ? 0 : ConfigFlags.VSyncHint));
        Raylib.InitWindow(width, height, Title);
        var isSoftware = SoftwareRenderers.Any(name => Gl.Text(Gl.Renderer).Contains(name, StringComparison.OrdinalIgnoreCase));
        if (!isSoftware)
        {
            // Anti-aliasing is asked for before a window opens, but only an open window tells whether it can be afforded.
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(width, height, Title);
        }

        Raylib.SetWindowMinSize(Math.Min(width, FirstWidth / 2), Math.Min(height, FirstHeight / 2));
        Raylib.SetExitKey(KeyboardKey.Null);
        StickyButton.Attach();
        Screen.Resize(Width, Height);
        return new GameWindow(isSoftware);
    }

    /// <summary>Hands the keyboard, the mouse, the gamepad and the window's own changes to the engine.</summary>
    public void PollInput()
    {
        Raylib.PollInputEvents();
        TakeEvents();
    }

    /// <summary>
    /// Shows the picture drawn last, and draws the stage into the next one. The driver fills the new picture's pixels while the
    /// game's logic runs on: the picture is shown at the next draw, or by <see cref="Show"/> once there is time to spare.
    /// </summary>
    public void Draw()
    {
        Show();
        Compose();
        Rlgl.DrawRenderBatchActive();
        Gl.Flush();
        Traffic = Desktop.Traffic.Take();
        hasUnshownPicture = true;
    }

    /// <summary>Shows the picture that was drawn and not yet shown, if there is one.</summary>
    public void Show()
    {
        if (!hasUnshownPicture)
        {
            return;
        }

        hasUnshownPicture = false;
        Raylib.EndDrawing();
        if (isPolled)
        {
            // Showing a picture polls too, and forgets what the poll before it brought.
            TakeEvents();
        }
    }

    /// <summary>Draws the stage into a PNG file.</summary>
    public void Screenshot(string path)
    {
        Show();
        Compose();
        var picture = Raylib.LoadImageFromScreen();
        var isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved)
        {
            throw new IOException($"The screenshot {path} could not be written.");
        }
    }

    /// <summary>The milliseconds that it takes to clear the window and show it, to measure real pictures against.</summary>
    public double TimeEmptyFrame()
    {
        Show();
        var start = Stopwatch.GetTimestamp();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.EndDrawing();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The textures that OpenGL holds. Their names count up from 1, so asking after the low ones finds all.</summary>
    public int CountTextures() => Enumerable.Range(1, ushort.MaxValue).Count(Gl.IsTexture);

    public void Dispose() => Raylib.CloseWindow();

    private void TakeEvents()
    {
        isPolled = true;
        WantsToClose |= Raylib.WindowShouldClose();
        if (IsMinimised != Raylib.IsWindowMinimized())
        {
            IsMinimised = !IsMinimised;
            Device.ReportBackground(IsMinimised);
        }

        if (!IsMinimised)
        {
            Screen.Resize(Width, Height);
        }

        controls.Report();
    }

    private void Compose()
    {
        _ = Desktop.Traffic.Take();
        Raylib.BeginDrawing();
        Gl.Forget();
        Gl.Switch(Gl.Multisample, Quality.Level == QualityLevel.High);
        if (rehearsed != (Scenes.Root, Quality.Level))
        {
            rehearsed = (Scenes.Root, Quality.Level);
            renderer.Rehearse(Width, Height);
        }

        renderer.Render(Width, Height);
        Rlgl.DrawRenderBatchActive();
        Gl.Forget();
        widgets.PaintScreen();
    }
}
