namespace Fourlane.Game;

// The three clicks into a race: mode, time of day (which also draws the track) and way.
public sealed partial class HomeManager
{
    private const string InfiniteNewKey = "InfiniteNew";
    private const string TimeTrialNewKey = "TimeTrialNew";
    private const string FreeModeNewKey = "FreeModeNew";
    private const string EveningNewKey = "EveningNew";
    private const string NightNewKey = "NightNew";

    // What those keys hold: an entry was chosen, and a mode was then followed up to a race.
    private const int Chosen = 1;
    private const int Played = 2;

    public SceneObject modeSelectPanel = null!;

    /// <summary>The time-of-day panel, which is left for the track list and returned to from it.</summary>
    public SceneObject dayNightSelectPanel = null!;
    public MenuInfo menuManagerConnector = null!;
    public UILevelDatainfo menuCarrierManager = null!;

    /// <param name="index">0 career, 1 endless, 2 time trial, 3 free ride.</param>
    public void SelectMode(int index)
    {
        GarageManager.Instance.GetSelectedCarIndex();
        modeSelectPanel.SetActive(false);
        switch (index)
        {
            case 0:
                menuManagerConnector.SelectCarrierMode();
                OnCarrierModeClicked();
                menuCarrierManager.AdjustCarrierModeUI();
                OpenLevelSelect();
                break;
            case 1:
                menuManagerConnector.SelectInfiniteMode();
                OnInfiniteModeClicked();
                MarkModeAsChosen(InfiniteNewKey);
                break;
            case 2:
                menuManagerConnector.SelectTimeMode();
                OnAgainstTimeModeClicked();
                MarkModeAsChosen(TimeTrialNewKey);
                break;
            case 3:
                menuManagerConnector.SelectFreeMode();
                OnFreeDriveModeClicked();
                MarkModeAsChosen(FreeModeNewKey);
                break;
        }
    }

    /// <param name="index">0 morning, 1 evening, 2 midnight.</param>
    public void SelectDayNight(int index)
    {
        MarkChosenModesAsPlayed();
        SelectRandom();
        switch (index)
        {
            case 0:
                menuManagerConnector.SelectMorning();
                break;
            case 1:
                menuManagerConnector.SelectEvening();
                Store.SetInt(EveningNewKey, Chosen);
                break;
            case 2:
                menuManagerConnector.SelectMidnightg();
                Store.SetInt(NightNewKey, Chosen);
                break;
        }
    }

    /// <summary>Draws the track. The winter track is driven in the city, which so comes up half the time.</summary>
    public void SelectRandom()
    {
        var presenter = menuManagerConnector;
        Action[] tracks = [presenter.SelectCity, presenter.SelectDesert, presenter.SelectHiwghay, presenter.SelectWinter];
        tracks[Rng.Range(0, tracks.Length)]();
    }

    /// <summary>Starts the race: on a one-way road for 1, else on a two-way road.</summary>
    public void SelectWay(int index)
    {
        if (index == 1)
        {
            menuManagerConnector.SelectOneWay();
        }
        else
        {
            menuManagerConnector.SelectTwoWay();
        }

        LoadGame();
    }

    // A mode once played stays so: backing out of a later choice must not bring its badge back over its best score.
    private static void MarkModeAsChosen(string key) => Store.SetInt(key, Math.Max(Chosen, Store.GetInt(key)));

    private static void MarkChosenModesAsPlayed()
    {
        foreach (var key in (string[])[InfiniteNewKey, TimeTrialNewKey, FreeModeNewKey])
        {
            if (Store.GetInt(key) == Chosen)
            {
                Store.SetInt(key, Played);
            }
        }
    }
}
