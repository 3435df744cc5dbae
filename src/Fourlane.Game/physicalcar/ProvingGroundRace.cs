namespace Fourlane.Game;

/// <summary>Stands in for the race on a ground where the physical car is tried: a recorded run goes by its clock.</summary>
public sealed class ProvingGroundRace : Component, KAVManagerInterface
{
    event Action<int>? KAVManagerInterface.OnScoreMultiplied
    {
        add { }
        remove { }
    }

    public float RaceTime { get; private set; }

    float KAVManagerInterface.RemainingRaceTime => 0;

    int KAVManagerInterface.RaceMode => 0;

    int KAVManagerInterface.Score => 0;

    int KAVManagerInterface.OvertakeCombo => 0;

    void KAVManagerInterface.ChangeCamera()
    {
    }

    /// <summary>A race runs at its own time scale.</summary>
    protected override void OnStart() => Time.Scale = KAVPilorControl.Game.TimeScale;

    protected override void OnUpdate() => RaceTime += Time.Delta;
}
