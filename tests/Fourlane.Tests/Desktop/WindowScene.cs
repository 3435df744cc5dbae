/*
 * Builds a small scene for pictures whose colours can be checked in code. The constructor hangs
 * everything under one root, so the parts take positions local to the yard while the root holds
 * the long distance in double precision. A test can add shapes with Put, and ColorOf finds the
 * pixel that belongs to a point.
 */
namespace Fourlane.Tests;

/// <summary>A lit, fogged yard with a ball in the middle, a hundred kilometres down the road.</summary>
internal sealed class WindowScene
{
    public static readonly Color Sky = Color.Hex(0xB0D0F0);

    public WindowScene()
    {
        Root.Transform.PrecisePosition = new Vector3d(0, 0, 100_000);
        Root.Add(new Atmosphere { FogColor = Sky, FogStart = 10, FogEnd = 120 });
        Camera = Root.Child("Camera", new Vector3(0, 2, -7)).Add(new Camera { Background = Sky });
        Sun = Root.Child("Sun").Add(new Light { Kind = LightKind.Sun, Intensity = 0.7f });
        Sun.Transform.Euler = new Vector3(45, 90, 0);
        var ground = Geometry.Steps(40, v => Geometry.Steps(20, u => new Vector3(u * 200 - 100, 0, v * 200 - 20)));
        Put("Ground", new MeshBuilder().Loft(ground), Color.Grey(0.6f));
        Ball = Put("Ball", new MeshBuilder().Sphere(new Vector3(0, 2, 0), 1, sides: 24), Color.Hex(0xE02010));
        for (var z = 10; z < 120; z += 15)
        {
            // The height is twice the centre's y, so a post stands on the ground at any distance:
            // at z = 10 it is 4.5 high and centred at 2.25.
            Put("Post", new MeshBuilder().Box(new Vector3(-6, 1 + z / 8f, z), new Vector3(1, 2 + z / 4f, 1)), Color.Hex(0x203020));
        }
    }

    public SceneObject Root { get; } = new("Yard");

    public Camera Camera { get; }

    public Light Sun { get; }

    public MeshRenderer Ball { get; }

    public MeshRenderer Put(string name, MeshBuilder shape, Color color) =>
        Root.Child(name).Add(new MeshRenderer { Mesh = shape.ToMesh(), Material = new Material(Shaders.Scenery) { Color = color } });

    /// <summary>The colour in which a picture shows a point of the yard.</summary>
    public Color ColorOf(Texture picture, Vector3 point)
    {
        // The point is local to the yard and must fall inside a picture of the screen's size,
        // since its pixel is indexed row by row.
        var pixel = Camera.WorldToScreen(Root.Transform.ToWorld(point));
        return picture.Pixels[(int)pixel.Y * picture.Width + (int)pixel.X].ToColor();
    }
}
