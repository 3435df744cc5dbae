namespace Fourlane.Game;

/// <summary>Writes the game's version into a label.</summary>
public sealed class VersionNoUpdate : Component
{
    public required Label VersionNo;

    protected override void OnStart() =>
        VersionNo.Text = "Version : " + QuvUtils.Instance.GetVersionString(KAVPilorControl.Game.SoftwareVersion);
}
