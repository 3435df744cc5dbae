namespace Fourlane.Game;

/// <summary>A component that answers the clicks of the button on its object.</summary>
public abstract class ClickTrigger : Component
{
    public abstract void OnClick();

    protected override void OnStart() => Object.Require<Button>().Clicked += OnClick;
}

/// <summary>Reports the clicks of its button.</summary>
public sealed class ButtonAnalytics : ClickTrigger
{
    public string panelName = "";
    public string buttonName = "";

    public override void OnClick()
    {
        AdsAndAnalytics.ButtonTracks(panelName, buttonName);
        AdsAndAnalytics.buttonName = buttonName;
    }
}

/// <summary>Marks a button that leaves the scene with the interstitial that is due in the next one.</summary>
public sealed class LoadInterstitialOnClick : ClickTrigger
{
    public InterstitialTypes interstitialTypes;

    public override void OnClick() => LoadingInterstitials.interstitialType = interstitialTypes;
}

/// <summary>Shows a notice while the next press of the pause button would bring an ad.</summary>
public sealed class ApOpenPauseCountCheck : ClickTrigger
{
    public required SceneObject adImage;

    public override void OnClick() => EnableImage();

    public void EnableImage() => adImage.SetActive(AdsAndAnalytics.instance?.Check_ToPauseAdImage() == true);
}
