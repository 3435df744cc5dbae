namespace Fourlane.Game;

/// <summary>Tabs that simply switch their pages and recolour their buttons.</summary>
public sealed class UITabControlType2 : TabControl
{
    public Button[] Buttons = [];
    public Color ActivatedColor;
    public Color DisabledColor;

    private int mCurrentTabIndex;

    public override void Handle(int aIndex)
    {
        if (aIndex == mCurrentTabIndex)
        {
            return;
        }

        PlayButtonSound();
        SwitchTab(aIndex);
        mCurrentTabIndex = aIndex;
    }

    public void SwitchTab(int index)
    {
        if (index < 0 || index >= Widgets.Length)
        {
            return;
        }

        for (var page = 0; page < Widgets.Length; page++)
        {
            Widgets[page].Object.SetActive(page == index);
            var button = Buttons[page];
            button.NormalColor =
                button.HoverColor = button.PressedColor = button.DisabledColor = page == index ? ActivatedColor : DisabledColor;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();

        // A button shows its colours only on a widget that it was told to tint.
        Array.ForEach(Buttons, button => button.Tinted ??= button.Get<Widget>());
        SwitchTab(mCurrentTabIndex);
    }
}
