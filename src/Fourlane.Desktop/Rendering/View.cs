namespace Fourlane.Desktop;

/// <summary>
/// One camera's look at a scene. Everything is placed relative to the camera, with the subtraction done in doubles,
/// so that nothing trembles far from the world's origin.
/// </summary>
internal sealed class View
{
    /// <summary>The share of the fog's depth after which things fade into whatever is behind them.</summary>
    public const float MeltStart = 0.8f;

    private static readonly Vector3 StudioLightDirection = Vector3.Normalize(new Vector3(0.35f, 0.8f, 0.45f));
    private static readonly Vector3 StudioLight = new(0.7f);

    public Camera Camera { get; private set; } = null!;

    public SceneContents Scene { get; private set; } = null!;

    public int Width { get; private set; }

    public int Height { get; private set; }

    public Vector3d Origin { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Right { get; private set; }

    public Vector3 Up { get; private set; }

    public Vector3 Forward { get; private set; }

    public Vector3 ToSun { get; private set; }

    public Vector3 Sunlight { get; private set; }

    /// <summary>The height of what the camera sees one metre ahead.</summary>
    public float Opening { get; private set; }

    public QualityLevel Quality { get; private set; }

    /// <summary>A view into a render texture is a small one: it gets neither shadows, lamps nor optional props.</summary>
    public bool IsMinor => Camera.Target is not null;

    /// <summary>Things count as this many times farther away when their detail is picked.</summary>
    public float DetailBias => IsMinor ? 4 : Camera.IsCloseUp ? 1 : Quality == QualityLevel.Low ? 2.2f : 1;

    /// <summary>The quality whose meshes renderers are drawn with: a close-up has the full ones.</summary>
    public QualityLevel MeshQuality => Camera.IsCloseUp ? QualityLevel.High : Quality;

    public bool IsPortrait { get; private set; }

    public bool IsInWindow => !IsMinor && !IsPortrait;

    public bool HasReflections => IsPortrait || Engine.Quality.Level > QualityLevel.Low;

    public bool HasShadows => Quality == QualityLevel.High && Scene.Sun is { CastsShadows: true } && !IsPortrait;

    /// <summary>Where y = 0 lies, seen from the camera.</summary>
    public float FloorHeight => (float)-Origin.Y;

    public Atmosphere Air => Scene.Atmosphere;

    public void Aim(Camera camera, SceneContents scene, int width, int height, bool isPortrait = false)
    {
        (Camera, Scene, Width, Height, IsPortrait) = (camera, scene, width, height, isPortrait);
        Origin = camera.Transform.PrecisePosition;
        ViewProjection = camera.ViewProjection(width / (float)height);
        (Right, Up, Forward) = (camera.Transform.Right, camera.Transform.Up, camera.Transform.Forward);
        Opening = 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        Quality = isPortrait ? QualityLevel.High : IsMinor ? QualityLevel.Low : Engine.Quality.Level;
        (ToSun, Sunlight) = scene.Sun is { } sun
            ? (-sun.Transform.Forward, sun.Color.ToVector3() * sun.Intensity)
            : (StudioLightDirection, isPortrait ? StudioLight : Vector3.Zero);
    }

    public Vector3 PlaceOf(Transform transform) => transform.PrecisePosition - Origin;

    public Matrix4x4 ModelOf(Transform transform) => transform.RelativeTo(Origin);
}
