namespace Fourlane.Content;

/// <summary>The meshes of one traffic vehicle at every level of detail. Each is made when it is first needed, and kept.</summary>
internal sealed class TrafficMeshes(TrafficVehicle vehicle)
{
    /// <summary>Metres from which a vehicle is drawn more coarsely.</summary>
    public const float MiddleFrom = 20;

    /// <summary>Metres from which it is one mesh, wheels and all.</summary>
    public const float FarFrom = 65;

    /// <summary>Metres from which it is a coarser copy of that mesh, the same in outline, colour and lamps.</summary>
    public const float DistantFrom = 150;

    public static readonly IReadOnlyList<TrafficMeshes> All = [.. TrafficVehicles.All.Select(design => new TrafficMeshes(design))];

    private static readonly Color RimColor = Color.Grey(0.62f, alpha: 0.4f);

    public Mesh Near { get; } = new(() => vehicle.BuildBody(Detail.Near).ToMesh());

    public Mesh Middle { get; } = new(() => vehicle.BuildBody(Detail.Middle).ToMesh());

    public Mesh Far { get; } = new(() => BuildFar(vehicle));

    public Mesh Distant { get; } = new(() => Coarsening.Clustered(BuildFar(vehicle), DistantCell(vehicle), keepsFaces: vehicle.IsHeavy));

    public Mesh NearAxle { get; } = new(() => Axle(vehicle, WheelShapes.Plain(14, vehicle.IsHeavy ? 8 : 5, RimColor)).ToMesh());

    public Mesh MiddleAxle { get; } = new(() => Axle(vehicle, WheelShapes.Plain(8, 0, RimColor * 0.7f)).ToMesh());

    public Mesh Shadow { get; } = new(() => CarParts.ShadowMesh(vehicle.Plan.Size));

    private static Mesh BuildFar(TrafficVehicle vehicle)
    {
        var body = vehicle.BuildBody(Detail.Far).Paint(WheelShapes.Rubber);
        var (radius, half) = (vehicle.Plan.WheelRadius, vehicle.Plan.HalfWidth + 0.01f);
        foreach (var z in vehicle.Axles)
        {
            body.Mirror(() => body.Cylinder(new Vector3(half - 0.28f, radius, z), new Vector3(half, radius, z), radius, sides: 6));
        }

        return body.ToMesh();
    }

    /// <summary>
    /// A third of a car's width. A heavy vehicle, twice as long and much taller, is merged more coarsely, but its flat sides are
    /// kept apart, or its box would shade lighter than it did.
    /// </summary>
    private static Vector3 DistantCell(TrafficVehicle vehicle) => vehicle.IsHeavy ? new(0.8f, 1f, 1.2f) : new(0.6f);

    private static MeshBuilder Axle(TrafficVehicle vehicle, MeshBuilder wheel)
    {
        var axle = new MeshBuilder();
        return axle.Mirror(() =>
        {
            using (axle.At(Vector3.UnitX * (vehicle.Plan.HalfWidth - 0.012f), scale: vehicle.Plan.WheelRadius / WheelShapes.Radius))
            {
                axle.Add(wheel);
            }
        });
    }
}
