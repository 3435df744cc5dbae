namespace Fourlane.Engine;

/// <summary>
/// The shaders that a material can name. Every one starts from the <i>base colour</i>: vertex colour × main colour × main
/// texture (where there is one). The properties are listed in <see cref="ShaderProperties"/>.
/// Each renderer is a draw call, so give a model few materials and let vertex colours do the rest.
/// </summary>
public static class Shaders
{
    /// <summary>Matt and opaque: tyres, trim, cockpits. The cheapest lit shader.</summary>
    public const string Lit = "Lit";

    /// <summary>As <see cref="Lit"/>, in the light of the open air and of its vertices' <see cref="Vertex.BakedLight"/>.</summary>
    public const string Scenery = "Scenery";

    /// <summary>As <see cref="Scenery"/>, but where the texture's alpha is low it glows with the lamp level: windows, signs.</summary>
    public const string Facade = "Facade";

    /// <summary>
    /// A line on the road, lit as <see cref="Scenery"/>. The paint lies between u = -1 and 1, and its edges are smoothed.
    /// </summary>
    public const string RoadPaint = "RoadPaint";

    /// <summary>The base colour whatever the light, opaque: screens, the mirror, light strips.</summary>
    public const string Unlit = "Unlit";

    /// <summary>A lamp's lens: lit, plus base colour × "_Intensity". Above 1 it burns towards white.</summary>
    public const string Emissive = "Emissive";

    /// <summary>
    /// Opaque with a highlight and a reflection, as strong as "_Gloss" × VERTEX ALPHA; "_Metal" tints them with the base colour.
    /// For rims and chrome, and for a whole traffic car in one mesh (alpha 1 on paint and windows, 0 on tyres).
    /// </summary>
    public const string Glossy = "Glossy";

    /// <summary>
    /// Body paint, with the properties of <see cref="PaintProperties"/>. It ignores the main colour; the vertex colour multiplies it
    /// (stripes, shut lines, shade). Solid: the defaults. Metallic: amount 0.6. Matte: shininess 0.15, smoothness 0.15, both
    /// Fresnel values near 0.
    /// </summary>
    public const string CarPaint = "CarPaint";

    /// <summary>The base colour, as see-through as its alpha, under a reflection that grows at grazing angles and with "_Gloss".</summary>
    public const string Glass = "Glass";

    /// <summary>Lit, and as see-through as the base colour's alpha: a polished floor over a mirrored copy of what stands on it.</summary>
    public const string GlossyFloor = "GlossyFloor";

    /// <summary>Unlit, blended by the base colour's alpha: soft shadows, skid marks, smoke. Lies on a surface without flicker.</summary>
    public const string Transparent = "Transparent";

    /// <summary>Adds base colour × "_TintColor" (white), weighted by their alphas: beams, flames, sparks. Seen from both sides.</summary>
    public const string Additive = "Additive";

    /// <summary>Unlit, without fog, infinitely far away: a vertex is a direction in the world, wherever its object is.</summary>
    public const string Sky = "Sky";

    /// <summary>As <see cref="Sky"/>, blended over it by alpha in the order of the mesh's triangles: clouds, stars, skylines.</summary>
    public const string SkyLayer = "SkyLayer";
}
