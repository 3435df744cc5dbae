namespace Fourlane.Game;

/// <summary>Keeps a widget clear of the notch of a screen that has one.</summary>
public sealed class UIIOS : Component
{
    public required UiRect ParentAnchor;
    public int LeftMargin = 100;

    protected override void OnStart()
    {
        if (!KAVPilorControl.Game.IsIphoneX)
        {
            return;
        }

        ParentAnchor.Width -= LeftMargin;
        ParentAnchor.AnchoredPosition += new Vector2(LeftMargin * (1 - ParentAnchor.Pivot.X), 0);
    }
}
