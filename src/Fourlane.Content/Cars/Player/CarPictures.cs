/*
 * Sets up an off-stage scene for each player car and has it rendered as a picture. The portraits
 * follow the order of PlayerCars.All, so a garage index finds its picture directly.
 */
namespace Fourlane.Content;

/// <summary>Cut-out pictures of the player cars in their factory colours, for the screens.</summary>
public static class CarPictures
{
    public const int Width = 512;
    public const int Height = 256;

    private static readonly Portrait[] Portraits =
        [.. PlayerCars.All.Select(car => new Portrait(Width, Height, () => Studio(car)))];

    public static Texture Of(int garageIndex) => Portraits[garageIndex];

    private static SceneObject Studio(PlayerCar design)
    {
        var car = new CarExterior(design);
        car.HeadLamps.Material!.Floats[ShaderProperties.Intensity] = 0.6f;
        // Draws back in step with the car's length: 4.6 gives a factor of 1, and 5.06 gives 1.05.
        var camera = car.Root.Child("Camera", new Vector3(-8.2f, 2.2f, 8.6f) * (0.5f + design.Size.Z / 9.2f));
        camera.Transform.LookAt(new Vector3(-0.1f, design.Size.Y * 0.42f, 0.15f));
        camera.Add(new Camera { FieldOfView = 12.2f, Background = Color.Clear, NearClip = 3, FarClip = 30 });
        return car.Root;
    }
}
