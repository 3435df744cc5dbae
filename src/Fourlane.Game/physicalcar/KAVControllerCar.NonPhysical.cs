/*
 * Supplies speed, motion and steering for a car driven by a record, and steps its wheels instead
 * of simulating it. The presence of mCarPlayer alone decides this mode. Speed and motion come from
 * the player, else from mCarEntity, else from a constant; steering has no such middle step.
 */
using Fourlane.Game.Recording;

namespace Fourlane.Game;

// A car that replays a record takes its motion from the record player.
public sealed partial class KAVControllerCar
{
    private KAVEntityCar? mCarEntity;
    private KavPlayercar? mCarPlayer;
    private KAVGhostController? mGhostVehicleController;

    private bool IsNonPhysical => mCarPlayer is not null;

    public float GetNonPhysicalSpeed() => mCarPlayer?.GetSpeed() ?? mCarEntity?.Speed ?? 1;

    public float GetNonPhysicalSignedSpeed() => mCarPlayer?.GetSignedSpeed() ?? mCarEntity?.SignedSpeed ?? 1;

    public Vector3 GetNonPhysicalLocalVelociy() => mCarPlayer?.GetLocalVelocity() ?? mCarEntity?.LocalVelocity ?? Vector3.Zero;

    public Vector3 GetNonPhysicalLocalAcceleration() => mCarPlayer?.GetLocalAcceleration() ?? mCarEntity?.LocalAcceleration ?? Vector3.Zero;

    public float GetNonPhysicalSteerAngle() => mCarPlayer?.GetSteerAngle() ?? 0;

    private void StepNonPhysical()
    {
        UpdateWheelTransforms(nonPhysical: true);
        // Without a ghost controller the comparison is false, and the wheel set is not ticked.
        if (mGhostVehicleController?.NonPhysicalVehicleType == KAVGhostController.ENonPhysicalVehicleType.REPLAY)
        {
            mCarWheelController?.TickNonPhysical(Time.FixedDelta);
        }
    }
}
