namespace Fourlane.Content;

public enum Grating
{
    None,
    Slats,
    Bars,
    Lattice,
}

/// <summary>A convex hole in the nose or the tail, drawn in the same view as a <see cref="Lamp"/>.</summary>
public sealed record Opening(Vector2[] Corners, float Rounding, Grating Grating, Finish Frame)
{
    /// <summary>A slim grille between the lamps over a wider intake.</summary>
    public static readonly Opening[] Friendly =
    [
        Centre(0.02f, Grating.Slats, 0.42f, 0.71f, 0.38f, 0.86f),
        Centre(0.04f, Grating.Lattice, 0.52f, 0.14f, 0.44f, 0.47f),
        Side(0.02f, Grating.None, 0.64f, 0.18f, 0.68f, 0.4f, 0.86f, 0.5f, 0.86f, 0.2f),
    ];

    public static readonly Opening[] Formal =
    [
        Centre(0.03f, Grating.Slats, 0.36f, 0.5f, 0.42f, 0.87f) with { Frame = Finish.Chrome },
        Centre(0.02f, Grating.None, 0.5f, 0.14f, 0.44f, 0.33f),
        Side(0.02f, Grating.Slats, 0.6f, 0.15f, 0.56f, 0.36f, 0.87f, 0.48f, 0.87f, 0.17f),
    ];

    public static readonly Opening[] Shield =
    [
        Centre(0.03f, Grating.Bars, 0.3f, 0.16f, 0.44f, 0.64f, 0.37f, 0.86f) with { Frame = Finish.Chrome },
        Side(0.02f, Grating.Lattice, 0.48f, 0.15f, 0.6f, 0.48f, 0.88f, 0.56f, 0.86f, 0.15f),
    ];

    /// <summary>One dark slot from lamp to lamp.</summary>
    public static readonly Opening[] Letterbox =
    [
        Centre(0.01f, Grating.Lattice, 0.53f, 0.64f, 0.49f, 0.87f),
        Centre(0.02f, Grating.Slats, 0.62f, 0.12f, 0.52f, 0.44f),
        Side(0.01f, Grating.None, 0.72f, 0.14f, 0.66f, 0.42f, 0.88f, 0.44f, 0.88f, 0.14f),
    ];

    public static readonly Opening[] Rugged =
    [
        Centre(0.03f, Grating.Slats, 0.46f, 0.56f, 0.49f, 0.89f) with { Frame = Finish.Chrome },
        Centre(0.03f, Grating.Bars, 0.42f, 0.08f, 0.52f, 0.36f) with { Frame = Finish.Steel },
        Side(0.02f, Grating.None, 0.7f, 0.26f, 0.7f, 0.52f, 0.87f, 0.55f, 0.87f, 0.28f),
    ];

    public static readonly Opening[] Gape =
    [
        Centre(0.05f, Grating.Lattice, 0.54f, 0.13f, 0.4f, 0.68f),
        Side(0.015f, Grating.Slats, 0.68f, 0.14f, 0.62f, 0.42f, 0.87f, 0.62f, 0.88f, 0.15f),
    ];

    public static readonly Opening[] Oval =
    [
        Centre(0.14f, Grating.Lattice, 0.52f, 0.16f, 0.47f, 0.8f) with { Frame = Finish.Chrome },
        Side(0.04f, Grating.None, 0.64f, 0.16f, 0.66f, 0.42f, 0.88f, 0.52f, 0.87f, 0.18f),
    ];

    public static readonly Opening[] Fangs =
    [
        Centre(0.01f, Grating.None, 0.3f, 0.12f, 0.2f, 0.5f),
        Side(0.012f, Grating.Lattice, 0.38f, 0.12f, 0.3f, 0.56f, 0.87f, 0.82f, 0.84f, 0.12f),
    ];

    public static readonly Opening[] Grin = [Centre(0.06f, Grating.Slats, 0.62f, 0.12f, 0.8f, 0.74f)];

    public static readonly Opening[] Tunnels =
    [
        Centre(0.03f, Grating.Lattice, 0.4f, 0.1f, 0.48f, 0.62f),
        Side(0.03f, Grating.None, 0.55f, 0.1f, 0.6f, 0.7f, 0.86f, 0.86f, 0.88f, 0.1f),
    ];

    /// <summary>A boot lid or tailgate: only the plate's recess.</summary>
    public static readonly Opening[] Plain = [];

    public static readonly Opening[] CornerVents =
        [Side(0.012f, Grating.Slats, 0.7f, 0.3f, 0.76f, 0.48f, 0.91f, 0.54f, 0.91f, 0.27f)];

    public static readonly Opening[] TwinVents =
        [Side(0.03f, Grating.Lattice, 0.46f, 0.4f, 0.36f, 0.68f, 0.91f, 0.69f, 0.88f, 0.34f)];

    /// <summary>The whole tail open, to let the engine breathe.</summary>
    public static readonly Opening[] OpenTail = [Centre(0.03f, Grating.Slats, 0.66f, 0.3f, 0.9f, 0.5f, 0.9f, 0.72f)];

    /// <summary>The same openings kept low, to leave room for lamps above them.</summary>
    public static Opening[] Squat(Opening[] openings) => Array.ConvertAll(openings, opening => opening with
    {
        Corners = Array.ConvertAll(opening.Corners, corner => corner with { Y = 0.03f + 0.68f * corner.Y }),
    });

    /// <summary>One on the centre line, given by the corners of its right half from the bottom up.</summary>
    public static Opening Centre(float rounding, Grating grating, params float[] rightHalf)
    {
        var right = Outline.Of(rightHalf);
        var left = right.Select(corner => corner with { X = -corner.X }).Reverse();
        return new Opening([.. right, .. left], rounding, grating, Finish.Carbon);
    }

    private static Opening Side(float rounding, Grating grating, params float[] corners) =>
        new(Outline.Of(corners), rounding, grating, Finish.PaintInShade);
}
