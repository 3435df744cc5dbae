/*
 * Keeps a second tree of parts under an object flipped in Y, so that the car appears upside down
 * below itself. When Garage.mVehicle changes, Mirror drops the old tree and AddImage walks the new
 * car, pairing each reflected part with an image. OnLateUpdate then copies every part's local pose
 * to its image.
 */
namespace Fourlane.Content;

/// <summary>Hangs a mirror image of the car on show under the floor. It shares its meshes, paint and moves.</summary>
public sealed class FloorReflection : Component
{
    public GarageManager Garage = null!;

    // Nothing see-through can lie under the floor, which is itself drawn with the see-through things.
    private readonly Material darkGlass = new(Shaders.Unlit) { Color = Color.Hex(0x080B10) };
    private readonly List<(Transform Part, Transform Image)> pairs = [];
    private SceneObject? car;

    protected override void OnCreate() => Transform.LocalScale = new Vector3(1, -1, 1);

    protected override void OnLateUpdate()
    {
        if (car != Garage.mVehicle)
        {
            Mirror(Garage.mVehicle);
        }

        foreach (var (part, image) in pairs)
        {
            // The part's own flag is enough, because a hidden parent has an image that is hidden
            // too.
            image.Object.SetActive(part.Object.IsActiveSelf);
            (image.LocalPosition, image.LocalRotation, image.LocalScale) = (part.LocalPosition, part.LocalRotation, part.LocalScale);
        }
    }

    /// <summary>
    /// A renderer without a material counts as reflected, since null matches neither shader.
    /// </summary>
    private static bool IsReflected(MeshRenderer renderer) => renderer.Material?.Shader is not (Shaders.Transparent or Shaders.Additive);

    private void Mirror(SceneObject? shown)
    {
        car = shown;
        // The root is paired before its children, so destroying the first image takes the whole
        // tree with it. An empty list yields a default pair, whose Image is null.
        pairs.FirstOrDefault().Image?.Object.DestroyNow();
        pairs.Clear();
        if (shown is not null)
        {
            AddImage(shown, Object);
        }
    }

    private void AddImage(SceneObject part, SceneObject parent)
    {
        // A branch with nothing to reflect is skipped whole. A part with no renderer of its own
        // still gets an image when something below it needs its pose.
        if (!part.AllBelow<MeshRenderer>().Any(IsReflected))
        {
            return;
        }

        var image = parent.Child(part.Name + "Image");
        pairs.Add((part.Transform, image.Transform));
        if (part.Get<MeshRenderer>() is { } renderer && IsReflected(renderer))
        {
            var material = renderer.Material?.Shader == Shaders.Glass ? darkGlass : renderer.Material;
            image.Add(new MeshRenderer { Mesh = renderer.Mesh, Material = material, CastsShadows = false, ReceivesShadows = false });
        }

        foreach (var child in part.Transform.Children)
        {
            AddImage(child.Object, image);
        }
    }
}
