/*
 * Records runs, plays them back and checks the files they leave. Most tests start from
 * RecordAStandingCar, which leaves both a record in memory and a file at RunPath; they then build
 * a ghost or replay car from it, damage the file, or record over it. One test makes a whole ground
 * run under a foreign culture, and the last exercises the separate path recorder across a
 * relaunch.
 */
using System.Globalization;
using Fourlane.Game.Recording;

namespace Fourlane.Tests;

public sealed class RecordingTests : GameTest
{
    private static string RunPath => DataFolder.PathOf(QUVTools.GetFileName());

    [Fact]
    public void AGhostFollowsTheRunReadBackFromItsFile()
    {
        // Turkish writes decimals with a comma and has its own casing of the letter i, so a file
        // written or read by the current culture would break the figures checked below.
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");

        var figures = new GroundRun(Game).Run();

        Assert.InRange(figures.GhostMaxOffPath, 0, 1);
        Assert.InRange(Stage.Find<KAVGhostController>()!.Transform.Position.Z, 300, 1000);
        var lines = File.ReadAllLines(RunPath);
        // The file has 14 fixed lines and nine for each sample, so 100 samples make 914 lines.
        Assert.Equal(14 + 9 * figures.Samples, lines.Length);
        Assert.Equal(["False", "0.16", "119", "y"], lines[6..10]);
    }

    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(5, 0.0527)]
    [InlineData(30, 47 / 255.0)]
    public void AGhostFadesAsThePlayerComesNear(float distance, double alpha)
    {
        var car = RecordAStandingCar();
        var ghost = KAVCarUtils.Instance.CreateGhostCar(car.Object, "OpponentVehicle");
        ghost.Transform.Translate(Vector3.UnitX * distance);

        // The alpha is read with no frame in between, so the fade must already be in force when
        // playback starts.
        ghost.Require<KAVGhostController>().StartPlay(reset: true, car.CurrentRecordData);

        Assert.All(ghost.AllBelow<MeshRenderer>(),
            renderer => Assert.Equal(alpha, renderer.Material!.Colors[ShaderProperties.TintColor].A, 0.001));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACopyIsStrippedForPlaybackAndHiddenUntilItPlays(bool isGhost)
    {
        var (car, utils) = (RecordAStandingCar(), KAVCarUtils.Instance);
        var copy = isGhost ? utils.CreateGhostCar(car.Object, "OpponentVehicle") : utils.CreateReplayCar(car.Object, "OpponentVehicle");
        var playback = copy.Require<KAVGhostController>();
        Game.Step(3);
        Assert.DoesNotContain(copy.AllBelow<MeshRenderer>(), renderer => renderer.IsEnabled);

        playback.StartPlay(reset: true, car.CurrentRecordData);
        Game.Step(3);
        playback.StopPlay();

        // The two kinds end differently: a ghost vanishes when playback stops, while a replay car
        // stays in view.
        Assert.All(copy.AllBelow<MeshRenderer>(), renderer => Assert.NotEqual(isGhost, renderer.IsEnabled));
        object?[] keptByAReplayCar = [copy.GetBelow<BoxCollider>(), copy.Get<KAVCTrysController>(), copy.Find("Flares")];
        // A part must be missing from the ghost and present on the replay car, so "is null" has to
        // equal isGhost.
        Assert.All(keptByAReplayCar, part => Assert.Equal(isGhost, part is null));
        Assert.Equal((4, 0), (copy.AllBelow<WheelCollider>().Count(), copy.AllBelow<SoundSource>().Count()));
    }

    /// <summary>
    /// Line numbers count from zero, so 15 is the second line of the first sample, after the 14
    /// fixed ones. "99999999999" does not fit a 32-bit integer, and "NaN" is text that a float
    /// parser accepts, so parsing alone would not reject it.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(0, "2")]
    [InlineData(0, "2000000000")]
    [InlineData(2, "perhaps")]
    [InlineData(4, "99999999999")]
    [InlineData(15, "NaN")]
    public void ADamagedFileGivesNoRecord(int line, string text)
    {
        RecordAStandingCar();
        var lines = File.ReadAllLines(RunPath);
        // Loading the file before it is changed proves that the null below comes from the one
        // altered line.
        Assert.NotNull(KavPlayercar.LoadRecordFromDisk(RunPath));
        lines[line] = text;
        File.WriteAllLines(RunPath, lines);

        Assert.Null(KavPlayercar.LoadRecordFromDisk(RunPath));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void TheEarlierRunIsKeptUnlessTheCallerInsistsAndTheWriteSucceeds(bool insists, bool isDiskRefusing, bool isKept)
    {
        var car = RecordAStandingCar();
        var earlier = File.ReadAllText(RunPath);
        if (isDiskRefusing)
        {
            // A folder with the name of the temporary file makes the write fail, and the earlier
            // run must survive that.
            Directory.CreateDirectory(RunPath + ".new");
        }

        car.StartRecord();
        Game.Wait(1);

        // The caller gets its record even when the disk refuses or the earlier file is kept.
        Assert.NotNull(car.StopRecord(insists, aSaveToDiskEnabled: true));
        Assert.Equal(isKept, File.ReadAllText(RunPath) == earlier);
    }

    [Fact]
    public void ThePathRecorderPlaysInOneLaunchWhatItRecordedInAnother()
    {
        var runner = Stage.Create("runner");
        Assert.Null(QUVRecordMan.Instance.Init("lap", mode: 1));
        QUVRecordMan.Instance.StartRecord(runner, "runner");
        Tween.Move(runner.Transform, new Vector3(3, 0, 20), 2);
        Game.Wait(3);
        QUVRecordMan.Instance.StopRecord(aSaveToDisk: true, aDistanceTravelled: 20);

        // A later run that cannot be written must leave this one as it is.
        Directory.CreateDirectory(DataFolder.PathOf("lap_chge.new"));
        // This second run reports a distance of 0, so the 20 read after the relaunch shows that it
        // did not replace the first.
        QUVRecordMan.Instance.StartRecord(runner, "runner");
        QUVRecordMan.Instance.StopRecord(aSaveToDisk: true, aDistanceTravelled: 0);

        Game.Relaunch();
        var follower = Stage.Create("follower");
        Assert.Equal(20, QUVRecordMan.Instance.Init("lap", mode: 1)!.mFloatMetaData0);
        QUVRecordMan.Instance.StartPlay(follower);
        Game.Wait(3);

        Assert.Equal(0, Vector3.Distance(new Vector3(3, 0, 20), follower.Transform.Position), 0.1);
    }

    /// <summary>
    /// A file is written even though aSaveToDisk is false, because there is no earlier run to
    /// protect; callers rely on finding it at RunPath. No time passes between start and stop, so
    /// the record is of a car at rest.
    /// </summary>
    private KAVControllerCar RecordAStandingCar()
    {
        var car = Game.LoadProvingGround().PlaceCar(ProvingGround.Asphalt);
        car.StartRecord();
        car.StopRecord(aSaveToDisk: false, aSaveToDiskEnabled: true);
        return car;
    }
}
