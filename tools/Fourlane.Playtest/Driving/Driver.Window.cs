using Fourlane.Desktop;

namespace Fourlane.Playtest;

// The real window, for pictures and for timing. The script keeps the controls.
public sealed partial class Driver
{
    public GameWindow? Window { get; private set; }

    /// <summary>Opens the window, under Xvfb where there is no display. Frames are drawn only once <see cref="Draw"/> is set.</summary>
    public GameWindow OpenWindow(int width = GameWindow.FirstWidth, int height = GameWindow.FirstHeight)
    {
        CloseWindow();
        VirtualDisplay.Ensure();
        return Window = GameWindow.Open(width, height, isUncapped: true);
    }

    /// <summary>Runs one frame and writes its picture to a PNG file, in a window of the screen's size unless one is open.</summary>
    public void Shot(string path)
    {
        var window = Window ?? OpenWindow(Screen.Width, Screen.Height);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var usual = Draw;
        Draw = () => window.Screenshot(path);
        Step();
        Draw = usual;
    }

    partial void CloseWindow()
    {
        Window?.Dispose();
        (Window, Draw) = (null, null);
    }
}
