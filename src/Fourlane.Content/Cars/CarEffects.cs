/*
 * Builds particle systems, a ribbon mesh and a skid-mark material for cars, but starts no effect
 * itself. The effect builders leave their top object inactive and hand back that object or its
 * transform, so the caller keeps it and switches it on when needed. Effects made of several
 * systems hang them all under the one top object, which therefore switches them together. The
 * positions passed in are in the parent's coordinates, with +z toward the nose.
 */
namespace Fourlane.Content;

/// <summary>Sparks, flames and the other things that fly about a car. Each is made switched off.</summary>
public static class CarEffects
{
    /// <summary>
    /// Particles leave along local +z, so this half-turn about y sends flames out behind the car
    /// and the wind back at the camera.
    /// </summary>
    private static readonly Vector3 Backwards = new(0, 180, 0);
    /// <summary>
    /// Shared by Sparks and CrashBurst, so a change of colour here shows in both.
    /// </summary>
    private static readonly Color[] Embers = [new(1, 0.9f, 0.6f), new(1, 0.65f, 0.2f), new(1, 0.45f, 0.1f)];
    private static readonly Color[] NitroBlues = [new(0.1f, 0.3f, 1, 0.55f), new(0.2f, 0.55f, 1, 0.5f)];
    /// <summary>
    /// Shared by the shift flames and the flash of a crash.
    /// </summary>
    private static readonly Color[] Fire = [new(1, 0.45f, 0.08f, 0.5f), new(1, 0.25f, 0.04f, 0.55f)];

    /// <summary>
    /// Opacity depends only on u, across the mark, so the tread looks the same all along it. It is
    /// full within 0.36 of the middle and falls to nothing at the edges, while the cosine runs four
    /// cycles across the width and varies it between 0.5 and 0.9.
    /// </summary>
    private static readonly Texture Tread = Texture.Paint(32, 4, (u, _) =>
        Color.White.WithAlpha(Geometry.Ramp(0.5f, 0.36f, MathF.Abs(u - 0.5f)) * (0.7f + 0.2f * float.CosPi(8 * u))));

    /// <summary>
    /// Each call makes a new material, but all of them use the one Tread texture.
    /// </summary>
    public static Material SkidMarkMaterial() => new(Shaders.Transparent) { MainTexture = Tread, IsTwoSided = true, Order = -1 };

    /// <summary>Streaks that rush at the camera, whose child it should be.</summary>
    public static SceneObject WindStreaks() => new SceneObject("Wind")
    {
        Transform = { LocalPosition = new Vector3(0, 0.8f, 13), LocalEuler = Backwards },
    }.SwitchedOff().Add(new ParticleSystem
    {
        Rate = 70,
        Volume = new Vector3(13, 5, 4),
        Lifetime = 0.3f,
        StartSpeed = 42,
        StartSize = 0.01f,
        Stretch = 0.035f,
        StartColors = [Color.White.WithAlpha(0.5f)],
        EndTint = Color.White,
    }).Object;

    /// <summary>The spray from a front corner that grinds along a barrier.</summary>
    internal static Transform Sparks(SceneObject parent, Vector3 corner)
    {
        // The spray is pitched 14 degrees upward and aimed almost straight back, leaning two
        // degrees outward: the yaw is 178 for a right corner (x above 0) and 182 for a left one.
        var sparks = parent.Turned("Sparks", corner, new Vector3(-14, 180 - MathF.Sign(corner.X) * 2, 0)).SwitchedOff();
        sparks.Add(new ParticleSystem
        {
            Rate = 260,
            Burst = 20,
            Volume = new Vector3(0.05f, 0.3f, 1),
            Spread = 17,
            Lifetime = 0.42f,
            StartSpeed = 13,
            Variation = 0.5f,
            StartSize = 0.035f,
            Stretch = 0.028f,
            Gravity = 9,
            StartColors = Embers,
            EndTint = new Color(1, 0.4f, 0.1f, 0.3f),
        });
        return sparks.Transform;
    }

    /// <summary>A flash, a shower of sparks, shards and a cloud of smoke.</summary>
    internal static Transform CrashBurst(SceneObject parent, Vector3 position)
    {
        // The pitch of -75 aims the burst 15 degrees short of straight up. The flash, shards and
        // smoke are children, so they inherit both this aim and the switch.
        var burst = parent.Turned("Crash", position, new Vector3(-75, 0, 0)).SwitchedOff();
        burst.Add(new ParticleSystem
        {
            Burst = 130,
            Spread = 95,
            Lifetime = 0.9f,
            StartSpeed = 9,
            Variation = 0.6f,
            StartSize = 0.05f,
            Stretch = 0.04f,
            Gravity = 9,
            StartColors = Embers,
        });
        burst.Child("Flash").Add(new ParticleSystem
        {
            Burst = 8,
            Spread = 110,
            Lifetime = 0.35f,
            StartSpeed = 4,
            StartSize = 1,
            Growth = 2,
            StartColors = Fire,
        });
        // The shards need ordinary transparency, because additive light could not show their dark
        // greys.
        burst.Child("Shards").Add(new ParticleSystem
        {
            Material = new Material(Shaders.Transparent),
            Burst = 40,
            Spread = 70,
            Lifetime = 1.2f,
            StartSpeed = 6.5f,
            Variation = 0.5f,
            StartSize = 0.04f,
            Stretch = 0.012f,
            Gravity = 10,
            StartColors = [Color.Grey(0.05f), Color.Grey(0.2f), new Color(0.7f, 0.85f, 0.95f)],
            EndTint = Color.White,
        });
        // Seven puffs come at once and then five a second for three seconds, about 22 in all. The
        // last of them lives 1.8 seconds more, so switching the burst off before about 4.8 seconds
        // cuts the smoke short.
        burst.Child("Smoke").Add(new ParticleSystem
        {
            Material = new Material(Shaders.Transparent) { Order = -1 },
            Burst = 7,
            Rate = 5,
            Duration = 3,
            Spread = 50,
            Lifetime = 1.8f,
            StartSpeed = 1.6f,
            Drag = 0.8f,
            StartSize = 0.8f,
            Growth = 3,
            StartColors = [Color.Grey(0.25f, alpha: 0.55f), Color.Grey(0.45f, alpha: 0.45f)],
        });
        return burst.Transform;
    }

    /// <summary>
    /// At speed 5 and a lifetime of 0.11 seconds, these flames reach about 0.55 m from the pipe.
    /// </summary>
    internal static SceneObject ShiftFlames(SceneObject parent, IEnumerable<Vector3> pipes) =>
        Flames(parent, "ShiftFlames", pipes, Fire, speed: 5);

    /// <summary>
    /// The higher speed alone makes these longer than the shift flames: 9 × 0.11 is about 1 m.
    /// </summary>
    internal static SceneObject BoostFlames(SceneObject parent, IEnumerable<Vector3> pipes) =>
        Flames(parent, "BoostFlames", pipes, NitroBlues, speed: 9);

    /// <summary>Ribbons of light that the tail lamps leave behind under nitro.</summary>
    internal static SceneObject LightTrails(SceneObject parent, Vector3 rightLamp)
    {
        var ribbons = new MeshBuilder();
        // Only the right ribbon is described, and Mirror adds the left. Two steps across give the
        // samples 0, 0.5 and 1, and only the exact middle is lit, so the edges fade out; an odd
        // number of steps would have no middle and leave the ribbon invisible. Along its 2.6 m the
        // opacity falls with the square, from 0.8 through about 0.36 and 0.09 to 0.
        ribbons.Mirror(() => ribbons.Grid(Geometry.Steps(3, along => Geometry.Steps(2, across => new Vertex(
            rightLamp + new Vector3((across - 0.5f) * 0.26f, 0, -2.6f * along),
            Vector3.UnitY,
            default,
            CarParts.TailLight.WithAlpha(across == 0.5f ? 0.8f * (1 - along) * (1 - along) : 0))))));
        return parent.Part("LightTrails", ribbons.ToMesh(), new Material(Shaders.Additive)).Object.SwitchedOff();
    }

    private static SceneObject Flames(SceneObject parent, string name, IEnumerable<Vector3> pipes, Color[] colors, float speed)
    {
        var flames = parent.Child(name).SwitchedOff();
        // Each pipe gets its own system under the one switch. About 130 × 0.11 = 14 particles live
        // at a time, plus the burst of 3, which stays under the cap of 32; a longer lifetime or
        // higher rate needs a higher cap.
        foreach (var pipe in pipes)
        {
            flames.Turned("Flame", pipe, Backwards).Add(new ParticleSystem
            {
                Rate = 130,
                Burst = 3,
                MaxParticles = 32,
                Volume = new Vector3(0, 0, 0.12f),
                Spread = 5,
                Lifetime = 0.11f,
                StartSpeed = speed,
                StartSize = 0.2f,
                Growth = 0.45f,
                StartColors = colors,
                EndTint = new Color(1, 0.5f, 0.7f, 0.15f),
            });
        }

        return flames;
    }
}
