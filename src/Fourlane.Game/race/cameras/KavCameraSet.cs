namespace Fourlane.Game;

/// <summary>How a car likes to be followed. It is data on a car's template; the race cameras do not read it.</summary>
public sealed class KavCameraSet : Component
{
    public Transform? CameraLookAtPoint;
    public Transform? DriverFront;
    public float viewDistance = 10f;
    public float viewHeight = 3.5f;
    public float viewDamping = 3f;
    public float viewMinDistance = 3.8f;
    public float viewMinHeight;
}
