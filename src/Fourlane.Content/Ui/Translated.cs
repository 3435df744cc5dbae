namespace Fourlane.Content;

/// <summary>Keeps the label of its object in the player's language, until the game writes something else into it.</summary>
public sealed class Translated : Component
{
    public string English { get; set; } = "";

    /// <summary>The translation written last.</summary>
    public string? Shown { get; set; }

    public void Refresh()
    {
        var label = Object.Get<Label>()!;
        if (label.Text == (Shown ?? English))
        {
            label.Text = Shown = Translations.Of(English);
        }
    }

    protected override void OnEnable() => Refresh();
}
