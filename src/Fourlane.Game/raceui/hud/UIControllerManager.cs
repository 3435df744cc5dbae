namespace Fourlane.Game;

/// <summary>Shows the on-screen controls of the chosen control setting.</summary>
public sealed class UIControllerManager : Component
{
    public SceneObject[] ManualGearButtons = [];

    /// <summary>One set for each value of <see cref="KAVPlayerData.ControllerMode"/>.</summary>
    public SceneObject[] Controllers = [];

    public void SetControllerMode(int mode)
    {
        for (var i = 0; i < Controllers.Length; i++)
        {
            Controllers[i].SetActive(i == mode);
        }
    }

    public void SetGearboxUIController(bool aIsAutomaticGear)
    {
        foreach (var button in ManualGearButtons)
        {
            button.SetActive(!aIsAutomaticGear);
        }
    }
}
