namespace Fourlane.Content;

/// <summary>The showroom's camera: on a dolly that frames the car, on a crane for the purchase, on the rig that the player turns.</summary>
internal sealed class ShowroomCamera
{
    public const float Distance = 6.8f;

    /// <summary>The fixed views are measured from a point behind the car, at the height of its waist.</summary>
    private static readonly Vector3 ViewOrigin = new(0, 0.82f, 2.9f);

    public ShowroomCamera(SceneObject world)
    {
        var rig = world.Child("CameraViews", ViewOrigin).Child("CameraRig", new Vector3(-1, 0, -1));
        rig.Transform.LocalEuler = UIAnimationManager.MenuCameraAngles;
        Crane = rig.Child("Crane").Transform;
        var dolly = Crane.Object.Child("Dolly");
        Camera = dolly.Child("Camera", new Vector3(0, 0, -Distance))
            .Add(new Camera { FarClip = 60, Background = Theme.Ink, IsCloseUp = true });
        Camera.Object.Add<SoundListener>();

        Framing = dolly.Add(new CarFraming { Camera = Camera });
        var zoom = new KAVCamTouchPostion { zoomLevel = 50, minZoom = 26, maxZoom = 56, sensitivity = 2, cam = [Camera] };
        Views = rig.Add(new GarageCamAnims
        {
            cameraTouchMovementControl = rig.Add(new KAVCamTouchControl { Is_CanRotate = true, yMinLimit = 4, yMaxLimit = 45 }),
            cameraMovement = rig.Add(zoom),
        });
    }

    public Camera Camera { get; }

    public Transform Crane { get; }

    public CarFraming Framing { get; }

    public GarageCamAnims Views { get; }
}
