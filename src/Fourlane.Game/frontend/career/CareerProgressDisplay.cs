/*
 * Redraws the career bar, count and next-level label in the late update, but only when
 * HomeManager.unlockedLevelIndex differs from the index last drawn.
 */
using System.Globalization;

namespace Fourlane.Game;

/// <summary>Shows how many career levels are done, and which one is next.</summary>
public sealed class CareerProgressDisplay : Component
{
    public Image Bar = null!;
    public Label Count = null!;
    public Label NextLevel = null!;

    /// <summary>
    /// No level has index -1, so the first pass draws even at index 0.
    /// </summary>
    private int shownLevel = -1;

    protected override void OnLateUpdate()
    {
        if (shownLevel == HomeManager.unlockedLevelIndex)
        {
            return;
        }

        shownLevel = HomeManager.unlockedLevelIndex;
        var done = KAVPlayerData.CarrierInfo.GetCarrierInfoList().Count(level => level.Done);
        // The cast keeps the fraction: 37 levels done give 0.37, where integer division would give
        // 0.
        Bar.Fill = (float)done / HomeManager.CareerLevelCount;
        Count.Text = $"{done}/{HomeManager.CareerLevelCount}";
        NextLevel.Say("LEVEL {0}", (shownLevel + 1).ToString("00", CultureInfo.InvariantCulture));
    }
}
