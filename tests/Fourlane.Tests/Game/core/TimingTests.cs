/*
 * Checks countdowns, delayed calls, repeaters, edge delays, pulse trains and the roll-over and
 * stop sensors. Those that run by themselves are started on the Body that the constructor places
 * on the stage, and they advance as the test waits. The polled ones move on only when the test
 * calls them. Callbacks write into a shared list, so one comparison covers both their number and
 * their order.
 */
namespace Fourlane.Tests;

public sealed class TimingTests : GameTest
{
    private readonly Body host;
    private readonly List<string> heard = [];

    public TimingTests() => host = Stage.Create("Host").Add<Body>();

    /// <summary>
    /// The third argument is the timer's speed: 3.8 / 1.4 is about 2.71 real seconds. In game time
    /// a scale of 1.2 shortens that to about 2.26, while a real-time timer ignores even a near-zero
    /// scale.
    /// </summary>
    [Theory]
    [InlineData(true, 1.2f, 3.8f / 1.4f)]
    [InlineData(true, 0.00001f, 3.8f / 1.4f)]
    [InlineData(false, 1.2f, 3.8f / 1.4f / 1.2f)]
    public void ACountdownRunsInRealOrInGameTime(bool realTime, float timeScale, float lasts)
    {
        Time.Scale = timeScale;
        var timer = new QUVTimer(3.8f, "Start", 1.4f, realTime);

        timer.Start(host);
        Game.WaitUntil(() => !timer.IsRunning);

        Assert.Equal(lasts, Time.RealNow, 0.03f);
    }

    [Fact]
    public void ACountdownTellsItsSecondsAndThenItsEndButNotTheTimeThatIsAdded()
    {
        var timer = new QUVTimer(1.5f, "Race", realTime: false);
        timer.OnIntegerSubTick += second => heard.Add($"{second}");
        timer.OnLastTick += () => heard.Add("last");
        timer.OnTick += () => heard.Add("tick");
        timer.SetTickCallback(() => heard.Add("action"));

        timer.Start(host);
        // The value jumps from 1.5 to 2.5. The jump itself is not reported, only the seconds
        // passed on the way down.
        timer.Value += 1;
        Game.Wait(4);

        Assert.Equal(["2", "1", "0", "tick", "action", "last"], heard);
    }

    [Fact]
    public void APausedCountdownResumesAStoppedOneStartsOverAndNeitherCountsTwice()
    {
        var timer = new QUVTimer(10, "Race", realTime: false);
        timer.Start(host);
        Game.Wait(2);

        timer.Pause();
        timer.Start(host);
        Game.Wait(2);
        // 10 - 2 - 2 = 6; a second count started beside the first would give 4.
        Assert.Equal(6, timer.Value, 0.05f);

        timer.Stop();
        timer.Start(host, delay: 1);
        Game.Wait(2);
        // After Stop the count begins at 10 again and loses one second of the two to the delay,
        // which leaves 9.
        Assert.Equal(9, timer.Value, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACountdownRepeatsByItselfOrWhenItsHandlerRestartsIt(bool byItself)
    {
        var timer = new QUVTimer(1, "Beat", realTime: true) { AutoStart = byItself };
        timer.SetTickCallback(() =>
        {
            heard.Add("beat");
            if (!byItself)
            {
                // Stop comes first so that Start begins a full second again.
                timer.Stop();
                timer.Start(host);
            }
        });

        timer.Start(host);
        Game.Wait(3.5f);

        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void DelayedCallsRunThroughAPauseUnlessCancelledOrOnAnInactiveHost()
    {
        Time.Scale = 0.00001f;
        var inactive = Stage.Create("Off").Add<Body>();
        inactive.Object.SetActive(false);
        // No delay means that the call runs inside the constructor, even on an inactive host; the
        // delayed one below is dropped.
        _ = new InvokeDelay(inactive, 0, () => heard.Add("at once"));
        _ = new InvokeDelay(inactive, 0.5f, () => heard.Add("dropped"));
        new InvokeDelay(host, 0.5f, () => heard.Add("cancelled")).Cancel();
        new InvokeDelay().InvokeLater(host, 1, heard.Add, "later");

        Game.Wait(0.95f);
        Assert.Equal(["at once"], heard);
        Game.Wait(0.1f);
        Assert.Equal(["at once", "later"], heard);
    }

    [Fact]
    public void ARepeaterEndsWithItsLastActionUnlessItIsCancelled()
    {
        var (finished, cancelled) = (new KAVBehaviourTime(), new KAVBehaviourTime());
        // The first step runs within Tick itself, so "once" is heard before Cancel. The 0.04
        // seconds bound the whole run, after which the last action follows.
        finished.Tick(host, 0.04f, () => heard.Add($"step {Time.Frame}"), () => heard.Add($"last {Time.Frame}"));
        cancelled.Tick(host, 0.04f, () => heard.Add("once"), () => heard.Add("never"));

        cancelled.Cancel();
        Game.Wait(1);

        Assert.Equal(["step 0", "once", "step 1", "step 2", "last 4"], heard);
        Assert.False(finished.IsRunning || cancelled.IsRunning);
    }

    /// <summary>
    /// Three calls make 0.75 seconds, still under 0.8, so a changed input is held back for three
    /// calls and passes at the fourth. The off delay bridges the single 0 in the first row.
    /// </summary>
    [Theory]
    [InlineData("1110111111", "1110000111", "1111111111")]
    [InlineData("0110000011", "0000000011", "0111110011")]
    public void TheDelayCountersHoldBackAnEdge(string input, string onDelay, string offDelay)
    {
        var (on, off) = (new QUVDelayTimerON(0.8f), new QUVWaitTime(0.8f));

        Assert.Equal(onDelay, string.Concat(input.Select(bit => on.Run(bit == '1', 0.25f) ? '1' : '0')));
        Assert.Equal(offDelay, string.Concat(input.Select(bit => off.Run(bit == '1', 0.25f) ? '1' : '0')));
    }

    [Fact]
    public void ThePolledTimersCountRealTime()
    {
        Time.Scale = 3;
        var down = new Game.Timer(1, start: true, "Down");
        Game.Wait(0.5f);
        Assert.False(Game.TryWaitUntil(down.Tick, 0.25f));
        down.Pause();
        down.Start();
        Game.WaitUntil(down.Tick);
        // This timer counts only while it is polled: the first 0.5 seconds do not count, and the
        // pause keeps the 0.25 already counted, so it ends at 0.5 + 1.
        Assert.Equal(1.5f, Time.RealNow, 0.04f);

        var up = new KAVRealTimer(1, start: false, "Up") { AutoStart = true };
        up.Start();
        Game.Wait(1.5f);
        Assert.True(up.Tick());
        Game.WaitUntil(up.Tick);
        // This one also counts time without polls, so it is due at the first Tick, at about 3
        // seconds. It restarts from that Tick, not from when it fell due, and ends at 4.
        Assert.Equal(4, Time.RealNow, 0.06f);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 1)]
    public void APulseTrainIsHighFirstAndEndsAfterItsCount(int count, int pulses)
    {
        // Makes each frame worth 0.125 game seconds, and the step below brings that into effect
        // before the train is read.
        Time.Scale = 0.125f * Driver.FramesPerSecond;
        Game.Step();
        var train = new CurrentInterval(low: 0.45f, high: 0.25f, count);
        train.Start();

        var output = string.Concat(Enumerable.Range(0, 24).Select(_ => train.Output() ? '1' : '0'));

        // Each pulse is one high and five low calls; a count of 0 still gives one pulse, and the
        // output then stays low.
        Assert.Equal(string.Concat(Enumerable.Repeat("100000", pulses)).PadRight(24, '0'), output);
    }

    [Fact]
    public void ARollOverIsReportedOnceEachTime()
    {
        host.Transform.Euler = new Vector3(0, 40, 170);
        _ = new KAVSensor(host, host.Transform, time: 1, angle: 90, () => heard.Add($"{Time.RealNow:0.0}"));
        Game.Wait(3.1f);
        // Turning back within the angle re-arms the sensor; the roll to -120 shows that the other
        // side counts as well.
        host.Transform.Euler = new Vector3(0, 40, -30);
        Game.Wait(1);
        host.Transform.Euler = new Vector3(0, 40, -120);
        Game.Wait(3);

        Assert.Equal(["1.0", "5.2"], heard);
    }

    [Fact]
    public void AStopIsReportedOnlyWithinTheTimeAllowed()
    {
        host.Velocity = Vector3.UnitZ;
        var hasty = new KAVSensorStop(host, 0.1f, 0.5f, maxTime: 1.2f, () => heard.Add("hasty"));
        var patient = new KAVSensorStop(host, 0.1f, 0.5f, maxTime: 5, () => heard.Add($"{Time.RealNow:0.0}"));
        Game.Wait(1);
        host.Velocity = Vector3.Zero;
        Game.Wait(2);

        // The body halts at 1 second and must stay still for 0.5, so the report comes at 1.5,
        // after the hasty sensor has given up at 1.2.
        Assert.Equal(["1.5"], heard);
        Assert.False(hasty.IsRunning() || patient.IsRunning());
    }

    /// <summary>
    /// Serves as host for the timers and gives the stop sensor a velocity that the test sets by
    /// hand.
    /// </summary>
    private sealed class Body : Component, IMovingBody
    {
        public Vector3 Velocity { get; set; }
    }
}
