namespace Fourlane.Engine;

/// <summary>Looks along its object's z axis and draws what it sees into the window or into a texture.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Enabled = [];

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;

    public float NearClip = 0.3f;
    public float FarClip = 1000;

    /// <summary>Null draws into the window.</summary>
    public RenderTexture? Target;

    public Color Background = Color.Black;

    /// <summary>Swaps left and right, for a rear-view mirror.</summary>
    public bool IsMirrored;

    /// <summary>Draws every mesh in its full detail, whatever the quality, as a showroom's close-ups need.</summary>
    public bool IsCloseUp;

    /// <summary>Slides the picture without turning the camera; (1, 0) puts its centre on the right edge.</summary>
    public Vector2 Shift;

    /// <summary>The first enabled camera that draws into the window.</summary>
    public static Camera? Main => Enabled.Find(static camera => camera.Target is null);

    /// <summary>Whether a ball reaches into the view of any enabled camera, a mirror's included.</summary>
    public static bool AnySees(Vector3 centre, float radius)
    {
        foreach (var camera in Enabled)
        {
            if (camera.Sees(centre, radius))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes a point relative to the camera, in world axes, to clip space (-1..1 on every axis).</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var depth = FarClip - NearClip;
        var projection = new Matrix4x4(
            (IsMirrored ? -zoom : zoom) / aspect, 0, 0, 0,
            0, zoom, 0, 0,
            Shift.X, Shift.Y, (FarClip + NearClip) / depth, 1,
            0, 0, -2 * FarClip * NearClip / depth, 0);
        return Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation)) * projection;
    }

    /// <summary>Pixels from the window's bottom left corner; z is the distance ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var size = new Vector2(Screen.Width, Screen.Height);
        var clip = Vector4.Transform(point - Transform.Position, ViewProjection(size.X / size.Y));
        return new Vector3((new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * size, clip.W);
    }

    protected override void OnEnable() => Enabled.Add(this);

    protected override void OnDisable() => Enabled.Remove(this);

    private bool Sees(Vector3 centre, float radius)
    {
        var aspect = Target is null ? (float)Screen.Width / Screen.Height : (float)Target.Width / Target.Height;
        var clip = Vector4.Transform(centre - Transform.Position, ViewProjection(aspect));
        var slack = radius / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        var edge = clip.W + radius;
        return edge > NearClip && clip.W - radius < FarClip
            && MathF.Abs(clip.X) <= edge + slack / aspect && MathF.Abs(clip.Y) <= edge + slack;
    }
}
