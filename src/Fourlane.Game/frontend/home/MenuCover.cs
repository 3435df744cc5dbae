namespace Fourlane.Game;

/// <summary>Fades the main menu out, and a backdrop in over the showroom, while any panel is open.</summary>
public sealed class MenuCover : Component
{
    private const float FadeSeconds = 0.2f;

    public UiRect MainMenu = null!;
    public UiRect Backdrop = null!;
    public UiRect[] Panels = [];
    public GarageObjects Showroom = null!;

    private Camera? resting;

    protected override void OnLateUpdate()
    {
        var covered = Array.Exists(Panels, panel => panel.Object.IsActive);
        var step = Time.RealDelta / FadeSeconds;
        Backdrop.Alpha = Maths.Clamp01(Backdrop.Alpha + (covered ? step : -step));
        MainMenu.Alpha = covered ? 0 : 1 - Backdrop.Alpha;
        RestCamera(Backdrop.Alpha == 1);

        // After a career race the showroom is switched off behind the level list.
        if (!covered && !Showroom.garage.IsActiveSelf)
        {
            Showroom.GarageON();
        }
    }

    /// <summary>Nothing of the showroom shows through the backdrop, so it need not be drawn.</summary>
    private void RestCamera(bool hidden)
    {
        resting ??= hidden ? Camera.Main : null;
        resting?.IsEnabled = !hidden;
        resting = hidden ? resting : null;
    }
}
