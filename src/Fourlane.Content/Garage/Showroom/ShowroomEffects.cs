/*
 * Makes two particle emitters at the car's show position, both placed and tilted by Upward.
 * Arrival returns a particle system that does not play on enable, so its caller has to start it.
 * Confetti returns an inactive object instead: activating it sets off the burst, and OffWhenSpent
 * deactivates it afterwards.
 */
namespace Fourlane.Content;

/// <summary>The particles around the car on show.</summary>
internal static class ShowroomEffects
{
    /// <summary>Motes that rise from the stage as a car arrives.</summary>
    public static ParticleSystem Arrival(SceneObject world) => Upward(world, "Arrival").Add(new ParticleSystem
    {
        PlaysOnEnable = false,
        Burst = 50,
        Volume = new Vector3(4.5f, 6, 0.2f),
        Lifetime = 0.7f,
        StartSpeed = 1.6f,
        Variation = 0.6f,
        StartSize = 0.04f,
        Stretch = 0.06f,
        StartColors = [Theme.Mint, Theme.White],
    });

    /// <summary>One burst each time that it is switched on.</summary>
    public static SceneObject Confetti(SceneObject world)
    {
        var burst = Upward(world, "Confetti").Inactive();
        burst.Add(new ParticleSystem
        {
            Material = new Material(Shaders.Transparent) { MainTexture = Paper },
            Burst = 160,
            Volume = new Vector3(3, 4.5f, 0.2f),
            Spread = 35,
            Lifetime = 1.7f,
            StartSpeed = 6.5f,
            StartSize = 0.09f,
            Gravity = 4.5f,
            Drag = 1.9f,
            Spin = 540,
            StartColors = [Theme.Mint, Theme.Amber, Theme.Red, Theme.Blue, Theme.White],
        });
        burst.Add<OffWhenSpent>();
        return burst;
    }

    /// <summary>
    /// Alpha is 1 only where v lies between 0.25 and 0.75, so a square particle shows as a strip
    /// half as high as it is wide.
    /// </summary>
    private static Texture Paper { get; } = Texture.Paint(8, 8, (_, v) => Color.White.WithAlpha(v is > 0.25f and < 0.75f ? 1 : 0));

    private static SceneObject Upward(SceneObject world, string name)
    {
        var emitter = world.Child(name, GarageManager.ShowPosition + 0.15f * Vector3.UnitY);
        emitter.Transform.LocalEuler = new Vector3(-90, 0, 0);
        return emitter;
    }

    private sealed class OffWhenSpent : Component
    {
        /// <summary>
        /// Going inactive once the burst has ended is what makes the next activation a fresh
        /// enable, and so a new burst.
        /// </summary>
        protected override void OnUpdate() => Object.SetActive(Object.Require<ParticleSystem>().IsPlaying);
    }
}
