/*
 * Keeps one set of lazily built meshes for each car design, which all models of that design share
 * through Of. Wheels, bonnet and shadow have a builder each. The body's coats come out of one
 * build per level of detail: Take hands over the coat asked for and holds the rest in untaken
 * until their turn.
 */
using System.Collections.Concurrent;

namespace Fourlane.Content;

/// <summary>
/// The meshes of one design, in the showroom's detail, in the chase camera's and in LOW quality's plainer one. Each is made
/// when it is first drawn.
/// </summary>
internal sealed class PlayerCarMeshes
{
    /// <summary>
    /// Compares designs by reference and not by the record's values, so an equal copy, such as one
    /// made with a with expression, gets a set of its own.
    /// </summary>
    private static readonly ConcurrentDictionary<PlayerCar, PlayerCarMeshes> Made = new(ReferenceEqualityComparer.Instance);
    private readonly Mesh[] coats;
    private readonly Mesh[] chaseCoats;
    private readonly Mesh[] plainCoats;
    private readonly Dictionary<(Detail, Coat), Mesh> untaken = [];

    private PlayerCarMeshes(PlayerCar car)
    {
        // The arrays follow the order of the enum's values and are indexed by the value itself, so
        // Coat must count up from 0 without gaps.
        coats = [.. Enum.GetValues<Coat>().Select(coat => new Mesh(() => Take(car, Detail.Show, coat)))];
        chaseCoats = [.. Enum.GetValues<Coat>().Select(coat => new Mesh(() => Take(car, Detail.Chase, coat)))];
        plainCoats = [.. Enum.GetValues<Coat>().Select(coat => new Mesh(() => Take(car, Detail.Plain, coat)))];
        Bonnet = new Mesh(() => Coachwork.BuildBonnet(car.Plan, car.Styling));
        Tyre = new Mesh(() => WheelShapes.Tyre(car.Rim.Share, WheelShapes.SidesAt(Detail.Show)).ToMesh());
        Rim = new Mesh(() => WheelShapes.Face(car.Rim, WheelShapes.SidesAt(Detail.Show)).ToMesh());
        ChaseTyre = new Mesh(() => WheelShapes.Tyre(car.Rim.Share, WheelShapes.SidesAt(Detail.Chase)).ToMesh());
        ChaseRim = new Mesh(() => WheelShapes.Face(car.Rim, WheelShapes.SidesAt(Detail.Chase)).ToMesh());
        PlainTyre = new Mesh(() => WheelShapes.Tyre(car.Rim.Share, WheelShapes.SidesAt(Detail.Plain)).ToMesh());
        PlainRim = new Mesh(() => WheelShapes.Face(car.Rim, WheelShapes.SidesAt(Detail.Plain)).ToMesh());
        Caliper = new Mesh(() => WheelShapes.Caliper(car.Accent).ToMesh());
        Shadow = new Mesh(() => CarParts.ShadowMesh(car.Size));
    }

    public Mesh Bonnet { get; }

    public Mesh Tyre { get; }

    public Mesh Rim { get; }

    public Mesh ChaseTyre { get; }

    public Mesh ChaseRim { get; }

    public Mesh PlainTyre { get; }

    public Mesh PlainRim { get; }

    public Mesh Caliper { get; }

    public Mesh Shadow { get; }

    public Mesh this[Coat coat] => coats[(int)coat];

    public static PlayerCarMeshes Of(PlayerCar car) => Made.GetOrAdd(car, design => new PlayerCarMeshes(design));

    public Mesh Chase(Coat coat) => chaseCoats[(int)coat];

    public Mesh Plain(Coat coat) => plainCoats[(int)coat];

    /// <summary>A body is built whole. Each coat is handed over and not kept here, so that forgetting it frees it.</summary>
    private Mesh Take(PlayerCar car, Detail detail, Coat coat)
    {
        // Held during the whole build, so that two coats wanted at the same time do not build the
        // same body twice.
        lock (untaken)
        {
            // A coat is missing before the first build and again once it has been taken. If Paint
            // is asked for first, all coats are built and Glass then only needs removing; asking
            // for Paint a second time builds the body anew and replaces what was waiting.
            if (!untaken.ContainsKey((detail, coat)))
            {
                var panels = Coachwork.Build(car.Plan, car.Styling, detail);
                Array.ForEach(Enum.GetValues<Coat>(), each => untaken[(detail, each)] = panels.Whole(each).ToMesh());
            }

            // The entry is sure to exist here, as the block above has just filled it if it was
            // missing.
            untaken.Remove((detail, coat), out var mesh);
            return mesh!;
        }
    }
}
