namespace Fourlane.Content;

/// <summary>Relabels its screen in the frame in which the language changes.</summary>
public sealed class LanguageWatcher : Component
{
    private int shown = -1;

    public static int Language => 0; // PENDING

    protected override void OnLateUpdate()
    {
        if (shown == Language)
            return;
        shown = Language;
        foreach (var label in Object.AllBelow<Translated>())
            label.Refresh();
    }
}
