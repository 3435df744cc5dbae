/*
 * Puts one traffic vehicle together as scene objects. Build picks a design and its meshes by one
 * index, and the constructor hangs the shell, axles, shadow, flares and beams on Body, a child of
 * Root. The shell passes through four meshes as distance grows; the axles are objects of their
 * own, drawn only until the shell's coarser meshes bring their own wheels. The properties hand the
 * pieces on to whatever drives the vehicle.
 */
namespace Fourlane.Content;

/// <summary>A traffic vehicle, off stage and ready for the game's components. It faces +z.</summary>
public sealed class TrafficModel
{
    private static readonly Color Indicator = new(1, 0.58f, 0.08f);

    /// <summary>The colours are the meshes'. Every vehicle shares it, for nothing changes it.</summary>
    private static readonly Material Paintwork = new(Shaders.Glossy);

    private TrafficModel(TrafficVehicle vehicle, TrafficMeshes meshes)
    {
        (Size, IsHeavy) = (vehicle.Plan.Size, vehicle.IsHeavy);
        Body = Root.Child("Body");
        Body.Part("Shell", meshes.Near, Paintwork, castsShadows: true).DetailLevels =
            [new(TrafficMeshes.MiddleFrom, meshes.Middle), new(TrafficMeshes.FarFrom, meshes.Far),
                new(TrafficMeshes.DistantFrom, meshes.Distant)];

        // The design must give at least two axles. Two leave OtherAxles empty; three put the
        // middle one there. AddAxle reads Size, so Size has to be set before this.
        var axles = Array.ConvertAll(vehicle.Axles, AddAxle);
        (FrontAxle, RearAxle, OtherAxles) = (axles[0], axles[^1], axles[1..^1]);
        Shadow = Body.Shadow(meshes.Shadow);

        var (head, tail) = vehicle.Lamps;
        HeadFlares = [.. CarParts.Pair(head).Select(place => Body.Flare(place, CarParts.HeadLight, 0.36f))];
        BackFlares = [.. CarParts.Pair(tail).Select(place => Body.Flare(place, CarParts.TailLight, 0.24f))];
        (LeftFlares, RightFlares) = (Indicators(-1), Indicators(1));
        ShortBeam = Body.ShortBeam(vehicle.Plan.NoseZ);
        ShortBeam.Object.Require<MeshRenderer>().DrawDistance = TrafficMeshes.FarFrom;
        LongBeam = Body.LongBeam(vehicle.Plan.NoseZ);

        // Wheels are drawn a vehicle's length beyond the 65 m at which the shell's Far mesh takes
        // over: to 69.4 m for a car of 4.4 m. The two overlap rather than leave a gap.
        Transform AddAxle(float z) => Body.Child("Axle", new Vector3(0, vehicle.Plan.WheelRadius, z)).Add(new MeshRenderer
        {
            Mesh = meshes.NearAxle,
            DetailLevels = [new(TrafficMeshes.MiddleFrom, meshes.MiddleAxle)],
            DrawDistance = TrafficMeshes.FarFrom + Size.Z,
            Material = Paintwork,
            CastsShadows = false,
        }).Transform;

        // Only X is replaced, the lamp's height and z stay: a car 1.76 m wide gets 0.8 or -0.8.
        // The tail flare comes first.
        LensFlare[] Indicators(int side) =>
            [.. new[] { tail, head }.Select(lamp => Body.Flare(lamp with { X = side * (Size.X / 2 - 0.08f) }, Indicator, 0.56f))];
    }

    /// <summary>Width, height and length.</summary>
    public Vector3 Size { get; }

    /// <summary>A lorry or a coach.</summary>
    public bool IsHeavy { get; }

    /// <summary>On the road under the vehicle's centre.</summary>
    public SceneObject Root { get; } = new("Traffic");

    /// <summary>Holds all that is seen.</summary>
    public SceneObject Body { get; }

    public Transform FrontAxle { get; }

    public Transform RearAxle { get; }

    public Transform[] OtherAxles { get; }

    public SceneObject Shadow { get; }

    public LensFlare[] HeadFlares { get; }

    public LensFlare[] BackFlares { get; }

    public LensFlare[] LeftFlares { get; }

    public LensFlare[] RightFlares { get; }

    public Transform ShortBeam { get; }

    public Transform LongBeam { get; }

    /// <summary>
    /// TrafficMeshes.All is made from TrafficVehicles.All in order, so one index fits both, and
    /// models of the same index share their meshes.
    /// </summary>
    public static TrafficModel Build(int index) => new(TrafficVehicles.All[index], TrafficMeshes.All[index]);
}
