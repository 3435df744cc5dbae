/*
 * Places, steers and spins the four visible wheels once per physics step, for simulated and
 * replayed cars alike. Simulated wheels take their spin from the colliders, replayed ones from the
 * recorded speed. The spin angles are kept in mRotationValues in the order FL, FR, RL, RR, so an
 * odd index means a right wheel.
 */
namespace Fourlane.Game;

// The visible wheels. The right ones are left wheels turned half round, so they spin the other way.
public sealed partial class KAVControllerCar
{
    public Transform FrontLeftWheelT = null!, FrontRightWheelT = null!, RearLeftWheelT = null!, RearRightWheelT = null!;

    private readonly float[] mRotationValues = new float[4];
    private float mLeftSteerAngleVisual;

    public float GetLeftSteerAngleVisual() => mLeftSteerAngleVisual;

    private void UpdateWheelTransforms(bool nonPhysical)
    {
        var following = Time.FixedDelta * KAVPlayerData.Instance.ControllerSensitivity * 1.5f;
        mLeftSteerAngleVisual = nonPhysical
            ? GetNonPhysicalSteerAngle()
            : Maths.Lerp(mLeftSteerAngleVisual, WheelCollFL.SteerAngle, following);
        PlaceWheel(0, WheelCollFL, FrontLeftWheelT, mLeftSteerAngleVisual);
        PlaceWheel(1, WheelCollFR, FrontRightWheelT, mLeftSteerAngleVisual + 180);
        PlaceWheel(2, WheelCollRL, RearLeftWheelT, 0);
        PlaceWheel(3, WheelCollRR, RearRightWheelT, WheelCollRR.SteerAngle + 180);

        void PlaceWheel(int index, WheelCollider collider, Transform model, float yaw)
        {
            var mount = collider.Transform;
            // On the ground the hub sits one radius above the hit point; in the air the wheel
            // hangs at the suspension's full length.
            model.Position = collider.FindGround(out var hit, ~KAVPilorControl.Layers.IgnoreRaycastLayermask)
                ? hit.Point + mount.Up * collider.Radius
                : mount.Position - mount.Up * collider.SuspensionDistance;
            mCarWheelController?.GetWheelByIndex(index)?.SetWheelTransformRaycastHit(hit);
            model.Rotation = mount.Rotation * Rotations.Euler(mRotationValues[index], yaw, 0);
            // Rpm * 6 is degrees per second, since 360 / 60 = 6: 500 rpm turns 60 degrees in 0.02
            // s. The replayed rate stays at 900 from 0.06 to 40 km/h, where 22.5 per km/h reaches
            // the same value.
            var turn = (nonPhysical ? ReplayedSpinRate() : collider.Rpm * 6) * Time.FixedDelta;
            mRotationValues[index] = (mRotationValues[index] + (index % 2 == 0 ? turn : -turn)) % 360;
        }
    }

    /// <summary>Degrees per second.</summary>
    private float ReplayedSpinRate() => GetNonPhysicalSpeed() switch
    {
        < 0.025f => 0,
        < 0.06f => MathF.CopySign(30, GetNonPhysicalSignedSpeed()),
        < 40 => MathF.CopySign(900, GetNonPhysicalSignedSpeed()),
        _ => GetNonPhysicalSignedSpeed() * 22.5f,
    };
}
