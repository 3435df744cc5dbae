/*
 * Checks the machine's memory once at the start. At 4000 MB or less it forces Low through the
 * quality manager and hides the manager's two buttons; above that it only enables its own button
 * and hides the notice.
 */
namespace Fourlane.Game;

/// <summary>Holds a machine with little memory at LOW quality.</summary>
public sealed class QulitySettingControl : Component
{
    public const int HeldAtLowUpToMegabytes = 4000;

    public required Button QulityBtn;
    public required SceneObject Qulityinfotext;
    public required Label Qulitytext2;
    public required QualityManager QualityManager;

    public int ReturnMem() => Device.Host.MemoryMegabytes;

    protected override void OnStart()
    {
        var isHeld = ReturnMem() <= HeldAtLowUpToMegabytes;
        QulityBtn.Interactable = !isHeld;
        Qulityinfotext.SetActive(isHeld);
        if (!isHeld)
        {
            return;
        }

        // SetQuality applies whatever the index holds, so the index is set first. Calling it
        // directly skips the loading bar and the click sound.
        QualityManager.qualityIndex = QualityManager.Low;
        QualityManager.SetQuality();
        QualityManager.nextQualityButton.Object.SetActive(false);
        QualityManager.previousQualityButton.Object.SetActive(false);
        Qulitytext2.Color = Color.Grey(0.5f);
    }
}
