namespace Fourlane.Game;

/// <summary>The anti-roll bars: on each axle they lift the compressed side of the body and pull the other down.</summary>
public sealed class KAVcarRollBar : Component
{
    public WheelCollider WheelFL = null!, WheelFR = null!, WheelRL = null!, WheelRR = null!;
    public float AntiRoll = 1000, Correction = 1;

    protected override void OnFixedStep()
    {
        Balance(WheelFL, WheelFR);
        Balance(WheelRL, WheelRR);
    }

    /// <summary>From 0, fully compressed, to 1.</summary>
    private static float Travel(WheelCollider wheel) =>
        wheel.Contact is { } contact ? (contact.Ground.Distance - wheel.Radius) / wheel.SuspensionDistance : 1;

    private void Balance(WheelCollider left, WheelCollider right)
    {
        var force = (Travel(left) - Travel(right)) * AntiRoll * Correction;
        Lift(left, -force);
        Lift(right, force);
    }

    private void Lift(WheelCollider wheel, float force)
    {
        if (wheel.Contact is not null)
        {
            Object.Require<RigidBody>().AddForce(wheel.Transform.Up * force, wheel.Transform.Position);
        }
    }
}
