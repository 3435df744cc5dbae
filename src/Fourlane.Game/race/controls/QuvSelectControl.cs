/*
 * Shortly after the scene starts, the race is paused and the panel shown unless the stored choice
 * is "1"; a missing entry counts as "0". OnGoClick hides the panel, stores that "1" so that later
 * races skip the question, and starts the race.
 */
namespace Fourlane.Game;

/// <summary>Holds the very first race until the player has seen and chosen the controls.</summary>
public sealed class QuvSelectControl : Component
{
    public required SceneObject selectControlPanel;

    protected override void OnStart() => StartRoutine(AskOnFirstRace());

    public void OnGoClick()
    {
        selectControlPanel.SetActive(false);
        Store.SetString(StartTimer.ControlChosenKey, "1");
        GameManager.Instance.StartRace();
        GameManager.Instance.OnRaceStarted();
    }

    private IEnumerable<Wait> AskOnFirstRace()
    {
        yield return Wait.Seconds(0.1f);
        if (Store.GetString(StartTimer.ControlChosenKey, "0") == "1")
        {
            yield break;
        }

        GameManager.Instance.PauseRace();
        GameManager.Instance.SetPausedState(true);
        selectControlPanel.SetActive(true);
    }
}
