namespace Fourlane.Game;

/// <summary>Switches its object off one second after it starts.</summary>
public sealed class UIObjectoff : Component
{
    protected override void OnStart() => StartRoutine(SwitchOff());

    private IEnumerable<Wait> SwitchOff()
    {
        yield return Wait.Seconds(1);
        Object.SetActive(false);
    }
}
