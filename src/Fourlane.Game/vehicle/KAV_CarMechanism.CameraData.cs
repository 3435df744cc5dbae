/*
 * Works out how far the cameras pull back, tilt, widen and shake, and how the floating dashboard
 * sways. UpdateCameraData picks one of four cases, in the order slowing, out of gear, nitro and
 * plain driving, and eases the values in mFollow toward that case's targets. GetCameraFollowData
 * hands out that same object, so its readers see the changes without asking again. SwayDashboard
 * does the like for the sway that GetAcceleration returns.
 */
using static Fourlane.Game.KAVCameraController;

namespace Fourlane.Game;

// How the cameras and the floating dashboard are to answer speed, pedals and nitro.
public sealed partial class KAV_CarMechanism
{
    /// <summary>
    /// Pedal values up to this count as released.
    /// </summary>
    private const float Touched = 0.01f;

    private readonly KAVCameraFollowcar mFollow = new();
    private Vector3 mSway = Vector3.UnitZ;
    private Vector3 mSwayNoise;
    private float mLongitudinalSway;

    private static ECameraMode ChosenView => (ECameraMode)KAVPlayerData.Instance.CameraMode;
    /// <summary>
    /// Negative while the car is slower than the configured minimum.
    /// </summary>
    private float SpeedOverFloor => CurrentSpeedMs - Conf.MinSpeedMs;
    /// <summary>Degrees by which speed widens the view.</summary>
    private float Rush => 0.15f * SpeedOverFloor;

    public KAVCameraFollowcar GetCameraFollowData() => mFollow;

    public Vector3 GetAcceleration() => mSway + mSwayNoise;

    /// <summary>Moves a value toward its target at a rate per second.</summary>
    private static void Ease(ref float value, float target, float rate) =>
        value += Maths.Clamp01(rate * Time.Delta) * (target - value);

    private void SwayDashboard(float dt, float acceleration)
    {
        // Ease covers rate times Time.Delta of the gap, so 7 means 14% in a 0.02 s frame. The
        // speed factor doubles the acceleration at 100 km/h. The result is eased again into
        // mSway.Y, which softens sudden changes twice.
        Ease(ref mLongitudinalSway, (1 + 0.01f * mSpeedKmh) * acceleration, 7);
        Ease(ref mSway.X, -(0.15f * mLateralAcceleration + 3 * mLateralSpeed), 12);
        Ease(ref mSway.Y, mLongitudinalSway, 12);
        // Sinks from 1 at standstill to its floor of 0.9 at about 333 km/h.
        Ease(ref mSway.Z, Math.Clamp(1 - 0.0003f * mSpeedKmh, 0.9f, 1), 12);

        // At 100 km/h and a dt of 0.02 the share is (2 + 3) * 0.02 = 0.1, or 0.4 with nitro.
        // Standstill is a case of its own because of the division; there the share of 1 drops the
        // noise at once, as the jitter's range is zero.
        var share = mSpeedKmh > 0 ? (200 / mSpeedKmh + 3) * dt * (UsingNitro() ? 4 : 1) : 1;
        mSwayNoise = Maths.Lerp(mSwayNoise, Jitter(0.06f * mSpeedKmh), share);
    }

    private void UpdateCameraData(float dt)
    {
        // The speed test ends the braking view near the minimum speed, even if the brake is still
        // held.
        var slowing = (mBrake > Touched || mCrashSlideTimer.IsRunning) && SpeedOverFloor >= 0.1f;
        if (slowing)
        {
            FollowSlowing();
        }
        else if (mGear < KAV_CarMotor.FirstGear)
        {
            FollowCoasting(dt);
        }
        else if (UsingNitro())
        {
            FollowNitro(dt);
        }
        else
        {
            FollowDriving();
        }

        Ease(ref mFollow.Back.CameraStrafe, 0.00819f * Math.Clamp(mLateralAcceleration, -100, 100) + 0.05f * mLateralSpeed, 5);
        // Follows the back camera's height, so it has to come after the case above has eased that.
        // A height of 0.1 under braking gives -0.7.
        mFollow.Orvat.CameraHeight = (slowing && mBrake > Touched ? -7 : -6) * mFollow.Back.CameraHeight;
        if (!UsingNitro())
        {
            ShakeToward(Vector3.Zero, 10 * dt);
        }
    }

    /// <summary>The cameras run up on the car. A knock does what half as much brake would, only sooner.</summary>
    private void FollowSlowing()
    {
        if (ChosenView == ECameraMode.Outside)
        {
            Ease(ref mFollow.Back.CameraTilt, 5, 3);
        }

        Ease(ref mFollow.Inside.CameraFOV, Rush + 61, 2);
        Ease(ref mFollow.Back.CameraFOV, Rush + 60, 2);

        var braking = mBrake > Touched;
        // A knock of magnitude 1 counts as a force of 0.5, like half brake. For the back camera's
        // height and distance its rates are two and a half times those of the brake.
        var force = braking ? mBrake : mSmallCrashMagnitude / 2;
        var orvatFar = 0.006f * SpeedOverFloor + 1.2f * force;
        Ease(ref mFollow.Back.CameraHeight, 0.1f * force, braking ? 3 : 7.5f);
        Ease(ref mFollow.Back.CameraFar, 0.0285f * Rush + 0.7f * force, braking ? 5 : 12.5f);
        Ease(ref mFollow.Inside.CameraFar, 0.0065f * Rush + 0.055f * force, 10);
        Ease(ref mFollow.Orvat.CameraFar, orvatFar, braking ? 5 : 15);
        Ease(ref mFollow.Orvat.CameraTilt, 1.7f * orvatFar, braking ? 10 : 15);
    }

    private void FollowNitro(float dt)
    {
        var outside = ChosenView == ECameraMode.Outside;
        // At 40 m/s over the minimum Rush is 6, so the view heads for 81 degrees, against 66 in
        // plain driving.
        EaseBack(far: 0.03f * Rush - 0.15f, tilt: outside ? -2 : 0, fieldOfView: Rush + 75, height: outside ? -0.1f : 0);
        EaseInside(far: 0.0065f * Rush + 0.0005f, fieldOfView: Rush + 67);
        EaseOrvat(far: 0.003f * SpeedOverFloor - 1, tilt: -0.5f);

        // In the remaining views the rate of 0 leaves the shake as it is.
        var (shake, rate) = ChosenView switch
        {
            ECameraMode.Inside => (0.0025f, 20),
            ECameraMode.Outside => (0.015f, 30),
            ECameraMode.Orvatine => (0.03f, 30),
            _ => (0, 0),
        };
        ShakeToward(Jitter(shake), rate * dt);
    }

    private void FollowDriving()
    {
        var pressed = mThrottle > Touched;
        var throttle = pressed ? mThrottle : 0;
        // Throttle lowers the distance target: with Rush at 6, full throttle turns 0.264 into
        // -0.336.
        EaseBack(far: 0.044f * Rush - 0.6f * throttle, tilt: pressed ? -1.5f : 0, fieldOfView: Rush + 60, height: 0);
        EaseInside(far: 0.0065f * Rush - 0.02f * throttle, fieldOfView: Rush + 61);
        EaseOrvat(far: 0.003f * SpeedOverFloor - 0.4f * throttle, tilt: pressed ? -0.5f : 0);
    }

    private void FollowCoasting(float dt)
    {
        EaseBack(far: 0, tilt: 0, fieldOfView: 61, height: 0, farRate: 3);
        // Taken straight from the back camera, not eased: a dt of 0.02 keeps 94% of its value, and
        // a third of a second or more keeps nothing.
        var remaining = 1 - MathF.Min(3 * dt, 1);
        mFollow.Orvat.CameraFar = mFollow.Back.CameraFar * remaining;
        mFollow.Orvat.CameraTilt = mFollow.Back.CameraTilt * remaining;
    }

    private void EaseBack(float far, float tilt, float fieldOfView, float height, float farRate = 2)
    {
        Ease(ref mFollow.Back.CameraFar, far, farRate);
        Ease(ref mFollow.Back.CameraTilt, tilt, 3);
        Ease(ref mFollow.Back.CameraFOV, fieldOfView, 2);
        Ease(ref mFollow.Back.CameraHeight, height, 3);
    }

    private void EaseInside(float far, float fieldOfView)
    {
        Ease(ref mFollow.Inside.CameraFar, far, 3);
        Ease(ref mFollow.Inside.CameraFOV, fieldOfView, 3);
    }

    private void EaseOrvat(float far, float tilt)
    {
        Ease(ref mFollow.Orvat.CameraFar, far, 3);
        Ease(ref mFollow.Orvat.CameraTilt, tilt, 3);
    }

    private void ShakeToward(Vector3 target, float share) => mFollow.Shake = Maths.Lerp(mFollow.Shake, target, share);

    private static Vector3 Jitter(float range) => new(Rng.Range(-range, range), Rng.Range(-range, range), 0);
}
