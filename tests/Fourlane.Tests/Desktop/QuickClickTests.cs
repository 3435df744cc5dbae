namespace Fourlane.Tests;

/// <summary>Clicks whose press and release arrive together, as from a touchpad's tap or through a remote desktop.</summary>
[Trait("Needs", "Xvfb")]
public sealed class QuickClickTests() : GameTest(Driver.Launch())
{
    private const int Height = 360;

    [Theory]
    [InlineData("click 1")]
    [InlineData("mousedown 1 mouseup 1")]
    public void AClickThatDoesNotHoldWorksTheMenusAndTheRacesButtons(string click)
    {
        VirtualDisplay.Use();
        Game.BeforeFrame = Game.OpenWindow(640, Height).PollInput;
        Game.WaitForHome();
        var cash = Player.Cash;
        Click("ClaimDailyBonus", click);
        Assert.True(Player.Cash > cash, "The daily bonus pays.");

        Game.WaitForMenus();
        Click("OpenStatistics", click);
        Assert.True(Game.Shows("Statistics"));

        Game.StartRace(new RaceChoice());
        Game.WaitUntil(() => Game.CanPress("Horn"));
        var horn = Game.Find<PointerArea>("Horn");
        var (downs, ups) = (0, 0);
        horn.Down += _ => downs++;
        horn.Up += _ => ups++;
        Click("Horn", click);
        Assert.Equal((1, 1), (downs, ups));

        Click("Pause", click);
        Assert.Equal(GameManager.EGameState.ePaused, Game.Race.mGameState);
    }

    /// <summary>The game runs on while xdotool works, and for a few frames after, to take what it sent.</summary>
    private void Click(string button, string click)
    {
        var place = Game.PlaceOf(button);
        var move = FormattableString.Invariant($"mousemove --window %1 {place.X} {Height - place.Y}");
        using var sender = Hands.Start($"{move} {click}");
        while (!sender.WaitForExit(5))
        {
            Game.Step();
        }

        Game.Step(3);
    }
}
