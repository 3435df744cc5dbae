using System.Collections.Concurrent;

namespace Fourlane.Content;

/// <summary>The meshes of one design. Each is made when it is first drawn, and kept.</summary>
internal sealed class PlayerCarMeshes
{
    private const int WheelSides = 28;
    private static readonly ConcurrentDictionary<PlayerCar, PlayerCarMeshes> Made = new(ReferenceEqualityComparer.Instance);
    private readonly Mesh[] coats;

    private PlayerCarMeshes(PlayerCar car)
    {
        var body = new Lazy<Mesh[]>(() =>
        {
            var panels = Coachwork.Build(car.Plan, car.Styling, Detail.Show);
            return [.. Enum.GetValues<Coat>().Select(coat => panels.Whole(coat).ToMesh())];
        });
        coats = [.. Enum.GetValues<Coat>().Select(coat => new Mesh(() => body.Value[(int)coat]))];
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
}
