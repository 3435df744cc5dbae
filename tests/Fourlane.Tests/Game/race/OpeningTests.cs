/*
 * Follows the game from launch through splash, menus and countdown into a race, and checks what is
 * kept between launches. Tests of the opening use Driver.Launch, which runs the real start; those
 * about a single scene use Driver.Empty and load the race directly. Relaunching the same driver
 * shows which data was saved and which starts afresh.
 */
namespace Fourlane.Tests;

public sealed class OpeningTests
{
    [Fact]
    public void LaunchLeadsThroughTheSplashToHomeAndKeepsThePlayersData()
    {
        using var game = Driver.Launch(prepare: game => game.Host.Language = "pt");
        game.WaitForScene("Splash");
        var splashBegan = Time.RealNow;
        game.WaitForScene("Home");
        Assert.InRange(Time.RealNow - splashBegan, 8, 10);
        game.Step();
        // The default of 1 makes a missing key fail, so the zero must really have been stored.
        Assert.Equal(0, Store.GetInt(GameLoader.FromSplashKey, 1));
        Assert.Equal(6, KAVPlayerData.Instance.Language);

        (KAVPlayerData.Instance.Cash, KAVPlayerData.Instance.Language) = (4321, 2);
        game.Step();
        game.Relaunch();
        game.WaitForScene("Home");

        // The saved language has to win over the system's "pt", which gave 6 on the first launch.
        Assert.Equal((4321, 2), (KAVPlayerData.Instance.Cash, KAVPlayerData.Instance.Language));
    }

    [Fact]
    public void AFreshStartUnderAnotherPasswordIsToldInTheSystemsLanguage()
    {
        using var game = Driver.Launch(prepare: game => game.Host.Language = "es");
        game.WaitForHome();
        // The first launch has to come before this, so that there is progress saved under the
        // earlier password.
        File.WriteAllText(DataFolder.PathOf(Settings.FileName), """{ "CipherPassword": "another one" }""");
        game.Relaunch();
        game.WaitForHome();

        Assert.Equal(
            "La contraseña de cifrado ha cambiado, así que el juego empieza de cero. La anterior recupera tu progreso.", Toast.Text);
    }

    [Fact]
    public void ANewPlayerGoesFromLaunchThroughTheFirstLevelToItsResultAndHomeAgain()
    {
        using var game = Driver.Launch();
        game.StartCareerLevel(1);
        var cash = KAVPlayerData.Instance.Cash;
        game.Press("StartDriving");
        game.Drive(90);
        game.WaitForResult();
        game.Press("CloseRateUs");
        game.Press("ResultHome");
        game.WaitForHome();

        Assert.Equal("LEVEL 2", KAVPlayerData.Instance.CurrentCarrierStage);
        // The balance was noted before the drive, so the level must have earned at least 300.
        Assert.True(KAVPlayerData.Instance.Cash >= cash + 2 * 150);
    }

    [Theory]
    [InlineData(7, "MainRoadNight", 3)]
    [InlineData(15, "DrylandNight", 5)]
    [InlineData(24, "TownNight", 7)]
    [InlineData(12, "Town", 6)]
    public void ACareerLevelBringsItsOwnTrackAndTimeOfDay(int level, string scene, int position)
    {
        using var game = Driver.Empty();
        game.LoadRace(RaceChoice.Career(level));

        Assert.Equal((scene, position), (Scenes.Current!.Name, Scenes.CurrentIndex));
        // Night has a scene of its own, but the level keeps the plain track name: "TownNight" is
        // still "Town".
        Assert.Equal(scene.Replace("Night", ""), LevelDesing.Instance.Level);
    }

    [Fact]
    public void TheCountdownHoldsTheCarOnceAndAPauseCutsItShort()
    {
        using var game = Driver.Empty();
        game.LoadRace(RaceSteps.EmptyRoad);
        game.Hold(Key.Left);
        game.Wait(2.5f);
        Assert.False(game.Race.IsRacing);
        // With left held for 2.5 s, neither the car's position nor the clock may have changed; the
        // race opens within the next 0.3 s.
        Assert.Equal((4.94f, 100f), (game.Car.Transform.Position.X, game.Race.RemainingRaceTime));
        game.Wait(0.3f);
        Assert.True(game.Race.IsRacing);

        game.LoadRace(RaceSteps.EmptyRoad);
        game.Wait(0.5f);
        game.Race.PauseRace();
        // Five seconds is longer than the whole countdown, so a countdown still running behind the
        // pause would have started the race by now. Resuming then starts it at once, with no
        // second count.
        game.Wait(5);
        Assert.False(game.Race.IsRacing);
        game.Race.StartRace();
        Assert.True(game.Race.IsRacing);
    }
}
