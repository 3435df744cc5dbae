/*
 * Dresses a race scene with sky, fog and sun, and gives every piece of the track's layout an
 * object with a road mesh, a collider and a length.
 */
namespace Fourlane.Content;

// PENDING
public static class TrackScenery
{
    public static IEnumerable<Action> Preparations(string track) => [];

    public static void Build(SceneObject root, string track, Camera camera)
    {
        camera.Background = Color.Hex(0x9CC4E8);
        // Fog in the background's colour blends distance into sky. It closes at 450, where
        // RaceScene places traffic.
        root.Add(new Atmosphere { FogColor = camera.Background, FogStart = 100, FogEnd = 450 });
        root.Child("Sun").Add(new Light { Kind = LightKind.Sun }).Transform.LocalEuler = new Vector3(50, 30, 0);
        // Centred at -0.5 and 1 thick, the slab has its top at y = 0. The collider below repeats
        // these numbers.
        var mesh = new MeshBuilder().Paint(Color.Grey(0.3f)).Box(new(0, -0.5f, 0), new(14, 1, 400)).ToMesh();
        foreach (var (name, _) in TrackLayout.Of(track).Pieces)
        {
            var piece = root.Child(name);
            piece.Layer = Layers.IndexOf("Road");
            piece.Add(new MeshRenderer { Mesh = mesh, Material = new Material(Shaders.Lit) });
            piece.Add(new KAVTrInfo { Length = 400, BaseCollider = piece.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(14, 1, 400) }) });
        }
    }
}

public static class Gates
{
    public static void Register() { }
}
