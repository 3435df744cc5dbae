/*
 * Presents one career level and, while the list is filled, works out which level is current.
 * OnCreate registers the button with UILevelDatainfo, whose Fill then calls the setters level by
 * level. MarkItem has to run before SetPerformanceRating and SetTrackAndTime, because both read
 * the mark it stores, and the first also reads the current-level flag. The static fields are
 * shared by the buttons, so the order of filling decides which one claims to be current and which
 * icon of a pair each gets.
 */
using static System.FormattableString;

namespace Fourlane.Game;

/// <summary>The button of one career level. Arrays of two looks hold the open look first, then the completed one.</summary>
public sealed class UIvButton : Component
{
    // The marks of a button.
    public const int Open = 0;
    public const int Done = 1;
    public const int DoneWithBonus = 2;
    /// <summary>
    /// Lies below Open, so a button not yet marked takes the open branch in SetPerformanceRating,
    /// while SetTrackAndTime hides its track and time images.
    /// </summary>
    private const int Unmarked = -1;

    public const string CheckpointSprite = "CheckPointCarrier";
    public const string PointsSprite = "PointCarrier";
    public const string TimeSprite = "Against Time";
    public const string OvertakeSprite = "OvertakeCarrier";

    /// <summary>A car this far above the required rating is comfortably good enough.</summary>
    private const int RatingMargin = 10;

    /// <summary>Some button has claimed to be the current level.</summary>
    public static bool isLastComplete;

    // Whether the next level of each kind takes the second icon of its pair.
    public static bool race;
    public static bool pointZone;
    public static bool timeTrails;
    public static bool rushHour;

    /// <summary>The level number, 1 to 100.</summary>
    public int ID;
    public UILevelDatainfo mManager = null!;
    public HomeManager menuManager = null!;
    public Button levelButton = null!;

    public Image levelIcon = null!;
    /// <summary>
    /// Needs at least eight sprites, since SetLevelSprite picks from indexes 0 to 7.
    /// </summary>
    public Sprite[] levelIconSprites = [];
    public Image borderImage = null!;
    public Image[] stripeImages = [];
    public Color[] borderColors = [];
    public Image levelBgImage = null!;
    public Sprite[] levelBgSprites = [];
    public Label levelText = null!;
    public Color[] levelTextColors = [];
    public Image levelTypeImage = null!;
    public Color[] levelTypeImageColors = [];
    public Label levelTypeText = null!;

    /// <summary>The other way round: completed, then open.</summary>
    public Color[] levelTypeTextColors = [];

    public SceneObject lockBGImage = null!;
    public SceneObject? lockedObjects;
    public SceneObject levelTickImage = null!;
    public SceneObject newImage = null!;
    public SceneObject currentImage = null!;
    public SceneObject uiShiny = null!;
    public SceneObject rewardsImage = null!;
    public SceneObject bonusTickImage = null!;
    public Label objectiveText = null!;
    public Label priceText = null!;
    public Label bonusText = null!;

    public Image prBGImage = null!;

    /// <summary>For a car that is comfortably good enough, just good enough, and too weak.</summary>
    public Color[] prBGImageColors = [];
    public Label prValueText = null!;
    public Label trackTypeTextPr = null!;
    public SceneObject highScoreImage = null!;
    public Label highScoreText = null!;

    public Image timeOfTheDayImageParent = null!;
    public Image timeOfTheDayImage = null!;
    public Sprite[] timeOfTheDaySprites = [];
    public Image trackTypeImageCompleted = null!;
    public Image trackTypeImageCurrent = null!;
    public Label trackTypeTextCompleted = null!;
    public Label trackTypeTextCurrent = null!;

    /// <summary>City, highway, desert.</summary>
    public Sprite[] trackTypeSprites = [];

    private int mMark = Unmarked;

    /// <summary>This is the current level, whose rating is the one recommended.</summary>
    private bool recomendedPr;

    protected override void OnCreate()
    {
        // The static claim outlives a set of buttons. Without this reset, a newly created set
        // would find it already taken and none would become current.
        isLastComplete = false;
        mManager.Add(this);
    }

    public static void GetCarrierModeStrings(
        KAVPlayerData.CarrierInfo level, out string raceInfo, out string priceText, out string price, out string bonusText,
        out string bonus) =>
        KAVPilorControl.GameUtils.GetCarrierModeStrings(level, out raceInfo, out priceText, out price, out bonusText, out bonus);

    /// <summary>
    /// Pads to two digits: 7 reads 07, while 100 keeps its three.
    /// </summary>
    public void SetLevelName(int index, string trackType) => levelText.Say("LEVEL {0}", Invariant($"{index:00}"));

    public void SetPriceBonus(string price, string bonus)
    {
        priceText.Text = price;
        bonusText.Text = bonus;
    }

    public void SetObjective(KAVPlayerData.CarrierInfo level)
    {
        // Only the objective is wanted here; price and bonus reach their labels through
        // SetPriceBonus.
        GetCarrierModeStrings(level, out var objective, out _, out _, out _, out _);
        objectiveText.Text = objective;
    }

    public void SetLevelSprite(string aName)
    {
        // A name that matches no case leaves the label, the icon and the alternation as they were.
        switch (aName)
        {
            case CheckpointSprite:
                ShowLevelType("RACE", ref race, 0, 4);
                break;
            case PointsSprite:
                ShowLevelType("POINT ZONE", ref pointZone, 1, 5);
                break;
            case TimeSprite:
                ShowLevelType("TIME TRIALS", ref timeTrails, 6, 2);
                break;
            case OvertakeSprite:
                ShowLevelType("RUSH HOUR", ref rushHour, 3, 7);
                break;
        }
    }

    public void MarkItem(int mode)
    {
        mMark = mode;
        // Both completed marks count as done and share one look; the bonus tick alone tells them
        // apart.
        var done = mode != Open;
        ShowParts(done);
        bonusTickImage.SetActive(mode == DoneWithBonus);
        Paint(done ? 1 : 0);

        // The first open level is the current one; in a finished career, the last.
        if (!isLastComplete && (!done || ID == HomeManager.CareerLevelCount))
        {
            // ID counts from 1 and the index from 0, so button 37 reports 36.
            menuManager.GetUnlockedIndex(ID - 1);
            // Stays set for the life of the button. On a refill isLastComplete blocks a second
            // claim, yet this button still shows as current and passes on its rating again.
            recomendedPr = true;
            isLastComplete = true;
        }

        currentImage.SetActive(recomendedPr);
    }

    public void SetPerformanceRating(int rating, int currentRating, int maxScore)
    {
        // A completed level shows its best score in place of the required rating, which matters
        // only while the level is open.
        if (mMark > Open)
        {
            highScoreText.Say(maxScore > 0 ? "HIGHSCORE - {0}" : "HIGHSCORE -", Invariant($"{maxScore}"));
        }
        else
        {
            ShowRequiredRating(rating, currentRating);
            if (recomendedPr)
            {
                // Also makes HomeManager run CheckForUpgrade, so the upgrade hint is refreshed
                // whenever the list is refilled.
                menuManager.GetRecomendedPR(rating, ID);
            }
        }

        // Recorded for completed levels too, because HomeManager.SelectLevel looks up the rating
        // of whichever level it starts.
        menuManager.GetLevelPR(ID - 1, rating);
    }

    /// <param name="timeOfTheDay">1 morning, 2 evening, 3 midnight.</param>
    public void SetTrackAndTime(string trackType, int timeOfTheDay)
    {
        Log.Info(Invariant($"Set Track And Time {trackType} : {timeOfTheDay}"));
        var (name, sprite) = trackType switch
        {
            LevelDesing.City => ("CITY", 0),
            LevelDesing.Highway => ("HIGHWAY", 1),
            _ => ("DESERT", 2),
        };
        trackTypeTextCompleted.Say(name);
        trackTypeTextCurrent.Say(name);
        trackTypeImageCompleted.Sprite = trackTypeImageCurrent.Sprite = trackTypeSprites[sprite];
        // Times count from 1 and sprites from 0, so evening, 2, takes sprite 1. A time of 0 would
        // throw.
        timeOfTheDayImage.Sprite = timeOfTheDaySprites[timeOfTheDay - 1];
        foreach (var image in (Image[])[trackTypeImageCompleted, trackTypeImageCurrent, timeOfTheDayImageParent])
        {
            image.Object.SetActive(mMark != Unmarked);
        }
    }

    public void SetPosition(Vector3 position) => Transform.LocalPosition = position;

    /// <summary>
    /// Alternates the two icons of a kind through the flag passed by reference. Starting from
    /// false, the first RACE button takes sprite 0, the second sprite 4 and the third sprite 0
    /// again.
    /// </summary>
    private void ShowLevelType(string label, ref bool takesSecondIcon, int firstIcon, int secondIcon)
    {
        levelTypeText.Say(label);
        levelIcon.Sprite = levelIconSprites[takesSecondIcon ? secondIcon : firstIcon];
        takesSecondIcon = !takesSecondIcon;
    }

    private void ShowParts(bool done)
    {
        // Open and completed levels can both be pressed, and neither shows the lock; only the two
        // groups below depend on the state.
        levelButton.Interactable = true;
        lockedObjects?.SetActive(false);
        foreach (var part in (SceneObject[])[levelTickImage, rewardsImage, lockBGImage, highScoreImage])
        {
            part.SetActive(done);
        }

        foreach (var part in (SceneObject[])[newImage, uiShiny, prBGImage.Object])
        {
            part.SetActive(!done);
        }
    }

    private void Paint(int look)
    {
        borderImage.Color = borderColors[look];
        Array.ForEach(stripeImages, stripe => stripe.Color = borderColors[look]);
        levelBgImage.Sprite = levelBgSprites[look];
        levelText.Color = levelTextColors[look];
        levelTypeImage.Color = levelTypeImageColors[look];
        levelTypeText.Color = levelTypeTextColors[1 - look];
    }

    private void ShowRequiredRating(int rating, int currentRating)
    {
        prValueText.Say("PR REQUIRED {0}", Invariant($"{rating}"));

        // No colour is better than a wrong one; the list comes back once the car is measured.
        if (currentRating == UILevelDatainfo.Unmeasured)
        {
            return;
        }

        // Uses the rating as shown, like UILevelDatainfo.Select, so the colour agrees with whether
        // the car is accepted. With 300 required, a shown 312 leaves 12 and takes colour 0, 305
        // leaves 5 and takes colour 1, and 295 falls short and takes colour 2.
        var surplus = CarRating.Shown(currentRating) - rating;
        prBGImage.Color = prBGImageColors[surplus >= RatingMargin ? 0 : surplus >= 0 ? 1 : 2];
        prValueText.Color = trackTypeTextPr.Color = surplus >= 0 ? levelTextColors[0] : Color.White;
    }
}
