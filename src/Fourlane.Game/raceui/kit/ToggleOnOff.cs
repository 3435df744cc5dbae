namespace Fourlane.Game;

/// <summary>An on/off switch that fades its knob, and then swaps the objects shown when on for those shown when off.</summary>
public sealed class ToggleOnOff : Component
{
    public bool Checked;
    public float TranstitionTime = 0.1f;

    /// <summary>That of its own object unless set.</summary>
    public Button? Button;

    /// <summary>The knob, visible when on.</summary>
    public required UiRect ToggleSprite;

    /// <summary>Where the knob sits, if not where it is.</summary>
    public UiRect? ReferenceWidgetTransform;
    public UiRect[] DisableList = [];
    public UiRect[] EnableList = [];

    private TweenedFadeTransition? mFade;

    public void SetInitialState(bool aChecked)
    {
        ToggleSprite.Alpha = aChecked ? 1 : 0;
        Array.ForEach(DisableList, shownWhenOff => shownWhenOff.Object.SetActive(!aChecked));
        Array.ForEach(EnableList, shownWhenOn => shownWhenOn.Object.SetActive(aChecked));
        Checked = aChecked;
    }

    public void SetState(bool on)
    {
        PlaceKnob();
        mFade?.Cancel();
        mFade = new TweenedFadeTransition(ToggleSprite, ToggleSprite.Alpha, on ? 1 : 0, TranstitionTime, 0, () => SetInitialState(on));
    }

    /// <summary>A click alone changes nothing: whoever owns the setting answers it with <see cref="SetState"/>.</summary>
    public void OnClick()
    {
    }

    protected override void OnCreate()
    {
        Button ??= Get<Button>();
        Button?.Clicked += OnClick;
        SetInitialState(Checked);
        PlaceKnob();
    }

    private void PlaceKnob()
    {
        if (ReferenceWidgetTransform != null)
        {
            ToggleSprite.Position = ReferenceWidgetTransform.Position;
        }
    }
}
