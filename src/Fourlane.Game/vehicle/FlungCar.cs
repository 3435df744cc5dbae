namespace Fourlane.Game;

/// <summary>Carries a traffic car up and onto its side after a hit under nitro, and later sets it back on the road.</summary>
public sealed class FlungCar : Component
{
    private const float Delay = 0.2f;
    private const float RiseSeconds = 2;
    private const float RollSeconds = 0.5f;
    private const float FlightSeconds = 3;
    private const float Height = 10;

    private KAVAICar? mCar;
    private float mRoadHeight;
    private Quaternion mUpright;
    private float mSeconds;

    /// <summary>False when the car is in the air already.</summary>
    public static bool Throw(KAVAICar car)
    {
        var flight = car.Object.Get<FlungCar>() ?? car.Object.Add(new FlungCar());
        if (flight.mCar is not null)
            return false;

        Log.Info("NITRO " + car.Object.Name);
        flight.TakeOff(car);
        return true;
    }

    protected override void OnUpdate()
    {
        if (mCar is null)
            return;

        mSeconds += Time.Delta;
        if (mSeconds < FlightSeconds)
        {
            var rolled = Rotations.Slerp(mUpright, Rotations.Euler(0, 0, 90), Progress(RollSeconds));
            Pose(float.Lerp(mRoadHeight, Height, Progress(RiseSeconds)), rolled);
            return;
        }
        Pose(mRoadHeight, mUpright);
        Release();
    }

    /// <summary>Parking the car has put it where it belongs, so the flight only lets go of it.</summary>
    protected override void OnDisable() => Release();

    private void TakeOff(KAVAICar car)
    {
        mCar = car;
        mSeconds = 0;
        mRoadHeight = Transform.LocalPosition.Y;
        mUpright = Transform.LocalRotation;
        car.ShadowPlane.SetActive(false);
        car.IsEnabled = false;
    }

    private void Release()
    {
        if (mCar is not { } car)
            return;
        mCar = null;
        car.IsEnabled = true;
        car.ShadowPlane.SetActive(true);
    }

    /// <summary>From 0 to 1, slowing toward the end.</summary>
    private float Progress(float duration)
    {
        float left = 1 - Math.Clamp((mSeconds - Delay) / duration, 0, 1);
        return 1 - left * left;
    }

    private void Pose(float height, Quaternion rotation)
    {
        Transform.Translate(Vector3.UnitY * (height - Transform.LocalPosition.Y));
        Transform.LocalRotation = rotation;
    }
}
