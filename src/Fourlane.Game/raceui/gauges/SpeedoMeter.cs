namespace Fourlane.Game;

/// <summary>The race's speedometer: number, gear, arc and needle.</summary>
public sealed class SpeedoMeter : Component
{
    /// <summary>Every speed shown to the player is the car model's times this.</summary>
    private const float DisplayFactor = 1.2f;
    private const float DefaultTopSpeed = 160;

    public static SpeedoMeter? instance;

    public required Label speedText;
    public required Label gearText;
    public required UiRect needle;
    public required Image fillImage;
    public float maxAngle;
    public float maxFill;

    private float maxSpeed;

    public int currentSpeed { get; private set; }

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => maxSpeed = Store.GetFloat("TopSpeed", DefaultTopSpeed);

    public void UpdateSpeedoMeter(float speed, string gear, bool inMiles = false)
    {
        if (maxSpeed <= 0)
        {
            return;
        }

        currentSpeed = (int)MathF.Round(speed * DisplayFactor);
        speedText.SetNumber(currentSpeed, "0");
        gearText.Text = gear;
        // The speed comes in the player's units and the full scale is in km/h. Nitro takes the car beyond it.
        var kmh = inMiles ? speed * KAVPilorControl.GameUtils.KilometresPerMile : speed;
        var share = Math.Min(kmh / maxSpeed, 1);
        fillImage.Fill = share * maxFill;
        needle.LocalEuler = new Vector3(0, 0, -share * maxAngle);
    }
}

/// <summary>A label that repeats the speedometer's number.</summary>
public sealed class DigitalSpeedo : Component
{
    private Label? text;

    protected override void OnStart() => text = Object.Get<Label>();

    protected override void OnUpdate()
    {
        if (SpeedoMeter.instance.Exists())
        {
            text?.SetNumber(SpeedoMeter.instance.currentSpeed, "0");
        }
    }
}
