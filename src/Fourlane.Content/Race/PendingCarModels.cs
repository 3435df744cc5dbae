/*
 * Builds the object tree, box mesh and measurements of one traffic car, which TrafficTemplates
 * then fits with driver, lights and colliders, and the object that RaceCameras adopts as wind
 * streaks.
 */
namespace Fourlane.Content;

// PENDING
public sealed class TrafficModel
{
    public SceneObject Root = new("Car"), Body = null!, Shadow = null!;
    public Vector3 Size;
    public bool IsHeavy;
    public Transform FrontAxle = null!, RearAxle = null!;
    public Transform? ShortBeam, LongBeam;
    public Transform[] OtherAxles = [];
    public LensFlare[] BackFlares = [], HeadFlares = [], LeftFlares = [], RightFlares = [];

    public static TrafficModel Build(int index)
    {
        // Indexes 0 to 4 are heavy: 4 gives a box 10 long, 5 one of 4.5.
        var model = new TrafficModel { IsHeavy = index < 5, Size = index < 5 ? new(2.5f, 3.4f, 10) : new(1.85f, 1.5f, 4.5f) };
        (model.Body, model.Shadow) = (model.Root.Child("Body"), model.Root.Child("Shadow"));
        (model.FrontAxle, model.RearAxle) = (model.Root.Child("Front").Transform, model.Root.Child("Rear").Transform);
        // Centring the box at half its height puts its underside at y = 0.
        model.Body.Add(new MeshRenderer { Mesh = new MeshBuilder().Box(new(0, model.Size.Y / 2, 0), model.Size).ToMesh(), Material = new(Shaders.Lit) });
        return model;
    }
}

public static class CarEffects
{
    public static SceneObject WindStreaks() => new("Wind");
}
