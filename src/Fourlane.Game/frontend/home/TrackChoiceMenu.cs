using static Fourlane.Game.LevelDesing;

namespace Fourlane.Game;

/// <summary>Keeps the track and scenario menus up to date: the locks and their prices, the choice, the best scores.</summary>
public sealed class TrackChoiceMenu : Component
{
    public HomeManager View = null!;
    public Offer[] Tracks = [];

    /// <summary>Morning, evening and midnight of the chosen track.</summary>
    public Offer[] TimesOfDay = [];

    /// <summary>The frames that mark one way and two way as chosen.</summary>
    public SceneObject[] WayFrames = [];
    public Label[] BestScores = [];
    public Button NitroButton = null!;
    public SceneObject NitroTick = null!;

    /// <summary>A card that can be chosen once it is unlocked.</summary>
    /// <param name="Pictures">One for each track, in the order of the game setup's track list.</param>
    public sealed record Offer(Button Choose, SceneObject Frame, SceneObject Lock, Label Price, Image Picture, Sprite[] Pictures);

    protected override void OnLateUpdate()
    {
        if (View.MenuState == HomeManager.EMenuState.eMainMenu)
        {
            return;
        }

        var setup = LevelDesing.Instance;
        foreach (var (offer, track) in Tracks.Zip(TrackUnlock.Tracks))
        {
            Show(offer, track, ETimeOfDayType.eMORNING, chosen: false);
        }

        foreach (var (offer, timeOfDay) in TimesOfDay.Zip(Enum.GetValues<ETimeOfDayType>()))
        {
            Show(offer, setup.Level, timeOfDay, timeOfDay == setup.TimeOfDayType);
        }

        ShowWay(0, setup.WayType == EWayType.eONE_WAY, View.HighScores.OneWay);
        ShowWay(1, setup.WayType == EWayType.eTWO_WAY, View.HighScores.TwoWay);
        NitroButton.Interactable = !setup.UseNitro;
        NitroTick.SetActive(setup.UseNitro);
    }

    private void Show(Offer offer, string track, ETimeOfDayType timeOfDay, bool chosen)
    {
        var unlock = TrackUnlock.Find(track, timeOfDay);
        var locked = unlock is not null && !View.IsUnlocked(unlock);
        offer.Choose.Interactable = !locked;
        offer.Lock.SetActive(locked);
        offer.Frame.SetActive(chosen);
        offer.Price.SetNumber(unlock is null ? 0 : View.PriceOf(unlock));
        offer.Picture.Sprite = offer.Pictures[LevelDesing.Instance.GetLevelIndex(track)];
    }

    private void ShowWay(int index, bool chosen, int bestScore)
    {
        WayFrames[index].SetActive(chosen);
        BestScores[index].Object.SetActive(bestScore >= 0);
        BestScores[index].SetNumber(bestScore);
    }
}
