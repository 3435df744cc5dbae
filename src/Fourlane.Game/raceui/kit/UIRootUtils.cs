namespace Fourlane.Game;

/// <summary>Measures in the units of the canvas that it sits on.</summary>
public sealed class UIRootUtils : Component
{
    private static Transform? mUIRoot;

    public static float Width => Calculate().X;

    public static float Height => Calculate().Y;

    /// <summary>The size in whole units. It is worked out for each read, since the window can be resized.</summary>
    public static Vector2 Calculate() => new(MathF.Ceiling(Canvas.Size.X), MathF.Ceiling(Canvas.Size.Y));

    public static Vector3 RootCoordinates(Vector3 worldCoordinates) => mUIRoot?.ToLocal(worldCoordinates) ?? worldCoordinates;

    protected override void OnCreate() => mUIRoot = Transform;
}
