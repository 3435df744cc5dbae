/*
 * Builds the result card, with its title, earnings and buttons, and the two prompts that can
 * follow it: the offer of a car and the request for a rating. The labels go to result, which holds
 * the figures, while the slots and buttons that appear step by step go to animations. ResultScreen
 * reads objects made for the race, so the readouts and controls must be built before it. CarOffer
 * builds the rating prompt as well and shares it between result and its own manager.
 */
namespace Fourlane.Content;

// The result screen, and the offers that follow it.
public sealed partial class RaceInterface
{
    /// <summary>
    /// Needs LevelDesing.Instance to exist. The builders read it while they run, so icons, captions
    /// and keys stay as they were chosen then, even if the mode changes later.
    /// </summary>
    private static bool IsCareer => LevelDesing.Instance.ModeType == LevelDesing.EModeType.eCARRIER;

    private void ResultScreen()
    {
        var panel = Modal("ResultScreen").Tracked("Result");
        animations.levelCompletePanel = buttons.gameOverPanel = panel.Object;
        var card = panel.Card("ResultCard").Sized(1240, 920);
        ResultTitle(card);
        // The title ends 36 + 124 = 160 from the top, so the inset of 190 leaves 30 under it.
        // Clipping cuts off a row that is moved outside the column, so it cannot cover the title
        // or the buttons.
        Earnings(card.Column("Earnings", 8).Inset(Theme.Margin, 190, Theme.Margin, 180).With(rows => rows.ClipsChildren = true));
        ResultButtons(card.Row("Buttons", 36, collapses: true).High(100).At(Anchor.Bottom, 0, Theme.Margin).Inset(Theme.Margin, 0));
        // Pause is listed by itself since it stands outside the readouts' panel. The nitro and
        // pause buttons are read through .Object, so calling this before they are made throws.
        animations.hiddenByResult =
            [race.inGameUIPanel, race.controllerPanel, race.nitroButton.Object, continuePopup.pauseButton.Object];
        result.confettiList = [Confetti.Build(panel)];
    }

    private void ResultTitle(IHasRect card)
    {
        var head = card.Group("Title").High(124).At(Anchor.Top, 0, -36).Inset(Theme.Margin, 0);
        // Starts as the plain tile, the same one that becomes titleOffSprite, so the title begins
        // in its off state.
        result.titleImage = head.Panel("Badge", Theme.Tile).Wide(124).At(Anchor.Left);
        var badgeIcon = result.titleImage.Icon(IsCareer ? Icons.Flag : Icons.Trophy, 76);
        (result.titleOnSprite, result.titleOffSprite, result.titleOnColor) = (Theme.ChosenTile, Theme.Tile, Theme.Mint);
        // A small stopwatch on the corner of the badge's icon, hidden until result shows it.
        result.TimeOutPanel = badgeIcon.Icon(Icons.Stopwatch, 38, Theme.Amber).At(Anchor.BottomRight, 16, -16).Hidden().Object;
        result.levelText = head.Readout("ResultMode", "", 30).Tinted(Theme.Muted).Left().High(40).At(Anchor.Top)
            .Inset(152, 0, 110, 0);
        // The left inset of 150 clears the badge, which is 124 wide, and the 110 on the right
        // clears the home button.
        result.titleText = head.Readout("ResultTitle", "", 76).Racing().Left().Inset(150, 36, 110, 0);
        head.IconButton("ResultHome", Icons.Home).At(Anchor.TopRight).OnClick(buttons.OnGameOverMainMenuButtonClicked)
            .WithKey(Key.Escape, "ESC").Tracked("Result", "Home");
    }

    private void Earnings(UiRect rows)
    {
        var distance = Earning(rows, "Distance", "DISTANCE", Icons.Road);
        var speeding = Earning(rows, "Speeding", "HIGH SPEED", Icons.Gauge, "s");
        var overtakes = Earning(rows, "Overtakes", "NEAR MISSES", Icons.Overtake);
        var opposite = Earning(rows, "OppositeLane", "OPPOSITE LANE", Icons.TwoWay, "s");
        var mission = Earning(rows, "Mission", IsCareer ? "LEVEL REWARD" : "TIME BONUS", IsCareer ? Icons.Flag : Icons.Stopwatch);
        // Distance alone has a unit that depends on a setting, so its label gets a component to
        // write it. The other rows keep the "s" or the blank they were made with.
        distance.Unit.Object.Add(new UIKMButton { unitText = distance.Unit });
        (result.distanceMeterText, result.distanceMeterMoneyText) = (distance.Value, distance.Money);
        (result.speedingMeterText, result.speedingMeterMoneyText) = (speeding.Value, speeding.Money);
        (result.closeOvertakeText, result.closeOvertakeMoneyText) = (overtakes.Value, overtakes.Money);
        (result.oppositeLineText, result.oppositeLinePFText, result.oppositeLineMoneyText) = opposite;
        // Just the money is passed on for this row, so its measure and unit stay blank.
        result.missionCompletedMoneyText = mission.Money;

        var total = rows.Panel("TotalRow", Theme.SwitchOn with { Radius = 14 }).High(110);
        total.Caption("TOTAL", 44).Racing().Left().Spanning(0, 0, 0.45f, 1).Inset(28, 0);
        result.carrierModeBonusText = total.Amount("GoldEarned", Icons.Gold, "0", 48).Racing().Right().Tinted(Theme.Amber)
            .Spanning(0.45f, 0, 0.68f, 1);
        // Ends at the same edge and with the same inset of 28 as the money in the rows above, so
        // the total lines up under the amounts.
        result.totalMoneyEarnedText = total.Amount("CashEarned", Icons.Cash, "0", 56).Racing().Right().Tinted(Theme.Mint)
            .Spanning(0.7f, 0, 1, 1).Inset(0, 0, 28, 0);
        // Taken after the total is added, so animations gets six slots: five rows and then the
        // total.
        animations.levelSlots = rows.Items();
    }

    /// <summary>
    /// Splits the row by shares of its width: caption to 0.5, measure to 0.68, unit from 0.69 to
    /// 0.76, then money. The measure is set to the right and the unit to the left, so they meet at
    /// the small gap whatever the number's length. The tuple's order matters, since Earnings
    /// unpacks one row by position.
    /// </summary>
    private static (Label Value, Label Unit, Label Money) Earning(
        UiRect rows, string name, string english, FigureSprite icon, string unit = "")
    {
        var row = rows.Panel(name + "Row", Theme.Well);
        row.Caption(english).Left().WithIcon(icon, Theme.Mint).Spanning(0, 0, 0.5f, 1).Inset(28, 0);
        return (
            row.Readout(name + "Measure", "", 36).Right().Spanning(0.5f, 0, 0.68f, 1),
            row.Readout(name + "Unit", unit, 24).Left().Tinted(Theme.Muted).Spanning(0.69f, 0, 0.76f, 0.92f),
            row.Amount(name + "Money", Icons.Cash, "", 36).Right().Spanning(0.76f, 0, 1, 1).Inset(0, 0, 28, 0));
    }

    private void ResultButtons(UiRect row)
    {
        var restart = row.SecondaryButton("ResultRestart", "RESTART", Icons.Restart)
            .OnClick(buttons.OnGameOverRestartButtonClicked).Keyed(Key.R);
        // The group keeps 380 of the row's width while the button inside it is what animations
        // moves as doubleRewardSlot. The press is handled through Rewards, so there is no OnClick.
        var doubler = row.Group("DoubleOffer").Wide(380).TileButton("DoubleEarnings", Theme.Lit, Theme.Amber)
            .Rewards(RewardType.GameOver).Keyed(Key.V);
        doubler.Face().Shines = true;
        doubler.Readout("Factor", "x2", 46).Racing().Tinted(Theme.Ink).WithIcon(Icons.Video).Spanning(0.05f, 0, 0.42f, 1);
        result.cashDoublerText = doubler.Readout("DoubledEarnings", "", 46).Racing().Tinted(Theme.Ink).Spanning(0.46f, 0, 0.93f, 1);
        var next = row.PrimaryButton("ResultContinue", "NEXT").OnClick(buttons.OnGameOverCarrierContinueButtonClicked)
            .Keyed(Key.Enter);

        // They take presses only once they have faded in.
        restart.IsEnabled = next.IsEnabled = false;
        (animations.restartBtn, animations.continueBtn) = (restart.Tracked("Result", "Restart"), next.Tracked("Result", "Continue"));
        animations.doubleRewardSlot = doubler.Tracked("Result", "Double").Rect;
        (result.restartButton, result.carrrierContinueButton, result.carrierContinueButtonText) =
            (restart.Object, next.Object, next.Words());
    }

    private void CarOffer()
    {
        // One manager serves both result and animations. It comes first because the close and
        // garage buttons below bind its methods.
        var offer = result.carAvailableManager = animations.carAvailableManager = logic.Add(new CarAvailableManager());
        offer.uiEventForwarder = buttons;
        offer.bannerShowUIHidde = logic.Add(new BannerShowUIHidde());
        // Select passes the position in CarFigures.All as garageIndex, so that order must match
        // the numbering used by CarPictures.
        offer.cars = [.. CarFigures.All.Select(Offered)];
        offer.upgradePRTextColor = Theme.Red;
        offer.carAvailablePanel = screen.SlidingPanel("CarOffer");

        var body = offer.carAvailablePanel.EscapableDialog("CarOffer", "NEW CAR AVAILABLE", 960, 800, WithClick(offer.Close));
        // The dialog makes its own heading, so the label is looked up by name. The dialog must
        // keep an object called Heading: the ! marks quiet the compiler and check nothing when the
        // game runs.
        offer.titleText = body.Parent!.Object.Find("Heading")!.GetBelow<Label>(includeInactive: true)!;
        offer.congratsText = body.Paragraph("Congratulations! You can afford this car.").High(44).At(Anchor.Top).Object;
        // Holds the glow and the car together, so moving or scaling this group carries both.
        offer.carAvailableImage = body.Group("Showcase").Inset(0, 48, 0, 180);
        offer.carAvailableImage.Panel("Glow", Theme.Halo, Theme.Mint.WithAlpha(0.2f));
        offer.carImage = offer.carAvailableImage.Panel("Car").Sized(720, 360);
        offer.carName = body.Readout("OfferedCar", "", 52).Racing().High(68).At(Anchor.Bottom, 0, 108);
        offer.buttonText = body.PrimaryButton("GoToGarage", "TO THE GARAGE", Icons.Garage).At(Anchor.Bottom)
            .OnClick(offer.GoToGarage).Keyed(Key.Enter).Words();
        result.rateUsPanel = offer.rateUsPanel = RateUsPrompt();
    }

    /// <summary>
    /// Looks up the price by car.Name but shows car.DisplayName. A record must exist for each car
    /// in CarFigures.All, or reading its price throws.
    /// </summary>
    private static CarAvailableManager.Car Offered(CarFigures car, int garageIndex)
    {
        var record = KAVPlayerData.VehicleInfo.GetVehicleInfoByName(car.Name)!;
        // The picture is wrapped in a function, so it is not fetched while the list is built but
        // when the offer asks for it.
        return new(car.DisplayName, record.PriceType, record.Price, car.BestRating,
            () => new PictureSprite(CarPictures.Of(garageIndex)));
    }

    private SceneObject RateUsPrompt()
    {
        var panel = screen.Dimmer("RateUs").Hidden().Rect.Tracked("RateUs");
        var page = panel.EscapableDialog("RateUs", "ENJOYING THE RIDE?", 900, 500, WithClick(result.FalseRateUs)).Column("Page");
        var stars = page.Row("Stars", align: 0.5f);
        // The stars are decoration: they have no handlers, and the button below does the work.
        for (var i = 0; i < 5; i++)
        {
            stars.Icon(Icons.Star, 100, Theme.Amber);
        }

        page.Paragraph("A rating helps other drivers find the game.").High(76);
        // The manager is looked up at the press, not while building, so it may be created later.
        // If there is none, RateUsButton is skipped.
        page.PrimaryButton("Rate", "RATE THE GAME").OnClick(WithClick(() => RewardedAdsManager.instance?.RateUsButton()))
            .Tracked("RateUs", "Rate");
        return panel.Object;
    }
}
