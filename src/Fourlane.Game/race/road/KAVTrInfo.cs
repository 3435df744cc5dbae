namespace Fourlane.Game;

/// <summary>One road piece, centred on its transform. It divides itself into slots in which traffic can be spawned.</summary>
public sealed class KAVTrInfo : Component
{
    /// <summary>The lane that is offered for spawning only on request: the one the player starts in.</summary>
    public const int StartLane = 3;

    public const int AllLanes = 0;
    public const int LeftLanes = 1;
    public const int RightLanes = 2;

    private const int SegmentLength = 16;

    /// <summary>Metres along z.</summary>
    public float Length;

    public BoxCollider BaseCollider = null!;

    /// <summary>A dummy piece is laid once and never returns to the pool.</summary>
    public bool IsDummy;

    private int[][] mBornIndex = [];
    private bool mBornIndexShuffled;

    /// <summary>The kind of piece: its position in the track's piece list.</summary>
    public int ID { get; set; }

    /// <summary>The joint at the far end, from the centre.</summary>
    public Pstop OffsetPose { get; private set; } = new();

    /// <summary>The way from the near end to the centre.</summary>
    public Pstop OnsetPose { get; private set; } = new();

    public float[] Lines => KAVPilorControl.Game.Lines;

    /// <summary>The ids of the traffic on this piece: lanes 0 and 1, then lanes 2 and 3.</summary>
    public HashSet<int>[] mVehiclesOnThisByID { get; } = [[], []];

    /// <summary>Every free slot of the chosen lanes once, in random order and spread evenly over the lanes.</summary>
    /// <param name="ignoreLineIndex">The start lane is left out unless this names it.</param>
    /// <param name="type"><see cref="AllLanes"/>, <see cref="LeftLanes"/> or <see cref="RightLanes"/>.</param>
    public Vector3[] GetVehicleCreationPosition(int ignoreLineIndex, int type)
    {
        if (!mBornIndexShuffled)
        {
            ShuffleBornIndex();
        }

        Span<int> lanes = type switch
        {
            LeftLanes => [0, 1],
            RightLanes => [2, 3],
            _ => [0, 1, 2, 3],
        };
        var slots = mBornIndex[0].Length;
        var leftOut = ignoreLineIndex != StartLane && lanes.Contains(StartLane) ? StartLane : -1;
        var positions = new Vector3[slots * (lanes.Length - (leftOut < 0 ? 0 : 1))];
        var count = 0;
        for (var slot = 0; slot < slots; slot++)
        {
            Shuffle(lanes);
            foreach (var lane in lanes)
            {
                if (lane != leftOut)
                {
                    var z = SegmentLength * mBornIndex[lane][slot] - Length / 2;
                    positions[count++] = Transform.Position + new Vector3(Lines[lane], KAVPilorControl.Game.GroundHeight, z);
                }
            }
        }

        ShuffleSlots();
        return positions;
    }

    public void ShuffleBornIndex()
    {
        if (!IsDummy)
        {
            ShuffleSlots();
        }

        mBornIndexShuffled = true;
    }

    protected override void OnCreate()
    {
        OffsetPose = OnsetPose = new Pstop { position = new Vector3(0, 0, Length / 2) };
        mBornIndex = [.. Lines.Select(_ => Enumerable.Range(0, (int)Length / SegmentLength).ToArray())];
    }

    private static void Shuffle(Span<int> numbers)
    {
        for (var i = 0; i < numbers.Length; i++)
        {
            var other = Rng.Range(i, numbers.Length);
            (numbers[i], numbers[other]) = (numbers[other], numbers[i]);
        }
    }

    private void ShuffleSlots()
    {
        foreach (var lane in mBornIndex)
        {
            Shuffle(lane);
        }
    }
}
