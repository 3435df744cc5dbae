namespace Fourlane.Game;

/// <summary>Announces the drags on the pointer area of its object to whoever listens, wherever they are.</summary>
public sealed class UIDragDetector : Component
{
    /// <summary>The pointer's place as fractions of the window, and its move in pixels.</summary>
    public static event Action<Vector2, Vector2>? Dragging;

    protected override void OnCreate() => Object.Require<PointerArea>().Dragged += pointer =>
        Dragging?.Invoke(Vector2.Clamp(pointer.Position / Screen.Size, Vector2.Zero, Vector2.One), pointer.Delta);
}
