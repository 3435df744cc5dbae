/*
 * Builds the palettes for body paint and rim colour and hands them to garage.Panel. Build first
 * gives the panel its colour lists; then BodyTab and RimTab each make a tab and its swatches, and
 * Palette wraps them in a PaintPalette with its marker, price and two buttons. A swatch calls the
 * panel with its own number, and the buy and apply buttons call the panel as well. The order of
 * the slots matters: the stock colour comes first in both palettes.
 */
namespace Fourlane.Content;

/// <summary>The body and rim tabs: a palette along the bottom, and over it the button that buys or applies a colour.</summary>
internal static class PaintTabs
{
    private static readonly PanelSprite Swatch = new(10) { BorderWidth = 1.5f, BorderColor = Theme.White.WithAlpha(0.25f) };

    public static void Build(GarageScene garage)
    {
        var panel = garage.Panel;
        panel.bodyColor = Paints.Body;
        panel.rimColorList = [.. Paints.Rims];
        // Both default lists follow the order of PlayerCars.All, so one index finds the same car's
        // body paint and rim colour.
        panel.defaultBodyColor = [.. PlayerCars.All.Select(car => Paints.Solid(car.Paint))];
        panel.defaultRimColor = [.. PlayerCars.All.Select(car => car.RimColor)];
        BodyTab(garage);
        RimTab(garage);
    }

    private static void BodyTab(GarageScene garage)
    {
        var panel = garage.Panel;
        var tab = garage.Tab("Paint", carX: 0, carY: 70, back: -0.3f);
        var (card, groups) = PaletteCard(tab);
        // The stock paint is slot 0 but reaches the panel as -1, so paint n stands in slot n + 1.
        List<PaintSlot> slots = [Slot(Section(groups, "STOCK").Wide(100), "Paint0", () => panel.OnBodyColorSlotClick(-1))];
        foreach (var finish in (string[])["SOLID", "METALLIC", "MATTE"])
        {
            var grid = Section(groups, finish).Wide(534).Grid("Swatches", CarColorsScriptable.PerFinish / 2, 6);
            // The stock slot is not a paint, so slots.Count - 1 is the number of paints made so
            // far. If PerFinish were 12, SOLID would get 0 to 11 and METALLIC 12 to 23. Range
            // takes the count once, before the loop adds to the list.
            foreach (var paint in Enumerable.Range(slots.Count - 1, CarColorsScriptable.PerFinish))
            {
                var slot = Slot(grid.Group("Cell").High(48), $"Paint{paint + 1}", () => panel.OnBodyColorSlotClick(paint));
                (slot.Swatch.GradientTo, slot.Swatch.GradientAxis) = (finish == "METALLIC" ? Color.Black : null, UiAxis.Vertical);
                slots.Add(slot);
            }
        }

        (garage.Animations.bodyColorPanel, garage.Animations.bodyColorImage) = (tab.Object, card);
        panel.bodyPalette = Palette(card, "Body", "Paint", slots, panel.BuyBodyColor, panel.ApplyBodyColor);
    }

    private static void RimTab(GarageScene garage)
    {
        var panel = garage.Panel;
        var tab = garage.Tab("Rims", carX: -20, carY: 190, back: 0.6f);
        var (card, groups) = PaletteCard(tab);
        UiRect[] places = [Section(groups, "STOCK").Wide(100), Section(groups, "RIMS").Wide(1650).Row("Swatches", 10)];
        // Rims are numbered from 0 for stock, without the -1 that the body uses. Math.Min sends
        // slot 0 to the first place and all later slots to the second. The query is lazy: the
        // buttons are made when Palette spreads it into Slots, and a second pass over it would
        // make them again.
        var slots = Enumerable.Range(0, Paints.Rims.Count + 1)
            .Select(slot => Slot(places[Math.Min(slot, 1)], $"Rim{slot}", () => panel.OnRimColorSlotClick(slot)));

        (garage.Animations.rimColorPanel, garage.Animations.rimColorImage) = (tab.Object, card);
        panel.rimPalette = Palette(card, "Rim", "Rim", slots, panel.BuyRimColor, panel.ApplyRimColor);
    }

    private static (UiRect Card, UiRect Groups) PaletteCard(UiRect tab)
    {
        var card = tab.Card("Palette").Sized(1824, 168).At(Anchor.Bottom, 0, 16).PivotAt(Anchor.Centre);
        return (card.Rect, card.Row("Groups", 24, align: 0.5f).Inset(0, 46, 0, 20));
    }

    /// <summary>
    /// The caption stands 34 above the section's top, within the 46 that PaletteCard leaves free
    /// over the groups.
    /// </summary>
    private static UiRect Section(UiRect groups, string english) =>
        groups.Group("Section").With(section => section.Note(english).Left().High(30).At(Anchor.Top, 0, 34));

    private static PaintSlot Slot(UiRect place, string name, Action choose)
    {
        var button = place.TileButton(name, Swatch).OnClick(choose);
        var padlock = Mark(Icons.Lock, Theme.Ink.WithAlpha(0.6f), Theme.White, 22);
        return new PaintSlot(button.Face(), padlock, Mark(Icons.Tick, Theme.Mint, Theme.Ink, 28));

        SceneObject Mark(FigureSprite icon, Color disc, Color color, float size) =>
            button.Panel("Mark", Theme.Pill, disc).Sized(size, size).At(Anchor.BottomRight, -2, 2)
                .With(mark => mark.Icon(icon, size * 0.66f, color)).Object;
    }

    private static PaintPalette Palette(UiRect card, string keyPrefix, string name, IEnumerable<PaintSlot> slots, Action buy, Action apply)
    {
        // Buy and apply share this box above the card, and both start hidden.
        var action = card.Group("Action").Sized(400, Theme.ButtonHeight).At(Anchor.TopRight, 0, Theme.ButtonHeight + Theme.Gap);
        var buyButton = action.TileButton("Buy" + name, Theme.ChosenTile).OnClick(buy).Tracked("Customize", name).Hidden();
        buyButton.Caption("BUY", 38).Racing().Left().Tinted(Theme.Mint).Inset(28, 0, 220, 0);
        return card.Object.Add(new PaintPalette
        {
            KeyPrefix = keyPrefix,
            Slots = [.. slots],
            Marker = card.Panel("Marker", Theme.Frame with { Radius = 14 }).Inset(-5).Rect,
            BuyButton = buyButton.Object,
            ApplyButton = action.PrimaryButton("Apply" + name, "APPLY", Icons.Tick).OnClick(apply).Hidden().Object,
            Price = buyButton.Amount(name + "Price", Icons.Cash, size: 38).Right().Inset(190, 0, 28, 0),
        });
    }
}
