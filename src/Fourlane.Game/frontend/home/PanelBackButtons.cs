namespace Fourlane.Game;

/// <summary>Lets Escape press the back button of the topmost open panel.</summary>
public sealed class PanelBackButtons : Component
{
    /// <summary>From the bottom panel to the top one.</summary>
    public List<Button> Buttons = [];

    /// <summary>While one of these input blockers is up, Escape is swallowed as a click would be.</summary>
    public List<SceneObject> Blockers = [];

    public bool HasOpenPanel => Topmost is not null;

    private Button? Topmost => Buttons.FindLast(button => button.Object.IsActive);

    public void PressTopmost()
    {
        if (!Blockers.Exists(blocker => blocker.IsActive))
        {
            Topmost?.Click();
        }
    }
}
