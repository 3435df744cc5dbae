namespace Fourlane.Playtest;

/// <summary>
/// Measures trembling in the cockpit: how far the steering wheel's hub, placed as the renderer places it, strays from the smooth
/// course that the two frames before gave it. Rounding to floats at 100 km would make that several millimetres.
/// </summary>
public sealed class CockpitWatch(Driver game)
{
    private readonly Transform hub = game.Car.Object.AllBelow<KAV_CarInnerPartControl>().First().SteeringWheel!.Transform;
    private float last;
    private float lastMove;

    /// <summary>In millimetres along the road, one for each frame.</summary>
    public List<double> Strays { get; } = [];

    public void Look()
    {
        var ahead = hub.RelativeTo(Camera.Main!.Transform.PrecisePosition).Translation.Z;
        Strays.Add(1000 * Math.Abs(ahead - last - lastMove));
        (last, lastMove) = (ahead, ahead - last);
    }
}
