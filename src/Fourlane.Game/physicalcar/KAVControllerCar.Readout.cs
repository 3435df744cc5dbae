/*
 * Draws the car's inner values on screen while DemoGUI is on: torques and speed, the driven axles,
 * tyre slip, the gear and the pedals. OnUpdate only reads what the last physics step left in the
 * shared fields and colliders. It formats the values as lines and hands them to Column, which fits
 * them into the box.
 */
using static System.FormattableString;

namespace Fourlane.Game;

// The developer's readout. Places are in pixels.
public sealed partial class KAVControllerCar
{
    private static readonly string[] WheelNames = ["FL", "FR", "RL", "RR"];

    public bool DemoGUI;

    protected override void OnUpdate()
    {
        if (!DemoGUI || IsNonPhysical)
        {
            return;
        }

        var top = Screen.Height - 195;
        WheelCollider[] wheels = [WheelCollFL, WheelCollFR, WheelCollRL, WheelCollRR];
        DevGui.Box(10, top, 600, 180);
        Column(18, top,
        [
            Whole("Mot Tor : ", mEngineProducedTorque),
            Whole("Int Tor : ", mEngineInertialTorque),
            Whole("Dmp Tor : ", mEngineDampingTorque),
            Whole("Speed : ", mSpeed),
            Invariant($"RL Wheel Lon Force : {WheelCollRL.Contact?.Force:0.0}"),
            Invariant($"RR Wheel Lon Force : {WheelCollRR.Contact?.Force:0.0}"),
        ]);
        // An axle that is not driven adds no lines, so this column holds 0, 6 or 12.
        Column(228, top, [.. Fwd ? AxleLines(WheelCollFL, WheelCollFR) : [], .. Rwd ? AxleLines(WheelCollRL, WheelCollRR) : []]);
        Column(425, top,
        [
            .. wheels.Select((wheel, i) => Invariant($"{WheelNames[i]} Wheel Lat Slip : {wheel.Contact?.SidewaysSlip:0.00}")),
            .. wheels.Select((wheel, i) => Invariant($"{WheelNames[i]} Wheel Lon Slip : {wheel.Contact?.ForwardSlip:0.00}")),
        ]);

        DevGui.Box(Screen.Width - 110, Screen.Height - 165, 100, 150);
        // This is the raw index: reverse reads 0, neutral 1 and first gear 2, unlike GetGear.
        DevGui.Button(Screen.Width - 100, Screen.Height - 155, 36, 36, Invariant($"{mCurrentGear}"));
        PedalBar(30, mInputBrake, new Color(0, 0, 1));
        PedalBar(50, mInputThrottle, new Color(1, 0, 0));
    }

    /// <summary>
    /// Rounds up, so 12.1 reads 13 and -12.7 reads -12.
    /// </summary>
    private static string Whole(string caption, float value) => Invariant($"{caption}{(int)MathF.Ceiling(value)}");

    private static string[] AxleLines(WheelCollider left, WheelCollider right) =>
    [
        Whole("Left Wheel RPM : ", left.Rpm),
        Whole("Right Wheel RPM : ", right.Rpm),
        Whole("Left Wheel Torque : ", left.MotorTorque),
        Whole("Right Wheel Torque : ", right.MotorTorque),
        Whole("Left Wheel Brake : ", left.BrakeTorque),
        Whole("Right Wheel Brake : ", right.BrakeTorque),
    ];

    private static void Column(float x, float top, string[] lines)
    {
        // Six lines sit 21 pixels apart; twelve get 170 / 12, about 14, and still end inside the
        // box of 180.
        var spacing = MathF.Min(21, 170f / lines.Length);
        foreach (var (row, line) in lines.Index())
        {
            DevGui.Label(x, top + 5 + row * spacing, 400, spacing, line);
        }
    }

    /// <summary>
    /// The lower edge stays put while the bar grows upwards: at 0.4 it starts 75 above the bottom
    /// of the screen and is 40 high.
    /// </summary>
    private static void PedalBar(float fromRight, float pedal, Color color) =>
        DevGui.Bar(Screen.Width - fromRight, Screen.Height - 35 - 100 * pedal, 10, 100 * pedal, color);
}
