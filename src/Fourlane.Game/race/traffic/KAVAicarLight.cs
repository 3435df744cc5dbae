using static Fourlane.Game.LevelDesing;

namespace Fourlane.Game;

/// <summary>A trigger volume at a tunnel's mouth: switches the lights of passing cars, and dims the daylight for the player.</summary>
public sealed class KAVAicarLight : Component
{
    /// <summary>Whether a car that passes has its lights switched on or off.</summary>
    public bool switchOn;

    public bool envLightReduce;
    public bool envLightResume;

    protected override void OnTriggerEnter(BoxCollider other)
    {
        var time = LevelDesing.Instance.TimeOfDayType;
        if (time is not (ETimeOfDayType.eMORNING or ETimeOfDayType.eEVENING))
        {
            return;
        }

        // In the evening every car's lights are on already, and stay on.
        var evening = time == ETimeOfDayType.eEVENING;
        if (other.Object.Layer == KAVPilorControl.Layers.AIVehicleLayer && !evening)
        {
            KAV_CarManager.GetAIVehicleByCollider(other)?.OpenLamps(switchOn);
        }
        else if (other.Object.Layer == KAVPilorControl.Layers.PlayerVehicleLayer)
        {
            OnPlayerPassed(evening);
        }
    }

    private void OnPlayerPassed(bool evening)
    {
        if (!evening)
        {
            KAV_CarManager.PlayerVehicleInterface?.SetLights(switchOn);
        }

        if (envLightReduce || envLightResume)
        {
            SkyboxSetUp.Instance.SetTunnel(envLightReduce, evening);
        }
    }
}
