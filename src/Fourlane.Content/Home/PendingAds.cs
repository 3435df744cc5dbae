/*
 * Hands back the page or button it is given and ignores the other arguments, so call chains run on
 * unchanged.
 */
namespace Fourlane.Content;

// PENDING
internal static class PendingAds
{
    public static UiRect Tracked(this UiRect page, string name) => page;
    public static Button Tracked(this Button button, string page, string name) => button;
    public static Button Rewards(this Button button, RewardType type) => button;
}
