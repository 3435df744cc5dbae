namespace Fourlane.Game;

/// <summary>The stance of a car's mirrored copy under the garage floor, whose body sinks as the car's rises.</summary>
public sealed class QUVReflSetup : CarStance
{
    protected override Vector3 BodyUp => -Vector3.UnitY;

    public void Load(KAVPlayerData.VehicleInfo record) => LoadStance(record);
}
