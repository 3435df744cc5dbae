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
    private Vector3 mRoadPosition;
    private Quaternion mUpright;
    private float mSeconds;
    private bool mIsThrown;

    /// <summary>False when the car is in the air already.</summary>
    public static bool Throw(KAVAICar car)
    {
        if (car.Object.Get<FlungCar>() is { mIsThrown: true })
        {
            return false;
        }

        Log.Info("NITRO " + car.Object.Name);
        PutBackLater(car, car.Transform.LocalPosition, car.Transform.LocalRotation).mIsThrown = true;
        car.ShadowPlane.SetActive(false);
        car.IsEnabled = false;
        return true;
    }

    /// <summary>Gives the car this local pose once a flight's time is over, unless it is parked before then.</summary>
    public static FlungCar PutBackLater(KAVAICar car, Vector3 position, Quaternion rotation)
    {
        var flight = car.Object.Get<FlungCar>() ?? car.Object.Add(new FlungCar());
        (flight.mCar, flight.mRoadPosition, flight.mUpright, flight.mSeconds) = (car, position, rotation, 0);
        return flight;
    }

    protected override void OnUpdate()
    {
        if (mCar is null)
        {
            return;
        }

        mSeconds += Time.Delta;
        if (mSeconds >= FlightSeconds)
        {
            (Transform.LocalPosition, Transform.LocalRotation) = (mRoadPosition, mUpright);
            Release();
        }
        else if (mIsThrown)
        {
            var height = float.Lerp(mRoadPosition.Y, Height, Progress(RiseSeconds));
            Transform.Translate(Vector3.UnitY * (height - Transform.LocalPosition.Y));
            Transform.LocalRotation = Quaternion.Slerp(mUpright, Rotations.Euler(0, 0, 90), Progress(RollSeconds));
        }
    }

    /// <summary>Parking the car has put it where it belongs, so the flight only lets go of it.</summary>
    protected override void OnDisable() => Release();

    private void Release()
    {
        if (mCar is not { } car)
        {
            return;
        }

        (mCar, mIsThrown) = (null, false);
        car.IsEnabled = true;
        car.ShadowPlane.SetActive(true);
    }

    /// <summary>From 0 to 1, slowing toward the end.</summary>
    private float Progress(float duration)
    {
        var left = 1 - Maths.Clamp01((mSeconds - Delay) / duration);
        return 1 - left * left;
    }
}
