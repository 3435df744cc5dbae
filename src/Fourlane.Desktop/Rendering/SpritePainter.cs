/*
 * Camera-facing quads are gathered in one shared pair of vertex and index lists, then drawn as a
 * single mesh through the surface painter. Particles are flushed after each emitter, because a
 * flush draws with one material, whereas glows from many lamps can share one flush. Callers of
 * AddGlow must call FlushGlows before particles are painted, or their quads would be drawn with an
 * emitter's material. Places are relative to the camera, so the mesh needs no model matrix of its
 * own.
 */
using System.Runtime.InteropServices;

namespace Fourlane.Desktop;

/// <summary>Draws what faces the camera: particles and the glows of lamps.</summary>
internal sealed class SpritePainter(SurfacePainter surfaces)
{
    /// <summary>Metres by which a glow stands out from its lamp, so that the lamp's housing does not cut it.</summary>
    private const float GlowStandOff = 0.35f;

    private static readonly Texture Dot = Round(radius => 1 - radius * radius * (3 - 2 * radius));
    private static readonly Material Sparks = new(Shaders.Additive);

    /// <summary>
    /// A wide, weak halo plus a narrow core: the two add up to 1.8 at the centre, about 0.58 at a
    /// radius of 0.2 and almost nothing at the rim.
    /// </summary>
    private static readonly Material Glows = new(Shaders.Additive)
    {
        MainTexture = Round(radius => MathF.Pow(1 - radius, 3) * 0.8f + MathF.Exp(-radius * radius * 45)),
    };

    /// <summary>
    /// Keyed by shader name, so emitters with the same shader share a material, which holds the
    /// texture and colour of whichever was asked for last.
    /// </summary>
    private readonly Dictionary<string, Material> dotted = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly Mesh mesh = new();

    /// <summary>The materials that a scene's sprites may be drawn with.</summary>
    public IEnumerable<Material> MaterialsOf(SceneContents scene) => scene.Emitters.Select(MaterialOf).Append(Glows);

    public void PaintParticles(View view)
    {
        foreach (var emitter in view.Scene.Emitters)
        {
            if (emitter.Particles.IsEmpty)
            {
                continue;
            }

            var origin = view.PlaceOf(emitter.Transform);
            var axes = emitter.Transform.Rotation;
            foreach (var particle in emitter.Particles)
            {
                // Particles are stored in the emitter's own axes. They are turned and moved here,
                // but not scaled.
                AddParticle(view, emitter, particle with
                {
                    Position = origin + Vector3.Transform(particle.Position, axes),
                    Velocity = Vector3.Transform(particle.Velocity, axes),
                });
            }

            Flush(MaterialOf(emitter));
        }
    }

    public void PaintLampGlows(View view)
    {
        foreach (var flare in view.Scene.Flares)
        {
            var place = view.PlaceOf(flare.Transform);
            // A depth above 0.7 m leaves out lamps behind the camera and keeps the shift towards
            // the eye from carrying a glow past it.
            if (!flare.IsDistant && Vector3.Dot(place, view.Forward) > 2 * GlowStandOff)
            {
                var toEye = -Vector3.Normalize(place);
                // An aimed lamp's glow shrinks as it turns away, rather than fading: a dot product
                // of 0.3 gives half the width.
                var facing = flare.IsAimed ? Maths.InverseLerp(0, 0.6f, Vector3.Dot(toEye, flare.Transform.Forward)) : 1;
                AddGlow(view, place + toEye * GlowStandOff, flare.Size * flare.Brightness * facing, flare.Color);
            }
        }

        FlushGlows();
    }

    /// <param name="view">The view that it faces.</param>
    /// <param name="place">Relative to the camera.</param>
    /// <param name="width">As a share of the picture's height.</param>
    /// <param name="color">Alpha weakens it.</param>
    public void AddGlow(View view, Vector3 place, float width, Color color)
    {
        // Growing with depth keeps the size on screen constant. A width of 0.1 at 10 m with an
        // opening of 1.2 gives a radius of 0.6 m.
        var radius = width / 2 * view.Opening * Vector3.Dot(place, view.Forward);
        AddQuad(place, view.Right * radius, view.Up * radius, color);
    }

    public void FlushGlows() => Flush(Glows);

    /// <summary>
    /// The factor is a little over 2, so the radius reaches 1 just inside the texture's edge and
    /// the picture has faded out before the quad ends.
    /// </summary>
    private static Texture Round(Func<float, float> alphaAt) => Texture.Paint(64, 64, (u, v) =>
        new Color(1, 1, 1, alphaAt(MathF.Min(1, new Vector2(u - 0.5f, v - 0.5f).Length() * 2.05f))));

    private Material MaterialOf(ParticleSystem emitter)
    {
        var material = emitter.Material ?? Sparks;
        if (!dotted.TryGetValue(material.Shader, out var sprite))
        {
            sprite = dotted[material.Shader] = new Material(material.Shader) { IsTwoSided = true };
        }

        // Set on every call, since another emitter may have used this material in between. The
        // emitter's own material stays untouched.
        sprite.MainTexture = material.MainTexture ?? Dot;
        sprite.Color = material.Color * material.Colors.GetValueOrDefault(ShaderProperties.TintColor, Color.White);
        return sprite;
    }

    private void AddParticle(View view, ParticleSystem emitter, in Particle particle)
    {
        var age = particle.Age / particle.Lifetime;
        var radius = particle.Size * float.Lerp(1, emitter.Growth, age) / 2;
        var color = particle.Color * Color.Lerp(Color.White, emitter.EndTint, age);
        var streak = particle.Velocity * (emitter.Stretch / 2);
        // At right angles to both the motion and the line of sight, so a streak shows its full
        // width. It vanishes for a particle that is still, unstretched or flying straight at the
        // eye, which is then drawn as a turned square.
        var across = Vector3.Cross(streak, particle.Position);
        if (across.LengthSquared() > 1e-10f)
        {
            // A streak thinner than a pixel would break up into dots.
            var pixel = view.Opening * particle.Position.Length() / view.Height;
            var halfWidth = Vector3.Normalize(across) * MathF.Max(radius, pixel);
            AddQuad(particle.Position, halfWidth, streak + Vector3.Normalize(streak) * radius, color);
            return;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        AddQuad(particle.Position, (view.Right * cos + view.Up * sin) * radius, (view.Up * cos - view.Right * sin) * radius, color);
    }

    private void AddQuad(Vector3 centre, Vector3 right, Vector3 up, Color color)
    {
        // Indices count from here because earlier quads may still be waiting in the lists.
        var first = vertices.Count;
        vertices.Add(new Vertex(centre - right - up, Vector3.UnitY, Vector2.Zero, color));
        vertices.Add(new Vertex(centre - right + up, Vector3.UnitY, Vector2.UnitY, color));
        vertices.Add(new Vertex(centre + right + up, Vector3.UnitY, Vector2.One, color));
        vertices.Add(new Vertex(centre + right - up, Vector3.UnitY, Vector2.UnitX, color));
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    private void Flush(Material material)
    {
        if (indices.Count > 0)
        {
            // The spans look straight into the lists' storage, so nothing may be added to the
            // lists until the mesh has been rewritten.
            mesh.Rewrite(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
            surfaces.Paint(new Draw(mesh, material, Matrix4x4.Identity, default));
            vertices.Clear();
            indices.Clear();
        }
    }
}
