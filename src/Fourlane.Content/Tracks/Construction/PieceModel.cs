/*
 * Turns the meshes, lamps and rotor hubs gathered by a Plot into a tree of scene objects.
 * Plot.Finish makes the record, with lamplight already baked into the vertices, and Show can then
 * be called for either traffic layout, with street lamps lit or not. Each call makes new objects
 * and renderers, but the meshes and the static materials are shared, so a change to one of those
 * shows in every piece that uses it.
 */
namespace Fourlane.Content;

/// <summary>A finished road piece, the same at every time of day. Places are measured from its near end.</summary>
internal sealed record PieceModel(
    IReadOnlyDictionary<(Batch Batch, int Stretch), Mesh> Meshes, Lamplight Lamps, IReadOnlyList<Vector3> Rotors)
{
    private const float NearDistance = 100;
    /// <summary>
    /// Tied to Roadway.FarAsphaltDrop: the plain asphalt lies only 0.02 lower, and the depth test
    /// must still tell the two apart at this distance. Check that drop before raising it.
    /// </summary>
    private const float WornAsphaltDistance = 60;
    private const float TrimDistance = 220;
    private const float ShadeDistance = 150;

    private static readonly Material Asphalt = new(Shaders.Scenery) { MainTexture = Roadway.Grain };
    private static readonly Material Paint = new(Shaders.RoadPaint);
    private static readonly Material Plain = new(Shaders.Scenery);
    private static readonly Material SunsetGround = new(Shaders.Scenery) { Color = new Color(1.12f, 1, 0.82f) };
    private static readonly Material Shade = new(Shaders.Transparent) { Order = -1 };
    private static readonly Material Facades = new(Shaders.Facade) { MainTexture = FacadeTexture.Atlas };
    private static readonly Mesh Rotor = Landmarks.Rotor.ToMesh();

    /// <summary>Makes the objects that show the piece, with its near end on the origin.</summary>
    public SceneObject Show(bool isTwoWay, bool areLampsLit)
    {
        var root = new SceneObject("Scenery");
        // The model holds both sets of paint, and the set for the other layout is left out here;
        // drawing both would lay a dashed white centre line over the yellow pair.
        var unused = isTwoWay ? Batch.OneWayPaint : Batch.TwoWayPaint;
        foreach (var ((batch, stretch), mesh) in Meshes.Where(entry => entry.Key.Batch != unused))
        {
            // The length of a stretch depends on its batch: "Near 3" covers z from 150 to 200, but
            // "Solid 1" covers 100 to 200. The vertices are already measured from the piece's near
            // end, so these children need no place of their own.
            var renderer = root.Child($"{batch} {stretch}").Add(RendererFor(batch));
            renderer.Mesh = mesh;
            if (batch == Batch.Ground)
            {
                // The day material is the one the renderer starts with; the evening one has more
                // red and less blue.
                renderer.Object.Add(new QuvGrassMaterial { dayMat = Plain, eveningMat = SunsetGround });
            }
        }

        foreach (var hub in Rotors)
        {
            var rotor = root.Child("Rotor", hub);
            // Angle and speed are derived from the hub's z, so turbines at different places are
            // out of step, yet a hub starts at the same angle whenever the piece is shown.
            rotor.Transform.LocalEuler = new Vector3(0, 0, hub.Z * 7);
            rotor.Add(new MeshRenderer { Mesh = Rotor, Material = Plain, CastsShadows = false });
            rotor.Add(new WindTurbineRotate { speed = 0, zSpeed = 0.7f + 0.4f * Noise.Hash((int)hub.Z) });
        }

        foreach (var head in areLampsLit ? Lamps.Heads : [])
        {
            AddLamp(root.Child("Lamp", head));
        }

        // Not subject to areLampsLit, since a tunnel needs its lamps by day as well.
        foreach (var (place, color) in Lamps.Vault)
        {
            root.Child("Tunnel lamp", place).Add(new Light { Color = color, Intensity = 2, Range = 16, IsBaked = true });
        }

        return root;
    }

    private static void AddLamp(SceneObject lamp)
    {
        lamp.Add(new LensFlare { Color = Lamplight.Sodium, Size = 0.34f });
        lamp.Add(new QUVLensFlaregen());
        lamp.Add(new Light { Color = Lamplight.Sodium, Intensity = 3, Range = 19, IsBaked = true });
    }

    /// <summary>
    /// Distance and quality limits are separate, and ExtraShade has both. The last case serves
    /// Solid, and would also take any new batch without a case, drawing it plain with no limits
    /// set. Spare needs none, as Plot.Place sorts its parts into the Extra batches.
    /// </summary>
    private static MeshRenderer RendererFor(Batch batch) => batch switch
    {
        Batch.Asphalt => new() { Material = Asphalt, CastsShadows = false, DrawDistance = WornAsphaltDistance },
        Batch.FarAsphalt => new() { Material = Asphalt, CastsShadows = false },
        Batch.OneWayPaint or Batch.TwoWayPaint => new() { Material = Paint },
        Batch.Ground => new() { Material = Plain, CastsShadows = false },
        Batch.Near => new() { Material = Plain, DrawDistance = NearDistance },
        Batch.Trim => new() { Material = Plain, DrawDistance = TrimDistance, CastsShadows = false },
        Batch.Extra => new() { Material = Plain, LeastQuality = QualityLevel.Medium },
        Batch.Shade => new() { Material = Shade, DrawDistance = ShadeDistance },
        Batch.ExtraShade => new() { Material = Shade, DrawDistance = ShadeDistance, LeastQuality = QualityLevel.Medium },
        Batch.Facades => new() { Material = Facades },
        Batch.ExtraFacades => new() { Material = Facades, LeastQuality = QualityLevel.Medium },
        _ => new() { Material = Plain },
    };
}
