namespace Fourlane.Game;

/// <summary>The race's nitro button: one press burns the whole fill, and an empty button offers a video for more.</summary>
public sealed class NitroFill : Component
{
    private const int BlurNeedsMoreMegabytesThan = 4000;
    private const int LowQuality = -1;
    private const float BlurIntensity = 0.05f;
    private const float OfferDelay = 0.5f;

    public Image fillImage = null!;
    public SceneObject nitroOnIcon = null!;
    public SceneObject nitroOffIcon = null!;
    public Button nitroButton = null!;
    public RadialBlur blur = null!;
    public NitroManager nitroManager = null!;
    public ButtonUIClick uiEventForwarder = null!;
    public SetAdRewardType setAdRewardType = null!;
    public Button PausenitroButton = null!;
    public SceneObject HornButton = null!;

    private float fillAmount;

    /// <summary>The empty fill has been reported to the manager.</summary>
    private bool hasRemoved;

    /// <summary>A press may offer a video.</summary>
    private bool canAdd;

    protected override void OnStart() => blur.IsEnabled = false;

    public static int ReturnMem() => Device.Host.MemoryMegabytes;

    /// <param name="level">The car's nitro level, 0 to 100.</param>
    public void SetFill(float level)
    {
        fillImage.Fill = fillAmount = level / 100;
        var isEmpty = fillAmount <= 0;
        nitroOnIcon.SetActive(!isEmpty);
        nitroOffIcon.SetActive(isEmpty);
        if (isEmpty && !hasRemoved)
        {
            nitroManager.RemoveNitro();
        }

        hasRemoved = isEmpty;
        canAdd &= isEmpty;
    }

    public void OnNitroButtonClick()
    {
        if (!GameManager.Instance.IsRacing)
        {
            return;
        }

        uiEventForwarder.OnSelectorButtonReleased();
        if (fillAmount > 0)
        {
            nitroManager.NitroAmountDeduction();
            StartRoutine(Burn());
        }
        else if (canAdd)
        {
            OfferVideo();
        }
        else
        {
            StartRoutine(AllowOfferSoon());
        }
    }

    /// <summary>One charge, as a video's reward.</summary>
    public void NitroAdd()
    {
        nitroManager.AddNitro();
        canAdd = false;
    }

    private IEnumerable<Wait> Burn()
    {
        SetBurning(true);
        while (fillAmount > 0)
        {
            uiEventForwarder.OnNitroButtonPressed();
            yield return Wait.EndOfFrame;
        }

        NitroCharges.NextFill = fillAmount;
        uiEventForwarder.OnNitroButtonReleased();
        SetBurning(false);
        StartRoutine(AllowOfferSoon());
    }

    private void SetBurning(bool isBurning)
    {
        var canBlur = Store.GetInt("QualitySetting", 0) != LowQuality && ReturnMem() > BlurNeedsMoreMegabytesThan;
        blur.IsEnabled = isBurning && canBlur;
        blur.Intensity = isBurning ? BlurIntensity : 0;
        nitroButton.Interactable = PausenitroButton.Interactable = !isBurning;
        HornButton.SetActive(!isBurning);
    }

    // The wait keeps a hurried press, as the fill runs out or is about to be refilled, from starting a video.
    private IEnumerable<Wait> AllowOfferSoon()
    {
        yield return Wait.Seconds(OfferDelay);
        canAdd = hasRemoved;
    }

    private void OfferVideo()
    {
        if (!Device.IsOnline)
        {
            Toast.Show("No Internet.");
        }
        else if (AdsAndAnalytics.state_AllAds && AdSourceManager.instance?.IsRewardedAdAvailable(setAdRewardType.type) == true)
        {
            uiEventForwarder.OnPauseButtonClicked();
            AdsAndAnalytics.instance?.ShowRewardedAd(setAdRewardType);
        }
        else
        {
            Toast.Show("Rewarded Video Not Available!!!");
        }
    }
}
