namespace Fourlane.Content;

/// <summary>The three camera moves that present a new car: past its nose, along its flank to the tail, and up and away.</summary>
public sealed class PurchaseShots : Component
{
    private const float ShotSeconds = 2;

    private static readonly (Pose From, Pose To)[] Shots =
    [
        (new(Aim: new(0, 0.55f, 1.2f), Pitch: 3, Yaw: 215, Distance: 3.9f), new(new(0, 0.55f, 1.2f), 7, 160, 3.4f)),
        (new(Aim: new(0, 0.6f, 0.2f), Pitch: 2, Yaw: 80, Distance: 4.2f), new(new(0, 0.6f, -1), 8, 28, 4)),
        (new(Aim: new(0, 0.4f, 0), Pitch: 42, Yaw: 250, Distance: 5.2f), new(new(0, 0.55f, 0.3f), 9, 140, 6.2f)),
    ];

    public KAVTweenBuy Cinematic = null!;
    /// <summary>Switched on for the last shot.</summary>
    public SceneObject Finale = null!;

    private float seconds;

    /// <param name="Aim">The point looked at, measured from the ground under the car's middle.</param>
    private sealed record Pose(Vector3 Aim, float Pitch, float Yaw, float Distance);

    protected override void OnEnable() => seconds = 0;

    protected override void OnLateUpdate()
    {
        var before = seconds;
        seconds += Time.Delta;
        var shot = (int)(seconds / ShotSeconds);
        if (shot == Shots.Length)
        {
            Cinematic.EndAnimation();
            return;
        }

        if (shot == Shots.Length - 1 && before < shot * ShotSeconds)
        {
            Finale.SetActive(true);
        }

        var (from, to) = Shots[shot];
        var t = Ease.OutQuad.At(seconds / ShotSeconds - shot);
        var crane = Cinematic.parentObj;
        crane.Euler = new Vector3(float.Lerp(from.Pitch, to.Pitch, t), float.Lerp(from.Yaw, to.Yaw, t), 0);
        var aim = GarageManager.ShowPosition + Vector3.Lerp(from.Aim, to.Aim, t);
        crane.Position = aim + crane.Forward * (ShowroomCamera.Distance - float.Lerp(from.Distance, to.Distance, t));
    }
}
