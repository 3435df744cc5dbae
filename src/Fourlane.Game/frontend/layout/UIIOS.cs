namespace Fourlane.Game;

/// <summary>Keeps a widget clear of the notch of a screen that has one.</summary>
public sealed class UIIOS : Component
{
    public required UiRect ParentAnchor;
    public int LeftMargin = 100;

    /// <summary>The screen has a notch.</summary>
    public bool isIphone8;

    protected override void OnCreate() => isIphone8 = KAVPilorControl.Game.IsIphoneX;

    protected override void OnStart()
    {
        if (!isIphone8)
        {
            return;
        }

        ParentAnchor.Width -= LeftMargin;
        ParentAnchor.AnchoredPosition += new Vector2(LeftMargin * (1 - ParentAnchor.Pivot.X), 0);
    }
}
