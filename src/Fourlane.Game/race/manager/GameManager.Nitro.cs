/*
 * Fills the car's nitro from the player's charges, offers a charge for gold and animates its
 * arrival. hasAddedNitro links the first two: once AddNitro has filled the car, OfferNitro stays
 * silent and OnStart does not fill it again.
 */
namespace Fourlane.Game;

// Loading a nitro charge into the car, and the offer to buy one at the start.
public sealed partial class GameManager
{
    private const float FullNitro = 100f;
    private const float NitroIconSeconds = 0.4f;

    public Transform nitroButton = null!;
    public UiRect nitroIconPrefab = null!;
    public SceneObject nitroButtonOverlay = null!;
    public NitroManager nitroManager = null!;

    private bool hasAddedNitro;

    public void AddNitro()
    {
        // With UseNitro set, Init has already filled the car to 100, so no charge is loaded over
        // it. Otherwise a NextFill of 0.5 would give a level of 50.
        if (NitroCharges.Count > 0 && !Setup.UseNitro)
        {
            mVehicleControlInterface.SetNitroLevel(NitroCharges.NextFill * FullNitro);
            hasAddedNitro = true;
        }
    }

    public void NitroAnimation() => StartRoutine(FlyNitroIntoButton());

    private void OfferNitro()
    {
        // The charge costs 1 gold, so a player with none is not asked.
        if (NitroCharges.Missing > 0 && !hasAddedNitro && !Setup.UseNitro && Player.Gold > 0)
        {
            mUIManager.ShowBuyNitroMenu(mStartTimer.Interval - 0.3f, () => SpendGold(1, "Nitro"), null);
        }
    }

    private IEnumerable<Wait> FlyNitroIntoButton()
    {
        Log.Info("Buy Nitro Animation");
        nitroButtonOverlay.SetActive(true);
        PopIn(nitroButton);
        yield return Wait.Seconds(NitroIconSeconds);

        var icon = nitroButton.Parent!.Object.Adopt(nitroIconPrefab.Object.Copy());
        icon.Transform.LocalPosition = new Vector3(0, -200, 0);
        PopIn(icon.Transform);
        yield return Wait.Seconds(NitroIconSeconds);

        Tween.MoveLocal(icon.Transform, nitroButton.LocalPosition, NitroIconSeconds);
        yield return Wait.Seconds(0.2f);
        // The charge is added 0.2 s into the 0.4 s flight. The 0.3 s wait after it outlasts the
        // flight, so the icon has arrived before it is destroyed.
        nitroManager.AddNitro();
        yield return Wait.Seconds(0.3f);

        icon.Destroy();
        nitroButtonOverlay.SetActive(false);
        if (!StartTimer.countDownComplete)
        {
            nitroButton.Object.SetActive(false);
        }
    }

    private static void PopIn(Transform item)
    {
        item.Object.SetActive(true);
        // The growth needs a start at zero; OutBack then carries it slightly past full size before
        // it settles.
        item.LocalScale = Vector3.Zero;
        Tween.Scale(item, Vector3.One, NitroIconSeconds).Eased(Ease.OutBack);
    }
}
