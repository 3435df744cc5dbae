/*
 * Each late update places the camera: the first active follow camera aims it, otherwise the
 * current mode picks one of the view methods, and then the sound listener is drawn after it.
 * Nothing moves until Init has supplied the vehicle and anchors, and with no active follow camera
 * the picture stays still until SetCameraMode leaves Nothing. The views add the car's driving
 * offsets to an anchor, and PlaceAt adds the shake. GameOver runs on a timer that ends in Nothing,
 * while any other mode cancels that timer.
 */
namespace Fourlane.Game;

/// <summary>
/// The race camera: follows the player's car in one of its views and flies on alone after a crash. Positions are composed
/// in double precision, or the picture would tremble far down the road.
/// </summary>
public sealed class KAVCameraController : Component
{
    /// <summary>Stored non-zero when the player wants the high chase camera.</summary>
    public const string HighChaseKey = "TPS";

    private const float ChaseFieldOfView = 55f;
    private const float WindKmh = 60f;

    // The high view.
    public float Distance = 7.5f;
    public float Height = 9f;
    public float Rotation = 36f;

    // The chase view, where no follow camera takes over.
    public float RotationDamping = 3f;
    public float BackDistance = 10f;
    public float BackHeight = 10f;
    public float BackRotation = 3f;
    /// <summary>
    /// Chase uses this and backHeightTPS while the stored "TPS" value is zero; a non-zero value
    /// selects BackDistance and BackHeight.
    /// </summary>
    public float backDistanceTPS = 7f;
    public float backHeightTPS = 1.5f;

    /// <summary>The first of these that is active frames the picture.</summary>
    public FollowCamera[] FollowCameras = [];

    public Transform? AudioListnerObject;
    public ParticleSystem? windEffect;

    private readonly QUVSmoothDampAngle mDamperBackRotation = new();
    private InvokeDelay? mGameOverFlyingDelayedInvoke;
    private KAVCameraFollowcar mCameraFollowData = new();
    private KAVIVehicleControlInterface? mVehicle;
    private Camera mCamera = null!;
    private Transform TopCamRefPos = null!;
    private Transform DriverPos = null!;
    private Transform HoodPos = null!;
    private Transform BackPos = null!;
    private Vector3d mCameraGameOverStartPosition;
    private float mCameraGameOverFlyZPos;
    private float mGameOverFlyVelocity;
    private float mOriginalFOV;
    private bool isNight;

    /// <summary>
    /// Callers pass these as plain integers, from Nothing = 0 to GameOver = 5, so reordering the
    /// members changes what those numbers select.
    /// </summary>
    public enum ECameraMode
    {
        Nothing,

        /// <summary>High above the road's centre line.</summary>
        Orvatine,
        Outside,
        Inside,
        Hood,

        /// <summary>The flight after a crash.</summary>
        GameOver,
    }

    public static bool IsHighChaseChosen => Store.GetInt(HighChaseKey, 0) != 0;

    public ECameraMode Mode { get; private set; }

    public void Init(
        Transform aTopCamRefPos, Transform aDriverPos, Transform aHoodPos, Transform aBackPos, KAVIVehicleControlInterface aVehicle)
    {
        (TopCamRefPos, DriverPos, HoodPos, BackPos) = (aTopCamRefPos, aDriverPos, aHoodPos, aBackPos);
        mVehicle = aVehicle;
        // These scene indexes count as night, which here only makes the wind particles smaller.
        isNight = Scenes.CurrentIndex is 3 or 5 or 7;
    }

    public void SetCameraMode(int aCameraMode)
    {
        Mode = (ECameraMode)aCameraMode;
        if (Mode != ECameraMode.GameOver)
        {
            // A flight's pending end would otherwise switch the newly chosen view to Nothing.
            mGameOverFlyingDelayedInvoke?.Cancel();
        }

        mCamera.NearClip = Mode is ECameraMode.Orvatine or ECameraMode.Outside ? 0.3f : 0.12f;
    }

    /// <summary>
    /// Keeps the reference, so values later refilled in the same object reach the views without
    /// another call.
    /// </summary>
    public void SetCameraFollowData(KAVCameraFollowcar data) => mCameraFollowData = data;

    /// <summary>Flies on along the road for some real seconds, then holds still. Choosing a view ends the flight early.</summary>
    public void GameOver(float aFlyVelocity, float aDuration, Action? aOnComplete)
    {
        mCameraGameOverStartPosition = Transform.PrecisePosition;
        mCameraGameOverFlyZPos = 0;
        mGameOverFlyVelocity = aFlyVelocity;
        SetCameraMode((int)ECameraMode.GameOver);

        // A delay of its own, or this flight would revive the cancelled end of an earlier one.
        mGameOverFlyingDelayedInvoke?.Cancel();
        mGameOverFlyingDelayedInvoke = new InvokeDelay();
        mGameOverFlyingDelayedInvoke.InvokeLater(this, aDuration, () =>
        {
            // The mode changes before the callback runs, so a view chosen by the callback is not
            // overwritten.
            SetCameraMode((int)ECameraMode.Nothing);
            aOnComplete?.Invoke();
        });
    }

    public void Shift(float aDistance)
    {
        // Camera and listener get the same shift; otherwise MoveListener would take the jump for a
        // gap and spend frames closing it.
        Transform.Translate(new Vector3(0, 0, aDistance));
        AudioListnerObject?.Translate(new Vector3(0, 0, aDistance));
    }

    protected override void OnCreate()
    {
        mCamera = Object.Require<Camera>();
        // Read before any view changes it, because the high view goes back to this value.
        mOriginalFOV = mCamera.FieldOfView;
    }

    protected override void OnUpdate()
    {
        if (mVehicle is null || windEffect is null)
        {
            return;
        }

        windEffect.Object.SetActive(!GameManager.Instance.hasCompleted && mVehicle.GetSpeed() > WindKmh);
        // By day the size is 0.01 and at night 0.0075; nitro doubles either, so a night boost
        // gives 0.015.
        windEffect.StartSize = (isNight ? 0.0075f : 0.01f) * (mVehicle.UsingNitro() ? 2 : 1);
    }

    protected override void OnLateUpdate()
    {
        if (mVehicle is null)
        {
            return;
        }

        // An active follow camera wins over every mode, GameOver included, and the flight does not
        // advance while it does.
        if (Array.Find(FollowCameras, static shot => shot.Object.IsActive) is { } follower)
        {
            follower.Aim(mCamera, mVehicle.GetSize(), mCameraFollowData);
        }
        else
        {
            MoveToView();
        }

        MoveListener(mVehicle.GetSpeedMs());
    }

    private void MoveToView()
    {
        switch (Mode)
        {
            case ECameraMode.Orvatine:
                LookDownOnRoad(mCameraFollowData.Orvat);
                break;
            case ECameraMode.Outside:
                Chase(mCameraFollowData.Back);
                break;
            case ECameraMode.Inside:
            case ECameraMode.Hood:
                RideAlong(Mode == ECameraMode.Hood ? HoodPos : DriverPos, mCameraFollowData.Inside);
                break;
            case ECameraMode.GameOver:
                mCameraGameOverFlyZPos += mGameOverFlyVelocity * Time.Delta;
                // Reckoned from the fixed start and not from the last position, or each frame's
                // shake would add up.
                PlaceAt(mCameraGameOverStartPosition, new Vector3(0, 0, mCameraGameOverFlyZPos));
                break;
        }
    }

    private void LookDownOnRoad(KAVCameraFollowcar.COrvat driving)
    {
        // X is held at zero, so the picture does not swing sideways when the car changes lanes.
        var overCentreLine = TopCamRefPos.PrecisePosition with { X = 0 };
        // With no driving offsets and the default fields this is 9 up and 7.5 back from the
        // reference point.
        PlaceAt(overCentreLine, new Vector3(0, Height + driving.CameraHeight, driving.CameraFar - Distance));
        Transform.Rotation = TopCamRefPos.Rotation * Rotations.Euler(Rotation + driving.CameraTilt, 0, 0);
        mCamera.FieldOfView = mOriginalFOV;
    }

    private void Chase(KAVCameraFollowcar.CBack driving)
    {
        // Smoothing starts from the camera's present yaw, so the view swings round after the car
        // instead of turning rigidly with it.
        var yaw = mDamperBackRotation.SmoothDampAngle(Transform.Euler.Y, BackPos.Euler.Y, RotationDamping);
        var (distance, height) = IsHighChaseChosen ? (BackDistance, BackHeight) : (backDistanceTPS, backHeightTPS);
        var behind = Vector3.Transform(new Vector3(0, height, -distance), Rotations.Euler(0, yaw, 0));
        // Only the base offset turns with the yaw; strafe, height and far are added along the
        // world's axes.
        PlaceAt(BackPos.PrecisePosition, behind + new Vector3(driving.CameraStrafe, driving.CameraHeight, driving.CameraFar));
        Transform.Rotation = Rotations.Euler(BackRotation + driving.CameraTilt, yaw, 0);
        mCamera.FieldOfView = ChaseFieldOfView;
    }

    private void RideAlong(Transform anchor, KAVCameraFollowcar.CInside driving)
    {
        PlaceAt(anchor.PrecisePosition, anchor.Forward * driving.CameraFar);
        // The position is fixed to the anchor but the rotation trails, for the hood view too, by
        // the driver's rotation. At 60 frames a second it closes about 12% of the gap per frame;
        // the cap stops a frame longer than 1/7 s from overshooting.
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, DriverPos.Rotation, MathF.Min(1, Time.Delta * 7));
        mCamera.FieldOfView = driving.CameraFOV;
    }

    /// <summary>
    /// The small offsets are summed first and then added to the double-precision anchor.
    /// </summary>
    private void PlaceAt(Vector3d anchor, Vector3 offset) => Transform.PrecisePosition = anchor + (offset + mCameraFollowData.Shake);

    // The listener glides after the camera, so that a cut between views does not bend the pitch of the traffic.
    private void MoveListener(float speed)
    {
        if (AudioListnerObject is not { } listener)
        {
            return;
        }

        var toCamera = Transform.PrecisePosition - listener.PrecisePosition;
        // At 40 m/s and 60 frames a second the raw step is 0.67, which is raised to 0.8.
        var step = Math.Clamp(speed * Time.Delta, 0.8f, 5f);
        // With the camera 16 m ahead and a step of 0.8, the listener may move 16 / 8 + 0.8 = 2.8
        // m. Level with the camera or past it, the limit is 0.4 / 0.64 = 0.625 m, and it shrinks
        // as the step grows, so the listener mostly waits for the camera to catch up.
        listener.Translate(toCamera.Z > 0
            ? Maths.MoveTowards(Vector3.Zero, toCamera, toCamera.Z / 8 + step)
            : Maths.MoveTowards(Vector3.Zero, toCamera + new Vector3(0, 0, step), 0.4f / (step * step)));
    }
}
