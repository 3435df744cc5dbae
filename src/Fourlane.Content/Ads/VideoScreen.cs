/*
 * Draws a short driving scene as a pure function of the seconds played, with a tip, a countdown
 * and a progress bar around it. Build makes the hidden screen and its VideoCard, then subscribes
 * Show to the card's Played event; that subscription is what drives the picture. The constructor
 * lays out the fixed parts and keeps those that move. Show places them afresh on each call from
 * the Traffic and Swerves tables, so the only state carried from one showing to the next is the
 * count that picks the tip.
 */
namespace Fourlane.Content;

/// <summary>
/// The card that plays in place of a video: a driving tip over a car that weaves through traffic, seen from above.
/// </summary>
public sealed class VideoScreen
{
    private const int SortOrder = 1000;
    private const float Width = 1480;
    private const float LaneWidth = 96;
    private const float CarLength = 150;
    private const float HeroX = -260;

    // Units a second: the road under the hero, and the traffic that it catches up with.
    private const float RoadSpeed = 1500;
    private const float PassingSpeed = 640;

    private const float SwerveSeconds = 0.4f;

    /// <summary>
    /// English source texts, translated only when shown.
    /// </summary>
    private static readonly string[] Tips =
    [
        "Pass close above 100 km/h to score a near miss.",
        "Chain near misses to build a combo.",
        "The oncoming lanes pay extra cash.",
        "Finish a career level early to earn gold.",
    ];

    // Each car is level with the hero at its time, when the hero is in another lane.
    private static readonly (float Time, int Lane, int Paint)[] Traffic =
    [
        (0.2f, 0, 0xC9D2DE), (0.5f, 3, 0x3D6FD8), (1.1f, 2, 0xE0483E), (1.3f, 0, 0xE9B949), (2.1f, 1, 0x8793A6), (2.3f, 3, 0xF2F2EE),
        (3.1f, 2, 0x3D6FD8), (3.2f, 0, 0xB8452F), (3.4f, 1, 0xE9B949), (4.3f, 3, 0xC9D2DE), (4.5f, 1, 0xE0483E), (5.3f, 0, 0x8793A6),
        (5.6f, 3, 0x3D6FD8), (6.2f, 1, 0xF2F2EE),
    ];

    /// <summary>
    /// When each swerve starts and how many lanes it crosses. From lane 2 the hero goes to 1, back
    /// to 2, out to 3 and home to 2, where it stays from 4.05 s. A change here must be checked
    /// against Traffic: the car in lane 2 at 1.1 s, for example, passes while the hero is in lane
    /// 1.
    /// </summary>
    private static readonly (float Time, int Lanes)[] Swerves = [(0.4f, -1), (1.4f, 1), (2.55f, 1), (3.65f, -1)];

    /// <summary>
    /// The figures share one grid, 24 units long with the nose at x = 24, so the car points the way
    /// it drives: to the right. They mirror about y = 12.
    /// </summary>
    private static readonly Figure Body = Figure.Blob(0, 7, 3, 6, 20, 6.2f, 24, 8, 24, 16, 20, 17.8f, 3, 18, 0, 17);
    private static readonly Figure Windows = Figure.Blob(3.5f, 8.6f, 8, 7.6f, 17, 7.2f, 18.4f, 12, 17, 16.8f, 8, 16.4f, 3.5f, 15.4f);
    private static readonly Figure Roof = Figure.Box(6.6f, 8.5f, 7, 7, 1.2f);
    private static readonly Figure TailLamps = Figure.Box(0.5f, 7.6f, 1, 2.6f, 0.4f) + Figure.Box(0.5f, 13.8f, 1, 2.6f, 0.4f);
    private static readonly Figure HeadLamps = Figure.Disc(22.2f, 8.9f, 0.8f) + Figure.Disc(22.2f, 15.1f, 0.8f);

    private static readonly FigureSprite Beams = new(
        Figure.Polygon(0, 9.4f, 24, 6.4f, 24, 12.4f, 0, 10.4f) + Figure.Polygon(0, 13.6f, 24, 11.6f, 24, 17.6f, 0, 14.6f));

    private static readonly Color Lamplight = Color.Hex(0xFFF2C4, 0.5f);

    /// <summary>
    /// One sprite serves all the cars: it holds only white and greys, and CarOn supplies the paint.
    /// </summary>
    private static readonly FigureSprite Car = new(
        (Body, Color.White), (Windows, Color.Grey(0.12f)), (Roof, Color.Grey(0.88f)),
        (TailLamps, Color.Grey(0.3f)), (HeadLamps, Color.White));

    private readonly UiRect markings;
    private readonly UiRect[] traffic;
    private readonly UiRect hero;
    private readonly Image progress;
    private readonly Label countdown;
    private readonly Label tip;
    private int showings;

    private VideoScreen(UiRect screen, VideoCard video)
    {
        screen.Panel("Backdrop", null, Theme.Ink).Blocking();
        screen.Panel("Glow", Theme.Halo, Theme.Mint.WithAlpha(0.12f)).Sized(2400, 1400);
        var card = screen.Card("Video").Sized(Width, 860);
        card.Readout("Title", "FOURLANE", 104).Racing().Left().Sized(800, 120).At(Anchor.TopLeft, 56, -36);
        tip = card.Readout("Tip", "", 36).Tinted(Theme.Mint).Left().Sized(1200, 52).At(Anchor.TopLeft, 60, -156);
        card.IconButton("CloseVideo", Icons.Close).At(Anchor.TopRight, -48, -48).OnClick(video.CloseEarly)
            .WithKey(Key.Escape, "ESC");

        var road = card.Panel("Road", null, Color.Hex(0x222935)).Sized(Width - 4, LaneWidth * 4 + 44).At(Anchor.Centre, 0, -30).Rect;
        road.ClipsChildren = true;
        markings = Markings(road);
        traffic = [.. Traffic.Select(car => CarOn(road, Color.Hex(car.Paint)))];
        hero = Hero(road);

        countdown = card.Readout("Countdown", "", Theme.LargeSize).Racing().Tinted(Theme.Amber).WithIcon(Icons.Gift).Left()
            .Sized(620, 56).At(Anchor.BottomLeft, 60, 88);
        card.Caption("Closing early gives no reward.").Tinted(Theme.Muted).Right().Sized(700, 56).At(Anchor.BottomRight, -60, 88);
        progress = card.Group("Progress").Sized(Width - 120, 14).At(Anchor.Bottom, 0, 52).Bar("Watched", Theme.Amber, 14);
    }

    public static VideoCard Build(SceneObject parent)
    {
        var screen = Ui.NewScreen("VideoScreen", SortOrder, parent).Hidden();
        var video = parent.Add(new VideoCard { Panel = screen.Object });
        // The event's delegate holds the only reference to the new object, and so keeps it alive
        // as long as the card.
        video.Played += new VideoScreen(screen, video).Show;
        return video;
    }

    /// <summary>
    /// Counts lanes from the top about the road's middle: lane 0 is at 144, lane 3 at -144.
    /// Fractions are allowed, which gives the lines between lanes (0.5), the road's edges (-0.55)
    /// and the hero in mid-swerve.
    /// </summary>
    private static float LaneY(float lane) => (1.5f - lane) * LaneWidth;

    /// <summary>
    /// Starts in lane 2 and adds each swerve's eased share: nothing before its time, all of it 0.4
    /// s later. The swerves are summed, so finished ones keep counting.
    /// </summary>
    private static float HeroLane(float seconds) =>
        2 + Swerves.Sum(swerve => Maths.SmoothStep(0, swerve.Lanes, (seconds - swerve.Time) / SwerveSeconds));

    private static UiRect Markings(UiRect road)
    {
        foreach (var edge in new[] { -0.55f, 3.55f })
        {
            road.Panel("Edge", null, Theme.Amber.WithAlpha(0.85f)).Sized(Width, 5).At(Anchor.Centre, 0, LaneY(edge));
        }

        var dashes = road.Group("Markings");
        for (var x = -Width / 2; x < Width / 2 + 2 * CarLength; x += 2 * CarLength)
        {
            foreach (var line in new[] { 0.5f, 1.5f, 2.5f })
            {
                dashes.Panel("Dash", Theme.Pill, Theme.White.WithAlpha(0.5f)).Sized(CarLength, 5).At(Anchor.Centre, x, LaneY(line));
            }
        }

        return dashes;
    }

    private static UiRect CarOn(UiRect road, Color paint)
    {
        var car = road.Group("Car").Sized(CarLength, CarLength);
        // Starts 13 units inside the nose, and is added before the car's picture so that the lamps
        // hide the join.
        car.Panel("Beams", Beams, Lamplight).Sized(220, 220).At(Anchor.Centre, 172).GradientTo = Lamplight.WithAlpha(0);
        car.Panel("TailLight", Theme.Halo, Theme.Red.WithAlpha(0.7f)).Sized(70, 90).At(Anchor.Centre, -76);
        car.Panel("Shadow", Theme.Rounded with { Blur = 16 }, Color.Black.WithAlpha(0.6f)).Sized(168, 96).At(Anchor.Centre, -2, -6);
        car.Icon(Car, CarLength, paint);
        return car;
    }

    private static UiRect Hero(UiRect road)
    {
        var hero = road.Group("Hero").Sized(CarLength, CarLength);
        foreach (var side in new[] { -18, 18 })
        {
            // Two light trails, which reach 3 units under the tail so that no gap shows.
            hero.Wash(Theme.Blue.WithAlpha(0), Theme.Blue, UiAxis.Horizontal).Sized(300, 9).At(Anchor.Centre, -222, side);
        }

        // Nested in the hero's group, so the car and its trails move and tilt as one.
        CarOn(hero, Theme.Mint);
        return hero;
    }

    private void Show(float seconds)
    {
        // A showing starts with a call at exactly 0, which moves on to the next tip; the fifth
        // showing returns to the first.
        if (seconds == 0)
        {
            tip.Text = Translations.Of(Tips[showings++ % Tips.Length]);
        }

        // Rounds up, so the last fraction of a second still reads 1.
        countdown.Text = $"{Translations.Of("REWARD IN")} {MathF.Ceiling(VideoCard.Seconds - seconds)}";
        progress.Fill = seconds / VideoCard.Seconds;
        // The shift wraps at the spacing of the dashes, 300 units, so the pattern repeats every
        // 0.2 s.
        markings.AnchoredPosition = new Vector2(-Maths.Wrap(seconds * RoadSpeed, 2 * CarLength), 0);
        foreach (var (car, plan) in traffic.Zip(Traffic))
        {
            // At its planned time a car is level with the hero; before that it is ahead, to the
            // right, by 640 units for each second left. The road clips those still too far off.
            car.AnchoredPosition = new Vector2(HeroX + (plan.Time - seconds) * PassingSpeed, LaneY(plan.Lane));
        }

        var y = LaneY(HeroLane(seconds));
        // Takes the sideways speed from the hero's place one frame later. One lane in 0.4 s
        // averages 240 units a second, which against the road's 1500 turns the car by about 9
        // degrees.
        var sideways = (LaneY(HeroLane(seconds + Time.RealDelta)) - y) / Time.RealDelta;
        hero.AnchoredPosition = new Vector2(HeroX, y);
        hero.LocalEuler = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(sideways, RoadSpeed)));
    }
}
