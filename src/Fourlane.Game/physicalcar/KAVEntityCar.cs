namespace Fourlane.Game;

/// <summary>Speeds set by hand, for a car that is neither simulated nor replayed.</summary>
public sealed class KAVEntityCar : Component
{
    public float SignedSpeed, Speed;
    public Vector3 LocalVelocity, LocalAcceleration;

    public KAV_CarMechanism? PlayerVehicle => field ??= Get<KAV_CarMechanism>();

    public Transform? MainTransform => PlayerVehicle?.Transform;

    public Transform? LateralRotationPoint => PlayerVehicle?.LateralRotationPoint;

    public Transform? LongitudalRotationPoint => PlayerVehicle?.LongitudalRotationPoint;

    public Transform? SteeringRotationPoint => PlayerVehicle?.SteeringRotationPoint;
}
