namespace Fourlane.Game;

/// <summary>An item of a scroll list. A click on the button of its object centres it and reports it to the list.</summary>
public sealed class UIScrolClickItem : UiComponent
{
    private const float SpringStrength = 6;

    public required UIScrollClickItemManager mManager;
    public string ItemName = "";
    public int ID = -1;

    public void OnClick()
    {
        Shift();
        mManager.ItemClicked(this);
    }

    public void Shift()
    {
        if (ScrollView.Around(Rect) is { } view)
        {
            view.GlideTo(view.OffsetCentring(Rect), SpringStrength);
        }
    }

    protected override void OnCreate()
    {
        mManager.Add(this);
        Get<PointerArea>()?.Clicked += OnClick;
    }
}
