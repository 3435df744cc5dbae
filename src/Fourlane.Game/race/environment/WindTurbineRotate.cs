namespace Fourlane.Game;

/// <summary>Turns its object about its own axes, by so many degrees a frame.</summary>
public sealed class WindTurbineRotate : Component
{
    /// <summary>About x.</summary>
    public float speed = 1;

    public float ySpeed;
    public float zSpeed;

    protected override void OnUpdate() => Transform.Rotate(speed, ySpeed, zSpeed);
}
