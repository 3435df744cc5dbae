namespace Fourlane.Game;

/// <summary>Gives the ground its material for the morning or the evening. At midnight it keeps the scene's.</summary>
public sealed class QuvGrassMaterial : Component
{
    public Material? dayMat;
    public Material? eveningMat;

    protected override void OnStart()
    {
        var ground = Object.Require<MeshRenderer>();
        ground.Material = LevelDesing.Instance.TimeOfDayType switch
        {
            LevelDesing.ETimeOfDayType.eMORNING => dayMat,
            LevelDesing.ETimeOfDayType.eEVENING => eveningMat,
            _ => ground.Material,
        };
    }
}
