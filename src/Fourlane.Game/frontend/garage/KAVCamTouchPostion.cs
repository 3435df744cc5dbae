namespace Fourlane.Game;

/// <summary>The showroom's zoom, worked by the wheel wherever no list takes it.</summary>
public sealed class KAVCamTouchPostion : Component
{
    /// <summary>Fields of view, in degrees.</summary>
    public float zoomLevel, minZoom, maxZoom = 30;
    /// <summary>Degrees per notch of the wheel.</summary>
    public float sensitivity = 1;
    public Camera[] cam = [];

    public void ZoomTo(float fieldOfView) =>
        Tween.Value(Object, () => zoomLevel, fieldOfView, MenuMotion.Duration, zoom => zoomLevel = zoom);

    public void ResetZoom() => Show(maxZoom);

    protected override void OnUpdate() =>
        Show(Math.Clamp(zoomLevel - (Pointer.IsOverWidget ? 0 : Input.Scroll) * sensitivity, minZoom, maxZoom));

    private void Show(float fieldOfView)
    {
        zoomLevel = fieldOfView;
        foreach (var camera in cam)
        {
            camera.FieldOfView = fieldOfView;
        }
    }
}
