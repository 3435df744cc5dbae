using static System.FormattableString;

namespace Fourlane.Game;

/// <summary>One upgrade on the upgrade tab: a button that shows its level, and rises to uncover the panel that sells the next.</summary>
public sealed class UpgradeRow : Component
{
    /// <summary>The y of the button at rest, and of the panel when it is out. Both hide as far below the edge.</summary>
    public const float ButtonY = 102.5f, PanelY = 191.5f;

    private const float RaisedButtonY = 304.2f;
    private const int ShownStepCount = 6;

    public UpgradeKind Kind = null!;
    public Button Button = null!;
    public UiRect Panel = null!;
    public Image IconBackground = null!;
    public Label LevelText = null!, PriceText = null!, GainText = null!;
    public SceneObject GainImage = null!, MaxReached = null!;
    /// <summary>One for each step.</summary>
    public SceneObject[] LevelImages = [];

    public bool IsOpen { get; set; }

    public void Draw(UpgradeProgress progress, Color openColor, Color completeColor)
    {
        var forSale = !progress.IsComplete;
        foreach (var part in (SceneObject[])[PriceText.Object, LevelText.Object, GainImage])
        {
            part.SetActive(forSale);
        }

        MaxReached.SetActive(!forSale);
        Button.Interactable = forSale;
        IconBackground.Color = forSale ? openColor : completeColor;

        GainText.SetNumber(progress.Gain, Kind.GainFormat, "+", Kind.Unit);
        PriceText.SetNumber(progress.NextCost);
        LevelText.Say("LEVEL {0}/{1}", Invariant($"{progress.Level}"), Invariant($"{ShownStepCount}"));
        foreach (var (step, image) in LevelImages.Index())
        {
            image.SetActive(step < progress.Level);
        }

        if (!forSale)
        {
            Close();
        }
    }

    public void Open()
    {
        IsOpen = true;
        Tween.StopAll(Panel.Object);
        Panel.Object.SetActive(true);
        Panel.AnchoredPosition = Panel.AnchoredPosition with { Y = -PanelY };
        Panel.SlideYTo(PanelY, MenuMotion.Duration);
        Button.Rect.SlideYTo(RaisedButtonY, MenuMotion.Duration);
    }

    public void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        IsOpen = false;
        Panel.SlideYTo(-PanelY, MenuMotion.Duration).OnComplete(() => Panel.Object.SetActive(false));
        Button.Rect.SlideYTo(ButtonY, MenuMotion.Duration);
        StartRoutine(RestButton());
    }

    // The tab may have closed, and so ended the routine, while the button rested.
    protected override void OnEnable() => Button.IsEnabled = true;

    private IEnumerable<Wait> RestButton()
    {
        Button.IsEnabled = false;
        yield return Wait.Seconds(MenuMotion.Duration);
        Button.IsEnabled = true;
    }
}
