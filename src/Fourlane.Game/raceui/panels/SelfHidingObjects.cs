namespace Fourlane.Game;

/// <summary>Hides its object three game seconds after each time that it is shown.</summary>
public sealed class ConfettiTimer : Component
{
    protected override void OnEnable() => StartRoutine(Wait.Seconds(3).Then(() => Object.SetActive(false)));
}

/// <summary>Lets a button or an output channel hide this object.</summary>
public sealed class GameObjectDisable : Component
{
    protected override void OnStart() => Object.SetActive(true);

    public void Disable() => Object.SetActive(false);
}
