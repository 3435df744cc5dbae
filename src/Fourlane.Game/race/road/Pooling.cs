namespace Fourlane.Game;

/// <summary>What the pools of road pieces and of traffic share.</summary>
internal static class Pooling
{
    /// <summary>Switches an object off and puts it at its pool's origin.</summary>
    public static void ParkUnder(this SceneObject item, Transform pool)
    {
        item.SetActive(false);
        item.Transform.SetParent(pool);
        item.Transform.LocalPosition = Vector3.Zero;
        item.Transform.LocalRotation = Quaternion.Identity;
    }
}
