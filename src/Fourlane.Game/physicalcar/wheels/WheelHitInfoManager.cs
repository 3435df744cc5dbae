namespace Fourlane.Game;

/// <summary>A surface. Its ID is the number of the layer that such ground is on.</summary>
public sealed record WheelHitInfo(int ID, string Name, float LonFrictionMultiplier, float LatFrictionMultiplier, bool SkidEnabled)
{
    public const int Gravel = 23, Asphalt = 24, Mud = 25;
}

public sealed class WheelHitInfoManager : QuvSingleManager<WheelHitInfoManager>
{
    private readonly Dictionary<int, WheelHitInfo> mWheelHitInfosByID = new WheelHitInfo[]
    {
        new(WheelHitInfo.Gravel, "gravel", 1, 1, SkidEnabled: false),
        new(WheelHitInfo.Asphalt, "asphalt", 1, 1.3f, SkidEnabled: true),
        new(WheelHitInfo.Mud, "mud", 0.8f, 0.8f, SkidEnabled: false),
    }.ToDictionary(surface => surface.ID);

    /// <summary>Unknown ground counts as gravel.</summary>
    public WheelHitInfo getWheelHitInfo(int id) => mWheelHitInfosByID.GetValueOrDefault(id) ?? mWheelHitInfosByID[WheelHitInfo.Gravel];
}
