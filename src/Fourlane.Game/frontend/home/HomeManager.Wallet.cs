using System.Globalization;

namespace Fourlane.Game;

// The cash and gold balances of the top bar.
public sealed partial class HomeManager
{
    private const int CashSoundCount = 10;
    private const float CashSoundInterval = 0.1f;

    public Label cashText = null!;
    public Label gemText = null!;

    public void SetCash(int aCash, bool withEffect, bool withSound, float animationTime)
    {
        if (withEffect)
        {
            Log.Info("SEt Cash True");
        }

        ShowBalance(cashText, aCash, withEffect, animationTime);
        if (withSound)
        {
            StartRoutine(PlayCashSounds(animationTime));
        }
    }

    public void SetGold(int aGold, bool withEffect, bool withSound, float animationTime)
    {
        ShowBalance(gemText, aGold, withEffect, animationTime);
        if (withSound)
        {
            mSound?.PlayGoldSound(animationTime);
        }
    }

    private static void ShowBalance(Label label, int balance, bool withEffect, float animationTime)
    {
        // A roll still under way would end on the old balance, so the label's own routines stop first.
        label.StopAllRoutines();

        // The roll ends on the balance, so it is written only where no roll can run: written now too, it would show
        // for a frame before the count.
        if (withEffect && label.Object.IsActive && Time.Scale > 0)
        {
            var shown = NumberIn(label) ?? 0;
            _ = new PointsCounter(
                label.Object.Name, label, PointsCounter.EPointsCounterFormat.INTEGER, shown, balance, animationTime, null);
        }
        else
        {
            label.Text = Digits(balance);
        }
    }

    private IEnumerable<Wait> PlayCashSounds(float animationTime)
    {
        for (var i = 0; i < CashSoundCount; i++)
        {
            mSound?.PlayCashSound(animationTime);
            yield return Wait.Seconds(CashSoundInterval);
        }
    }

    private static int? NumberIn(Label label) =>
        int.TryParse(label.Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
