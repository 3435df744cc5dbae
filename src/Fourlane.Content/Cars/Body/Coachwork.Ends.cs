/*
 * Cuts the openings and the lamps into both ends of the body, then adds the plate, the pipes and
 * the spare wheel. ShapeEnds runs it all: the cuts go into the skin through Fascia, while the
 * loose parts go into the panels. The level of detail decides how far it gets, so the order of the
 * Detail values matters here.
 */
namespace Fourlane.Content;

// The nose and the tail.
internal sealed partial class Coachwork
{
    /// <summary>The middle of the rear plate's face.</summary>
    public static Vector3 PlatePlace(Views views, Styling styling) =>
        views.OnTail(new Vector2(0, styling.PlateHeight)) - Vector3.UnitZ * 0.012f;

    private void ShapeEnds()
    {
        // The plain body keeps the fine tail that the chase camera looks at.
        var tailDetail = detail == Detail.Plain ? Detail.Chase : detail;
        var (nose, tail) = (new Fascia(skin, views.Nose, detail), new Fascia(skin, views.Tail, tailDetail));
        (styling.HeadLamps.IsOnWing ? new Fascia(skin, views.Wings, detail) : nose)
            .Cut(styling.HeadLamps, Finish.HeadLampHousing, Finish.HeadLamp);
        // Uses the enum's number: Far, 0, gets the first opening, Middle the first two, and the
        // rest all of them. The openings that matter most from afar must come first.
        foreach (var opening in styling.Mouth.Take(detail >= Detail.Near ? int.MaxValue : (int)detail + 1))
        {
            nose.Cut(opening);
        }

        Array.ForEach(styling.Tail, tail.Cut);
        tail.Cut(styling.TailLamps, Finish.TailLampHousing, Finish.TailLamp);
        // Distant cars keep only their openings and lamps.
        if (detail == Detail.Far)
        {
            return;
        }

        var hasDiffuser = styling.Has(Extras.Diffuser);
        tail.Valance(
            hasDiffuser ? 0.27f : 0.2f, styling.Has(Extras.Cladding) ? 1.3f : 0.9f, hasDiffuser ? Finish.Carbon : Finish.Plastic);
        Fascia.AddPlate(panels, PlatePlace(views, styling), isLettered: detail == Detail.Near);
        if (detail >= Detail.Near)
        {
            AddPipes();
            AddSpareWheel();
        }

        // These are arrays, so == asks whether the styling uses that very array; an equal copy
        // would get no boot lid.
        if (tailDetail >= Detail.Chase && (styling.Tail == Opening.Plain || styling.Tail == Opening.CornerVents))
        {
            // Runs from just across the centre line, so the halves meet, to above the tail's top
            // edge.
            var lid = views.Tail.ToMetres(Outline.Of(-0.01f, 0.54f, 0.6f, 0.54f, 0.66f, 1.1f));
            skin.Stroke(views.Tail, Outline.Eased(lid, 0.08f), ShutLineWidth, Finish.ShutLine, over: Finish.Paint);
        }
    }

    private void AddPipes()
    {
        var radius = styling.Exhaust.Radius;
        // Pipes are in the middle of the chase camera's picture, where a hexagon would show.
        var sides = detail >= Detail.Plain ? 12 : 6;
        foreach (var mouth in views.Pipes(styling.Exhaust))
        {
            // Reaches 16 cm forward, into the body.
            panels[Finish.Chrome].Cylinder(mouth, mouth + Vector3.UnitZ * 0.16f, radius, sides);
            // A dark disc 3 mm behind the pipe's end, so that it shows in front of the chrome and
            // reads as a bore.
            panels[Finish.Hollow].Cylinder(mouth - Vector3.UnitZ * 0.003f, mouth, radius * 0.8f, sides);
        }
    }

    private void AddSpareWheel()
    {
        if (styling.Has(Extras.SpareWheel))
        {
            var hub = views.OnTail(new Vector2(0, 0.85f));
            panels[Finish.Plastic].Cone(hub + Vector3.UnitZ * 0.1f, hub - Vector3.UnitZ * 0.16f, 0.36f, 0.33f, 14);
        }
    }
}
