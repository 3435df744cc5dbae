/*
 * Changes settings through the panel and checks that they're stored, shown again and used. Most
 * changes are followed by a relaunch or a race, since a value held only by the open panel would
 * otherwise pass. Language is stored as a number that each press of its button moves on by one.
 */
namespace Fourlane.Tests;

public sealed class SettingsTests : HomeTest
{
    [Fact]
    public void EveryChangeIsStoredAndShownAgainAfterARelaunch()
    {
        Game.PressInTurn("OpenSettings", "UnitsNext");
        Game.Slide("MusicSlider", 0.53f);
        Game.Slide("EffectsSlider", 0);
        Game.PressInTurn("TabControls", "ControlWheel", "Throttle");
        Game.Slide("SensitivitySlider", 1);
        Game.PressInTurn("TabAdvanced", "CrashEffectPrevious", "Mirrors", "Dashboard");

        Game.Relaunch();
        Game.GoToMainMenu();
        // Read from the player record before the panel is opened, so the panel can't have supplied
        // the values.
        Assert.Equal((0.53f, 0, 1, 1, 5), (Player.MusicLevel, Player.SoundLevel, Player.ControllerSensitivity, Player.Units,
            Player.ControllerMode));
        Assert.True(Player is { AutomaticThrottle: true, ShowBlood: true, MirrorsEnabled: true, FloatingDashboardEnabled: true });
        Game.Press("OpenSettings");
        Assert.Equal(["53%", "0%", "MPH"], ((string[])["MusicValue", "EffectsValue", "UnitsValue"]).Select(Game.Read));
    }

    [Fact]
    public void APageWithNoAddressIsToldInThePlayersLanguage()
    {
        // One press moves a fresh install from language 0 to the next, so the message must be in
        // Turkish.
        Game.PressInTurn("OpenSettings", "Language", "PrivacyPolicy");

        Assert.Equal("Bu sayfa kullanılamıyor.", Toast.Text);
    }

    [Fact]
    public void TheLanguageShowsFromTheStartAndAChangeRelabelsAtOnce()
    {
        // Number 6 is second to last: the next press gives Russian and the one after returns to 0.
        RelaunchWith(() => Player.Language = 6);
        Game.Press("OpenSettings");
        Assert.Equal("portugal", Stage.Find<SettingsMenuManager>()!.LanguageSprite.Sprite!.Name);

        Game.Press("Language");
        Assert.Equal((true, "СРЕДНЕЕ"), (Game.Texts().Contains("НАСТРОЙКИ"), Game.Read("QualityValue")));
        Game.Press("Language");
        Assert.Equal(0, Player.Language);
        Game.Press("TabAdvanced");
        Game.Wait(1);
        // The advanced rows weren't on screen when the language changed, yet they must carry the
        // new language once opened.
        Assert.Contains("MIRRORS", Game.Texts());
    }

    [Fact]
    public void TheChosenQualityIsTheOneThatARaceRunsAt()
    {
        Game.Press("OpenSettings");
        foreach (var (button, text) in new[] { ("QualityPrevious", "LOW"), ("Quality", "MEDIUM"), ("QualityNext", "HIGH") })
        {
            Game.Press(button);
            Assert.Equal(text, Game.Read("QualityValue"));
            // Right after a change the panel can't be closed. The wait of 2.1 seconds below lets
            // this pass before the race is started.
            Assert.False(Game.CanPress("CloseSettings"));
        }

        Game.Wait(2.1f);
        Game.StartMode(LevelDesing.EModeType.eFREE);
        Game.Wait(1);
        Assert.Equal(QualityLevel.High, Quality.Level);
    }

    /// <summary>
    /// 4000 megabytes still counts as low and 4001 doesn't. On low memory the player can't change
    /// the quality at all.
    /// </summary>
    [Theory]
    [InlineData(4000, "LOW", false)]
    [InlineData(4001, "MEDIUM", true)]
    [InlineData(12_000, "HIGH", true)]
    public void TheFirstRunChoosesTheQualityByTheMemory(int megabytes, string quality, bool canChange)
    {
        Game.Host.MemoryMegabytes = megabytes;
        // Without this key the launch counts as the first one, and only then is the quality chosen
        // by memory. The host's memory is set beforehand so that the launch sees it.
        RelaunchWith(() => Store.Delete("FirstTimePlay"));
        Game.Press("OpenSettings");
        Game.Wait(1.5f);

        Assert.Equal(quality, Game.Read("QualityValue"));
        Assert.Equal(canChange, Game.Pressable().Exists(control => control.Object.Name.StartsWith("Quality",
            StringComparison.Ordinal)));
    }
}
