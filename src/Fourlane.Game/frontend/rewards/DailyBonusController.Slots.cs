/*
 * Draws each day slot as current, claimed or locked, together with the day label and the face of
 * day 7. CheckLastReward refreshes the panel through FadeInUI and SetRemainingTimeLabels, which
 * picks a state per day and leaves the drawing to UpdateLabelTypes. A claim calls UpdateLabelTypes
 * directly to mark its one slot. The slot arrays run in parallel and are indexed by day from 0, so
 * each needs at least Days entries.
 */
using static System.FormattableString;

namespace Fourlane.Game;

// The seven slots of the panel.
public sealed partial class DailyBonusController
{
    private const int Current = 0;
    private const int Claimed = 1;
    private const int Locked = 2;
    private const float PulseScale = 0.95f;

    public Color colorGray;
    public Button[] slotButtons = [];
    public Image[] slotImages = [];
    public Label[] bottomText = [];
    public Label[] dayTexts = [];
    public SceneObject[] lockIcons = [];
    public SceneObject[] claimedTicks = [];
    public Sprite? lockedSlotSprite;
    public Sprite? currentSlotSprite;
    public Sprite? claimedSlotSprite;
    public Sprite? lastLockedSlotSprite;
    public Sprite? lastCurrentSlotSprite;
    public Sprite? lastClaimedSlotSprite;

    /// <summary>The two faces of day 7.</summary>
    public SceneObject carReward = null!;
    public SceneObject coinAndGoldReward = null!;
    public Label currentDay = null!;

    /// <summary>Brings the panel up to date as it opens.</summary>
    public void CheckLastReward()
    {
        // Asked again on each call, because the player may own the car by now; day 7 then shows
        // its coins and gold.
        carReward.SetActive(IsCarDue);
        coinAndGoldReward.SetActive(!IsCarDue);
        ShowOffer(IsRewardAvailable());
        FadeInUI(0, 0, null);
    }

    /// <summary>Fills the panel. Nothing fades here: <see cref="UIAnimationManager"/> brings it in and takes it out.</summary>
    public void FadeInUI(float time, float delay, Action? onComplete)
    {
        // Day counts from 0, so a stored 0 reads as day 1.
        currentDay.Say("DAY{0}", Invariant($"{Day + 1}"));
        SetRemainingTimeLabels();
    }

    public void FadeOutUI(float time, float delay, Action? onComplete) => onComplete?.Invoke();

    /// <summary>The next day stays locked until it is due.</summary>
    public void SetRemainingTimeLabels()
    {
        for (var index = 0; index < Days; index++)
        {
            // With Day at 2, slots 0 and 1 are claimed, 3 to 6 are locked, and 2 is current only
            // if the reward is due. The seventh claim wraps Day to 0, so the next refresh shows no
            // slot as claimed.
            UpdateLabelTypes(index, index < Day ? Claimed : index == Day && IsRewardAvailable() ? Current : Locked);
        }
    }

    /// <summary>Draws a slot as 0 current, 1 claimed or 2 locked.</summary>
    public void UpdateLabelTypes(int index, int type)
    {
        var isLast = index == LastDay;
        var (sprite, state) = type switch
        {
            Current => (isLast ? lastCurrentSlotSprite : currentSlotSprite, "CLAIM!"),
            Claimed => (isLast ? lastClaimedSlotSprite : claimedSlotSprite, "CLAIMED"),
            _ => (isLast ? lastLockedSlotSprite : lockedSlotSprite, "LOCKED"),
        };
        slotImages[index].Sprite = sprite;
        bottomText[index].Say(state);
        bottomText[index].Color = type == Locked ? Color.White : colorGray;
        dayTexts[index].Color = type == Current ? colorGray : Color.White;
        slotButtons[index].Interactable = type == Current;
        lockIcons[index].SetActive(type == Locked);
        claimedTicks[index].SetActive(type == Claimed);

        var slot = slotImages[index].Rect;
        // The pulse loops forever, so it is stopped before each redraw; otherwise a claimed slot
        // would go on pulsing. Stopping can leave the slot anywhere between 0.95 and full size,
        // hence the reset of the scale.
        Tween.StopAll(slot.Object, Tween.Scaling);
        slot.LocalScale = Vector3.One;
        if (type == Current)
        {
            Tween.Scale(slot, PulseScale, 1).Looped(Tween.Forever, backAndForth: true);
        }
    }
}
