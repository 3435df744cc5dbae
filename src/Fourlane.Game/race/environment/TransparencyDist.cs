namespace Fourlane.Game;

/// <summary>Fades an additive glow as the camera comes near, so that it does not blind a driver who passes through it.</summary>
public sealed class TransparencyDist : Component
{
    public float MinAlpha = 0.025f;
    public float MaxAlpha = 0.2f;
    public float MinDistance = 10;
    public float MaxDistance = 120;

    /// <summary>Beyond this the distance is checked only twice a second.</summary>
    public float FarDistance = 200;

    protected override void OnStart()
    {
        if (Object.GetBelow<MeshRenderer>() is { } renderer && Camera.Main is { } camera)
        {
            StartRoutine(Watch(renderer.OwnMaterial, camera.Transform));
        }
    }

    private IEnumerable<Wait> Watch(Material material, Transform camera)
    {
        yield return Wait.Seconds(Rng.Value);
        var (near, full, far) = (MinDistance * MinDistance, MaxDistance * MaxDistance, FarDistance * FarDistance);
        while (true)
        {
            var squared = Vector3.DistanceSquared(camera.Position, Transform.Position);
            var tint = material.Colors.GetValueOrDefault(ShaderProperties.TintColor, Color.White);
            var alpha = Maths.Lerp(MinAlpha, MaxAlpha, Maths.InverseLerp(near, full, squared));
            material.Colors[ShaderProperties.TintColor] = tint.WithAlpha(alpha);
            yield return Wait.Seconds(squared < near ? 0.03f : squared < full ? 0.05f : squared < far ? 0.2f : 0.5f);
        }
    }
}
