/*
 * Drives the garage by pressing named controls, then compares what the screen shows with the
 * player's balances, the store and the materials on the car model. A test begins at the main menu
 * that HomeTest reaches; Enter sets the balances and opens the garage, while RelaunchWith or a
 * reload of the home scene serves the cases where data must be there at start. Several balances
 * are exact prices, such as 5000 cash for car 1 and 310 gold for car 4, so a changed price breaks
 * these tests.
 */
namespace Fourlane.Tests;

/// <summary>The garage, through real presses.</summary>
public sealed class GarageTests : HomeTest
{
    /// <summary>
    /// Looked up on each use, because a relaunch or a scene load can put another manager in its
    /// place.
    /// </summary>
    private static GarageManager Garage => GarageManager.Instance;

    /// <summary>
    /// Follows the garage's current vehicle, so a value read before another car is chosen describes
    /// the earlier car. It needs a car on show.
    /// </summary>
    private static KAV_CarSetup CarOnShow => Garage.mVehicle!.Require<KAV_CarSetup>();

    /// <summary>
    /// Reads the colour from the material that is actually drawn, not from the saved record, so a
    /// paint that is only being tried counts too.
    /// </summary>
    private static Color PaintOf(KAV_CarSetup car) => car.BodyRenderers[0].DrawnMaterial!.Colors[PaintProperties.ColorA];

    private static Color RimsOf(KAV_CarSetup car) => car.RimRenderers[3].DrawnMaterial!.Color;

    /// <summary>
    /// Each row gives one full price in one currency: 5000 cash for car 1, 310 gold for car 4.
    /// </summary>
    [Theory]
    [InlineData(1, 5000, 0)]
    [InlineData(4, 0, 310)]
    public void ExactlyThePriceBuysACarAndOneLessDoesNot(int index, int cash, int gold)
    {
        // The record is fetched once and read again after the purchase, so the test relies on the
        // garage changing this same object.
        var car = GarageManager.RecordAt(index);
        // One unit short in the currency that matters; Math.Max keeps the unused currency at 0
        // instead of -1. For car 4 that gives 0 cash and 309 gold, and the sum below is still 309
        // after the refusal.
        Enter(Math.Max(cash - 1, 0), Math.Max(gold - 1, 0));
        Game.PressInTurn($"Car{index}", "BuyCar", "CloseNoCash");
        Assert.Equal((false, cash + gold - 1), (car.Owned, Player.Cash + Player.Gold));

        (Player.Cash, Player.Gold) = (cash, gold);
        // Closing the refusal leaves car 1 or 4 on show, so the purchase can be repeated without
        // choosing the car again.
        Game.Press("BuyCar");
        Assert.Equal(CarFigures.All[index].DisplayName, Game.Read("NewCar"));
        Game.WaitUntil(() => Game.CanPress("RaceFromGarage") && Game.CanPress("OpenUpgrades"), 8);

        // Both balances fall to exactly 0, and MoneySpend counts cash and gold in one total.
        Assert.Equal((true, 0, 0, cash + gold), (car.Owned, Player.Cash, Player.Gold, Player.GameStat.MoneySpend));
        Assert.Equal((car.Name, "2/23"), (Setup.Vehicle, Game.Read("CarsOwned")));
    }

    /// <summary>
    /// Browsing to a car that isn't owned must not change the car the player drives. Car 22 is the
    /// last of 23, reached by one step from car 21, so NextCar is out of reach there as well as the
    /// race and the upgrades.
    /// </summary>
    [Fact]
    public void ACarForSaleStaysInTheGarageWhenThePlayerLeaves()
    {
        Enter(cash: 0);
        Assert.False(Game.CanPress("PreviousCar"));
        Game.PressInTurn("Car21", "NextCar");
        Game.Wait(1);
        Assert.Equal((CarFigures.All[22].StartRating, "1000000"), (Rating(), Game.Read("CarPrice")));
        Assert.DoesNotContain((string[])["NextCar", "RaceFromGarage", "OpenUpgrades"], Game.CanPress);

        Game.GoBack();

        // Leaving puts the selection back on car 0, the owned one, and the performance data must
        // follow it, or the next race would run with the figures of the car for sale.
        Assert.Equal((0, CarFigures.All[0].Name), (Garage.mCurrentVehicleIndex, Setup.Vehicle));
        Assert.Equal(CarFigures.All[0].Rating.Start, KAVPilorControl.Game.PlayerVehiclePerformancedata!.PerformanceRating);
        Game.PressInTurn("OpenGarage", "OpenUpgrades", "CloseTab", "RaceFromGarage", "ModeFreeRide");
    }

    [Fact]
    public void SixStepsOfEachUpgradeCostMoreEachTimeAndReachTheBestRating()
    {
        // Step n of an upgrade costs 50 * n, so six steps cost 50 * 21 = 1050 and all three
        // upgrades 3150. Entering with exactly that sum lets the final balance of 0 prove every
        // price.
        const int allSteps = 50 * (1 + 2 + 3 + 4 + 5 + 6);
        Enter(cash: 3 * allSteps);
        Game.Press("OpenUpgrades");

        foreach (var kind in (string[])["Engine", "Brake", "Handling"])
        {
            Game.Press($"{kind}Upgrade");
            for (var level = 0; level < 6; level++)
            {
                // Read before the purchase: at level 0 the price is 50, at level 5 it is 300.
                Assert.Equal(($"LEVEL {level}/6", $"{50 * (level + 1)}"), (Game.Read($"{kind}Level"), Game.Read($"{kind}Price")));
                Game.Press($"Buy{kind}");
            }

            // The maximum sign is checked after a short wait, and by then neither the tab nor its
            // buy button may be pressable.
            Game.Wait(0.5f);
            Assert.True(Game.Shows($"{kind}Max") && !Game.CanPress($"{kind}Upgrade") && !Game.CanPress($"Buy{kind}"));
            Assert.Equal(1, Store.GetInt($"{kind}UpgradeLevel0"));
        }

        Assert.Equal((0, CarFigures.All[0].BestRating), (Player.Cash, Rating()));
        Assert.Equal(("1.03/1.03", 1f), (Game.Read("HandlingFigure"), MathF.Round(Game.Find<Image>("HandlingGauge").Fill, 2)));
    }

    /// <summary>
    /// 49 cash is one less than the first step costs. Opening the engine row after the brake row
    /// must also close the brake row, which is why BuyBrake is out of reach.
    /// </summary>
    [Fact]
    public void WithoutCashAnUpgradeIsRefusedButAVideoEarnsIt()
    {
        Enter(cash: 49);
        Game.PressInTurn("OpenUpgrades", "BrakeUpgrade", "EngineUpgrade", "BuyEngine", "CloseNoCash");
        Assert.False(Game.CanPress("BuyBrake"));
        Assert.Equal(0, GarageManager.RecordAt(0).EngineUpgrade);

        Game.Press("WatchEngine");
        // The video grants the step some time after the press, so the test waits for the rating to
        // rise. The cash stays at 49.
        Game.WaitUntil(() => Rating() > CarFigures.All[0].StartRating, 10);

        Assert.Equal((49, CarFigures.All[0].EngineGain), (Player.Cash, GarageManager.RecordAt(0).EngineUpgrade));
    }

    [Fact]
    public void APaintThatIsOnlyTriedComesOffAndABoughtOneIsFreeOnEveryCar()
    {
        // Car 1 has to be owned before the launch, so that a paint bought on car 0 can later be
        // applied to a second car.
        RelaunchWith(() => GarageManager.RecordAt(1).Owned = true);
        Enter(cash: 500);
        var factory = (PaintOf(CarOnShow), RimsOf(CarOnShow));
        Assert.Equal((PlayerCars.All[0].Paint, PlayerCars.All[0].RimColor), factory);

        // The 500 cash pays for Paint21 and leaves nothing for Paint41, which is shown on the car
        // but can't be bought. Paint numbers count from 1 across the groups: 21 is the first
        // metallic and 41 the first matte.
        Game.PressInTurn("OpenPaint", "Paint21", "BuyPaint", "Paint41");
        Assert.Equal(Paints.Body.Matte[0].BodyColor_A, PaintOf(CarOnShow));
        Game.PressInTurn("BuyPaint", "CloseNoCash", "CloseTab", "OpenRims", "Rim9", "CloseTab");
        // Closing a tab undoes what was only tried: the body returns to the bought metallic, not
        // to the factory paint, and the rims return to the factory colour.
        Assert.Equal((Paints.Body.Metallic[0].BodyColor_A, factory.Item2), (PaintOf(CarOnShow), RimsOf(CarOnShow)));

        // The paint was bought while car 0 was on show, yet car 1 offers ApplyPaint for it and the
        // balance stays at 0. The stored position is 20 because it counts from 0.
        Game.PressInTurn("Car1", "OpenPaint", "Paint21", "ApplyPaint");
        Assert.False(Game.CanPress("ApplyPaint") || Game.CanPress("BuyPaint"));
        Assert.Equal((20, 0), (GarageManager.RecordAt(1).BodyColorThumbPos, Player.Cash));
    }

    /// <summary>
    /// Calls the accept handlers on the panel directly. One coat of paint and one of rim colour use
    /// up the 1000 cash and survive closing their tabs, but the store keeps no unlock for slot 5.
    /// </summary>
    [Fact]
    public void ASingleCoatStaysOnTheCarButUnlocksNoSlot()
    {
        Enter(cash: 1000);
        var panel = Garage.Object.Require<UIGarage>();
        Game.PressInTurn("OpenPaint", "Paint5");
        panel.OnAcceptBodyColorButtonClicked();
        Game.PressInTurn("CloseTab", "OpenRims", "Rim5");
        panel.OnAcceptRimColorButtonClicked();
        Game.Press("CloseTab");

        Assert.Equal((Paints.Body.Solid[4].BodyColor_A, Paints.Rims[4]), (PaintOf(CarOnShow), RimsOf(CarOnShow)));
        Assert.Equal((0, 0, 0), (Player.Cash, Store.GetInt("BodyColor5"), Store.GetInt("RimColor5")));
    }

    [Fact]
    public void EachAdjustmentStopsAtBothEndsOfItsRange()
    {
        Enter(cash: 0);
        Game.Press("OpenTuning");
        Game.WaitUntil(() => Game.CanPress("FinalDriveNext"));

        string[] rows = ["FinalDrive", "RideHeight", "FrontCamber", "RearCamber"];
        // Select is lazy, so the presses happen while the assertion walks the rows. The lower ends
        // are therefore reached before the next assertion starts towards the upper ones.
        Assert.Equal(["0", "-35 MM", "0.0 °", "0.0 °"], rows.Select(row => StepToTheEnd(row, "Previous")));
        Assert.Equal(["10", "20 MM", "10.0 °", "10.0 °"], rows.Select(row => StepToTheEnd(row, "Next")));

        string StepToTheEnd(string row, string arrow)
        {
            // Stops when the arrow can no longer be pressed, which is how a row shows its end. The
            // bound of 25 keeps a row that never ends from hanging the test; the ride height needs
            // 11 presses from -35 to 20 in steps of 5.
            for (var presses = 0; presses < 25 && Game.CanPress(row + arrow); presses++)
            {
                Game.Press(row + arrow);
            }

            return Game.Read(row + "Value");
        }
    }

    [Fact]
    public void WhatWasDoneToACarOutlastsARelaunchAndShowsInTheRace()
    {
        Enter(cash: 7000);
        Game.PressInTurn("Car1", "BuyCar");
        Game.WaitUntil(() => Game.CanPress("OpenUpgrades"));
        Game.PressInTurn("OpenUpgrades", "BrakeUpgrade", "BuyBrake", "CloseTab", "OpenPaint", "Paint5", "BuyPaint", "CloseTab");
        Game.PressInTurn("OpenRims", "Rim5", "BuyRim", "CloseTab", "OpenTuning", "RideHeightPrevious");
        // The plate keeps letters, digits and the space, turns to upper case and ends after 8
        // characters, so this input becomes "AB 12345".
        Game.Type("PlateField", "ab;ü 12345678");

        Game.Relaunch();
        Game.StartMode(LevelDesing.EModeType.eFREE);

        // This is the car built for the race, not the garage's model, so each value must have
        // passed through the store and been applied again.
        var car = Game.Car.Object.Require<KAV_CarSetup>();
        Assert.Equal(CarFigures.All[1].Name, car.Object.Name);
        Assert.Equal((CarFigures.BrakeGain, -5, "AB 12345"), (car.BrakeUpgrade, car.RideHeightAdjusment, car.Plate));
        Assert.Equal((Paints.Body.Solid[4].BodyColor_A, Paints.Rims[4]), (PaintOf(car), RimsOf(car)));
    }

    /// <summary>
    /// The two rows are a car to buy, which opens on its purchase, and an upgrade for the owned
    /// car, which opens with the upgrade rows already reachable.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "BuyCar", "OpenUpgrades")]
    [InlineData(0, 1, "EngineUpgrade", "NextCar")]
    public void AnOfferFromARaceOpensTheGarageOnIt(int index, int isUpgrade, string reachable, string unreachable)
    {
        Store.SetInt("AvailableCarIndex", index);
        Store.SetInt("IsUpgrade", isUpgrade);
        Scenes.Load(HomeScene.Name);
        Game.WaitForHome().Wait(2);
        // The daily bonus may open over the garage after the load, and would block the controls
        // checked below.
        if (Game.CanPress("CloseDailyBonus"))
        {
            Game.GoBack();
        }

        Assert.Equal((true, false), (Game.CanPress(reachable), Game.CanPress(unreachable)));
        // The offer is used up when it is shown: the index goes back to -1 and the flag to 0, so
        // the next visit to the menu doesn't open it again.
        Assert.Equal((index, -1, 0), (Garage.mCurrentVehicleIndex, Store.GetInt("AvailableCarIndex"), Store.GetInt("IsUpgrade")));
        Game.GoToMainMenu();
    }

    [Fact]
    public void TheFirstCarWithinReachIsMarkedUntilTheMoneyIsSpent()
    {
        Enter(cash: 5000);
        Assert.True(Game.Shows("Car1Alert"));
        Game.Press("Car1");
        Game.Wait(0.5f);
        // Once the marked car is on show, the mark moves from its tile to the buy button.
        Assert.Equal((false, true), (Game.Shows("Car1Alert"), Game.Shows("BuyAlert")));

        // The first engine step costs 50, which leaves 4950 and puts the 5000 car out of reach.
        Game.PressInTurn("Car0", "OpenUpgrades", "EngineUpgrade", "BuyEngine", "CloseTab");
        Game.Wait(1);
        Assert.False(Game.Shows("Car1Alert"));
    }

    /// <summary>
    /// Cash and gold must not be added together or mixed up. With 1000 cash and 400 gold, car 1 at
    /// 5000 cash stays unmarked, while car 4 at 310 gold is marked and leaves 90.
    /// </summary>
    [Fact]
    public void TheMarkStandsOnACarThatItsOwnCurrencyPaysFor()
    {
        RelaunchWith(() => (Player.Cash, Player.Gold) = (1000, 400));
        Assert.True(Game.Shows("OpenGarage/Alert"));
        Enter(1000, 400);
        Assert.Equal((false, true), (Game.Shows("Car1Alert"), Game.Shows("Car4Alert")));

        Game.PressInTurn("Car4", "BuyCar");
        Game.WaitUntil(() => Game.CanPress("RaceFromGarage"), 8);
        Assert.Equal((true, 90), (GarageManager.RecordAt(4).Owned, Player.Gold));
        Assert.DoesNotContain(Enumerable.Range(0, 23), index => Game.Shows($"Car{index}Alert"));
    }

    [Theory]
    [InlineData(4000, 0, "Play ModeTimeTrial ChooseTrack UnlockDesert")]
    [InlineData(0, 310, "Play ModeTimeTrial ChooseTrack TrackHighway ScenarioNitro")]
    [InlineData(0, 310, "AddNitro BuyOneNitro")]
    public void ASpendOutsideTheGarageTakesTheMarkOffACarNowOutOfReach(int cash, int gold, string presses)
    {
        // Every row ends with 1000 cash. The first starts at 5000, just enough for car 1, and
        // spends 4000 on a track; the others start at 310 gold, just enough for car 4, and spend 1
        // on nitro.
        RelaunchWith(() => (Player.Cash, Player.Gold) = (cash + 1000, gold));
        Assert.True(Game.Shows("OpenGarage/Alert"));

        Game.PressInTurn(presses.Split(' '));
        Game.Wait(1);
        Game.GoToMainMenu();

        // Math.Sign takes off one gold only where there was gold: 310 becomes 309 and 0 stays 0.
        Assert.Equal((1000, gold - Math.Sign(gold)), (Player.Cash, Player.Gold));
        Assert.False(Game.Shows("OpenGarage/Alert"));
    }

    [Fact]
    public void ADragOnTheShowroomTurnsItAndTheWheelZoomsButNeitherDoesOnAPanel()
    {
        Enter(cash: 0);
        var camera = Camera.Main!;
        (float Yaw, float Zoom) DragAndScrollFrom(Vector2 pixel)
        {
            // Returns changes and not positions, so the second drag can start wherever the first
            // left the camera.
            var (yaw, zoom) = (camera.Transform.Euler.Y, camera.FieldOfView);
            Game.MovePointer(pixel);
            Input.ReportScroll(2);
            for (var frame = 0; frame < 10; frame++)
            {
                // Ten frames with the button down move the pointer by (-36, -360) in total.
                Game.MovePointer(pixel + new Vector2(-4, -40) * frame, isDown: true);
            }

            Game.LetGo();
            Game.Wait(3);
            return (Maths.DeltaAngle(yaw, camera.Transform.Euler.Y), camera.FieldOfView - zoom);
        }

        // This point lies on a panel, which must keep both the drag and the scroll from the
        // camera; the second lies on the open showroom.
        var onTheCard = DragAndScrollFrom(new Vector2(1100, 550));
        var onTheCar = DragAndScrollFrom(new Vector2(640, 550));

        Assert.Equal((0, 0), (Maths.RoundToInt(onTheCard.Yaw), Maths.RoundToInt(onTheCard.Zoom)));
        Assert.True(onTheCar is { Yaw: < -10, Zoom: < 0 });
        // The long vertical drag ends at a pitch of 45 degrees.
        Assert.Equal(45, camera.Transform.Euler.X, 0.1f);
    }

    [Fact]
    public void OnLowTheShowroomStillShowsItsCarsInFullDetail()
    {
        Quality.Level = QualityLevel.Low;
        Enter(cash: 0);

        Assert.True(Camera.Main!.IsCloseUp);
        // At least one part must own a simpler mesh, or the close-up check above would say nothing
        // about detail.
        Assert.Contains(Stage.Roots.SelectMany(root => root.AllBelow<MeshRenderer>()), part => part.LowMesh is not null);
    }

    [Fact]
    public void WithoutThePoolEachCarLivesOnlyWhileItIsShown()
    {
        Enter(cash: 0);
        // Switched off after the garage has opened, so only the cars brought in by the following
        // presses are covered.
        Garage.usePool = false;
        Game.Press("NextCar");
        var second = Garage.mVehicle;
        Game.Press("NextCar");
        Game.Wait(0.5f);

        Assert.False(second.Exists());
        Assert.Equal(CarFigures.All[2].StartRating, Rating());
    }

    [Fact]
    public void AClickOnTheStripCentresThatCarAndShowsWhatCanBeDoneWithIt()
    {
        Enter(cash: 0);
        Game.Press("Car5");
        Game.Wait(2);

        var strip = Garage.scrollbar.View;
        // Compares against the strip's own centring calculation, with one unit of tolerance for
        // the end of the scroll.
        Assert.Equal(strip.OffsetCentring(Game.Find<Button>("Car5").Rect), strip.Offset, 1f);
        Assert.Equal((CarFigures.All[5].DisplayName, true), (Game.Read("ShownCar"), Game.Shows("Car5/Frame")));
        Assert.Equal((true, false), (Game.CanPress("BuyCar"), Game.CanPress("RaceFromGarage")));
    }

    [Fact]
    public void TheDailyCarClosesATabThatWasOpenOnAnotherCar()
    {
        // Puts the daily bonus on the day whose reward is the car at index 3. The paint tab is
        // open on car 0 when that car takes its place, and must not stay open for it.
        Store.SetInt("currentdaytemp", 6);
        Enter(cash: 0);
        Game.PressInTurn("OpenPaint", "OpenDailyBonus", "ClaimDailyBonus");

        Game.WaitUntil(() => Game.CanPress("OpenPaint"), 12);
        Assert.Equal((3, false), (Garage.mCurrentVehicleIndex, Game.Shows("Paint0")));
    }

    /// <summary>
    /// Needs the main menu, and a shown car that isn't the last, since it waits until NextCar can
    /// be pressed. The balances are set first so that the garage opens with them.
    /// </summary>
    private void Enter(int cash, int gold = 0)
    {
        (Player.Cash, Player.Gold) = (cash, gold);
        Game.Press("OpenGarage");
        Game.WaitUntil(() => Game.CanPress("NextCar"));
    }

    /// <summary>
    /// Takes the figure from the screen, so a label that lags behind the record fails the test.
    /// </summary>
    private int Rating() => Game.ReadNumber("CarRating");
}
