namespace Fourlane.Content;

/// <summary>The lit figure inside a lamp's housing.</summary>
public enum Glow
{
    Solid,
    Brow,

    /// <summary>Two lenses under a brow.</summary>
    Lenses,
    Hook,
    Loop,
    Eyes,
    Claws,
    Bars,
    Arrow,
}

/// <summary>
/// The right-hand lamp of a pair: the inner bottom, inner top, outer top and outer bottom corner of its housing. In the view
/// of the nose or the tail, x runs from the centre line (0) to the side (1) and y from the bumper's foot (0) to the top (1).
/// </summary>
public sealed record Lamp(Vector2[] Corners, float Rounding, Glow Glow = Glow.Solid)
{
    public static readonly Lamp Swept = new(Outline.Of(0.5f, 0.72f, 0.44f, 0.88f, 0.93f, 1.02f, 0.9f, 0.8f), 0.03f);
    public static readonly Lamp Slim = new(Outline.Of(0.52f, 0.77f, 0.46f, 0.9f, 0.94f, 0.99f, 0.92f, 0.83f), 0.015f);
    public static readonly Lamp Square = new(Outline.Of(0.54f, 0.7f, 0.54f, 0.89f, 0.92f, 0.9f, 0.92f, 0.7f), 0.02f);
    public static readonly Lamp Scowl = new(Outline.Of(0.56f, 0.68f, 0.5f, 0.8f, 0.91f, 0.92f, 0.9f, 0.7f), 0.012f);

    // On a low nose the lamps lie on the wings: y is then metres back from the bonnet's edge.
    public static readonly Lamp Teardrop = OnWing(0.06f, 0.5f, -0.04f, 0.52f, 0.12f, 0.88f, 0.34f, 0.92f, -0.03f);
    public static readonly Lamp Dagger = OnWing(0.01f, 0.4f, -0.04f, 0.48f, 0.08f, 0.91f, 0.2f, 0.9f, -0.05f);
    public static readonly Lamp Boomerang = OnWing(0.02f, 0.64f, -0.05f, 0.56f, 0.12f, 0.78f, 0.46f, 0.91f, 0.14f);
    public static readonly Lamp Pod = OnWing(0.1f, 0.54f, -0.05f, 0.56f, 0.24f, 0.88f, 0.2f, 0.88f, -0.1f);

    public static readonly Lamp Wraparound = new(Outline.Of(0.46f, 0.76f, 0.38f, 0.89f, 0.97f, 0.88f, 0.97f, 0.7f), 0.025f);
    public static readonly Lamp Block = new(Outline.Of(0.52f, 0.68f, 0.52f, 0.89f, 0.93f, 0.88f, 0.93f, 0.68f), 0.03f);
    public static readonly Lamp Upright = new(Outline.Of(0.72f, 0.52f, 0.68f, 0.92f, 0.93f, 0.9f, 0.95f, 0.52f), 0.03f);
    public static readonly Lamp Sliver = new(Outline.Of(0.34f, 0.81f, 0.28f, 0.89f, 0.95f, 0.9f, 0.92f, 0.75f), 0.012f);
    public static readonly Lamp Band = new(Outline.Of(-0.02f, 0.8f, -0.02f, 0.89f, 0.95f, 0.89f, 0.94f, 0.75f), 0);
    public static readonly Lamp Panel = new(Outline.Of(-0.02f, 0.66f, -0.02f, 0.89f, 0.88f, 0.88f, 0.86f, 0.66f), 0);

    public bool IsOnWing { get; private init; }

    /// <summary>The lines of the figure, in shares of the housing.</summary>
    public Vector2[][] Lines => Glow switch
    {
        Glow.Brow or Glow.Lenses => [Outline.Of(0.05f, 0.72f, 0.96f, 0.76f)],
        Glow.Hook => [Outline.Of(0.08f, 0.76f, 0.9f, 0.78f, 0.88f, 0.24f, 0.5f, 0.22f)],
        Glow.Loop => [Outline.Of(0.1f, 0.25f, 0.1f, 0.75f, 0.9f, 0.75f, 0.9f, 0.25f, 0.1f, 0.25f)],
        Glow.Eyes => [Outline.Of(0.06f, 0.12f, 0.94f, 0.12f)],
        Glow.Claws => [.. Enumerable.Range(0, 4).Select(i => Outline.Of(0.14f + 0.21f * i, 0.2f, 0.22f + 0.21f * i, 0.8f))],
        Glow.Bars => [Outline.Of(0.04f, 0.74f, 0.95f, 0.74f), Outline.Of(0.3f, 0.28f, 0.95f, 0.28f)],
        Glow.Arrow => [Outline.Of(0.92f, 0.82f, 0.08f, 0.5f, 0.92f, 0.2f)],
        _ => [],
    };

    /// <summary>The round lenses, in shares of the housing.</summary>
    public Vector2[] Lenses => Glow switch
    {
        Glow.Eyes => Outline.Of(0.36f, 0.58f, 0.7f, 0.58f),
        Glow.Lenses => Outline.Of(0.45f, 0.33f, 0.72f, 0.35f),
        _ => [],
    };

    public Lamp With(Glow glow) => this with { Glow = glow };

    /// <summary>The point at shares of the housing: from inside to outside, and from bottom to top.</summary>
    public Vector2 At(Vector2 share) =>
        Vector2.Lerp(Vector2.Lerp(Corners[0], Corners[3], share.X), Vector2.Lerp(Corners[1], Corners[2], share.X), share.Y);

    private static Lamp OnWing(float rounding, params float[] corners) => new(Outline.Of(corners), rounding) { IsOnWing = true };
}
