namespace Fourlane.Game;

/// <summary>What the two tab controls share: their pages, their four buttons and the click sound.</summary>
public abstract class TabControl : Component
{
    public Transform? SoundController;

    /// <summary>The pages, in the order of their buttons.</summary>
    public UiRect[] Widgets = [];

    private QUVSoundInterface? mSound;

    public void OnButton1Clicked() => Handle(0);

    public void OnButton2Clicked() => Handle(1);

    public void OnButton3Clicked() => Handle(2);

    public void OnButton4Clicked() => Handle(3);

    public abstract void Handle(int aIndex);

    public void PlayButtonSound() => mSound?.PlayButtonSound();

    protected override void OnStart() => mSound = SoundController?.Object.Get<QUVSoundInterface>();
}
