namespace Fourlane.Game;

/// <summary>Set-up steps that number the career buttons and fill the daily reward slots with plain amounts.</summary>
public sealed class QuvTest : Component
{
    private const int RewardPerDay = 100;

    public Transform[] levelsButtons = [];

    /// <summary>The first child of a slot shows its day, the second its amount.</summary>
    public Transform[] dailyRewardslots = [];

    public void SetLevelButtons()
    {
        foreach (var (index, button) in levelsButtons.Index())
        {
            button.Object.Get<UIvButton>()!.ID = index + 1;
        }
    }

    public void SetDailyRewards()
    {
        foreach (var (index, slot) in dailyRewardslots.Index())
        {
            var day = index + 1;
            slot.Children[0].Object.Get<Label>()!.SetNumber(day, "0");
            slot.Children[1].Object.Get<Label>()!.SetNumber(RewardPerDay * day, "0");
        }
    }
}
