namespace Fourlane.Content;

/// <summary>Builds a car's body from its plan and styling, and knows where its lamps, plate and pipes end up.</summary>
internal sealed partial class Coachwork
{
    private readonly BodyPlan plan;
    private readonly Styling styling;
    private readonly Detail detail;
    private readonly Hull hull;
    private readonly Glasshouse glasshouse;
    private readonly Panels panels = new();
    private readonly Views views;
    private readonly Skin skin;

    private Coachwork(BodyPlan plan, Styling styling, Detail detail)
    {
        (this.plan, this.styling, this.detail) = (plan, styling, detail);
        hull = new Hull(plan);
        glasshouse = new Glasshouse(plan, hull);
        views = new Views(plan, hull);
        skin = hull.Build(detail);
    }

    /// <summary>Whether the body is the player's, with every line and handle.</summary>
    private bool IsShow => detail >= Detail.Chase;

    private float CowlZ => plan.Station(plan.Roofline.Cowl);

    public static Panels Build(BodyPlan plan, Styling styling, Detail detail)
    {
        var work = new Coachwork(plan, styling, detail);
        var top = work.BuildCabin();
        work.ShapeEnds();
        if (detail >= Detail.Near)
        {
            work.ShapeTop(top);
            work.ShapeFlanks();
            work.AddMirrors();
            work.AddAero();
        }

        work.ShapeLoadBed();
        Arches.Cut(
            work.skin, plan, [plan.FrontAxleZ, plan.RearAxleZ], detail, styling.Has(Extras.Cladding) ? Finish.Plastic : null);
        work.panels.Add(work.skin);
        work.panels.Add(top);
        return work.panels;
    }

    /// <summary>
    /// The point that the driver has to see over: the windscreen's foot, or as high as the wings where they stand taller.
    /// </summary>
    public static Vector3 Scuttle(BodyPlan plan)
    {
        var wing = new Hull(plan).Top(0.75f * plan.HalfWidth, plan.FrontAxleZ);
        return new Vector3(0, MathF.Max(plan.Profile.Cowl, wing - 0.03f), plan.Station(plan.Roofline.Cowl));
    }

    /// <summary>
    /// The bonnet camera's place: high enough that every bonnet, long or short, keeps to the foot of the picture and shows
    /// its outline.
    /// </summary>
    public static Vector3 BonnetEye(BodyPlan plan)
    {
        const float behindNose = 2;
        const float sightSlope = 0.43f;
        var hull = new Hull(plan);
        var z = plan.NoseZ - behindNose;
        var heights = Geometry.Steps(8, t =>
        {
            var ahead = t * (behindNose - 0.2f);
            return MathF.Max(hull.Top(0, z + ahead), hull.Top(0.75f * plan.HalfWidth, z + ahead)) + sightSlope * ahead;
        });
        return new Vector3(0, heights.Max(), z);
    }

    /// <summary>What the driver sees of the body.</summary>
    public static Mesh BuildBonnet(BodyPlan plan, Styling styling)
    {
        var work = new Coachwork(plan, styling, Detail.Show);
        work.ShapeBonnet(hasLid: true);
        work.skin.Remove(new Stencil(work.views.Above with { Depth = 0 }, Outline.Rectangle(-1, -9, 2, work.CowlZ - 0.35f)));
        work.skin.Remove(new Stencil(work.views.Side with { Depth = -1 }, Outline.Rectangle(-9, -1, 9, plan.Profile.Nose - 0.1f)));
        work.panels.Add(work.skin);

        // It is drawn as one painted surface, on which vents and stripes become shades.
        var trim = work.panels.Whole(Coat.Trim)
            .Adjust(vertex => vertex with { Color = Color.Lerp(vertex.Color, Color.Grey(0.6f), 0.45f) });
        var scuttle = Scuttle(plan);
        return work.panels.Whole(Coat.Paint).Add(trim).Adjust(DuckUnderTheDashboard).ToMesh();

        Vertex DuckUnderTheDashboard(Vertex vertex)
        {
            vertex.Position.Y -= 0.12f * Geometry.Ramp(0.12f, -0.35f, vertex.Position.Z - scuttle.Z);
            return vertex;
        }
    }

    private Skin BuildCabin()
    {
        var roof = styling.Has(Extras.BlackRoof) ? Finish.GlossBlack : styling.Has(Extras.WhiteRoof) ? Finish.White : Finish.Paint;
        var frame = styling.Has(Extras.ChromeFrames) ? Finish.Chrome : Finish.Carbon;
        var isFastback = plan.Roofline.Deck - plan.Roofline.RoofEnd > 0.2f;
        var (top, side) = glasshouse.Build(detail, roof, frame, (isFastback ? 0.3f : 0.14f, 0.9f), styling.Has(Extras.OpenTop));
        if (styling.Has(Extras.OpenTop))
        {
            top.Line(Finish.Carbon);
            side.Line(Finish.Carbon);
        }

        var view = views.Side with { Depth = 0 };
        var foot = glasshouse.FootAt(plan.Station(styling.GlassEnd.Foot));
        var (low, high) = (new Vector2(foot.Z, foot.Y), new Vector2(plan.Station(styling.GlassEnd.Top), plan.Size.Y - 0.1f));
        var (below, above) = (Vector2.Lerp(low, high, -1), Vector2.Lerp(low, high, 2));
        side.Paint(new Stencil(view, [below, above, above with { X = -9 }, below with { X = -9 }]), Finish.Paint);
        if (detail > Detail.Far)
        {
            foreach (var z in DoorEdges().Skip(1))
            {
                side.Stroke(view, [new(z + 0.02f, foot.Y - 0.2f), new(z - 0.1f, plan.Size.Y)], 0.07f, Finish.Carbon, Finish.Glass);
            }
        }

        panels.Add(side);
        return top;
    }

    /// <summary>The z of the first door's front edge, and of each door's rear edge.</summary>
    private float[] DoorEdges()
    {
        var front = MathF.Min(CowlZ - 0.25f, plan.FrontAxleZ - plan.ArchRadius - 0.12f);
        var rear = plan.RearAxleZ + 0.12f;
        return styling.Has(Extras.RearDoors)
            ? [front, float.Lerp(front, rear, 0.53f), rear]
            : [front, MathF.Max(front - 1.25f, rear + 0.55f)];
    }
}
