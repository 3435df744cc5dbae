namespace Fourlane.Game;

/// <summary>
/// An orbiting camera that turns its parent pivot by the drags that a <see cref="UIDragDetector"/> announces,
/// and slowly by itself when it is left alone.
/// </summary>
public sealed class QUVRTS : Component
{
    private const int PanButton = 1;
    private const string IdleTurnTween = "idle turn";
    private const float MoveSeconds = 0.2f;
    /// <summary>The ease of a move that takes its time evenly.</summary>
    private const int Linear = 0;

    public float ConstantRotationSpeed = 0.05f;
    public float rotXSpeedModifier = 0.25f, rotYSpeedModifier = 0.25f, zoomSpeedModifier = 5, panSpeedModifier = 1;
    /// <summary>The limits of the pitch, in degrees.</summary>
    public float minRotX = -20, maxRotX = 70;
    public float mDistance = -5.8f;

    // Degrees per sixtieth of a second.
    private float orbitSpeedX, orbitSpeedY, mConstantRotationSpeed;
    private bool mAutoRotationEnabled = true;

    /// <summary>The sum of all pinches; the camera itself keeps its distance.</summary>
    public float zoomSpeed { get; private set; }

    private Transform Pivot => Transform.Parent!;

    /// <summary>Moves the camera evenly, in real time, so that a paused or slowed game moves it as fast.</summary>
    public void SetDistance(float distance, float strafe, float up) =>
        _ = new TweenedPositionObjectTransition(Object, new Vector3(strafe, up, distance), MoveSeconds, 0, null, null, Linear, isLocal: true);

    public void SetAutoRotationEnabled(bool aEnabled) => mAutoRotationEnabled = aEnabled;

    public void OnPinch(float val) => zoomSpeed -= zoomSpeedModifier * val;

    /// <summary>The second button pans; any other orbits.</summary>
    public void OnDragging(Vector2 delta, int button)
    {
        if (button == PanButton)
        {
            Pivot.Translate(Rotations.Euler(0, Pivot.Euler.Y, 0).Turn(new Vector3(-delta.X, 0, -delta.Y)) * panSpeedModifier * Time.Delta);
        }
        else
        {
            (orbitSpeedX, orbitSpeedY) = (-delta.Y * rotXSpeedModifier, delta.X * rotYSpeedModifier);
        }

        Tween.StopAll(Object, IdleTurnTween);
        ChangeIdleTurn(0, 1.5f).OnComplete(() => ChangeIdleTurn(ConstantRotationSpeed, 0.5f).After(5));
    }

    protected override void OnEnable()
    {
        UIDragDetector.Dragging += Orbit;
        mConstantRotationSpeed = ConstantRotationSpeed;
    }

    protected override void OnDisable() => UIDragDetector.Dragging -= Orbit;

    protected override void OnStart() => Transform.LocalPosition = new Vector3(0, 0.3f, mDistance);

    protected override void OnUpdate()
    {
        var frames = 60 * Time.Delta;
        var pitch = Math.Clamp(Maths.DeltaAngle(0, Transform.Euler.X) + orbitSpeedX * frames, minRotX, maxRotX);
        var yawStep = (orbitSpeedY + (mAutoRotationEnabled ? mConstantRotationSpeed : 0)) * frames / KAVPilorControl.Game.TimeScale;
        Pivot.Euler = new Vector3(pitch, Pivot.Euler.Y + yawStep, 0);
        orbitSpeedX *= 1 - 12 * Time.Delta;
        orbitSpeedY *= 1 - 3 * Time.Delta;
    }

    private void Orbit(Vector2 place, Vector2 delta) => OnDragging(delta, button: 0);

    private Tween ChangeIdleTurn(float to, float seconds) =>
        Tween.Value(Object, () => mConstantRotationSpeed, to, seconds, speed => mConstantRotationSpeed = speed)
            .InRealTime().OfKind(IdleTurnTween);
}
