using System.Collections.Concurrent;

namespace Fourlane.Content;

/// <summary>The road pieces of one track. Each is built when it is first asked for, and kept until another track is raced.</summary>
internal sealed class Track(Landscape landscape, IReadOnlyDictionary<string, Action<Plot>> designs)
{
    private const int PiecesAtOnce = 4;

    private static readonly Dictionary<string, Track> All = new()
    {
        [LevelDesing.Highway] = new(HighwayPieces.Landscape, HighwayPieces.Designs),
        [LevelDesing.City] = new(CityPieces.Landscape, CityPieces.Designs),
        [LevelDesing.Desert] = new(DesertPieces.Landscape, DesertPieces.Designs),
    };

    private readonly ConcurrentDictionary<string, PieceModel> built = [];

    /// <summary>The names by which the road streamer looks for the pieces.</summary>
    public IEnumerable<string> PieceNames => designs.Keys;

    /// <summary>The main colour of what lies beside the road.</summary>
    public Color Roadside => landscape.Cover(Vector3.Zero, 0);

    public PieceModel this[string name] => built.GetOrAdd(name, Build);

    public static Track Of(string name) => All[name];

    /// <summary>Lets go of the other tracks' twenty megabytes each, and builds every piece, a few side by side.</summary>
    public IEnumerable<Action> Preparations() =>
    [
        () => All.Values.Except([this]).ToList().ForEach(other => other.built.Clear()),
        .. PieceNames.Chunk(PiecesAtOnce).Select(names => (Action)(() => Parallel.ForEach(names, name => _ = this[name]))),
    ];

    private PieceModel Build(string name)
    {
        var plot = new Plot(landscape, seed: PieceNames.ToList().IndexOf(name));
        Roadway.Pave(plot);
        designs[name](plot);
        return plot.Finish();
    }
}
