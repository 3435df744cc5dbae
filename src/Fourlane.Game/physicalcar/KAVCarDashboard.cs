namespace Fourlane.Game;

/// <summary>The values of a rev bar on the physical car's dashboard. Nothing moves the bar.</summary>
public sealed class KAVCarDashboard : Component
{
    public Image? Rpm;
    public float MinRpmValue = 100, MaxRpmValue = 8000;
    public float MinRpmFillValue = 0.01f, MaxRpmFillValue = 0.75f;
}
