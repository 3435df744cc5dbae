namespace Fourlane.Game;

/// <summary>A scrolling list whose items report their names when clicked.</summary>
public sealed class UIScrollClickItemManager : Component, QUVItemSelect
{
    private const float HighlightFadeTime = 0.1f;

    /// <summary>The highlight of the active item, for a list that has one.</summary>
    public BelTweenEnable? mCurrentActiveSpriteAE;

    private readonly Dictionary<string, UIScrolClickItem> mScrollItemsByName = [];
    private readonly Dictionary<int, UIScrolClickItem> mScrollItemsByID = [];
    private float? mItemsPixelLengths;
    private UIScrolClickItem? mActiveItem;

    public event Action<string>? OnItemSelected;

    /// <summary>Takes the place of an item with the same name or the same number.</summary>
    public void Add(UIScrolClickItem aItem)
    {
        if (mScrollItemsByName.GetValueOrDefault(aItem.ItemName) is { } namesake
            && mScrollItemsByID.GetValueOrDefault(namesake.ID) == namesake)
        {
            mScrollItemsByID.Remove(namesake.ID);
        }

        mScrollItemsByName[aItem.ItemName] = aItem;
        mScrollItemsByID[aItem.ID] = aItem;
        mItemsPixelLengths = null;
    }

    /// <summary>From the left edge of the first item to the right edge of the last.</summary>
    public float GetTotalItemLength() => mItemsPixelLengths ??= Measure();

    public void ItemClicked(UIScrolClickItem aItem)
    {
        OnItemSelected?.Invoke(aItem.ItemName);
        if (aItem != mActiveItem)
        {
            SetActiveSprite(aItem);
        }
    }

    public void SetActiveSprite(UIScrolClickItem aItem)
    {
        mActiveItem = aItem;
        mCurrentActiveSpriteAE?.Show(HighlightFadeTime, 0);
    }

    /// <summary>This list changes its selection only through clicks.</summary>
    public void SelectItem(string name, bool aWithAnimation)
    {
    }

    private float Measure()
    {
        var items = mScrollItemsByID.Values.Select(item => item.Rect).OrderBy(rect => rect.LocalPosition.X).ToList();
        return items is [] ? 0 : items[^1].LocalPosition.X - items[0].LocalPosition.X + (items[0].Width + items[^1].Width) / 2;
    }
}
