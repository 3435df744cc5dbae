/*
 * Builds the strip of car tiles with its arrows and scroll bar, and wires it to the garage's
 * components. Build makes one tile for each entry of CarFigures.All through Slot, then hands the
 * slots to the manager, the alerts to the notification marks and the list's items to the
 * animations. These lists are matched by position, so all of them follow the order of
 * CarFigures.All.
 */
namespace Fourlane.Content;

/// <summary>The row of all cars along the bottom of the garage.</summary>
internal static class CarStrip
{
    public static UiRect Build(GarageScene garage)
    {
        var (manager, view) = (garage.Manager, garage.Home.View);
        var strip = garage.Screen.Group("CarStrip").High(200).At(Anchor.Bottom).PivotAt(Anchor.Centre);
        strip.Wash(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.9f), UiAxis.Vertical).Blocking();
        view.garagePrevButton = Arrow("PreviousCar", Icons.ChevronLeft, Anchor.Left, 35)
            .OnClick(manager.OnPrevCarClicked).WithKey(Key.Left);
        view.garageNextButton = Arrow("NextCar", Icons.ChevronRight, Anchor.Right, -35)
            .OnClick(manager.OnNextCarClicked).WithKey(Key.Right);

        // The side insets of 112 keep the tiles clear of the two arrows.
        var list = strip.ScrollList("Cars", UiAxis.Horizontal, 14).Inset(112, 0, 112, 16);
        manager.scrollbar = strip.ScrollBarFor(list).At(Anchor.Bottom, 0, 2).Inset(126, 0);
        // Made before the tiles, since each tile's click item holds a reference to it.
        var selector = manager.Object.Add(new UIScrollClickItemManager());
        // ToList is needed: the slots are read twice below, and a lazy query would build every
        // tile again on the second pass.
        var slots = CarFigures.All.Select((car, index) => Slot(list.Content, car, index, selector)).ToList();
        manager.carSlots = [.. slots.Select(slot => slot.Slot)];
        garage.Marks.carNotificationList = [.. slots.Select(slot => slot.Affordable)];
        garage.Animations.carSlotCanvas = list.Content.Items();
        return strip;

        Button Arrow(string name, FigureSprite icon, Anchor side, float x) => strip.IconButton(name, icon, 68).At(side, x, 8);
    }

    /// <summary>
    /// The index serves as the click ID, the picture's number and part of the object names, so it
    /// must be the car's place in CarFigures.All.
    /// </summary>
    private static (CarSlot Slot, SceneObject Affordable) Slot(UiRect list, CarFigures car, int index, UIScrollClickItemManager selector)
    {
        var tile = list.TileButton($"Car{index}").Sized(226, 152);
        tile.Object.Add(new UIScrolClickItem { mManager = selector, ItemName = car.Name, ID = index });
        var shine = tile.Panel("Shine", Theme.ChosenTile).With(image => image.Shines = true).Hidden();
        tile.Picture("Picture", CarPictures.Of(index)).Sized(220, 110).At(Anchor.Top, 0, -8);
        tile.Readout("Name", car.DisplayName, 23).Racing().Left().High(34).At(Anchor.Bottom, 0, 6).Inset(14, 0, 66, 0);
        var rating = tile.Readout($"Car{index}Rating", "", 23).Right().Tinted(Theme.Mint).Sized(56, 34).At(Anchor.BottomRight, -14, 6);

        // The one overlay that is not hidden at first, so a tile looks locked until its slot is
        // updated. The upgrade hint below takes the same corner as the padlock icon.
        var padlock = tile.Panel("Lock", Theme.Rounded, Theme.Ink.WithAlpha(0.18f));
        padlock.Icon(Icons.Lock, 28, Theme.Muted).At(Anchor.TopLeft, 10, -10);
        var hint = tile.Icon(Icons.Upgrade, 28, Theme.Amber).At(Anchor.TopLeft, 10, -10).Hidden();
        var frame = tile.Panel("Frame", Theme.Frame).Hidden();
        var slot = new CarSlot(car.DisplayName, car.StartRating, rating, frame.Object, shine.Object, padlock.Object, hint.Object);
        return (slot, tile.Alert($"Car{index}Alert").Hidden().Object);
    }
}
