using System.Globalization;
using static Fourlane.Game.KAVPlayerData;

namespace Fourlane.Game;

/// <summary>The career list: finds the current level, fills the level buttons and reports the selection.</summary>
public sealed class UILevelDatainfo : Component
{
    /// <summary>Stands for the car's rating until the garage has measured it.</summary>
    public const int Unmeasured = 0;

    /// <summary>Carries the level selector.</summary>
    public SceneObject? CarrierModeSelectorObject;

    private readonly Dictionary<int, UIvButton> mItemsByID = [];
    private QUVSoundInterface? mSound;
    private string? mCurrentItemName;

    /// <summary>The car rating that the buttons were last coloured against; null before they are first filled.</summary>
    private int? mRatingOnButtons;

    /// <summary>A level was selected: its track, time of day and way.</summary>
    public event Action<string, int, int>? CarrierRaceInfoEvent;

    public CarrierInfo? SelectedCarrierInfo { get; private set; }

    public bool VehiclePerformanceRatingOK { get; private set; }

    public bool SelectedCarrierAvailable { get; private set; }

    private static KAVPlayerData Player => KAVPlayerData.Instance;

    private static int SelectedCarRating => KAVPilorControl.Game.PlayerVehiclePerformancedata?.PerformanceRating ?? Unmeasured;

    protected override void OnStart() => mSound = SoundController.Instance;

    // The garage measures the car a moment after the list is first filled, and again after each change to it.
    protected override void OnLateUpdate()
    {
        if (mRatingOnButtons is { } drawn && drawn != SelectedCarRating)
        {
            AdjustCarrierModeUI();
        }
    }

    public void Add(UIvButton aItem) => mItemsByID[aItem.ID] = aItem;

    public void SetLevelNames()
    {
        foreach (var level in CarrierInfo.GetCarrierInfoList())
        {
            mItemsByID.GetValueOrDefault(level.Index)?.SetLevelName(level.Index, level.LevelType);
        }
    }

    public void AdjustCarrierModeUI()
    {
        var levels = CarrierInfo.GetCarrierInfoList();
        var current = FindCurrentLevel(levels);
        Player.CurrentCarrierStage = current.Name;
        mRatingOnButtons = SelectedCarRating;
        foreach (var level in levels)
        {
            if (mItemsByID.TryGetValue(level.Index, out var button))
            {
                Fill(button, level);
            }
        }
    }

    public void OnCarrierModeScrollClicked(string aName) => LevelSelect(aName);

    public void LevelSelect(string aName)
    {
        if (aName != mCurrentItemName)
        {
            PlayButtonSound();
            Select(aName);
        }
    }

    public void OnCarrierModeScrollClickedProcess(string aName)
    {
        CarrierModeSelectorObject?.Get<QUVItemSelect>()?.SelectItem(Player.CurrentCarrierStage, false);
        Select(aName);
    }

    public void PlayButtonSound() => mSound?.PlayButtonSound();

    /// <summary>The level after the furthest one done, or the last level once that is done.</summary>
    private static CarrierInfo FindCurrentLevel(IReadOnlyList<CarrierInfo> levels)
    {
        var reached = levels.Skip(1).LastOrDefault(level => level.Done)
            ?? CarrierInfo.GetCarrierInfoByName(Player.CurrentCarrierStage)
            ?? levels[0];
        return reached.Done && reached.Index < levels.Count ? levels[reached.Index] : reached;
    }

    private static void Fill(UIvButton button, CarrierInfo level)
    {
        button.SetLevelSprite(level.Type switch
        {
            CarrierInfo.ECarrierInfoType.eCheckPoint => UIvButton.CheckpointSprite,
            CarrierInfo.ECarrierInfoType.eTime => UIvButton.TimeSprite,
            CarrierInfo.ECarrierInfoType.eOvertake => UIvButton.OvertakeSprite,
            _ => UIvButton.PointsSprite,
        });
        button.MarkItem(!level.Done ? UIvButton.Open : level.DoneWithBonus ? UIvButton.DoneWithBonus : UIvButton.Done);
        button.SetPriceBonus(level.Price.ToString(CultureInfo.InvariantCulture), level.Bonus.ToString(CultureInfo.InvariantCulture));
        button.SetPerformanceRating(level.PerformanceRating, SelectedCarRating, level.Score);
        button.SetTrackAndTime(level.LevelType, (int)level.TimeOfDayType);
        button.SetObjective(level);
    }

    private void Select(string name)
    {
        SelectedCarrierInfo = CarrierInfo.GetCarrierInfoByName(name);
        if (SelectedCarrierInfo is { } level && CarrierInfo.GetCarrierInfoByName(Player.CurrentCarrierStage) is not null)
        {
            VehiclePerformanceRatingOK = level.Done || CarRating.Shown(SelectedCarRating) >= level.PerformanceRating;
            SelectedCarrierAvailable = true;
            Player.SelectedCarrierStage = level.Name;
            CarrierRaceInfoEvent?.Invoke(level.LevelType, (int)level.TimeOfDayType, (int)level.WayType);
        }

        mCurrentItemName = name;
    }
}
