/*
 * Builds the daily bonus dialog and hands its parts to a DailyBonusController. Controller makes
 * that first, from the reward table and the home screen's managers, so those managers have to
 * exist already. Build then calls Slot for each day in order, and Slot draws the tile, with Money
 * and Car for the prizes, and appends its parts to the controller's arrays. Last, the panel, its
 * frame and the slots go to the home screen's animations.
 */
using static System.FormattableString;

namespace Fourlane.Content;

/// <summary>The seven days of the daily bonus, and what each pays.</summary>
internal static class DailyBonusPanel
{
    /// <summary>
    /// One table feeds both the tiles and the controller's lists, so the sums shown match the sums
    /// handed over. Its length sets the number of days, and its last entry is the day that can also
    /// show a car.
    /// </summary>
    private static readonly (int Cash, int Gold)[] Rewards =
        [(500, 0), (750, 2), (1000, 0), (1500, 5), (2000, 0), (3000, 10), (5000, 25)];

    public static void Build(HomeFrame home)
    {
        var animations = home.Animations;
        var bonus = home.Managers.Add(Controller(home));

        // The opening animation leaves the card at 1.2 times its size.
        var panel = home.Overlays.Dimmer("DailyBonus").Hidden().Tracked("DailyRewards");
        var body = panel.Dialog("DailyBonus", "DAILY BONUS", 1480, 640, animations.CloseDailyRewards);
        var close = panel.Object.Find("CloseDailyBonus")!.Require<Button>();
        // The dialog's close button already runs CloseDailyRewards; two more handlers join it
        // here. Escape is bound to this same button, so both ways out do the same work.
        home.BindEscape(close.OnClick(bonus.OnCloseButtonClicked).OnClick(home.View.AD_DailyReward2Home));

        var days = body.Row("Days", 12).High(350).At(Anchor.Top);
        for (var day = 0; day < Rewards.Length; day++)
        {
            Slot(days, bonus, day);
        }

        var footer = body.Group("Footer").High(Theme.ButtonHeight).At(Anchor.Bottom);
        bonus.currentDay = footer.Readout("CurrentDay", "", Theme.LargeSize).Racing().Left().Tinted(Theme.Amber).Wide(300)
            .At(Anchor.Left);
        // The claim button covers this while a claim is due.
        footer.Note("COME BACK TOMORROW").Sized(380, 60).At(Anchor.Right, -20).Right();
        // The day tiles are wired to this same method, so a claim takes one path whether it starts
        // from the button or from a tile.
        var claim = footer.PrimaryButton("ClaimDailyBonus", "CLAIM", Icons.Gift).Wide(420).At(Anchor.Right).OnClick(bonus.GetDayBonus)
            .Tracked("DailyRewards", "Claim");
        claim.WithKey(Key.Enter).Face().Shines = true;
        bonus.dailyClaimbtn = claim.Object;

        animations.dailyRewardsPanel = panel.Rect;
        // The cast needs the body to sit directly inside a UiRect. That parent is the dialog's
        // frame, as distinct from the dimmer passed on the line above.
        animations.dailyRewardsPanelImage = (UiRect)body.Parent!;
        // These are the outer holders that Slot adds to the row, not the tile buttons inside them.
        animations.dailyRewardsSlots = days.Items();
    }

    private static DailyBonusController Controller(HomeFrame home) => new()
    {
        menuManager = home.View,
        garageNotificationManager = home.Managers.Require<GarageManagerInfo>(),
        uiGarage = home.Managers.Require<UIGarage>(),
        uiAnimationManager = home.Animations,
        coinList = [.. Rewards.Select(reward => reward.Cash)],
        goldList = [.. Rewards.Select(reward => reward.Gold)],
        colorGray = Color.Hex(0xD3DEEC),
        lockedSlotSprite = Theme.Tile,
        currentSlotSprite = Theme.ChosenTile,
        claimedSlotSprite = Theme.Well,
        lastLockedSlotSprite = Theme.TileIn(Theme.Amber) with { Glow = 0, BorderWidth = 1.5f },
        lastCurrentSlotSprite = Theme.TileIn(Theme.Amber),
        lastClaimedSlotSprite = Theme.Well,
        dailyBonusButtonImage = home.Wallet.DailyButton.Face(),
        dailyBonusOnImage = Theme.TileIn(Theme.Amber),
        dailyBonusOffImage = Theme.Tile,
        dailyBonusNotification = home.Wallet.DailyBadge,
        emptyPanel = home.Curtains.Blocker("WhileClaiming").Hidden().Object,
        coinPrefab = home.Curtains.Icon(Icons.Cash, 72).Hidden().Rect,
        goldPrefab = home.Curtains.Icon(Icons.Gold, 64).Hidden().Rect,
        coinEndPos = home.Wallet.Cash.Rect,
        goldEndPos = home.Wallet.Gold.Rect,
    };

    /// <summary>The tile pulses inside a holder that pops in, so that the two scalings do not fight.</summary>
    private static void Slot(UiRect days, DailyBonusController bonus, int day)
    {
        var isLast = day == Rewards.Length - 1;
        var tile = days.Group("Slot").Wide(isLast ? 340 : 0).TileButton($"Day{day + 1}").OnClick(bonus.GetDayBonus);
        // A disabled tile keeps its full opacity, so a day's state is told by its sprites, tick
        // and padlock and not by fading.
        tile.DisabledAlpha = 1;
        var prize = tile.Group("Prize").Inset(0, 62, 0, 62);
        var money = Money(prize, Rewards[day].Cash, Rewards[day].Gold);
        // The last day gets both a car and its money in the same space, with the money hidden at
        // first. The controller holds both, so it can swap them. Its carIndex is read here, while
        // the tile is built.
        if (isLast)
        {
            (bonus.carReward, bonus.coinAndGoldReward) = (Car(prize, bonus.carIndex).Object, money.Hidden().Object);
        }

        // The inset of -62 cancels the prize's margins of 62 above and below, so the shade covers
        // the tile's whole height, day name and state included.
        var tick = prize.Panel("Claimed", Theme.Rounded, Theme.Ink.WithAlpha(0.65f)).Inset(0, -62);
        tick.Panel("Disc", Theme.Pill, Theme.Mint).Sized(72, 72).At(Anchor.Centre, 0, 42).Icon(Icons.Tick, 42, Theme.Ink);
        var padlock =
            prize.Panel("Padlock", Theme.Glass with { Radius = 20, Fill = Theme.Ink }).Sized(40, 40).At(Anchor.TopRight, -14, -4);
        padlock.Icon(Icons.Lock, 22, Theme.Muted);

        // Every array must grow by one in each call, for day's index is the place in all of them:
        // day 3 has index 2 throughout.
        bonus.slotButtons = [.. bonus.slotButtons, tile];
        bonus.slotImages = [.. bonus.slotImages, tile.Face()];
        bonus.dayTexts = [.. bonus.dayTexts, tile.Caption($"DAY {day + 1}", 26).Racing().High(62).At(Anchor.Top).Inset(12, 0)];
        var state = tile.Readout($"Day{day + 1}State", "", 22).High(62).At(Anchor.Bottom).Inset(10, 0);
        bonus.bottomText = [.. bonus.bottomText, state];
        bonus.lockIcons = [.. bonus.lockIcons, padlock.Object];
        bonus.claimedTicks = [.. bonus.claimedTicks, tick.Object];
    }

    private static UiRect Money(UiRect prize, int cash, int gold)
    {
        var lines = prize.Column("Money", 4);
        lines.Panel("Glow", Theme.Halo, Theme.Mint.WithAlpha(0.25f)).Sized(136, 136).Icon(Icons.Cash, 88);
        lines.Readout("Cash", Invariant($"{cash}"), 36).Racing().High(42);
        // A day without gold gets no gold line: day 1 pays (500, 0) and shows cash alone, while
        // day 2 pays (750, 2) and shows both.
        if (gold > 0)
        {
            lines.Amount("Gold", Icons.Gold, Invariant($"{gold}"), 28).Tinted(Theme.Amber).High(38);
        }

        return lines;
    }

    /// <summary>
    /// The index picks both the picture and the name, so it has to be a valid place in
    /// CarFigures.All.
    /// </summary>
    private static UiRect Car(UiRect prize, int index)
    {
        var lines = prize.Column("Car", 6, align: 0.5f);
        lines.Picture("Picture", CarPictures.Of(index)).Sized(330, 165);
        lines.Readout("Name", CarFigures.All[index].DisplayName, 30).Racing().Tinted(Theme.Amber).High(40).Inset(16, 0);
        return lines;
    }
}
