namespace Fourlane.Game;

/// <summary>A steering wheel that is turned with the pointer, or with the steering keys while the pointer is not on it.</summary>
public abstract class OnScreenWheel : UiComponent
{
    protected float mSensitivity { get; private set; } = 0.5f;

    protected bool IsHeld { get; set; }

    /// <summary>Where the keys or the stick want the wheel, -1 (left) to 1; with none pressed that is the centre.</summary>
    protected static float KeySteer => Input.Horizontal;

    protected override void OnCreate()
    {
        var area = Object.Get<PointerArea>()!;
        area.Down += OnPointerDown;
        area.Dragged += OnDrag;
        area.Up += OnPointerUp;
    }

    protected override void OnStart()
    {
        SetSensitivity();
        PauseManager.OnSensitivityChanged += SetSensitivity;
    }

    protected override void OnDestroy() => PauseManager.OnSensitivityChanged -= SetSensitivity;

    public void SetSensitivity() =>
        mSensitivity = Math.Clamp(KAVPlayerData.Instance.ControllerSensitivity * 0.7f + 0.07f, 0.1f, 0.9f);

    public virtual void OnPointerDown(PointerEvent pointer) => IsHeld = true;

    public abstract void OnDrag(PointerEvent pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => IsHeld = false;

    /// <summary>The pointer as seen from the wheel's centre, in pixels.</summary>
    protected Vector2 FromCentre(Vector2 pointer) => pointer - Canvas.ToPixels(Rect.Position);
}
