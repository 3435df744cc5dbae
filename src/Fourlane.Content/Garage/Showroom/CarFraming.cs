namespace Fourlane.Content;

/// <summary>Keeps the car in the part of the window that the open screen leaves free, whatever the window's shape.</summary>
public sealed class CarFraming : Component
{
    private const float Rate = 7;
    /// <summary>Any further and the camera would stand outside the hall.</summary>
    private const float FarthestDistance = 13.2f;

    public Camera Camera = null!;

    private readonly List<(SceneObject Screen, Vector3 Frame)> frames = [];
    private Vector3? current;

    /// <summary>While the screen shows, the car is x and y canvas units off centre and the camera some metres back.</summary>
    public void While(SceneObject screen, float x, float y, float back = 0) => frames.Add((screen, new Vector3(x, y, back)));

    protected override void OnLateUpdate()
    {
        var wanted = frames.FindLast(entry => entry.Screen.IsActive).Frame;
        var frame = Maths.Lerp(current ?? wanted, wanted, Rate * Time.RealDelta);
        current = frame;
        Camera.Shift = new Vector2(frame.X, frame.Y) / (Canvas.Size / 2);

        // The field of view is vertical, so a tall window would crop the car's ends unless the camera stood back.
        var distance = (ShowroomCamera.Distance + frame.Z) * Canvas.Size.Y / Canvas.ReferenceSize.Y;
        Transform.LocalPosition = Vector3.UnitZ * (ShowroomCamera.Distance - MathF.Min(distance, FarthestDistance));
    }
}
