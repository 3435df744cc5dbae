namespace Fourlane.Engine;

/// <summary>A component that moves its object, such as a rigid body.</summary>
public interface IMovingBody
{
    /// <summary>In metres a second.</summary>
    Vector3 Velocity { get; }
}
