namespace Fourlane.Content;

/// <summary>
/// Ducts in the flank of a mid-engined car: x is metres ahead of the rear arch, y runs from the sill (0) to the shoulder (1).
/// </summary>
public static class Intakes
{
    public static readonly Vector2[] Slash = Outline.Of(0.2f, 0.12f, 0, 0.98f, 0.26f, 0.94f, 0.42f, 0.14f);
    public static readonly Vector2[] Gill = Outline.Of(0.05f, 0.62f, -0.08f, 1.04f, 0.62f, 0.9f);
    public static readonly Vector2[] Arrowhead = Outline.Of(0.1f, 0.2f, 0, 0.92f, 1.05f, 0.42f);
    public static readonly Vector2[] Trench = Outline.Of(0.06f, 0.06f, 0.04f, 0.56f, 1.5f, 0.24f, 1.55f, 0.06f);
    public static readonly Vector2[] Cove =
        Outline.Of(0.3f, 0.08f, 0.04f, 0.62f, 0.02f, 0.98f, 0.5f, 0.84f, 1.5f, 0.2f, 1.5f, 0.08f);
    public static readonly Vector2[] Spear = Outline.Of(0.06f, 0.6f, 0, 0.9f, 1.6f, 0.8f);
}
