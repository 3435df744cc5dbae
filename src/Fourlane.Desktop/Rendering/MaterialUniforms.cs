/*
 * Sends a material's colour and the extra values that its shader calls for, falling back to a
 * default for each property that the material lacks. Send picks the extras by shader name and
 * leaves car paint to SendPaint; a shader without a case gets only uColor. The program must
 * already be in use, since setting a uniform does not switch to it.
 */
namespace Fourlane.Desktop;

/// <summary>Turns the properties that <see cref="Shaders"/> documents into the surface shader's uniforms.</summary>
internal static class MaterialUniforms
{
    public static void Send(Material material, ShaderProgram program)
    {
        var color = material.Color;
        switch (material.Shader)
        {
            case Shaders.Emissive:
                program.Set("uIntensity", material.Floats.GetValueOrDefault(ShaderProperties.Intensity));
                break;
            case Shaders.Glossy or Shaders.Glass:
                program.Set("uFinish", new Vector2(
                    material.Floats.GetValueOrDefault(ShaderProperties.Gloss, 1),
                    material.Floats.GetValueOrDefault(ShaderProperties.Metal)));
                break;
            case Shaders.Additive:
                color *= material.Colors.GetValueOrDefault(ShaderProperties.TintColor, Color.White);
                break;
            case Shaders.CarPaint:
                // The paint's own uniforms carry the material's colour, as the fallback for
                // ColorA.
                color = Color.White;
                SendPaint(material, program);
                break;
        }

        program.Set("uColor", color);
    }

    private static void SendPaint(Material material, ShaderProgram program)
    {
        var facing = material.Colors.GetValueOrDefault(PaintProperties.ColorA, material.Color);
        // Without ColorB both ends are the same, so the blend below changes nothing.
        var grazing = material.Colors.GetValueOrDefault(PaintProperties.ColorB, facing);
        // Smoothness raises the exponent by equal factors, from 4 at 0 through 32 at 0.5 to 256 at
        // 1.
        var exponent = 4 * MathF.Pow(64, Share(PaintProperties.SpecSmoothness, 0.7f));
        program.Set("uPaintFacing", facing.ToVector3());
        program.Set("uPaintGrazing", Vector3.Lerp(facing.ToVector3(), grazing.ToVector3(), Share(PaintProperties.ColorLerp, 0.5f)));
        var ambient = material.Colors.GetValueOrDefault(PaintProperties.AmbientColor).ToVector3();
        program.Set("uPaintAmbient", ambient * Share(PaintProperties.AmbientIntensity, 0));
        var coat = new Vector4(
            Share(PaintProperties.SpecShininess, 0.6f),
            exponent,
            Share(PaintProperties.FresnelSurface, 0.15f),
            Share(PaintProperties.FresnelIntensity, 0.8f));
        program.Set("uCoat", coat);
        // Not clamped, unlike the values that go through Share, so it may exceed 1.
        var metallic = material.Floats.GetValueOrDefault(PaintProperties.MetallicIntensity, 1);
        program.Set("uMetallic", new Vector2(Share(PaintProperties.MetallicAmount, 0), metallic));

        float Share(string name, float fallback) => Maths.Clamp01(material.Floats.GetValueOrDefault(name, fallback));
    }
}
