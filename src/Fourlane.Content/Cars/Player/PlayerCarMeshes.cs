using System.Collections.Concurrent;

namespace Fourlane.Content;

/// <summary>The meshes of one design. Each is made when it is first drawn.</summary>
internal sealed class PlayerCarMeshes
{
    private const int WheelSides = 28;
    private static readonly ConcurrentDictionary<PlayerCar, PlayerCarMeshes> Made = new(ReferenceEqualityComparer.Instance);
    private readonly Mesh[] coats;
    private readonly Dictionary<Coat, Mesh> untaken = [];

    private PlayerCarMeshes(PlayerCar car)
    {
        coats = [.. Enum.GetValues<Coat>().Select(coat => new Mesh(() => Take(car, coat)))];
        Bonnet = new Mesh(() => Coachwork.BuildBonnet(car.Plan, car.Styling));
        Tyre = new Mesh(() => WheelShapes.Tyre(car.Rim.Share, WheelSides).ToMesh());
        Rim = new Mesh(() => WheelShapes.Face(car.Rim, WheelSides).ToMesh());
        Caliper = new Mesh(() => WheelShapes.Caliper(car.Accent).ToMesh());
        Shadow = new Mesh(() => CarParts.ShadowMesh(car.Size));
    }

    public Mesh Bonnet { get; }

    public Mesh Tyre { get; }

    public Mesh Rim { get; }

    public Mesh Caliper { get; }

    public Mesh Shadow { get; }

    public Mesh this[Coat coat] => coats[(int)coat];

    public static PlayerCarMeshes Of(PlayerCar car) => Made.GetOrAdd(car, design => new PlayerCarMeshes(design));

    /// <summary>A body is built whole. Each coat is handed over and not kept here, so that forgetting it frees it.</summary>
    private Mesh Take(PlayerCar car, Coat coat)
    {
        lock (untaken)
        {
            if (!untaken.ContainsKey(coat))
            {
                var panels = Coachwork.Build(car.Plan, car.Styling, Detail.Show);
                Array.ForEach(Enum.GetValues<Coat>(), each => untaken[each] = panels.Whole(each).ToMesh());
            }

            untaken.Remove(coat, out var mesh);
            return mesh!;
        }
    }
}
