namespace Fourlane.Playtest;

/// <summary>The first move of the best line through the traffic.</summary>
/// <param name="KeyFrames">Frames for which to hold a steering key; negative is left.</param>
/// <param name="Cost">Of the whole line.</param>
public readonly record struct Line(int KeyFrames, float Cost);

/// <summary>
/// Finds the cheapest line over a <see cref="HazardMap"/>. Each frame with a key held moves the car's rest position by the same
/// amount, so the search runs step by step over those positions, keeping the best way to each and how far the car lags it.
/// </summary>
public sealed class LinePlanner
{
    private const int Positions = 241;
    private const int Here = Positions / 2;

    // The car yaws as it moves over, which swings its corners out by up to this many metres.
    private const float CornerSwing = 0.55f;

    // Lines that cost this much more than the best are given up.
    private const float HopelessCost = 2 * HazardMap.LeastTouch;

    private static readonly int[] Moves = [0, -1, 1, -3, 3, -6, 6];

    // Three to a position: reached by a hard move left, by a gentle one, and by a hard move right.
    private Node[] nodes = new Node[3 * Positions];
    private Node[] next = new Node[3 * Positions];

    public Line Plan(RoadView view, HazardMap map)
    {
        Array.Fill(nodes, Node.Unreached);
        nodes[3 * Here] = new Node(0, 0, view.SteeredX, view.X, 0);
        for (var step = 0; step < HazardMap.Steps; step++)
        {
            Array.Fill(next, Node.Unreached);
            Advance(view, map, step);
            (nodes, next) = (next, nodes);
        }

        var best = Cheapest();
        return new Line(best.FirstMove, best.Cost);
    }

    private Node Cheapest()
    {
        var best = Node.Unreached;
        foreach (var node in nodes)
        {
            best = node.Cost < best.Cost ? node : best;
        }

        return best;
    }

    private void Advance(RoadView view, HazardMap map, int step)
    {
        var perFrame = view.FullDrift * Time.RealDelta;
        var keyFollow = 1 - MathF.Exp(-HazardMap.StepSeconds / view.KeyLag);
        var tyreFollow = 1 - MathF.Exp(-HazardMap.StepSeconds / RoadView.TyreLag);
        var swingPerMetre = 1.6f * CornerSwing / (view.FullDrift * HazardMap.StepSeconds);
        var hopeless = Cheapest().Cost + HopelessCost;
        for (var index = 0; index < nodes.Length; index++)
        {
            var (from, position) = (nodes[index], index / 3);
            if (from.Cost >= hopeless)
            {
                continue;
            }

            foreach (var move in Moves)
            {
                var rest = view.RestX + (position - Here + move / 2f) * perFrame;
                var leavesRoad = MathF.Abs(rest) > KAV_CarMechanism.RoadEdge - view.HalfWidth && rest * move > 0;
                if (leavesRoad || position + move is < 0 or >= Positions)
                {
                    continue;
                }

                var steered = float.Lerp(from.SteeredX, rest, keyFollow);
                var x = float.Lerp(from.X, (from.SteeredX + 2 * steered) / 3, tyreFollow);
                var swing = Math.Clamp((x - from.X) * swingPerMetre, -CornerSwing, CornerSwing);
                var danger = MathF.Max(map.DangerAt(step, x + swing), map.DangerAt(step, from.X - swing));

                // Only the worst touch counts, or a quick crash would seem cheaper than a long nudge.
                var risk = danger < HazardMap.LeastTouch ? danger : MathF.Max(0, danger - from.WorstDanger);
                var cost = from.Cost + risk + map.RewardAt(step, (x + from.X) / 2) + MathF.Abs(move) * (0.04f + 0.002f * step);
                ref var to = ref next[3 * (position + move) + 1 + Math.Sign(move / 3)];
                if (cost < to.Cost)
                {
                    to = new Node(cost, MathF.Max(from.WorstDanger, danger), steered, x, step == 0 ? move : from.FirstMove);
                }
            }
        }
    }

    private readonly record struct Node(float Cost, float WorstDanger, float SteeredX, float X, int FirstMove)
    {
        public static Node Unreached => new(float.MaxValue, 0, 0, 0, 0);
    }
}
