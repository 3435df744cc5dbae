namespace Fourlane.Content;

/// <summary>The race camera with its two chase shots, its wind streaks and the listener that trails it.</summary>
public static class RaceCameras
{
    public static KAVCameraController Build(SceneObject root)
    {
        var rig = root.Child("PlayCamera", new Vector3(KAVPilorControl.Game.Lines[KAVTrInfo.StartLane], 2.5f, -7));
        rig.Add(new Camera { FieldOfView = 60 });

        // From the driver's seat the streaks would fly through the cabin.
        var outdoors = rig.Child("Outdoor effects");
        rig.Add(new CarParticleEnable { EnableDisableObject = outdoors.Transform });

        var listener = root.Child("Listener", rig.Transform.LocalPosition);
        listener.Add<SoundListener>();
        return rig.Add(new KAVCameraController
        {
            AudioListnerObject = listener.Transform,
            windEffect = outdoors.Adopt(CarEffects.WindStreaks()).GetBelow<ParticleSystem>(includeInactive: true),
            FollowCameras =
            [
                Shot("Close chase", new FollowCamera { Distance = 4.4f, Height = 1.3f, LookAhead = 17, FieldOfView = 52 }),
                Shot("High chase", new FollowCamera { Distance = 6, Height = 4.2f, LookAhead = 10, Lag = 0.25f, Lean = 0 }),
            ],
        });

        FollowCamera Shot(string name, FollowCamera shot) => root.Child(name).Inactive().Add(shot);
    }
}
