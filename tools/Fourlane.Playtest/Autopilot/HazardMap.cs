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

    // How fast traffic moves over once it has signalled, in metres a real second.
    private const float LaneChangeDrift = 1f;

    private readonly float[][] dangers = [.. Enumerable.Range(0, Steps).Select(_ => new float[Cells])];
    private readonly float[][] rewards = [.. Enumerable.Range(0, Steps).Select(_ => new float[Cells])];

    public float DangerAt(int step, float x) => dangers[step][CellOf(x)];

    public float RewardAt(int step, float x) => rewards[step][CellOf(x)];

    /// <param name="view">The road now.</param>
    /// <param name="travelled">The metres that the player's car will have covered at the start of each step, and at the end of the last.</param>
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
        for (int cell = CellOf(from), last = CellOf(to); cell <= last; cell++)
        {
            row[cell] += cost;
        }
    }

    private void DrawCar(RoadView view, Sighting car, int step, ReadOnlySpan<float> travelled, DrivingStyle style)
    {
        var seconds = (step + 1) * StepSeconds;
        var aheadBefore = car.Ahead + car.Speed * (seconds - StepSeconds) - travelled[step];
        var aheadAfter = car.Ahead + car.Speed * seconds - travelled[step + 1];
        var reach = view.HalfWidth + car.HalfWidth;
        var isFollowing = car.Ahead < -view.HalfLength - car.HalfLength && MathF.Abs(car.X - view.X) < reach;
        if (isFollowing)
        {
            return;
        }

        var left = car.X - reach + seconds * MathF.Min(0, car.Signal < 0 ? -LaneChangeDrift : car.Drift);
        var right = car.X + reach + seconds * MathF.Max(0, car.Signal > 0 ? LaneChangeDrift : car.Drift);
        var length = view.HalfLength + car.HalfLength;
        var gapAhead = MathF.Min(aheadBefore, aheadAfter) - length - 1 - 1.5f * seconds;
        var gapBehind = -MathF.Max(aheadBefore, aheadAfter) - length - 0.3f - 0.5f * seconds;
        var trust = 1 / (1 + seconds * seconds);
        if (gapAhead < 0 && gapBehind < 0)
        {
            Add(dangers[step], left - TouchingGap, right + TouchingGap, LeastTouch + 300 * trust * MathF.Abs(aheadBefore - aheadAfter));
            Add(dangers[step], left - SafeGap, right + SafeGap, 6);
        }
        else if (gapAhead >= 0 && gapAhead < 3 * (aheadBefore - aheadAfter))
        {
            // Less than three steps from running into it: better to have pulled out already.
            Add(dangers[step], left, right, 1.2f * (aheadBefore - aheadAfter) / (1 + gapAhead / 4));
        }

        var noseAtFarEnd = view.HalfLength - car.HalfLength + 1;
        if (style.SeeksNearMisses && car.Signal == 0 && aheadBefore > noseAtFarEnd - 1 && aheadAfter < noseAtFarEnd + 1 && aheadBefore > aheadAfter)
        {
            var reward = -12 * MathF.Sqrt(trust) * MathF.Min(1, (aheadBefore - aheadAfter) / 2);
            Add(rewards[step], car.X - reach - NearMissGap, car.X - reach - SafeGap, reward);
            Add(rewards[step], car.X + reach + SafeGap, car.X + reach + NearMissGap, reward);
        }
    }
}
