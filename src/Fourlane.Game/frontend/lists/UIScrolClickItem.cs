namespace Fourlane.Game;

/// <summary>An item of a scroll list. A click on the button of its object centres it and reports it to the list.</summary>
public sealed class UIScrolClickItem : UiComponent
{
    private const float SpringStrength = 6;

    public required UIScrollClickItemManager mManager;
    public string ItemName = "";
    public int ID = -1;

    /// <summary>The length of the whole list, as of the item's start or its last click.</summary>
    public float mTotalItemLength { get; private set; } = 100;

    public void OnClick()
    {
        Shift();
        mManager.ItemClicked(this);
    }

    /// <summary>The view keeps the list's ends from moving inside its edges.</summary>
    public void Shift()
    {
        if (ScrollView.Around(Rect) is { } view)
        {
            mTotalItemLength = mManager.GetTotalItemLength();
            view.GlideTo(view.OffsetCentring(Rect), SpringStrength);
        }
    }

    protected override void OnCreate()
    {
        mManager.Add(this);
        Get<PointerArea>()?.Clicked += OnClick;
    }

    protected override void OnStart() => mTotalItemLength = mManager.GetTotalItemLength();
}
