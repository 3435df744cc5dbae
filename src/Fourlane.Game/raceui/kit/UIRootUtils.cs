namespace Fourlane.Game;

/// <summary>Measures in the units of the canvas that it sits on. The size follows the window, which can be resized.</summary>
public sealed class UIRootUtils : Component
{
    private static Transform? mUIRoot;

    public static float Width => MathF.Ceiling(Canvas.Size.X);

    public static float Height => MathF.Ceiling(Canvas.Size.Y);

    public static Vector3 RootCoordinates(Vector3 worldCoordinates) => mUIRoot?.ToLocal(worldCoordinates) ?? worldCoordinates;

    protected override void OnCreate() => mUIRoot = Transform;
}
