/*
 * Keeps the strip and the buttons in step with mCurrentVehicleIndex and mVehicleInfo, which
 * LoadVehicle sets, so a car must be loaded first. After a change of car, SetLockStatus swaps the
 * buttons and moves the frame, while SetScroll moves the strip. SetLockIcon redraws the whole
 * strip, as after a purchase. Slots, catalogue names and garage indexes share one order, and
 * ratings are stored under the car's name.
 */
namespace Fourlane.Game;

// The strip of cars, and the buttons that differ between an owned car and one for sale.
public sealed partial class GarageManager
{
    /// <summary>
    /// Changing this stored key would make SeedBadges run again and put the start ratings over the
    /// stored ones.
    /// </summary>
    private const string BadgesSeededKey = "FristTimeprUpadte";

    /// <summary>In garage order.</summary>
    public CarSlot[] carSlots = [];
    public ScrollBar scrollbar = null!;
    /// <summary>The tab buttons, which only an owned car has.</summary>
    public UiRect[] garageSideButtonsRects = [];
    public UiRect buyButton = null!, raceButton = null!;
    public Label noOfCarOwnedText = null!;
    public SceneObject upgradeButtonNotificationIcon = null!;

    public void SetLockStatus(bool unlocked)
    {
        if (!unlocked)
        {
            // The slide to an owned car's buttons below plays only if the buy button was showing,
            // so stepping between two owned cars does not replay it.
            SlideButtons(owned: false);
        }
        else if (buyButton.Object.IsActive)
        {
            ShowAnimation();
        }

        if (unlocked)
        {
            CheckUpgrade(mCurrentVehicleIndex);
        }

        FrameCarOnShow();
    }

    /// <summary>Brings in the buttons of an owned car.</summary>
    public void ShowAnimation() => SlideButtons(owned: true);

    /// <summary>Redraws every slot, and the count of owned cars.</summary>
    public void SetLockIcon()
    {
        // Seeding comes first, because the loop below reads the ratings it stores.
        SeedBadges();
        CheckUpgradeForAllCars();
        foreach (var (slot, name) in carSlots.Zip(Catalogue))
        {
            slot.Rating.SetNumber(Store.GetInt(name));
        }

        FrameCarOnShow();
        SelectCarForUpgrade();
        ShowSteppingButtons();
        noOfCarOwnedText.Text = $"{KAVPlayerData.VehicleInfo.GetOwnedVehicleCount(false)}/{Catalogue.Count}";
    }

    public void CheckUpgradeForAllCars()
    {
        foreach (var (index, slot) in carSlots.Index())
        {
            var owned = CheckIsUnlocked(index);
            slot.Lock.SetActive(!owned);
            if (owned)
            {
                CheckUpgrade(index);
            }
        }
    }

    public void CheckUpgrade(int index)
    {
        // CanUpgrade takes no index, so only the second test tells one car from another. Callers
        // here pass owned cars only.
        var hinted = Panel.CanUpgrade() && !UpgradeKind.AreAllComplete(index);
        carSlots[index].UpgradeHint.SetActive(hinted);
        if (index == mCurrentVehicleIndex)
        {
            upgradeButtonNotificationIcon.SetActive(hinted);
        }
    }

    /// <summary>Moves the strip to the car on show, and names that car.</summary>
    public void SetScroll()
    {
        // Maps the index to 0 through 1: with five cars, index 2 gives 2 / 4 = 0.5. The float
        // divisor prevents whole-number division.
        var position = mCurrentVehicleIndex / (Catalogue.Count - 1f);
        // An earlier scroll still under way would otherwise go on writing the same value.
        Tween.StopAll(scrollbar.Object);
        Tween.Value(scrollbar.Object, scrollbar.Value, position, MenuMotion.Duration, value => scrollbar.Value = value).Eased(Ease.Linear);
        NameCarOnShow();
    }

    /// <summary>Tells the panel which badge belongs to the car on show.</summary>
    public void SelectCarForUpgrade() => Panel.performanceRatingText = carSlots[mCurrentVehicleIndex].Rating;

    /// <summary>
    /// Stands apart from SetScroll because OnScrollBarClicked names the car while the strip centres
    /// itself.
    /// </summary>
    private void NameCarOnShow()
    {
        foreach (var card in Panel.figureCards)
        {
            card.carNameText.Text = carSlots[mCurrentVehicleIndex].Name;
        }
    }

    private void SeedBadges()
    {
        if (Store.GetInt(BadgesSeededKey) != 0)
        {
            return;
        }

        foreach (var (slot, name) in carSlots.Zip(Catalogue))
        {
            Store.SetInt(name, slot.StartRating);
        }

        // Written last, once each paired car has its start rating; from then on stored ratings are
        // left alone.
        Store.SetInt(BadgesSeededKey, 1);
    }

    private void FrameCarOnShow()
    {
        foreach (var (index, slot) in carSlots.Index())
        {
            slot.Frame.SetActive(index == mCurrentVehicleIndex);
            slot.Shine.SetActive(index == mCurrentVehicleIndex && mVehicleInfo.Owned);
        }
    }

    /// <summary>
    /// With five cars, index 0 allows only next and index 4 only previous, matching the range that
    /// StepTo accepts.
    /// </summary>
    private void ShowSteppingButtons() =>
        Menu.SetNextPrevChangeVehicleButtonsState(mCurrentVehicleIndex > 0, mCurrentVehicleIndex + 1 < Catalogue.Count);

    private void ShowRaceButton(bool shown)
    {
        raceButton.Object.SetActive(shown);
        buyButton.Object.SetActive(!shown);
    }

    private void SlideButtons(bool owned)
    {
        ShowRaceButton(owned);
        buyButton.SlideXTo(owned ? 500 : 0, MenuMotion.Duration);
        raceButton.SlideXTo(owned ? -282 : 382, MenuMotion.Duration);
        SlideTabButtons(garageSideButtonsRects, owned);
    }

    /// <summary>Fades and slides the tab buttons in or out, one after the other.</summary>
    public static void SlideTabButtons(UiRect[] buttons, bool shown)
    {
        foreach (var (index, button) in buttons.Index())
        {
            if (!shown)
            {
                Log.Info("Locked Animation");
            }

            // Each button starts one stagger after the one before: index 0 at once, index 2 after
            // two staggers.
            var delay = MenuMotion.Stagger * index;
            // Sets the starting alpha at once, so a button fading in is invisible while it waits
            // its turn.
            button.Alpha = shown ? 0 : 1;
            button.FadeTo(shown ? 1 : 0, MenuMotion.Duration).After(delay);
            button.SlideXTo(shown ? 200 : -250, MenuMotion.Duration).After(delay);
        }
    }
}
