/*
 * Writes the unit's abbreviation into a label at start and again at each unit change that
 * PauseManager raises until destroyed; changeOnEnable adds a refresh at each enable.
 */
namespace Fourlane.Game;

/// <summary>A unit label that follows the player's choice of kilometres or miles.</summary>
public sealed class UIKMButton : Component
{
    public required Label unitText;
    public bool isSpeed;
    public bool changeOnEnable;

    protected override void OnEnable()
    {
        if (changeOnEnable)
        {
            Change();
        }
    }

    protected override void OnStart()
    {
        Change();
        PauseManager.OnUnitChanged += Change;
    }

    protected override void OnDestroy() => PauseManager.OnUnitChanged -= Change;

    /// <summary>
    /// Units of 1 gives miles and any other value kilometres.
    /// </summary>
    public void Change() => unitText.Text = (KAVPlayerData.Instance.Units == 1, isSpeed) switch
    {
        (true, true) => "MPH",
        (true, false) => "MIL",
        (false, true) => "KMH",
        (false, false) => "KM",
    };
}
