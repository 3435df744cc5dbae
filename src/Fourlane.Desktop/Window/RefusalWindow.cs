using Fourlane.Content;
using Raylib_cs;
using Color = Fourlane.Engine.Color;
using Shade = Raylib_cs.Color;

namespace Fourlane.Desktop;

/// <summary>
/// Says why the game will not start in a small window of its own, until the player closes it: started from a desktop launcher,
/// the game has no terminal to say it in.
/// </summary>
internal sealed class RefusalWindow
{
    // In pixels.
    private const int Margin = 36;
    private const int MostTextWidth = 480;
    private const int HeadingSize = 26;
    private const int TextSize = 19;
    private const int LineHeight = 27;
    private const int HeadingGap = 18;
    private const int ButtonGap = 28;
    private const int ButtonWidth = 132;
    private const int ButtonHeight = 44;

    private const string Heading = "Fourlane cannot start";

    /// <summary>The Latin, Turkish and Cyrillic letters that a folder's name may hold.</summary>
    private static readonly int[] Letters =
        [.. Enumerable.Range(0x20, 0x5F), .. Enumerable.Range(0xA0, 0xE0), .. Enumerable.Range(0x400, 0x60)];

    private readonly Font text = Load(FontWeight.Regular, TextSize);
    private readonly Font bold = Load(FontWeight.Bold, HeadingSize);
    private readonly Font caption = Load(FontWeight.Bold, TextSize);
    private bool isPressed;
    private bool wasDown;

    private RefusalWindow()
    {
    }

    /// <summary>Shows the message until Esc, Enter, the OK button or the window's close. Without a display the process ends.</summary>
    public static void Show(string message)
    {
        // What stops the launch is already on standard error, and a missing display must not add a second line.
        RaylibLog.Attach(explains: false);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);

        // It takes its size once the message is measured, with fonts that only an open window can load.
        Raylib.InitWindow(MostTextWidth, MostTextWidth, GameWindow.Title);
        StickyButton.Attach();

        // The fonts' tall letters, such as |, each bring a warning that says nothing.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        new RefusalWindow().Run(message.ReplaceLineEndings(" "));
        Raylib.CloseWindow();
    }

    private void Run(string message)
    {
        var lines = Wrap(message);
        var width = Math.Max(Width(bold, Heading), lines.Max(line => Width(text, line))) + 2 * Margin;
        var height = Margin + HeadingSize + HeadingGap + lines.Count * LineHeight + ButtonGap + ButtonHeight + Margin;
        var monitor = Raylib.GetCurrentMonitor();
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((Raylib.GetMonitorWidth(monitor) - width) / 2, (Raylib.GetMonitorHeight(monitor) - height) / 2);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

        // A picture that does not move is drawn again only when something happens, not on every vertical blank.
        Raylib.EnableEventWaiting();
        var button = new Rectangle((width - ButtonWidth) / 2, height - Margin - ButtonHeight, ButtonWidth, ButtonHeight);
        while (!Raylib.WindowShouldClose() && !IsEnterPressed() && !IsClicked(button))
        {
            Raylib.BeginDrawing();
            Draw(lines, width, height, button);
            Raylib.EndDrawing();
        }

        Array.ForEach([text, bold, caption], Raylib.UnloadFont);
    }

    private void Draw(List<string> lines, int width, int height, Rectangle button)
    {
        Raylib.DrawRectangleGradientV(0, 0, width, height, ShadeOf(Theme.Card.Fill), ShadeOf(Theme.Card.FillBottom ?? Theme.Card.Fill));
        DrawCentred(bold, Heading, width, Margin, Theme.White);
        var y = Margin + HeadingSize + HeadingGap + (LineHeight - TextSize) / 2;
        foreach (var line in lines)
        {
            DrawCentred(text, line, width, y, Theme.White.WithAlpha(0.86f));
            y += LineHeight;
        }

        var isOver = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button);
        Raylib.DrawRectangleRounded(button, 0.3f, 8, ShadeOf(isOver ? Color.Lerp(Theme.Mint, Theme.White, 0.3f) : Theme.Mint));
        DrawCentred(caption, "OK", width, (int)button.Y + (ButtonHeight - TextSize) / 2, Theme.Ink);
    }

    /// <summary>Breaks the message into lines that fit, and a word too long for a line, such as a path, after a separator.</summary>
    private List<string> Wrap(string message)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var longer = line.Length == 0 ? word : line + " " + word;
            if (Width(text, longer) <= MostTextWidth)
            {
                line = longer;
                continue;
            }

            if (line.Length > 0)
            {
                lines.Add(line);
            }

            for (line = word; Width(text, line) > MostTextWidth; line = line[lines[^1].Length..])
            {
                var fits = Enumerable.Range(1, line.Length).Last(length => Width(text, line[..length]) <= MostTextWidth);
                var cut = line.LastIndexOfAny(['/', '\\'], fits - 1) + 1;
                lines.Add(line[..(cut > fits / 2 ? cut : fits)]);
            }
        }

        lines.Add(line);
        return lines;
    }

    /// <summary>Read from the queue, which keeps a tap shorter than a frame.</summary>
    private static bool IsEnterPressed()
    {
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (key is KeyboardKey.Enter or KeyboardKey.KpEnter)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the button went down and came up over it, though both came between two polls.</summary>
    private bool IsClicked(Rectangle button)
    {
        var isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var wentDown = (StickyButton.WasDown() | isDown) && !wasDown;
        wasDown = isDown;
        isPressed = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), button) && (isPressed || wentDown);
        return isPressed && !isDown;
    }

    private static Font Load(FontWeight weight, int size)
    {
        var font = Raylib.LoadFontFromMemory(".ttf", FontFiles.Of(weight), size, Letters, Letters.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>In pixels, for a font drawn at the size that it was loaded at.</summary>
    private static int Width(Font font, string line) => (int)MathF.Ceiling(Raylib.MeasureTextEx(font, line, font.BaseSize, 0).X);

    private static void DrawCentred(Font font, string line, int width, int y, Color color) =>
        Raylib.DrawTextEx(font, line, new Vector2((width - Width(font, line)) / 2, y), font.BaseSize, 0, ShadeOf(color));

    private static Shade ShadeOf(Color color)
    {
        var (r, g, b, a) = new Pixel(color);
        return new(r, g, b, a);
    }
}
