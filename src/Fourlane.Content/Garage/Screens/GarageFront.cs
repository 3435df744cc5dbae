/*
 * Builds the garage's front and wires its buttons to the manager, the panel, the camera views and
 * the animations. Build makes the tab buttons, the car strip, the car's card and the race and buy
 * buttons first, and stores their parts on the garage's objects as it goes. Header comes last,
 * because it hands those finished parts to ShowHideUI together with the positions they have by
 * then. The FiguresCard that Build returns comes from FiguresCardLayout, by way of CarCard.
 */
namespace Fourlane.Content;

/// <summary>The garage with no tab open: the header, the tab buttons, the car's card, and the button that races or buys it.</summary>
internal static class GarageFront
{
    private const float CardWidth = 400;

    /// <summary>Returns the card of the car's figures.</summary>
    public static FiguresCard Build(GarageScene garage)
    {
        var animations = garage.Animations;
        animations.upgradeButtons = TabButtons(garage);
        animations.carSlotHolder = CarStrip.Build(garage);
        var (card, figures) = CarCard(garage);
        animations.infoImage = card;

        // Race and buy share this box, each in a lane of its own, so hiding the interface moves
        // both by moving the one box.
        var actions = garage.Screen.Group("Actions").Sized(600, 100).At(Anchor.BottomRight, 0, 216).PivotAt(Anchor.Centre);
        RaceButton(garage, actions);
        BuyButton(garage, actions);
        Header(garage, [animations.upgradeButtons, animations.infoImage, actions], animations.carSlotHolder);
        return figures;
    }

    private static void Header(GarageScene garage, UiRect[] sideBoxes, UiRect strip)
    {
        var header = GarageScene.Header(garage.Screen);
        var front = header.Group("FrontButtons");
        front.Heading("GARAGE", 52).Inset(WalletBar.Height + 24, 0, WalletBar.Height + 24, 0);
        var hide = front.IconButton("HideInterface", Icons.Eye, WalletBar.Height).At(Anchor.Right);
        var leave = BackButton(front, "BackFromGarage").OnClick(garage.Manager.OnBackButtonClicked).OnClick(garage.Home.LeaveGarage);
        // This arrow starts hidden at the same end of the header as the one that leaves the
        // garage. Its handlers are attached in this order: reset the slot, close the tab, then
        // GarageAnim for the camera.
        var closeTab = BackButton(header, "CloseTab").Hidden()
            .OnClick(garage.Panel.ResetSlot).OnClick(garage.Animations.CloseTab).OnClick(garage.Camera.Views.GarageAnim);
        var show = BackButton(header, "ShowInterface").Hidden();
        // Escape is bound to all three arrows, including the two that start hidden.
        Array.ForEach([leave, closeTab, show], garage.Home.BindEscape);

        garage.Animations.showHideUIButton = front.Object;
        // The animations get the arrow that closes a tab, while the backButton of ShowHideUI below
        // is the other hidden arrow, which brings the interface back.
        garage.Animations.backButton = closeTab.Object;
        // The three lists match by index. The three side boxes come first, each with its X and
        // true, and the strip is the fourth entry, with its Y and false. The positions are read
        // once, here, so the boxes must already stand in their resting places.
        var slider = header.Object.Add(new ShowHideUI
        {
            showHideUI = front.Object,
            backButton = show.Object,
            uiRects = [.. sideBoxes, strip],
            uiPosList = [.. sideBoxes.Select(box => box.AnchoredPosition.X), strip.AnchoredPosition.Y],
            isX = [.. sideBoxes.Select(_ => true), false],
        });
        hide.OnClick(slider.HideUI);
        show.OnClick(slider.ShowUI);
    }

    private static Button BackButton(UiRect parent, string name) =>
        parent.IconButton(name, Icons.ArrowLeft, WalletBar.Height).At(Anchor.Left);

    private static UiRect TabButtons(GarageScene garage)
    {
        var (panel, views) = (garage.Panel, garage.Camera.Views);
        var column = garage.Screen.Column("TabButtons", align: 0.5f).Sized(476, 620).At(Anchor.Left, 0, 70).PivotAt(Anchor.Centre);
        var upgrades = TabButton("OpenUpgrades", "UPGRADES", Icons.Upgrade, UIAnimationManager.UpgradeTab).OnClick(views.UpgradeAnim);
        TabButton("OpenPaint", "PAINT", Icons.Paint, UIAnimationManager.BodyColorTab)
            .OnClick(views.ColorAnim).OnClick(panel.OnColorTabClicked);
        TabButton("OpenRims", "RIMS", Icons.Rim, UIAnimationManager.RimColorTab)
            .OnClick(views.RimsAnim).OnClick(panel.OnRimTabClicked);
        TabButton("OpenTuning", "TUNING", Icons.Sliders, UIAnimationManager.CustomizeTab).OnClick(views.CustomizeAnim);

        garage.Manager.upgradeButtonNotificationIcon = upgrades.Alert("UpgradeAlert").Hidden().Object;
        // Items is read after the four buttons have been added to the column, and the manager and
        // the animations are given the same result.
        garage.Manager.garageSideButtonsRects = garage.Animations.upgradeButtonRects = column.Items();
        return column;

        // OpenTab is attached here, so the camera and panel handlers that the calls above chain on
        // are added after it. The tab number must be one of the UIAnimationManager constants, as
        // it is passed straight to OpenTab.
        Button TabButton(string name, string english, FigureSprite icon, int tab)
        {
            var button = column.TileButton(name).Sized(304, 112).At(Anchor.Left, Theme.Margin).PivotAt(Anchor.Centre);
            button.Icon(icon, 52, Theme.Mint).At(Anchor.Left, 24);
            button.Caption(english, 32).Racing().Left().Inset(94, 0, 16, 0);
            return button.Tracked("Garage", name).OnClick(() => garage.Animations.OpenTab(tab));
        }
    }

    private static (UiRect, FiguresCard) CarCard(GarageScene garage)
    {
        // The card is 470 + 84 = 554 high, and the inset below keeps the bottom 84 clear of the
        // figures for the two facts.
        var card = garage.Screen.Card("CarCard").Sized(CardWidth, FiguresCardLayout.Height + 84).At(Anchor.Right, -35, 90)
            .PivotAt(Anchor.Centre);
        var figures = FiguresCardLayout.Build(card.Group("Figures").Inset(0, 0, 0, 84));

        var facts = card.Column("Facts", 0).High(80).At(Anchor.Bottom, 0, 20).Inset(28, 0);
        garage.Home.View.recomendedPRGarageText = Fact("PR REQUIRED", "RequiredRating");
        garage.Manager.noOfCarOwnedText = Fact("CARS OWNED", "CarsOwned");
        return (card.Rect, figures);

        Label Fact(string english, string name)
        {
            var line = facts.Group(name + "Line");
            line.Note(english).Left().Inset(0, 0, 90, 0);
            return line.Readout(name, "", 26).Right();
        }
    }

    private static void RaceButton(GarageScene garage, UiRect actions)
    {
        // The button slides about a point just beyond the window's edge, which lines it up with the card.
        var race = actions.Group("RaceLane").Inset(0, 0, -47, 0).PrimaryButton("RaceFromGarage", "RACE", Icons.Flag)
            .Sized(CardWidth, 100).At(Anchor.Right, -82).PivotAt(Anchor.Centre).Tracked("Garage", "Race");
        race.OnClick(garage.Manager.OnSelectVehicleClicked).OnClick(garage.Home.RaceFromGarage).Words().FontSize = 48;
        garage.Manager.raceButton = garage.Animations.raceButtonGarage = race.Rect;
    }

    private static void BuyButton(GarageScene garage, UiRect actions)
    {
        var panel = garage.Panel;
        var slide = actions.Group("BuyLane").At(Anchor.Centre, 500).Hidden();
        var buy = slide.TileButton("BuyCar").Wide(CardWidth).At(Anchor.Right, -35).Tracked("Garage", "Buy");
        buy.OnClick(panel.OnPurchaseVehicleButtonClicked);

        (panel.iconOnColor, panel.cashPriceImage) = (Theme.Mint, Theme.TileIn(Theme.Mint));
        (panel.iconOffColor, panel.goldPriceImage) = (Theme.Amber, Theme.TileIn(Theme.Amber));
        // The panel receives the button's face along with a colour and a tile for each currency,
        // set above: mint for cash and amber for gold.
        panel.priceImage = buy.Face();
        panel.buyText = buy.Caption("BUY", 38).Racing().Left().Inset(24, 0, 264, 0);
        panel.vehiclePriceText = buy.Readout("CarPrice", "", 40).Right().Inset(150, 0, 84, 0);
        // Both icons lie at the same spot, so showing the two together would draw one over the
        // other.
        panel.cashIcon = buy.Icon(Icons.Cash, 52).At(Anchor.Right, -22).Object;
        panel.goldIcon = buy.Icon(Icons.Gold, 52).At(Anchor.Right, -22).Object;
        garage.Marks.buyButtonNotification = buy.Alert("BuyAlert").Hidden().Object;
        // The manager gets the lane and not the button, because it is the lane that starts hidden;
        // showing the button alone would leave it under a hidden parent.
        garage.Manager.buyButton = slide;
    }
}
