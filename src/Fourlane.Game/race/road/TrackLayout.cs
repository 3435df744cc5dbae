namespace Fourlane.Game;

/// <summary>The road pieces of one track, how many copies of each the pool holds, and the order they are laid in.</summary>
/// <param name="Pieces">A piece's position in this list is its kind.</param>
/// <param name="Sequence">The kinds in road order; the road wraps round after the last.</param>
public sealed record TrackLayout(IReadOnlyList<(string Name, int Copies)> Pieces, IReadOnlyList<int> Sequence)
{
    private static readonly TrackLayout Highway = new(
        [
            ("Road1", 1), ("Road2", 3), ("Road3", 1), ("Road4", 3), ("Road5", 1), ("Road6", 1), ("Road7", 2),
            ("Road8", 2), ("Road9", 3), ("Road10", 3), ("Road11", 3), ("Road12", 3), ("RoadTunnelTerrain", 6),
        ],
        [0, 1, 1, 1, 1, 2, 3, 3, 3, 4, 5, 6, 7, 6, 7, 4, 8, 8, 8, 8, 9, 9, 9, 9, 5, 4, 3, 3, 3, 10, 11, 12, 12, 12, 12, 12, 12]);

    private static readonly TrackLayout City = new(
        [
            ("CityRoad1", 1), ("CityRoad2", 1), ("CityRoad3", 2), ("CityRoad4", 1), ("CityRoad5", 1), ("CityRoad6", 1),
            ("CityPark", 1), ("CityRoad8", 1), ("CityRoad7", 1), ("CityTunnelEntrance", 1), ("CityTunnel", 5),
            ("CityTunnelExit", 1), ("CityRoad9", 1), ("CityBridge", 3),
        ],
        [0, 2, 1, 3, 2, 4, 5, 2, 6, 13, 13, 13, 13, 6, 1, 2, 3, 2, 4, 2, 6, 7, 8, 9, 10, 10, 10, 10, 10, 10, 11, 12, 6]);

    private static readonly TrackLayout Desert = new(
        [
            ("Road1", 1), ("Road2", 2), ("Road3", 2), ("Road4", 2), ("Road5", 1), ("Road6", 1), ("Road7", 1),
            ("Road8", 1), ("Road9", 5), ("Road10", 2), ("RoadTunnelTerrain", 6),
        ],
        [0, 1, 1, 4, 2, 3, 2, 3, 4, 1, 5, 6, 7, 1, 1, 8, 8, 8, 8, 8, 1, 4, 1, 9, 10, 10, 10, 10, 10, 10]);

    /// <summary>The layout of a track, named by itself or by its night scene.</summary>
    public static TrackLayout Of(string level) => GameLoader.TrackOf(level) switch
    {
        LevelDesing.Highway => Highway,
        LevelDesing.City => City,
        LevelDesing.Desert => Desert,
        _ => throw new ArgumentException($"There is no track named \"{level}\".", nameof(level)),
    };
}
