/*
 * Checks what the home screen's overlays do to the things beneath them: the wallet and top bar,
 * the settings tabs and the garage interface. Each test opens an overlay or hides the interface,
 * goes back, and compares what is shown with what can be pressed.
 */
namespace Fourlane.Tests;

public sealed class HomeOverlayTests : HomeTest
{
    [Fact]
    public void AnOverlayLiftsTheWalletAboveItselfAndGivesTheTopBarBackAsItWas()
    {
        Game.PressInTurn("OpenGarage", "OpenDailyBonus");
        Game.WaitForMenus();
        // Under the daily bonus the cash stays visible but can't be pressed, and the nitro counter
        // is gone.
        Assert.Equal((true, false, false), (Game.Shows("CashBalance"), Game.Shows("AddNitro"), Game.CanPress("AddCash")));

        Game.GoBack();
        Game.PressInTurn("AddNitro", "BuyOneNitro");
        Game.Wait(2);
        Assert.Equal(("5/10", "9"), (Game.Read("NitroBalance"), Game.Read("GoldBalance")));
        // The nitro shop differs from the daily bonus: here the wallet can be pressed, while the
        // settings button stays hidden.
        Assert.Equal((true, false), (Game.CanPress("AddCash"), Game.Shows("OpenSettings")));

        Game.GoBack();
        Assert.All((string[])["OpenSettings", "OpenDailyBonus", "AddNitro/Plus"], name => Assert.True(Game.Shows(name), name));
    }

    [Fact]
    public void TheSettingsOpenAgainOnTheTabChosenLast()
    {
        Game.PressInTurn("OpenSettings", "TabAdvanced");
        Game.GoBack();

        Game.Press("OpenSettings");
        Game.WaitForMenus().Wait(0.5f);

        var animations = View.Get<UIAnimationManager>()!;
        // Rows that were animated in once must end fully visible and at full size when the panel
        // opens straight on their tab.
        Assert.All(animations.settingAdvanceSlots,
            row => Assert.Equal((true, 1f, Vector3.One), (row.Object.IsActive, row.Alpha, row.LocalScale)));
        Assert.Equal((false, true), (Game.CanPress("TabAdvanced"), Game.CanPress("TabControls")));
    }

    [Fact]
    public void TheGarageInterfaceSlidesAwayAndBack()
    {
        Game.PressInTurn("OpenGarage", "HideInterface");
        Game.Wait(1);
        Assert.False(Game.Shows("OpenUpgrades"));

        Game.GoBack();
        Assert.True(Game.CanPress("OpenUpgrades"));
    }
}
