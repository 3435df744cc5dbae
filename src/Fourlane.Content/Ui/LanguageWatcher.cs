namespace Fourlane.Content;

/// <summary>Relabels its screen in the frame in which the language changes.</summary>
public sealed class LanguageWatcher : Component
{
    private int shown = -1;

    protected override void OnLateUpdate()
    {
        if (shown == KAVPlayerData.Instance.Language)
        {
            return;
        }

        shown = KAVPlayerData.Instance.Language;
        foreach (var label in Object.AllBelow<Translated>())
        {
            label.Refresh();
        }
    }
}
