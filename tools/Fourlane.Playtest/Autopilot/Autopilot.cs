namespace Fourlane.Playtest;

/// <summary>What the autopilot is after, besides getting on as fast as it safely can.</summary>
public sealed record DrivingStyle(bool SeeksNearMisses = true, bool SeeksOppositeLane = false, bool UsesNitro = false)
{
    /// <summary>Near misses always pay, in points or in seconds; the opposite lane pays only where points are asked for.</summary>
    public static DrivingStyle ForThisRace() => new(SeeksOppositeLane:
        LevelDesing.Instance is { WayType: LevelDesing.EWayType.eTWO_WAY, ModeType: LevelDesing.EModeType.eCARRIER }
        && GameManager.SelectedLevel?.Type == KAVPlayerData.CarrierInfo.ECarrierInfoType.ePointBased);
}

/// <summary>Drives the race on stage by the keys, from what a player sees. Call <see cref="Drive"/> before every frame.</summary>
public sealed class Autopilot(DrivingStyle style)
{
    private const int FramesPerPlan = 3;

    // The brake eases on and lets go at once, so a tap on it does next to nothing.
    private const int LeastPlansBraking = 6;

    // A line that costs less than this is comfortable, and no slower one is looked for.
    private const float ComfortableCost = 4;

    /// <summary>The ways to use the pedals, from the fastest down, and what the lost time counts against each.</summary>
    private static readonly (bool Throttle, float BrakeSeconds, float Cost)[] PedalChoices =
        [(true, 0, 0), (false, 0, 12), (false, 0.4f, 20), (false, 1, 32), (false, 3, 50)];

    private readonly RoadView view = new();
    private readonly HazardMap map = new();
    private readonly LinePlanner planner = new();
    private readonly HashSet<Key> held = [];
    private int keyFrames;
    private int plansBraking;
    private int frames;

    public void Drive()
    {
        if (GameManager.IsDestroyed || !GameManager.Instance.IsRacing)
        {
            LetGo();
            return;
        }

        if (frames++ % FramesPerPlan == 0)
        {
            Plan(GameManager.Instance);
        }

        Set(Key.Left, keyFrames < 0);
        Set(Key.Right, keyFrames > 0);
        keyFrames -= Math.Sign(keyFrames);
    }

    public void LetGo()
    {
        foreach (var key in held)
        {
            Input.ReportKey(key, isDown: false);
        }

        held.Clear();
        frames = plansBraking = 0;
    }

    private void Plan(GameManager race)
    {
        var car = race.PlayerVehicle.Require<KAV_CarMechanism>();
        view.Look(car, race.Object.Require<KAV_CarManager>(), held.Contains(Key.Up) ? FramesPerPlan * Time.RealDelta : 0);

        var (least, pedals) = (float.MaxValue, PedalChoices[0]);
        foreach (var choice in PedalChoices)
        {
            if (choice.BrakeSeconds == 0 && plansBraking is > 0 and < LeastPlansBraking)
            {
                continue;
            }

            if (least <= choice.Cost + ComfortableCost)
            {
                break;
            }

            var line = PlanWith(choice.Throttle, choice.BrakeSeconds);
            if (line.Cost + choice.Cost < least)
            {
                (least, pedals, keyFrames) = (line.Cost + choice.Cost, choice, line.KeyFrames);
            }
        }

        plansBraking = pedals.BrakeSeconds > 0 ? plansBraking + 1 : 0;
        Set(Key.Up, pedals.Throttle);
        Set(Key.Down, pedals.BrakeSeconds > 0);
        Set(Key.E, !pedals.Throttle);
        Set(Key.F, style.UsesNitro && !held.Contains(Key.F) && !car.UsingNitro() && car.GetNitroLevel() > 0);
    }

    private Line PlanWith(bool throttle, float brakeSeconds)
    {
        const float Slowest = 11.111f * KAVPilorControl.Game.TimeScale;
        Span<float> travelled = stackalloc float[HazardMap.Steps + 1];
        var speed = view.Speed;
        for (var step = 0; step < HazardMap.Steps; step++)
        {
            var bite = MathF.Min(1, (step + plansBraking / 2f) / 3);
            var change = throttle ? view.Pull : step * HazardMap.StepSeconds < brakeSeconds ? -view.Braking * bite : 0;
            speed = MathF.Max(Slowest, speed + change * HazardMap.StepSeconds);
            travelled[step + 1] = travelled[step] + speed * HazardMap.StepSeconds;
        }

        map.Draw(view, travelled, style);
        return planner.Plan(view, map);
    }

    private void Set(Key key, bool isDown)
    {
        if (isDown ? held.Add(key) : held.Remove(key))
        {
            Input.ReportKey(key, isDown);
        }
    }
}
