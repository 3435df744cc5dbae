/*
 * Edits a line of text while it holds the one focus that all fields share. A press takes the
 * focus, and the pointer's dispatch then calls ReadKeys once a frame until the text is submitted
 * or abandoned. Both ways out do nothing in a field without the focus.
 */
namespace Fourlane.Engine;

/// <summary>One line that the player types after clicking it. Enter, or a click elsewhere, submits it.</summary>
public sealed class TextField : PointerArea
{
    private string textBefore = "";

    /// <summary>Raised while the field still has the focus.</summary>
    public event Action? Submitted;

    public static TextField? Focused { get; private set; }

    public Label Label { get; set; } = null!;
    public string Text { get; set; } = "";
    public int MaxLength { get; set; } = 32;

    /// <summary>The characters that may be typed; all of them when not set.</summary>
    public string? Alphabet { get; set; }
    public bool IsUpperCase { get; set; }

    public void Submit()
    {
        if (!ReferenceEquals(Focused, this))
        {
            return;
        }

        Submitted?.Invoke();
        Focused = null;
    }

    internal override void Press(PointerEvent pointer)
    {
        base.Press(pointer);
        if (!ReferenceEquals(Focused, this))
        {
            // Saved only as the focus arrives, so a second click while typing does not change what
            // Escape brings back.
            textBefore = Text;
        }

        Focused = this;
    }

    internal void ReadKeys()
    {
        foreach (var typed in Input.TypedText)
        {
            // Capitals are made before the alphabet is checked, so an upper-case field needs
            // capitals in its alphabet.
            Type(IsUpperCase ? char.ToUpperInvariant(typed) : typed);
        }

        if (Input.WentDown(Key.Backspace) && Text.Length > 0)
        {
            Text = Text[..^1];
        }

        if (Input.WentDown(Key.Enter))
        {
            Submit();
        }
        else if (Input.WentDown(Key.Escape))
        {
            Abandon();
        }
    }

    protected override void OnLateUpdate() => Label.Text = Text;

    protected override void OnDisable() => Abandon();

    private void Type(char character)
    {
        // The length limits typing only; text set by code may be longer.
        if (Text.Length < MaxLength && !char.IsControl(character) && (Alphabet?.Contains(character) ?? true))
        {
            Text += character;
        }
    }

    private void Abandon()
    {
        if (!ReferenceEquals(Focused, this))
        {
            return;
        }

        Text = textBefore;
        Focused = null;
    }
}
