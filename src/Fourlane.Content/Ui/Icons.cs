/*
 * Composes each icon from basic shapes, joined with +, cut with - and limited to their overlap
 * with &. Plus and minus run from left to right, so a cut takes away only what stands before it,
 * and a shape added afterwards can fill the hole again. A sprite given a single figure has one
 * colour, while one given pairs of figure and colour paints them from back to front. The private
 * figures must stay above the icons that use them, because static fields are filled from top to
 * bottom.
 */
using static Fourlane.Engine.Figure;

namespace Fourlane.Content;

/// <summary>The game's icons, drawn on a grid of 24 x 24, y down. They are white unless said otherwise.</summary>
public static class Icons
{
    private static readonly Figure Chevron = Line(9, 5, 16, 12, 9, 19).Grow(0.4f);
    private static readonly Figure Arrow = (Line(4, 12, 19, 12) + Line(13, 5.5f, 19.5f, 12, 13, 18.5f)).Grow(0.2f);
    private static readonly Figure Lightning = Polygon(14.5f, 1.5f, 4.5f, 13.8f, 11, 13.8f, 9.5f, 22.5f, 19.5f, 10, 13, 10);
    private static readonly Figure Triangle = Polygon(7.5f, 5, 19, 12, 7.5f, 19).Grow(1);
    private static readonly Figure Speaker = Polygon(3, 9.5f, 7, 9.5f, 11.5f, 5.5f, 11.5f, 18.5f, 7, 14.5f, 3, 14.5f).Grow(0.8f);
    /// <summary>
    /// The keyhole, a disc with a slot below it, is already cut here, so anything an icon adds to
    /// the body later must keep clear of it.
    /// </summary>
    private static readonly Figure LockBody = Box(4.5f, 10, 15, 12, 2.5f) - Disc(12, 15, 1.7f) - Box(11.2f, 15, 1.6f, 4, 0.8f);
    /// <summary>
    /// Two discs of radius 12.3, centred 5.5 above and below the middle, overlap in an almond from
    /// y 5.2 to 18.8 and about x 1 to 23. Cutting a ring rather than a disc leaves the pupil
    /// standing.
    /// </summary>
    private static readonly Figure EyeBall = (Disc(12, 17.5f, 12.3f) & Disc(12, 6.5f, 12.3f)) - Ring(12, 12, 3.6f, 2);
    private static readonly Figure Verges = Line(7, 3, 2.5f, 21).Mirrored();

    // Getting about
    public static readonly FigureSprite ChevronRight = new(Chevron);
    public static readonly FigureSprite ChevronLeft = new(Chevron.Turn(180));
    public static readonly FigureSprite ArrowRight = new(Arrow);
    public static readonly FigureSprite ArrowLeft = new(Arrow.Turn(180));
    /// <summary>
    /// With y down, a positive turn is clockwise on the screen, so -90 swings the arrow from right
    /// to up.
    /// </summary>
    public static readonly FigureSprite ArrowUp = new(Arrow.Turn(-90));
    public static readonly FigureSprite ArrowDown = new(Arrow.Turn(90));
    public static readonly FigureSprite Close = new(Line(5.5f, 5.5f, 18.5f, 18.5f).Mirrored().Grow(0.3f));
    public static readonly FigureSprite Tick = new(Line(4, 12.5f, 9.5f, 18, 20, 6.5f).Grow(0.6f));
    /// <summary>
    /// Around(4) sets copies a quarter turn apart. Two copies would lie half a turn apart, and this
    /// centred line would only cover itself.
    /// </summary>
    public static readonly FigureSprite Plus = new(Line(4.5f, 12, 19.5f, 12).Around(4).Grow(0.6f));
    public static readonly FigureSprite Minus = new(Line(4.5f, 12, 19.5f, 12).Grow(0.6f));
    public static readonly FigureSprite Play = new(Triangle);
    /// <summary>
    /// Mirrored keeps the figure and adds its reflection about x = 12: the bar from 5.5 to 10.1
    /// gains a twin from 13.9 to 18.5.
    /// </summary>
    public static readonly FigureSprite Pause = new(Box(5.5f, 4, 4.6f, 16, 1.3f).Mirrored());
    /// <summary>
    /// Angles run clockwise from the top, so 40 to 330 leaves a gap there. The arc ends at about
    /// (8, 5.6), inside the arrowhead, which has to move with it if the radius or the end angle
    /// changes.
    /// </summary>
    public static readonly FigureSprite Restart = new(
        Arc(12, 12.5f, 8, 40, 330).Grow(0.2f) + Polygon(7, 1.5f, 13, 4.5f, 8.5f, 9.5f).Grow(0.3f));
    /// <summary>
    /// The door reaches y 23, past the foot of the wall at 20.5, so that it is open at the bottom
    /// instead of leaving a sill.
    /// </summary>
    public static readonly FigureSprite Home = new(
        Polygon(12, 3, 22, 12, 19, 12, 19, 20.5f, 5, 20.5f, 5, 12, 2, 12).Grow(0.5f) - Box(9.8f, 14, 4.4f, 9, 1));
    /// <summary>
    /// One tooth is repeated eight times about the centre. Its foot is 4.5 from the centre, inside
    /// the disc of 7.8 but outside the hole of 3.5, so the teeth join the wheel without narrowing
    /// the hole.
    /// </summary>
    public static readonly FigureSprite Gear = new(Disc(12, 12, 7.8f) + Box(9.8f, 1.5f, 4.4f, 6, 1.1f).Around(8) - Disc(12, 12, 3.5f));
    /// <summary>
    /// The shackle is the upper part of a box's outline. It is limited to y 11, one unit into the
    /// body, because the outline's lower edge at y 17 would otherwise run across the keyhole.
    /// </summary>
    public static readonly FigureSprite Lock = new(LockBody + (Box(8, 3, 8, 14, 4).Outline() & Box(0, 0, 24, 11)));
    public static readonly FigureSprite Info = new(Disc(12, 12, 10.5f) - Disc(12, 7, 1.6f) - Line(12, 11.5f, 12, 17).Grow(0.2f));
    public static readonly FigureSprite Eye = new(EyeBall);

    // Money and rewards; the first three have colours of their own
    public static readonly FigureSprite Cash = new(
        (Box(3, 4, 20.5f, 12, 2), Color.Hex(0x00A383)),
        (Box(0.5f, 7, 20.5f, 13, 2), Theme.Mint),
        (Disc(10.75f, 13.5f, 3.6f) + Disc(4.2f, 13.5f, 1.1f) + Disc(17.3f, 13.5f, 1.1f), Color.Hex(0x00705A)));

    /// <summary>
    /// Each layer is smaller than the one beneath, so the discs of 11 and 8.4 leave a rim 2.6 wide.
    /// Figure.Star makes a shape, whereas Star in this class is an icon.
    /// </summary>
    public static readonly FigureSprite Gold = new(
        (Disc(12, 12, 11), Color.Hex(0xFFD24A)),
        (Disc(12, 12, 8.4f), Color.Hex(0xE59400)),
        (Figure.Star(12, 12.4f, 6, 2.7f).Grow(0.3f), Color.Hex(0xFFF0B0)));

    /// <summary>
    /// The neck comes first because it reaches down to y 7.5 and the bottle, painted over it from y
    /// 5, hides its end.
    /// </summary>
    public static readonly FigureSprite Nitro = new(
        (Box(10.2f, 1.5f, 3.6f, 6) + Box(8, 0.5f, 8, 2.4f, 1), Color.Hex(0xD5E2F2)),
        (Box(5.5f, 5, 13, 14, 5.5f) + Box(5.5f, 11, 13, 12.5f, 2), Theme.Blue),
        (Lightning.Scale(0.58f).Move(0, 2.8f), Theme.White));

    public static readonly FigureSprite Star = new(Figure.Star(12, 12.8f, 10.3f, 4.6f).Grow(0.7f));
    public static readonly FigureSprite Heart = new((Disc(7.6f, 9, 5.4f) + Polygon(3.7f, 12.7f, 12, 21.3f, 15, 12, 11, 8)).Mirrored());
    public static readonly FigureSprite Video = new(Box(1.5f, 4.5f, 21, 15, 3.5f) - Triangle.Scale(0.5f));
    /// <summary>
    /// The cup is a rounded box that starts above the grid. Keeping only what lies below y 2.5
    /// removes its round top, which gives a flat rim over a round bowl.
    /// </summary>
    public static readonly FigureSprite Trophy = new((Box(6, -4, 12, 18.5f, 6) & Box(0, 2.5f, 24, 20))
        + Line(6, 5, 2.8f, 5, 3.4f, 9, 7, 11.5f).Grow(-0.3f).Mirrored() + Box(10.6f, 13, 2.8f, 7) + Box(7, 18.8f, 10, 3, 1));
    public static readonly FigureSprite Gift = new(Box(2.5f, 7.5f, 19, 4.5f, 1) + Box(4, 13, 16, 9, 1) - Box(11, 7, 2, 16)
        + Ring(8.9f, 4.6f, 2.3f, 1.6f).Mirrored());
    /// <summary>
    /// The square for the day is added after the page has been cut out. Placed before the cut it
    /// would vanish, since it lies wholly inside the opening.
    /// </summary>
    public static readonly FigureSprite Calendar = new(Box(3, 4.5f, 18, 17, 2.5f) - Box(5.2f, 10, 13.6f, 9.3f, 0.8f)
        + Line(8, 2.8f, 8, 5).Mirrored() + Box(12.5f, 13.5f, 4, 4, 0.8f));
    public static readonly FigureSprite Chart = new(Box(3, 12, 4.8f, 9, 1) + Box(9.6f, 3, 4.8f, 18, 1) + Box(16.2f, 8, 4.8f, 13, 1));
    public static readonly FigureSprite Person = new(Disc(12, 7.3f, 4.6f) + (Box(3.5f, 13.5f, 17, 16, 7) & Box(0, 0, 24, 21.5f)));

    // Driving
    public static readonly FigureSprite Car = new(
        Polygon(7, 5, 17, 5, 19.5f, 11, 4.5f, 11).Outline(1.9f) + Box(2, 10.5f, 20, 7.5f, 2.2f)
        + Box(3, 16, 4, 4.5f, 1.2f).Mirrored() - Box(4.2f, 13, 4, 2.2f, 1.1f).Mirrored());
    public static readonly FigureSprite SteeringWheel = new(Ring(12, 12, 9.6f, 2.4f) + Disc(12, 12.5f, 3.3f)
        + Line(3, 11, 12, 12, 12, 21).Grow(0.2f).Mirrored());
    public static readonly FigureSprite Gauge = new(Arc(12, 13.5f, 9.5f, -125, 125) + Line(12, 14, 16.3f, 9) + Disc(12, 14, 2.4f));
    public static readonly FigureSprite Stopwatch = new(
        Ring(12, 13.5f, 8.2f) + Line(12, 9, 12, 13.5f, 15, 15.3f) + Line(9.5f, 2, 14.5f, 2));
    /// <summary>
    /// Three fields of a board three wide and two high are cut out: the outer two above and the
    /// middle one below. The cuts stay 1.4 inside the cloth on all sides, which leaves a border.
    /// </summary>
    public static readonly FigureSprite Flag = new(Line(4, 3, 4, 21.5f) + Box(4, 3, 17, 12, 0.8f) - Box(5.4f, 4.4f, 4.7f, 4.6f)
        - Box(14.9f, 4.4f, 4.7f, 4.6f) - Box(10.1f, 9, 4.8f, 4.6f));
    /// <summary>
    /// The point's upper corners lie about 7.27 from the disc's centre, practically on its rim of
    /// 7.3, so the outline has no step where the two meet.
    /// </summary>
    public static readonly FigureSprite Pin = new(Disc(12, 9, 7.3f) + Polygon(6, 13.1f, 18, 13.1f, 12, 22.5f) - Disc(12, 9, 2.9f));
    public static readonly FigureSprite Road = new(Verges + Line(12, 3.5f, 12, 5.5f) + Line(12, 10, 12, 13) + Line(12, 17.5f, 12, 21));
    public static readonly FigureSprite OneWay = new(
        Line(6.5f, 21, 6.5f, 4).Mirrored() + Line(3, 7.5f, 6.5f, 3.5f, 10, 7.5f).Mirrored());
    /// <summary>
    /// Around(2) gives the second arrow half a turn, so it points down at x 7. Mirrored, as in
    /// OneWay, would leave both pointing up.
    /// </summary>
    public static readonly FigureSprite TwoWay = new((Line(17, 21, 17, 4) + Line(13, 7.5f, 17, 3.5f, 21, 7.5f)).Around(2));
    public static readonly FigureSprite Overtake = new(
        Box(13.5f, 8, 7, 12, 2.2f) + Line(10, 21.5f, 6, 17, 6, 3.5f) + Line(2.3f, 7, 6, 3, 9.7f, 7));
    /// <summary>
    /// The arc runs 270 degrees, from 135 past the top to 405, which is 45 again, and is open on
    /// the right. It ends near (9.55, 8.95), where the line starts, and the line leads to the
    /// mirrored loop's lower end, (14.45, 15.05). A new radius or centre needs new ends for the
    /// line.
    /// </summary>
    public static readonly FigureSprite Infinity = new((Arc(6.5f, 12, 4.3f, 135, 405) + Line(9.55f, 8.95f, 14.45f, 15.05f)).Mirrored());
    public static readonly FigureSprite Bolt = new(Lightning.Grow(0.3f));
    public static readonly FigureSprite Flame = new(
        Blob(12, 1, 12, 1, 15, 7, 21, 12, 19, 22.5f, 5, 22.5f, 3, 13, 7, 7.5f, 7, 7.5f, 9.5f, 10, 12, 5)
        - Blob(12, 12, 12, 12, 17, 19, 12, 22, 7, 19));
    public static readonly FigureSprite Crash = new(Polygon(
        10.5f, 0.8f, 13.3f, 7, 20.5f, 2.5f, 17.3f, 9.8f, 23.3f, 12.5f, 17, 14.6f, 19.5f, 22, 12.8f, 17.3f, 8, 23, 7.8f, 16,
            0.8f, 16, 6, 11.3f, 2, 5, 8.6f, 7.2f));
    public static readonly FigureSprite Horn = new(
        Polygon(2, 10.5f, 10, 10, 17, 5, 17, 19, 10, 14, 2, 13.5f).Grow(0.5f) + Arc(15, 12, 7, 58, 122).Grow(-0.2f));
    /// <summary>
    /// Only the part of the rounded box to the right of x 11.5 is kept, so the lamp is flat on the
    /// side of its beams and round on the other.
    /// </summary>
    public static readonly FigureSprite Headlamp = new(
        (Box(-2, 5, 24, 14, 7) & Box(11.5f, 0, 14, 24)) + Line(2.5f, 7, 8, 7) + Line(2.5f, 12, 8, 12)
        + Line(2.5f, 17, 8, 17));
    public static readonly FigureSprite Camera = new(
        Box(1.5f, 6, 15, 12, 2.6f) + Polygon(18, 10.6f, 22, 7.5f, 22, 16.5f, 18, 13.4f).Grow(0.4f));
    public static readonly FigureSprite Pedal = new(
        Box(6, 2, 12, 20, 3) - Line(9.5f, 7, 14.5f, 7) - Line(9.5f, 12, 14.5f, 12) - Line(9.5f, 17, 14.5f, 17));
    /// <summary>
    /// Half a turn brings the three knobs from y 4.5 to y 19.5, so the row at the bottom follows
    /// any change to the top one.
    /// </summary>
    public static readonly FigureSprite Gearbox = new(Line(5, 5, 5, 19).Mirrored() + Line(12, 5, 12, 19) + Line(5, 12, 19, 12)
        + (Disc(5, 4.5f, 2.3f) + Disc(12, 4.5f, 2.3f) + Disc(19, 4.5f, 2.3f)).Around(2));
    public static readonly FigureSprite Mirror = new(Box(2, 9, 20, 9.5f, 4).Outline() + Line(12, 4, 12, 8.5f) + Line(9, 4, 15, 4));
    public static readonly FigureSprite Tilt = new((Box(3, 7, 18, 10, 2.2f).Outline(2) + Disc(17.3f, 12, 1)).Turn(-22));
    public static readonly FigureSprite TurnButtons = new(Polygon(9, 7, 2.3f, 12, 9, 17).Grow(0.9f).Mirrored());

    // The garage
    public static readonly FigureSprite Garage = new(Polygon(12, 2.8f, 22, 8, 22, 21, 2, 21, 2, 8).Grow(0.3f) - Box(5.5f, 10.5f, 13, 13)
        + Box(7, 12, 10, 2) + Box(7, 15.5f, 10, 2) + Box(7, 19, 10, 2.3f));
    /// <summary>
    /// The wrench is drawn upright and turned last, which keeps its numbers simple. The jaw's cut
    /// starts above the grid so that it opens the head at the top.
    /// </summary>
    public static readonly FigureSprite Wrench = new(
        (Disc(12, 5.5f, 5.6f) + Line(12, 8, 12, 22).Grow(1.1f) - Box(9.8f, -2, 4.4f, 8, 1.2f)).Turn(45));
    public static readonly FigureSprite Engine = new(
        Polygon(5, 10, 8, 7.5f, 16, 7.5f, 18, 11, 22, 11, 22, 18, 18, 18, 16.5f, 20, 9.5f, 20, 7.5f, 17, 5, 17)
        + Line(2.2f, 10.5f, 2.2f, 16.5f) + Line(2.2f, 13.5f, 6, 13.5f) + Line(8.5f, 4.3f, 15, 4.3f) + Line(11.8f, 4.5f, 11.8f, 8)
        - Lightning.Scale(0.42f).Move(0.4f, 1.8f));
    /// <summary>
    /// Around applies to the small hole alone, as a method call binds before the minus. The arcs
    /// outside the disc come after the cuts.
    /// </summary>
    public static readonly FigureSprite Brake = new(
        Disc(12, 12, 7.4f) - Disc(12, 12, 2) - Disc(12, 7.3f, 0.9f).Around(6) + Arc(12, 12, 10.4f, 50, 130).Mirrored());
    public static readonly FigureSprite Rim = new(
        Ring(12, 12, 9.7f, 2.6f) + Line(12, 3, 12, 12).Around(5) + Disc(12, 12, 3) - Disc(12, 12, 1.1f));
    /// <summary>
    /// The drop's tip meets the disc about 7.2 from its centre, right on the rim, so the sides run
    /// on smoothly. The arc cut at the lower left is a highlight.
    /// </summary>
    public static readonly FigureSprite Paint = new(
        Disc(12, 14.6f, 7.2f) + Polygon(12, 1.5f, 18, 10.6f, 6, 10.6f) - Arc(12, 14.6f, 4.2f, 190, 262).Grow(-0.3f));
    public static readonly FigureSprite Sliders = new(Line(3, 5.5f, 21, 5.5f) + Line(3, 12, 21, 12) + Line(3, 18.5f, 21, 18.5f)
        + Disc(8, 5.5f, 2.7f) + Disc(16, 12, 2.7f) + Disc(10.5f, 18.5f, 2.7f));
    public static readonly FigureSprite Upgrade = new((Line(5, 11, 12, 4.5f, 19, 11) + Line(5, 19, 12, 12.5f, 19, 19)).Grow(0.5f));

    // Places and times of day
    public static readonly FigureSprite Sun = new(Disc(12, 12, 4.8f) + Line(12, 2, 12, 4).Around(8));
    /// <summary>
    /// The rays turn about the grid's centre, so the sun is drawn there, cut off at y 13.4 and only
    /// then moved down by 2. Its flat edge ends at 15.4, clear of the horizon at 18.
    /// </summary>
    public static readonly FigureSprite Sunset = new(
        ((Disc(12, 12, 5.2f) + Line(12, 2, 12, 3.6f).Around(8)) & Box(0, 0, 24, 13.4f)).Move(0, 2)
        + Line(2, 18, 22, 18) + Line(7, 21.7f, 17, 21.7f));
    public static readonly FigureSprite Moon = new(Disc(12, 12, 9.5f) - Disc(17, 8, 8));
    public static readonly FigureSprite City = new(Box(2, 10, 5.5f, 11.5f) + Box(8.7f, 2.5f, 7.3f, 19) + Box(17.2f, 7.5f, 4.8f, 14)
        - Box(10.7f, 5.5f, 3.3f, 1.7f) - Box(10.7f, 9.5f, 3.3f, 1.7f) - Box(10.7f, 13.5f, 3.3f, 1.7f));
    public static readonly FigureSprite Cactus = new(Line(12, 4, 12, 20).Grow(1.2f)
        + (Line(5.3f, 8, 5.3f, 12.5f, 7, 14.3f, 11, 14.3f) + Line(18.7f, 6, 18.7f, 9.8f, 17, 11.5f, 13, 11.5f)).Grow(0.5f));

    // Settings
    public static readonly FigureSprite Sound = new(
        Speaker + Arc(11, 12, 5.3f, 55, 125).Grow(-0.1f) + Arc(11, 12, 9.8f, 48, 132).Grow(-0.1f));
    public static readonly FigureSprite Music = new(Line(9, 18, 9, 5.5f, 19.5f, 3.5f, 19.5f, 16) + Line(9, 7.3f, 19.5f, 5.3f)
        + Disc(6.6f, 18, 3.5f) + Disc(17.1f, 16, 3.5f));
    /// <summary>
    /// The overlap of the two wide discs is a lens from x 7.6 to 16.4 and about 9.5 high to either
    /// side of the middle, so its outlined tips meet the ring of radius 9.6.
    /// </summary>
    public static readonly FigureSprite Globe = new(
        Ring(12, 12, 9.6f, 1.9f) + (Disc(20, 12, 12.4f) & Disc(4, 12, 12.4f)).Outline(1.6f) + Box(3, 11.2f, 18, 1.6f));
    public static readonly FigureSprite Display = new(
        Box(2.5f, 4, 19, 12.5f, 2).Outline() + Line(8, 20.7f, 16, 20.7f) + Line(12, 17, 12, 20.5f));
    /// <summary>
    /// The points written twice are the tips and corners of the outline, so the repeats belong to
    /// the path. The tick is cut last, through the finished shield.
    /// </summary>
    public static readonly FigureSprite Shield = new(
        Blob(12, 1.5f, 12, 1.5f, 21, 5, 21, 5, 21, 17, 12, 22.5f, 12, 22.5f, 3, 17, 3, 5, 3, 5)
        - Line(8.2f, 11.8f, 11, 14.6f, 16, 9));
    public static readonly FigureSprite Cloud = new(Box(1.5f, 11, 21, 8.5f, 4.25f) + Disc(10, 10.5f, 5.8f) + Disc(16, 12, 4));
}
