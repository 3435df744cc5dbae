using System.Globalization;

namespace Fourlane.Game;

/// <summary>
/// Shows what the game writes into a label in the player's language, and again in a new one when the language changes.
/// The writer hands over the English, with {0}, {1} … standing for its figures.
/// </summary>
public sealed class InLanguage : Component
{
    private Label? label;
    private string english = "";
    private string[] figures = [];
    private int language = -1;

    /// <summary>English to the player's language. The content sets it, since the scenes' texts are its own.</summary>
    public static Func<string, string> Translate { get; set; } = english => english;

    public void Show(string text, string[] figuresOfText)
    {
        if (text == english && figuresOfText.AsSpan().SequenceEqual(figures))
        {
            return;
        }

        (english, figures) = (text, figuresOfText);
        Draw();
    }

    protected override void OnLateUpdate()
    {
        if (language != KAVPlayerData.Instance.Language)
        {
            Draw();
        }
    }

    private void Draw()
    {
        label ??= Object.Require<Label>();
        language = KAVPlayerData.Instance.Language;
        label.Text = string.Format(CultureInfo.InvariantCulture, Translate(english), figures);
    }
}

public static class LabelLanguage
{
    /// <summary>Shows English, with figures for {0}, {1} …, in the player's language, now and after a change of language.</summary>
    public static void Say(this Label label, string english, params string[] figures) =>
        (label.Object.Get<InLanguage>() ?? label.Object.Add(new InLanguage())).Show(english, figures);
}
