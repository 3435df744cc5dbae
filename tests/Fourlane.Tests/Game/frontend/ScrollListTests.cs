/*
 * Builds a horizontal list whose items report to one UIScrollClickItemManager, then checks
 * selection, centring and measured length. The constructor creates the manager first because each
 * item is given a reference to it. The offsets and lengths expected below follow from the item
 * size and gap, so a change to either means working them out again.
 */
namespace Fourlane.Tests;

/// <summary>Ten items of 200 units, 20 apart, in a view of 1000.</summary>
public sealed class ScrollListTests : ScreenTest
{
    private readonly UIScrollClickItemManager selector;
    private readonly ScrollView list;

    public ScrollListTests()
    {
        selector = Root.Object.Add(new UIScrollClickItemManager());
        list = Root.ScrollList("List", UiAxis.Horizontal, 20).Sized(1000, 200);
        foreach (var id in Enumerable.Range(0, 10))
        {
            AddItem($"Item{id}", id);
        }

        // Lets the new items run a frame before a test presses or measures them.
        Game.Step();
    }

    /// <summary>
    /// With 20 units of padding at each end, the centre of item 3 is 20 + 3 * 220 + 100 = 780, and
    /// less half the view that is 280. Item 0 can't go below 0, and item 9 stops at 2220 - 1000 =
    /// 1220.
    /// </summary>
    [Theory]
    [InlineData("Item0", 0)]
    [InlineData("Item3", 280)]
    [InlineData("Item9", 1220)]
    public void AClickReportsTheItemAndCentresItAsFarAsTheEndsAllow(string name, float offset)
    {
        List<string> reports = [];
        selector.OnItemSelected += reports.Add;

        Game.Press(name);
        Game.Wait(2);

        Assert.Equal([name], reports);
        Assert.Equal(offset, list.Offset, 1f);
    }

    [Fact]
    public void OnlyAnotherItemBringsTheHighlightInAgain()
    {
        var highlight = Root.Group("Highlight").Hidden();
        selector.mCurrentActiveSpriteAE = new BelTweenEnable(highlight);
        bool IsHighlightedAfter(string name)
        {
            // Hidden again before each press, so an active highlight can only come from that
            // press. A second click on Item1 must not bring it in.
            highlight.Hidden();
            Game.Press(name);
            Game.Wait(1);
            return highlight.Object.IsActive;
        }

        Assert.Equal([true, false, true], ((string[])["Item1", "Item1", "Item2"]).Select(IsHighlightedAfter));
    }

    [Fact]
    public void TheLengthFollowsItemsThatAreAddedOrReplaced()
    {
        // Ten items and nine gaps: 10 * 200 + 9 * 20 = 2180. An eleventh item adds 220.
        Assert.Equal(2180, selector.GetTotalItemLength(), 0.1f);

        AddItem("Item10", 10);
        Game.Step();
        Assert.Equal(2400, selector.GetTotalItemLength(), 0.1f);

        // This reuses a name with a new ID, and the length stays the same, so items are counted by
        // name.
        AddItem("Item0", 11);
        Game.Step();
        Assert.Equal(2400, selector.GetTotalItemLength(), 0.1f);
    }

    private void AddItem(string name, int id) => list.Content.TileButton(name).Sized(200, 150)
        .Object.Add(new UIScrolClickItem { mManager = selector, ItemName = name, ID = id });
}
