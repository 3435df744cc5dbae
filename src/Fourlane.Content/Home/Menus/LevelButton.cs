/*
 * Builds one row of the career list as a button with a UIvButton component on it. Build creates
 * the component with the row's faces and borders, then passes it to Track, Objective, Stakes and
 * Mark, which each make the controls for one stretch of the row and store them in its fields.
 * Nothing here decides whether a level is current, completed or locked: the row gets the parts for
 * each state, with several hidden at first, and the component holds the references. Sprites and
 * colours are static, so all rows share them.
 */
using static Fourlane.Game.LevelDesing;
using static Fourlane.Game.LevelDesing.ETimeOfDayType;

namespace Fourlane.Content;

/// <summary>One line of the career list: track, number and objective, reward, and the rating needed or the best score.</summary>
internal static class LevelButton
{
    private const float Height = 148;
    private const float Radius = 16;

    // In pairs, four apart: checkpoints, points, time, overtakes.
    private static readonly Sprite[] KindIcons =
        [Icons.Flag, Icons.Star, Icons.Gauge, Icons.Overtake, Icons.Pin, Icons.Flame, Icons.Stopwatch, Icons.Car];

    private static readonly Sprite[] TimeIcons = [Icons.Sun, Icons.Sunset, Icons.Moon];
    private static readonly Sprite[] Faces = [Theme.Tile, Theme.Well with { Radius = Radius }];
    private static readonly Color[] RatingColors = [Color.Hex(0x0B9473), Color.Hex(0xB57A00), Color.Hex(0xB52B3A)];
    private static readonly PanelSprite Tag = new(10);

    /// <summary>
    /// Made once for all rows, from morning pictures only. The radius of 10 is the number Tag uses
    /// too, so the fade and the strip fit the picture's corners. Inside this class the name hides
    /// the TrackPictures class that HomePictures draws on.
    /// </summary>
    private static readonly Sprite[] TrackPictures =
        [.. new[] { City, Highway, Desert }.Select(track => HomePictures.Track(track, eMORNING, 10))];

    /// <summary>
    /// The number counts from 1 and serves as object name, click argument and item ID alike. The
    /// view's menuCarrierManager must be set before the call, because it is read here and not when
    /// the row is clicked.
    /// </summary>
    public static UiRect Build(HomeFrame home, UiRect list, UIScrollClickItemManager selector, int number)
    {
        // The sides leave room for the current level's pulse.
        var button = list.TileButton($"Level{number}").High(Height).Inset(36, 0).OnClick(() => home.View.SelectLevel(number))
            .Tracked("Career", "Level").Leads(InterstitialTypes.Menu2Game);
        // A second route beside the click above: the selector reports a chosen item to the
        // UILevelDatainfo component, while the click goes to the view's SelectLevel.
        button.Object.Add(new UIScrolClickItem { mManager = selector, ItemName = $"LEVEL {number}", ID = number });
        // The border and the current-level panel are created within this initializer, before the
        // four groups, so the row's contents lie over them.
        var level = button.Object.Add(new UIvButton
        {
            mManager = home.View.menuCarrierManager,
            menuManager = home.View,
            levelButton = button,
            levelBgImage = button.Face(),
            levelBgSprites = Faces,
            borderImage = button.Panel("Border", Theme.Frame with { BorderWidth = 1.5f, BorderColor = Theme.White.WithAlpha(0.25f) }),
            borderColors = [Theme.Blue, Theme.Mint],
            currentImage = button.Panel("Current", Theme.ChosenTile).Hidden().Object,
        });
        // The four groups share the row without overlapping. From the left, the picture covers 12
        // to 232 and the objective starts at 256. From the right, the mark covers 22 to 82, the
        // stakes 104 to 414, and the objective ends at 430.
        Track(level, button.Group("Track").Sized(220, Height - 24).At(Anchor.Left, 12));
        Objective(level, button.Group("Objective").Inset(256, 18, 430, 18));
        Stakes(level, button.Group("Stakes").Wide(310).At(Anchor.Right, -104).Inset(0, 20));
        Mark(level, button.Group("Mark").Sized(60, 60).At(Anchor.Right, -22));
        return button.Rect;
    }

    private static void Track(UIvButton level, UiRect room)
    {
        level.trackTypeSprites = TrackPictures;
        // Current and completed levels use the same image, and below the same name label, so a
        // change made through one field shows in the other.
        level.trackTypeImageCurrent = level.trackTypeImageCompleted = room.Panel("Picture");
        // Lies over the picture but under the strip, which is made after it, so the track's name
        // stays clear when the picture is faded.
        level.lockBGImage = room.Panel("Faded", Tag, Theme.Ink.WithAlpha(0.4f)).Hidden().Object;
        var strip = room.Panel("Strip", Tag, Theme.Ink.WithAlpha(0.72f)).High(38).At(Anchor.Bottom);
        level.trackTypeTextCurrent = level.trackTypeTextCompleted =
            strip.Readout("Name", "", 21).Left().Inset(12, 0, 44, 0);
        level.timeOfTheDayImageParent = strip;
        level.timeOfTheDayImage = strip.Icon(Icons.Sun, 28, Theme.Amber).At(Anchor.Right, -10);
        level.timeOfTheDaySprites = TimeIcons;
    }

    private static void Objective(UIvButton level, UiRect room)
    {
        var title = room.Group("Title").High(56).At(Anchor.Top);
        level.levelText = title.Readout("Number", "", 44).Racing().Left().Wide(250).At(Anchor.Left);
        level.levelTextColors = [Theme.White, Theme.Muted];
        level.levelTypeImage = title.Panel("Kind", Theme.Slanted).Sized(270, 42).At(Anchor.Left, 270);
        level.levelTypeImageColors = [Theme.Blue.WithAlpha(0.22f), Theme.White.WithAlpha(0.07f)];
        level.levelIcon = level.levelTypeImage.Icon(Icons.Flag, 28).At(Anchor.Left, 16);
        level.levelIconSprites = KindIcons;
        // The icon covers 16 to 44, so words starting at 50 clear it by 6.
        level.levelTypeText = level.levelTypeImage.Readout("Name", "", Theme.SmallSize).Racing()
            .Inset(50, 0, 14, 0);
        level.levelTypeTextColors = [Theme.Muted, Theme.White];
        level.objectiveText = room.Caption("", 26).Left().Tinted(Theme.Muted).High(44).At(Anchor.Bottom);
    }

    private static void Stakes(UIvButton level, UiRect room)
    {
        var rewards = room.Group("Rewards").High(48).At(Anchor.Top);
        (level.priceText, level.rewardsImage) = Reward(rewards.Group("Price").Wide(184).At(Anchor.Left), Icons.Cash);
        (level.bonusText, level.bonusTickImage) = Reward(rewards.Group("Bonus").Wide(116).At(Anchor.Right), Icons.Gold);

        // This plate and the best score below fill the same place at the bottom, so only one
        // should be visible at a time. The score starts hidden.
        level.prBGImage = room.Panel("Required", Tag, Theme.Faint).High(46).At(Anchor.Bottom);
        level.prBGImageColors = RatingColors;
        level.prValueText = level.trackTypeTextPr = level.prBGImage.Readout("Value", "", 24).Inset(10, 0);
        var best = room.Panel("Best", Tag, Theme.White.WithAlpha(0.07f)).High(46).At(Anchor.Bottom).Hidden();
        level.highScoreImage = best.Object;
        level.highScoreText = best.Readout("Value", "", 24).Tinted(Theme.Amber).Inset(10, 0);
    }

    /// <summary>
    /// Builds one amount with its tick badge, hidden at first. The badge sticks out 5 past the
    /// right edge; with plates of 184 and 116 in a width of 310, 10 remains between them for it.
    /// </summary>
    private static (Label Amount, SceneObject Earned) Reward(UiRect room, FigureSprite currency)
    {
        var amount = room.Panel("Plate", Tag, Theme.Ink.WithAlpha(0.35f)).Amount("Amount", currency, "", 28).Inset(10, 0);
        var earned = room.Panel("Earned", Theme.Pill, Theme.Mint).Sized(26, 26).At(Anchor.TopRight, 5, 8).Hidden();
        earned.Icon(Icons.Tick, 17, Theme.Ink);
        return (amount, earned.Object);
    }

    /// <summary>
    /// Shine, play icon and tick share one square. The tick is made last, so it covers the others
    /// when shown.
    /// </summary>
    private static void Mark(UIvButton level, UiRect room)
    {
        level.uiShiny = room.Panel("Shine", Theme.Pill, Theme.White.WithAlpha(0.12f)).With(disc => disc.Shines = true).Object;
        level.newImage = room.Icon(Icons.Play, 32).Object;
        level.levelTickImage = room.Panel("Done", Theme.Pill, Theme.Mint).Hidden()
            .With(disc => disc.Icon(Icons.Tick, 36, Theme.Ink)).Object;
    }
}
