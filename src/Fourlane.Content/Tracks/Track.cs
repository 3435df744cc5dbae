namespace Fourlane.Content;

/// <summary>The road pieces of one track. Each is built when it is first asked for, and kept.</summary>
internal sealed class Track
{
    private static readonly Track Highway = new(HighwayPieces.Landscape, HighwayPieces.Designs);
    private static readonly Track City = new(CityPieces.Landscape, CityPieces.Designs);
    private static readonly Track Desert = new(DesertPieces.Landscape, DesertPieces.Designs);

    private Track(Landscape landscape, IReadOnlyDictionary<string, Action<Plot>> designs)
    {
        Roadside = landscape.Cover(Vector3.Zero, 0);
        Pieces = designs.Index().ToDictionary(entry => entry.Item.Key, entry => new Lazy<PieceModel>(() =>
        {
            var plot = new Plot(landscape, seed: entry.Index);
            Roadway.Pave(plot);
            entry.Item.Value(plot);
            return plot.Finish();
        }));
    }

    /// <summary>By the names that the road streamer looks for.</summary>
    public IReadOnlyDictionary<string, Lazy<PieceModel>> Pieces { get; }

    /// <summary>The main colour of what lies beside the road.</summary>
    public Color Roadside { get; }

    public static Track Of(string name) => name switch
    {
        LevelDesing.City => City,
        LevelDesing.Desert => Desert,
        _ => Highway,
    };
}
