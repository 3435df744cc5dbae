/*
 * Keeps the graphics quality as an index from Low to High and applies it to the engine, the
 * settings row, the store and the player data. OnStart loads the stored index, lets CheckFirstTime
 * replace it by a choice based on memory on the first run, and applies the result through
 * SetQuality. Later changes go through ChangeTo, which also starts the loading bar. The bar is a
 * timed animation and does not measure any work.
 */
namespace Fourlane.Game;

/// <summary>The graphics quality row of the settings, and the short loading bar that a change shows.</summary>
public sealed class QualityManager : Component
{
    public const int Low = -1;
    public const int Medium = 0;
    public const int High = 1;

    private const string QualityKey = "QualitySetting";
    private const string ChosenKey = "FirstTimePlay";
    private const float LoadSeconds = 1.75f;
    private const float LingerSeconds = 0.25f;

    public Component? soundController;
    public int qualityIndex;
    public Button nextQualityButton = null!;
    public Button previousQualityButton = null!;
    public Image nextButtonImage = null!;
    public Image prevButtonImage = null!;
    public Color enableColor;
    public Color disableColor;
    public Label qualityText = null!;
    public SceneObject loadingPanel = null!;
    public Label loadingText = null!;
    public Image fillImage = null!;

    /// <summary>Megabytes. The first run is LOW up to this much memory, and HIGH from <see cref="MedDeviceMem"/> on.</summary>
    public int LowdeviceMem;
    public int MedDeviceMem;

    private QUVSoundInterface? mSound;

    public void CheckFirstTime()
    {
        // The key holds 1 once a level has been picked from the memory size; after that the stored
        // index stands.
        if (Store.GetInt(ChosenKey) == 0)
        {
            CallMethod();
            Store.SetInt(ChosenKey, 1);
        }

        SetQuality();
    }

    /// <summary>
    /// With bounds of 3000 and 6000, a machine with 3000 MB gets Low, 4500 Medium and 6000 High.
    /// The low test comes first, so it wins if the bounds overlap.
    /// </summary>
    public void CallMethod() => qualityIndex = ReturnMem() <= LowdeviceMem ? Low : ReturnMem() >= MedDeviceMem ? High : Medium;

    /// <summary>One level up, and from HIGH round to LOW.</summary>
    public void ChangeQuality() => ChangeTo(qualityIndex switch { Low => Medium, Medium => High, High => Low, _ => qualityIndex });

    /// <summary>
    /// Stops at Low, where ChangeQuality wraps round.
    /// </summary>
    public void LowerQuality() => ChangeTo(Math.Max(qualityIndex - 1, Low));

    public void SetQuality()
    {
        // The index is a public field, so it can hold anything. A value outside -1 to 1 leaves the
        // label, the buttons and the stored setting as they were.
        if (qualityIndex is < Low or > High)
        {
            return;
        }

        (var shown, Quality.Level) = qualityIndex switch
        {
            Low => ("LOW", QualityLevel.Low),
            Medium => ("MEDIUM", QualityLevel.Medium),
            _ => ("HIGH", QualityLevel.High),
        };
        qualityText.Say(shown);
        // Each arrow is offered only while a level is left on its side: both at Medium, only next
        // at Low.
        Offer(nextQualityButton, nextButtonImage, qualityIndex < High);
        Offer(previousQualityButton, prevButtonImage, qualityIndex > Low);
        Store.SetInt(QualityKey, qualityIndex);
        // A race sets its quality from the player data.
        KAVPlayerData.Instance.LastQualityLevel = (int)Quality.Level;
    }

    public int ReturnMem() => Device.Host.MemoryMegabytes;

    protected override void OnStart()
    {
        qualityIndex = Store.GetInt(QualityKey);
        CheckFirstTime();
        mSound = soundController?.Get<QUVSoundInterface>();
    }

    private void ChangeTo(int index)
    {
        qualityIndex = index;
        // The level is applied in this same call and does not wait for the bar to fill.
        StartRoutine(QualityLoad());
        SetQuality();
        mSound?.PlayButtonSound();
    }

    private void Offer(Button button, Image arrow, bool isOffered)
    {
        button.Interactable = isOffered;
        arrow.Color = isOffered ? enableColor : disableColor;
    }

    private IEnumerable<Wait> QualityLoad()
    {
        loadingPanel.SetActive(true);
        // Counts real time, so the game's time scale does not slow the bar. With the linger the
        // panel stays for about 2 s.
        for (float elapsed = 0; elapsed < LoadSeconds;)
        {
            elapsed += Time.RealDelta;
            fillImage.Fill = elapsed / LoadSeconds;
            loadingText.SetNumber(MathF.Round(fillImage.Fill * 100), suffix: "%");
            yield return Wait.Frame;
        }

        yield return Wait.RealSeconds(LingerSeconds);
        loadingPanel.SetActive(false);
    }
}
