namespace Fourlane.Engine;

/// <summary>A simpler mesh that stands in from a distance on, in metres between the camera and the full mesh's box.</summary>
public readonly record struct DetailLevel(float From, Mesh Mesh);

/// <summary>Draws a mesh with one material where its object is.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh;

    /// <summary>Shared with every renderer that was given it, copies of this object included.</summary>
    public Material? Material;

    /// <summary>By rising distance.</summary>
    public DetailLevel[] DetailLevels = [];

    /// <summary>
    /// Stands in for the mesh below HIGH quality, near as well as far, except in a close-up: for what is always seen from about
    /// one distance, as the player's car is from the chase camera.
    /// </summary>
    public Mesh? LowMesh;

    /// <summary>
    /// Stands in for the low mesh at LOW quality, on the same terms: for what is in every frame, where a plainer look is worth
    /// the triangles that it saves.
    /// </summary>
    public Mesh? LowestMesh;

    /// <summary>Metres beyond which nothing is drawn.</summary>
    public float DrawDistance = float.PositiveInfinity;

    /// <summary>Nothing is drawn below this quality.</summary>
    public QualityLevel LeastQuality = QualityLevel.Low;

    /// <summary>Only opaque surfaces do. Switch it off for small and inner parts: a caster is drawn twice.</summary>
    public bool CastsShadows = true;

    public bool ReceivesShadows = true;

    private Material? own;
    private Material? ownCopiedFrom;

    /// <summary>This renderer's own copy of its material, made on first use and drawn until another material is set.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (own is null || ownCopiedFrom != Material)
            {
                own = Material?.Copy() ?? new Material(Shaders.Lit);
                ownCopiedFrom = Material;
            }

            return own;
        }
    }

    /// <summary>The own copy where there is one, else the shared material.</summary>
    public Material? DrawnMaterial => own is not null && ownCopiedFrom == Material ? own : Material;

    /// <summary>The mesh that the renderer is drawn with from up close, where meshes are picked for a quality.</summary>
    public Mesh? Nearest(QualityLevel quality) => quality switch
    {
        QualityLevel.Low when LowestMesh is not null => LowestMesh,
        < QualityLevel.High when LowMesh is not null => LowMesh,
        _ => Mesh,
    };

    /// <summary>The mesh to draw at a distance, or null when it is too far away.</summary>
    public Mesh? MeshAt(float distance, QualityLevel quality = QualityLevel.High)
    {
        var mesh = Nearest(quality);
        foreach (var level in DetailLevels)
        {
            if (distance >= level.From)
            {
                mesh = level.Mesh;
            }
        }

        return distance > DrawDistance ? null : mesh;
    }
}
