namespace Fourlane.Content;

/// <summary>What lorries and coaches share: a body as tall at its nose as anywhere, with the windows cut into it.</summary>
internal abstract record HeavyVehicle(BodyPlan Plan, Color Paint) : TrafficVehicle(Plan, Paint)
{
    /// <summary>Longer vehicles have a second rear axle.</summary>
    private const float ThreeAxleLength = 9;

    public override bool IsHeavy => true;

    public override float[] Axles =>
        Plan.Size.Z > ThreeAxleLength ? [Plan.FrontAxleZ, Plan.RearAxleZ + 2.6f * Plan.WheelRadius, Plan.RearAxleZ] : base.Axles;

    protected BodyPlan Slab(float height, float length) => Plan with
    {
        Size = new Vector3(Plan.Size.X - 0.02f, height, length),
        Profile = new Profile(height, height, height, height),
        Squareness = (7, 8),
        Rake = (0.16f, 0.02f),
        Flare = 0,
        Scallop = 0,
        Ducktail = 0,
    };

    /// <summary>
    /// A body with its windscreen, grille, bumper, lamps and mirrors. The screen is given in shares of the height.
    /// </summary>
    protected static (Skin Skin, Views Views, Panels Panels) ShapeFront(
        BodyPlan body, Detail detail, float screenFrom, float screenTo)
    {
        var hull = new Hull(body);
        var (skin, views, panels) = (hull.Build(detail), new Views(body, hull), new Panels());
        var front = views.Nose with { Depth = body.NoseZ - 0.45f };
        var fascia = new Fascia(skin, front, detail);
        var metre = 1 / front.Scale.Y;
        skin.Paint(new Stencil(front, front.ToMetres(Outline.Rectangle(-1, screenFrom, 0.9f, screenTo))), Finish.Glass);
        fascia.Cut(Opening.Centre(0.04f, Grating.Slats, 0.42f, 0.35f * metre, 0.6f, screenFrom - 0.3f * metre));
        fascia.Cut(
            new Lamp(Outline.Rectangle(0.58f, 0.32f * metre, 0.9f, 0.52f * metre), 0), Finish.HeadLampHousing, Finish.HeadLamp);
        if (detail > Detail.Far)
        {
            fascia.Valance(0.22f * metre, 1.3f, Finish.Plastic);
            var mirror = new Vector3(body.HalfWidth + 0.1f, body.Size.Y * 0.72f, body.NoseZ - 0.45f);
            panels[Finish.Plastic].Box(mirror, new Vector3(0.2f, 0.42f, 0.08f));
        }

        return (skin, views, panels);
    }
}
