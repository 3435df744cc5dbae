using Fourlane.Game.Recording;

namespace Fourlane.Playtest;

/// <param name="TopSpeed">In km/h.</param>
/// <param name="StopMetres">From the top speed.</param>
/// <param name="Samples">In the record, as read back from its file.</param>
/// <param name="GhostMaxOffPath">Metres between the ghost and the nearest point of the driven path.</param>
public sealed record GroundFigures(float TopSpeed, float StopMetres, int Samples, float GhostMaxOffPath);

/// <summary>A scripted run on the proving ground: away, a slalom, flat out and a stop. It is recorded, and played back twice.</summary>
public sealed class GroundRun(Driver game)
{
    private const float SlalomFrom = 2, SlalomUntil = 8, BrakeAt = 14;
    private const float GhostDelay = 0.2f, ShotAt = 3.4f;

    private readonly ProvingGround ground = game.LoadProvingGround();
    private readonly List<Vector3> path = [];

    public GroundFigures Run(string? shot = null)
    {
        var (topSpeed, stopMetres) = DriveAndRecord();
        var record = KavPlayercar.LoadRecordFromDisk(DataFolder.PathOf(QUVTools.GetFileName()))
            ?? throw new PlaytestException("The run was not stored.");
        return new GroundFigures(topSpeed, stopMetres, record.RecordList.Count, PlayBack(record, shot));
    }

    private static void Drive(KAVControllerCar car, float time)
    {
        var swing = time is > SlalomFrom and < SlalomUntil ? 1.5f * float.SinPi((time - SlalomFrom) / 1.5f) : 0;
        var heading = Maths.DeltaAngle(0, car.Transform.Euler.Y);
        car.SetAutoShiftGearFromThrottleAndBrake(time < BrakeAt);
        car.SetThrottle(time is >= 0 and < BrakeAt ? 1 : 0);
        car.SetBrake(time < BrakeAt ? 0 : 1);
        car.SetSteer(Math.Clamp((5 * swing - heading) / 30, -1, 1));
    }

    private (float TopSpeed, float StopMetres) DriveAndRecord()
    {
        var car = ground.PlaceCar(ProvingGround.Asphalt);
        game.Wait(1);
        var start = Time.RealNow;
        car.StartRecord();
        game.BeforeFrame = () =>
        {
            Drive(car, Time.RealNow - start);
            path.Add(car.Transform.Position);
        };
        game.Wait(BrakeAt);
        var (topSpeed, brakingFrom) = (car.GetSpeed(), car.Transform.Position);
        game.WaitUntil(() => car.GetSpeed() < 0.1f);
        game.BeforeFrame = null;
        car.StopRecord(aSaveToDisk: true, aSaveToDiskEnabled: true);
        return (topSpeed, Vector3.Distance(brakingFrom, car.Transform.Position));
    }

    /// <summary>The replay car leads, the ghost follows it, and the real car drives the script again beside them.</summary>
    private float PlayBack(KavRe record, string? shot)
    {
        var car = ground.PlaceCar(ProvingGround.Asphalt + new Vector3(8, 0, 0));
        var replay = KAVCarUtils.Instance.CreateReplayCar(car.Object, "OpponentVehicle").Require<KAVGhostController>();
        var ghost = KAVCarUtils.Instance.CreateGhostCar(car.Object, "OpponentVehicle").Require<KAVGhostController>();
        var (offPath, isFinished, start) = (0f, false, Time.RealNow);
        ghost.OnFinishedEvent += () => isFinished = true;
        car.DemoGUI = true;
        foreach (var player in new[] { replay, ghost })
        {
            player.SetRecordData(record);
            player.SeekIndex(0);
        }

        game.BeforeFrame = () =>
        {
            Drive(car, Time.RealNow - start - GhostDelay);
            offPath = MathF.Max(offPath, path.Min(point => Vector3.Distance(point, ghost.Transform.Position)));
        };
        replay.StartPlay(reset: true, record);
        game.Wait(GhostDelay);
        ghost.StartPlay(reset: true, record);
        game.Wait(ShotAt);
        if (shot is not null)
        {
            game.Shot(shot);
        }

        game.WaitUntil(() => isFinished);
        return offPath;
    }
}
