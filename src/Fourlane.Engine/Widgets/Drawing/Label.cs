using System.Globalization;

namespace Fourlane.Engine;

public enum FontWeight
{
    Regular,
    Medium,
    Bold,
}

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>
/// Text, centred in the height of its rectangle and shrunk until it fits. "[RRGGBB]" starts a colour and "[-]" ends it.
/// </summary>
public sealed class Label : Widget
{
    private const int LongestNumberText = 128;
    private char[] characters = [];
    private int length;
    private string? text = "";

    public string Text
    {
        get => text ??= new string(Characters);
        set
        {
            SetText(value);
            text = value;
        }
    }

    /// <summary>The font's size in units, before any shrinking.</summary>
    public float FontSize { get; set; } = 32;
    public FontWeight Weight { get; set; } = FontWeight.Medium;
    public bool IsItalic { get; set; }
    public TextAlign Align { get; set; } = TextAlign.Centre;
    public bool Wraps { get; set; }

    /// <summary>Extra room between letters, as a fraction of the size.</summary>
    public float Spacing { get; set; }

    /// <summary>As a fraction of the size, up to 0.1.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = new(0, 0, 0, 0.6f);

    /// <summary>Stands before the text and is aligned together with it, as a coin before a price.</summary>
    public FigureSprite? Icon { get; set; }

    /// <summary>The label's own colour unless set.</summary>
    public Color? IconColor { get; set; }

    public ReadOnlySpan<char> Characters => characters.AsSpan(0, length);

    /// <summary>Sets the text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
        {
            return;
        }

        if (value.Length > characters.Length)
        {
            characters = new char[Math.Max(2 * value.Length, 16)];
        }

        value.CopyTo(characters);
        length = value.Length;
        text = null;
    }

    /// <summary>Shows a number, in the invariant culture, without allocating.</summary>
    public void SetNumber(double value, string format = "0", string? prefix = null, string? suffix = null)
    {
        Span<char> number = stackalloc char[LongestNumberText];
        Span<char> whole = stackalloc char[LongestNumberText];
        value.TryFormat(number, out var digits, format, CultureInfo.InvariantCulture);
        whole.TryWrite($"{prefix}{number[..digits]}{suffix}", out var written);
        SetText(whole[..written]);
    }
}
