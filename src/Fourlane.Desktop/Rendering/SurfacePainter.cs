/*
 * Each call to Paint picks the shader variant that a draw needs, compiles it on first use, sets
 * the graphics state and uniforms, and draws the mesh from the GPU cache. Begin must come first:
 * it stores the view that the later steps read and makes the next draw choose its program afresh.
 * The shadow map must already be rendered for that view, because its matrix is sent along with the
 * view's uniforms. Those go to a program once after each Begin, while placement and material go
 * with every draw. End closes the run.
 */
using Raylib_cs;
using Color = Fourlane.Engine.Color;
using Material = Fourlane.Engine.Material;
using Mesh = Fourlane.Engine.Mesh;

namespace Fourlane.Desktop;

/// <summary>Draws meshes with the surface shader, compiled once for each mix of features so that no pixel pays for a choice.</summary>
internal sealed class SurfacePainter(
    GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures, ShadowMap shadows, LampSet lamps, LampSet softLamps)
{
    /// <summary>
    /// Slot 0 is left active between draws, so a plain texture binding lands there.
    /// </summary>
    private const int PictureSlot = 0;
    private const int CubeSlot = 1;
    private const int ShadowSlot = 2;

    /// <summary>
    /// Reflected when neither the material nor the scene's air has a cube map. A band just above
    /// the horizon peaks at 0.63 over a base of 0.28, and two bright panels stand higher up, on
    /// either side of X = 0.
    /// </summary>
    private static readonly CubeMap Studio = new(64, towards =>
    {
        var panels = towards.Y > 0.35f && MathF.Abs(MathF.Abs(towards.X) - 0.45f) < 0.16f ? 0.6f : 0;
        var level = 0.28f + 0.35f * MathF.Max(0, 1 - MathF.Abs(towards.Y - 0.15f) * 3) + panels;
        return new Color(level * 0.92f, level * 0.97f, level * 1.05f, 1);
    });

    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    /// <summary>
    /// Programs that have had the view's uniforms since the last Begin.
    /// </summary>
    private readonly HashSet<ShaderProgram> informed = [];
    private View view = null!;
    private ShaderProgram? current;
    private Variant currentVariant;

    /// <summary>Takes over the graphics state, whatever was done to it since the last draw.</summary>
    public void Begin(View view)
    {
        this.view = view;
        current = null;
        informed.Clear();
        Gl.Forget();
        Gl.Blending(BlendMode.AlphaPremultiply);
        Gl.Switch(Gl.DepthTest, true);
        // Negative, so it pulls surfaces towards the viewer, but only in draws for which SetState
        // switches the offset on.
        Gl.PolygonOffset(-1, -2);
        Gl.ActiveSlot(ShadowSlot);
        Gl.BindTexture(shadows.Depths.Id);
        Gl.ActiveSlot(PictureSlot);
    }

    /// <summary>Hands the state back as Raylib's own drawing expects it, but for the depth test.</summary>
    public void End()
    {
        Gl.Switch(Gl.Blend, true);
        // Clearing the depth buffer obeys this mask, so leaving it off after a see-through draw
        // would spoil the next clear.
        Gl.DepthMask(true);
        Gl.Switch(Gl.CullFace, true);
        Gl.FrontFace(Gl.CounterClockwise);
        Gl.Switch(Gl.PolygonOffsetFill, false);
        Gl.BindVertexArray(0);
        Gl.Blending(BlendMode.Alpha);
    }

    /// <summary>Frees the compiled shaders. Each is compiled again when it is next needed.</summary>
    public void ForgetPrograms()
    {
        foreach (var program in programs.Values)
        {
            program.Unload();
        }

        programs.Clear();
        // Otherwise the next draw of the same variant would be handed a program that has been
        // unloaded.
        current = null;
    }

    public void Paint(in Draw draw)
    {
        var variant = VariantFor(draw);
        var program = Use(variant);
        SetState(draw);
        SendPlacement(program, draw);
        SendMaterial(program, draw.Material, variant);
        lamps.Send(draw.Lamps, program);
        softLamps.Send(draw.SoftLamps, program);
        meshes[draw.Mesh].Draw();
    }

    // Each variant, and each blend state that it meets, takes a software renderer some 60 ms to compile: keep them few.
    private Variant VariantFor(in Draw draw)
    {
        var shader = draw.Material.Shader;
        var isShiny = shader is Shaders.Glossy or Shaders.CarPaint or Shaders.Glass;
        var isLit = isShiny || draw.IsScenery || shader is Shaders.Lit or Shaders.GlossyFloor;
        // Scenery needs a variant for each number of lamps, so walls with two and with three lamps
        // use different programs. For other draws the count makes no variant.
        var lampCount = draw.IsScenery ? draw.Lamps.Count : 0;
        return new Variant(
            shader,
            IsTextured: draw.Material.MainTexture is not null,
            HasShadows: isLit && (draw.IsShadowed || (lampCount > 0 && view.HasShadows)),
            Lamps: lampCount,
            HasReflections: isShiny && view.HasReflections);
    }

    private ShaderProgram Use(Variant variant)
    {
        // Draws come sorted by program, so most use the one before them.
        if (current is not null && variant == currentVariant)
        {
            return current;
        }

        currentVariant = variant;
        if (!programs.TryGetValue(variant, out var program))
        {
            program = programs[variant] = new ShaderProgram("Surface", variant.Prelude());
        }

        if (program != current)
        {
            current = program;
            program.Use();
            // OpenGL keeps uniforms with their program, so they survive a switch to another one
            // and back.
            if (informed.Add(program))
            {
                SendView(program);
            }
        }

        return program;
    }

    private void SetState(in Draw draw)
    {
        var isFromBothSides = draw.Material.IsTwoSided || draw.Material.Shader is Shaders.Additive or Shaders.Sky or Shaders.SkyLayer;
        // Opaque draws that are not scenery still blend, so the alpha their shader puts out
        // counts.
        var coversMuch = draw.Pass == Pass.Sky || (draw.Pass == Pass.Opaque && draw.IsScenery);
        Gl.Switch(Gl.Blend, !coversMuch);
        Gl.Switch(Gl.CullFace, !isFromBothSides);
        // A model with a negative determinant reverses the winding, and so does a mirrored camera.
        // With both, the two cancel out and the front is clockwise again.
        Gl.FrontFace(draw.Model.GetDeterminant() < 0 == view.Camera.IsMirrored ? Gl.Clockwise : Gl.CounterClockwise);
        // Lifts these above the surface they may lie on, which would otherwise flicker through at
        // equal depth.
        Gl.Switch(Gl.PolygonOffsetFill, draw.Pass == Pass.SeeThrough || draw.Material.Shader == Shaders.RoadPaint);
        Gl.DepthMask(draw.Pass is Pass.Opaque or Pass.Melting || draw.Material.Shader == Shaders.GlossyFloor);
    }

    private void SendView(ShaderProgram program)
    {
        var air = view.Air;
        program.Set("uTexture", PictureSlot);
        program.Set("uCube", CubeSlot);
        program.Set("uShadowMap", ShadowSlot);
        program.Set("uViewProjection", view.ViewProjection);
        program.Set("uShadowMatrix", shadows.Lookup);
        program.Set("uToSun", view.ToSun);
        program.Set("uSun", view.Sunlight);
        program.Set("uAmbient", air.AmbientColor.ToVector3());
        // Without values of its own, the open air is lit just like the rest of the scene.
        program.Set("uOpenAirSun", air.OpenAirSunlight?.ToVector3() ?? view.Sunlight);
        program.Set("uOpenAirAmbient", (air.OpenAirAmbient ?? air.AmbientColor).ToVector3());
        program.Set("uGroundTint", air.GroundTint.ToVector3());
        program.Set("uLampLevel", air.LampLevel);
        program.Set("uFogColor", air.FogColor.ToVector3());
        // The depth is sent as a reciprocal: fog from 50 to 250 gives 50 and 0.005. The two
        // distances must differ.
        program.Set("uFogRange", new Vector2(air.FogStart, 1 / (air.FogEnd - air.FogStart)));
    }

    private void SendPlacement(ShaderProgram program, in Draw draw)
    {
        var (x, y, z) = (draw.Model.X.AsVector3(), draw.Model.Y.AsVector3(), draw.Model.Z.AsVector3());
        program.Set("uModel", draw.Model);
        // Dividing each axis by its squared length gives the inverse transpose as long as the axes
        // are at right angles: a scale of 2 becomes 0.5. The lower limit avoids dividing by zero
        // on a flattened axis.
        program.Set("uNormalMatrix", Matrix4x4.Create(Reciprocal(x), Reciprocal(y), Reciprocal(z), Vector4.UnitW));
        // A factor and an offset for heights. With the camera 1.5 m above the floor they are -1
        // and -3, which take a point 1 m above the floor, at -0.5, to -2.5, 1 m below it.
        program.Set("uMirror", draw.IsMirrorImage ? new Vector2(-1, 2 * view.FloorHeight) : Vector2.UnitX);
        // The camera is the origin, so its mirror image lies at twice the floor's height.
        program.Set("uEye", draw.IsMirrorImage ? new Vector3(0, 2 * view.FloorHeight, 0) : Vector3.Zero);

        static Vector4 Reciprocal(Vector3 axis) => new(axis / MathF.Max(axis.LengthSquared(), 1e-12f), 0);
    }

    private void SendMaterial(ShaderProgram program, Material material, Variant variant)
    {
        if (variant.IsTextured)
        {
            Gl.BindTexture(textures[material.MainTexture!].Id);
        }

        if (variant.HasReflections)
        {
            // The material's own cube map comes first, then the scene's. A texture of another type
            // under that property counts as none.
            var cube = textures[material.Textures.GetValueOrDefault(ShaderProperties.Cube) as CubeMap ?? view.Air.Reflection ?? Studio];
            Gl.ActiveSlot(CubeSlot);
            Gl.BindCubeMap(cube.Id);
            // The next draw binds its picture without choosing a slot, so it would otherwise
            // replace the cube map's.
            Gl.ActiveSlot(PictureSlot);
            program.Set("uCubeRotation", material.Matrices.GetValueOrDefault(ShaderProperties.Rotation, Matrix4x4.Identity));
        }

        MaterialUniforms.Send(material, program);
    }

    /// <summary>
    /// The key to the compiled programs. Whatever changes the prelude from draw to draw must be a
    /// member, or different shaders would share one entry.
    /// </summary>
    private readonly record struct Variant(string Shader, bool IsTextured, bool HasShadows, int Lamps, bool HasReflections)
    {
        /// <summary>
        /// Formatted invariantly, since a culture with decimal commas would write 0,8 for 0.8 and
        /// break the shader.
        /// </summary>
        public string Prelude() => FormattableString.Invariant($"""
            #define {Shader.ToUpperInvariant()}
            #define MELT_START {View.MeltStart}
            #define SOFT_LAMPS {LampSet.MostSoft}
            {(IsTextured ? "#define TEXTURED" : "")}
            {(HasShadows ? "#define SHADOWS" : "")}
            {(Lamps > 0 ? $"#define LAMPS {Lamps}" : "")}
            {(HasReflections ? "#define REFLECTIONS" : "")}
            {ShaderProgram.Source("Common.glsl")}
            """);
    }
}
