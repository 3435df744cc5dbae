namespace Fourlane.Game;

/// <summary>One of several choices that share a marker: a click on its button slides the marker to its spot.</summary>
public sealed class ToggleAnimation : Component
{
    private const float OnSpotWithinSquared = 0.02f;

    public bool Checked;
    public float TranstitionTime = 0.1f;

    /// <summary>That of its own object unless set.</summary>
    public Button? Button;
    public required UiRect ToggleSprite;

    /// <summary>The spot; its own object unless set.</summary>
    public UiRect? ReferenceWidgetTransform;

    public bool IsChecked => Vector3.DistanceSquared(ToggleSprite.Position, Spot) < OnSpotWithinSquared;

    private Vector3 Spot => (ReferenceWidgetTransform ?? Transform).Position;

    public void SetInitialState(bool aChecked)
    {
        if (aChecked)
        {
            ToggleSprite.Position = Spot;
        }

        Checked = aChecked;
    }

    public void OnClick() =>
        _ = new TweenedPositionTransition(ToggleSprite, ToggleSprite.Parent?.ToLocal(Spot) ?? Spot, TranstitionTime, 0, null,
            null, 0, isLocal: true);

    protected override void OnCreate()
    {
        Button ??= Get<Button>();
        if (Button is null)
        {
            return;
        }

        Button.Clicked += OnClick;
        SetInitialState(Checked);
    }
}
