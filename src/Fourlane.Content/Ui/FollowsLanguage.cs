using System.Text.RegularExpressions;

namespace Fourlane.Content;

/// <summary>Translates the words in what the game writes into this object's label, such as "LEVEL 07", and leaves the figures.</summary>
public sealed partial class FollowsLanguage : Component
{
    private Label? label;
    private string english = "";
    private string shown = "";
    private int language = -1;

    protected override void OnLateUpdate()
    {
        label ??= Object.Require<Label>();
        if (!label.Characters.SequenceEqual(shown))
        {
            english = label.Text;
        }
        else if (language == KAVPlayerData.Instance.Language)
        {
            return;
        }

        language = KAVPlayerData.Instance.Language;
        label.Text = shown = Words().Replace(english, words => Translations.Of(words.Value));
    }

    [GeneratedRegex("[A-Z]+( [A-Z]+)*")]
    private static partial Regex Words();
}
