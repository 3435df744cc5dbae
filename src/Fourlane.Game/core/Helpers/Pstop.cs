namespace Fourlane.Game;

/// <summary>A position with a rotation.</summary>
public sealed class Pstop
{
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
}
