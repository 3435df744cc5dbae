namespace Fourlane.Playtest;

/// <summary>What it would cost to be at each x across the road, in each tenth of the coming seconds. Rewards are negative.</summary>
public sealed class HazardMap
{
    public const int Steps = 26;
    public const float StepSeconds = 0.1f;

    /// <summary>No touch costs less. One costs more the harder it is, and the less time there is to think again.</summary>
    public const float LeastTouch = 150;

    private const float HalfRoad = 7.5f;
    private const float CellWidth = 0.05f;
    private const int Cells = (int)(2 * HalfRoad / CellWidth);

    // Gaps between two cars' flanks, in metres.
    private const float TouchingGap = 0.14f;
    private const float SafeGap = 0.3f;
    private const float NearMissGap = 0.58f;

    private const float NearMissReward = 12;

    // How fast traffic moves over once it has signalled, in metres a real second.
    private const float LaneChangeDrift = 1f;

    private readonly float[][] dangers = [.. Enumerable.Range(0, Steps).Select(_ => new float[Cells])];
    private readonly float[][] rewards = [.. Enumerable.Range(0, Steps).Select(_ => new float[Cells])];

    public float DangerAt(int step, float x) => dangers[step][CellOf(x)];

    public float RewardAt(int step, float x) => rewards[step][CellOf(x)];

    /// <param name="view">The road now.</param>
    /// <param name="travelled">The metres that the car will have covered before each step, and after the last.</param>
    /// <param name="style">What the driver is after.</param>
    public void Draw(RoadView view, ReadOnlySpan<float> travelled, DrivingStyle style)
    {
        var edge = KAV_CarMechanism.RoadEdge - view.HalfWidth - 0.1f;
        for (var step = 0; step < Steps; step++)
        {
            Array.Clear(dangers[step]);
            Array.Clear(rewards[step]);
            Add(dangers[step], -HalfRoad, -edge, 5);
            Add(dangers[step], edge, HalfRoad, 5);
            Add(rewards[step], -HalfRoad, -0.3f, style.SeeksOppositeLane ? -0.6f : 0);
            foreach (var car in view.Traffic)
            {
                DrawCar(view, car, step, travelled, style);
            }
        }
    }

    private static int CellOf(float x) => Math.Clamp((int)((x + HalfRoad) / CellWidth), 0, Cells - 1);

    private static void Add(float[] row, float from, float to, float cost)
    {
        for (int cell = CellOf(from), last = CellOf(to); cost != 0 && cell <= last; cell++)
        {
            row[cell] += cost;
        }
    }

    private void DrawCar(RoadView view, Sighting car, int step, ReadOnlySpan<float> travelled, DrivingStyle style)
    {
        var reach = view.HalfWidth + car.HalfWidth;
        var isFollowing = car.Ahead < -view.HalfLength - car.HalfLength && MathF.Abs(car.X - view.X) < reach;
        if (isFollowing)
        {
            return;
        }

        var seconds = (step + 1) * StepSeconds;
        var before = car.Ahead + car.Speed * (seconds - StepSeconds) - travelled[step];
        var after = car.Ahead + car.Speed * seconds - travelled[step + 1];
        var meeting = new Meeting(step, seconds, reach, view.HalfLength + car.HalfLength, before, after);
        DrawDanger(car, meeting);

        // A near miss is counted as the player's nose draws level with the other car's far end.
        var level = view.HalfLength - car.HalfLength + 1;
        if (style.SeeksNearMisses && car.Signal == 0 && before > level - 1 && after < level + 1 && meeting.Closing > 0)
        {
            var reward = -NearMissReward * MathF.Sqrt(meeting.Trust) * MathF.Min(1, meeting.Closing / 2);
            Add(rewards[step], car.X - reach - NearMissGap, car.X - reach - SafeGap, reward);
            Add(rewards[step], car.X + reach + SafeGap, car.X + reach + NearMissGap, reward);
        }
    }

    private void DrawDanger(Sighting car, Meeting meeting)
    {
        var (row, seconds, reach) = (dangers[meeting.Step], meeting.Seconds, meeting.Reach);
        var left = car.X - reach + seconds * MathF.Min(0, car.Signal < 0 ? -LaneChangeDrift : car.Drift);
        var right = car.X + reach + seconds * MathF.Max(0, car.Signal > 0 ? LaneChangeDrift : car.Drift);
        var gapAhead = meeting.GapAhead - 1 - 1.5f * seconds;
        if (gapAhead >= 0)
        {
            // About to run into it: better to have pulled out already.
            Add(row, left, right, gapAhead < 3 * meeting.Closing ? 1.2f * meeting.Closing / (1 + gapAhead / 4) : 0);
            return;
        }

        if (meeting.GapBehind > 0.3f + 0.5f * seconds)
        {
            return;
        }

        Add(row, left - SafeGap, right + SafeGap, 6);
        Add(row, left - TouchingGap, right + TouchingGap, LeastTouch);

        // The cost climbs towards the car's middle, so that where every line is bad, the least bad still leads out.
        var isAlongside = meeting.GapAhead < 0 && meeting.GapBehind < 0;
        var blow = (isAlongside ? 100 : 40) * meeting.Trust * (0.3f + MathF.Abs(meeting.Closing));
        var middle = car.X + car.Drift * seconds;
        for (var halfWidth = reach; halfWidth > reach / 2; halfWidth -= 0.2f)
        {
            Add(row, middle - halfWidth, middle + halfWidth, halfWidth == reach ? 2 * blow : blow / 2);
        }
    }

    /// <summary>Where a car is along the road, from the player's, before and after one step.</summary>
    /// <param name="Reach">The two cars' half widths together.</param>
    /// <param name="Length">Their half lengths together.</param>
    private readonly record struct Meeting(int Step, float Seconds, float Reach, float Length, float Before, float After)
    {
        public float Closing => Before - After;

        public float GapAhead => MathF.Min(Before, After) - Length;

        public float GapBehind => -MathF.Max(Before, After) - Length;

        /// <summary>From 1 now, down towards 0 where there is time to think again.</summary>
        public float Trust => 1 / (1 + Seconds * Seconds);
    }
}
