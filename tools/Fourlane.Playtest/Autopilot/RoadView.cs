namespace Fourlane.Playtest;

/// <summary>A traffic car as a player sees it, measured from the player's car. Speeds are per real second.</summary>
/// <param name="Ahead">Metres along the road, centre to centre.</param>
/// <param name="Speed">Negative when oncoming.</param>
/// <param name="Drift">Its speed to the right.</param>
/// <param name="Signal">The side it indicates: -1 left, 1 right, 0 neither.</param>
public readonly record struct Sighting(float X, float Ahead, float HalfWidth, float HalfLength, float Speed, float Drift, int Signal);

/// <summary>All that the autopilot knows: what can be seen through the windscreen and felt through the wheel.</summary>
public sealed class RoadView
{
    private const float SightAhead = 330;
    private const float SightBehind = 30;

    // The car follows the keys through two lags, in real seconds: the input filter, then the tyres.
    public const float TyreLag = 0.075f;

    public List<Sighting> Traffic { get; } = [];

    public float X { get; private set; }

    public float HalfWidth { get; private set; }

    public float HalfLength { get; private set; }

    /// <summary>Metres a real second.</summary>
    public float Speed { get; private set; }

    /// <summary>What full throttle was last felt to add to the speed in a second.</summary>
    public float Pull { get; private set; } = 3;

    /// <summary>What the brakes can be trusted to take off it.</summary>
    public float Braking { get; private set; }

    /// <summary>Metres a real second sideways, with a key held.</summary>
    public float FullDrift { get; private set; }

    public float KeyLag { get; private set; }

    /// <summary>The x that the tyres are taking the car to.</summary>
    public float SteeredX { get; private set; }

    /// <summary>The x at which the car would come to run straight if no key were pressed from now on.</summary>
    public float RestX { get; private set; }

    /// <param name="car">The player's car.</param>
    /// <param name="traffic">The cars around it.</param>
    /// <param name="throttleSeconds">The time since the last look if the throttle was held, else 0.</param>
    public void Look(KAV_CarMechanism car, KAV_CarManager traffic, float throttleSeconds)
    {
        const float Pace = KAVPilorControl.Game.TimeScale;
        var position = car.Transform.Position;
        var filterRate = (KAVPlayerData.Instance.ControllerSensitivity * 0.8f + 0.1f) * 0.2f;
        var setup = car.Object.Require<KAV_CarSetup>();
        if (throttleSeconds > 0)
        {
            Pull = float.Lerp(Pull, Math.Clamp((car.GetSpeedMs() * Pace - Speed) / throttleSeconds, 0, 15), 0.15f);
        }

        Braking = 0.09f * setup.Brake;
        (X, HalfWidth, HalfLength, Speed) = (position.X, car.GetSize().X / 2, car.GetSize().Z / 2, car.GetSpeedMs() * Pace);
        FullDrift = setup.Handling * 8 + car.GetSpeed() * car.HandlingVsSpeedInc;
        KeyLag = (1 - filterRate) / filterRate * Time.RealDelta;
        SteeredX = X + car.GetLateralSpeedMs() * TyreLag;
        RestX = SteeredX + car.GetSteer() * FullDrift * KeyLag;

        Traffic.Clear();
        for (var i = 0; i < traffic.VehiclesOnRoad.Count; i++)
        {
            var other = traffic.VehiclesOnRoad[i];
            var ahead = other.Transform.Position.Z - position.Z;
            if (other.IsEnabled && ahead is > -SightBehind and < SightAhead)
            {
                var heading = other.IsInverse ? -1 : 1;
                Traffic.Add(new Sighting(
                    other.Transform.Position.X, ahead, other.mWidth / 2, other.mLength / 2, heading * other.CurrentSpeed * Pace,
                    other.CurrentVelocity.X * Pace, heading * other.mBackLightController.SignalledSide));
            }
        }
    }
}
