namespace Fourlane.Content;

/// <summary>Three joints, each the child of the one before along its z axis, and the point that the elbow leans towards.</summary>
public sealed record DriverArm(Transform Shoulder, Transform Elbow, Transform Hand, Transform ElbowHint);

/// <summary>The driver's arms, and the places for their wrists on the wheel and the levers.</summary>
public sealed class DriverFigure
{
    /// <summary>Degrees above the level at which the hands hold the wheel.</summary>
    private const float GripAngle = 24;

    internal DriverFigure(
        SceneObject cockpit, SceneObject wheel, SceneObject gearLever, SceneObject handbrake,
        CockpitMeshes meshes, Material material)
    {
        Root = cockpit.Child("Driver");
        (LeftArm, RightArm) = (AddArm(-1), AddArm(1));
        (LeftOnWheel, RightOnWheel) = (OnWheel(-1), OnWheel(1));
        RightGoal = RightOnWheel.Object.Child("RightHandGoal").Transform;
        OnGearLever = gearLever.Turned("Grip", new Vector3(0, 0.17f, -0.08f), new Vector3(0, 0, 75)).Transform;
        OnHandbrake = handbrake.Turned("Grip", new Vector3(0.02f, 0.1f, 0.06f), new Vector3(30, 0, 60)).Transform;

        Transform OnWheel(int side)
        {
            var turn = Rotations.Euler(0, 0, side * GripAngle);
            var wrist = (Vector3.UnitX * CockpitMeshes.WheelRadius - CockpitMeshes.Grip) * new Vector3(side, 1, 1);
            return wheel.Turned("Grip", turn.Turn(wrist), new Vector3(0, 0, side * GripAngle)).Transform;
        }

        DriverArm AddArm(int side)
        {
            var shoulder = Root.Child("Shoulder", new Vector3(Cockpit.Seat + side * 0.21f, -0.3f, -0.04f));
            var elbow = shoulder.Child("Elbow", Vector3.UnitZ * CockpitMeshes.BoneLength);
            var hand = elbow.Child("Hand", Vector3.UnitZ * CockpitMeshes.BoneLength);
            shoulder.Part("UpperArm", meshes.Sleeve, material).ReceivesShadows = false;
            elbow.Part("Forearm", meshes.Sleeve, material).ReceivesShadows = false;
            var glove = hand.Part("Glove", meshes.RightHand, material);
            glove.ReceivesShadows = false;
            glove.Transform.LocalScale = new Vector3(side, 1, 1);
            var hint = Root.Child("ElbowHint", new Vector3(Cockpit.Seat + side * 0.45f, -0.75f, 0.15f));
            return new DriverArm(shoulder.Transform, elbow.Transform, hand.Transform, hint.Transform);
        }
    }

    public SceneObject Root { get; }

    public DriverArm LeftArm { get; }

    public DriverArm RightArm { get; }

    public Transform LeftOnWheel { get; }

    public Transform RightOnWheel { get; }

    public Transform OnGearLever { get; }

    public Transform OnHandbrake { get; }

    /// <summary>What the right hand follows; it starts on the wheel.</summary>
    public Transform RightGoal { get; }
}
