namespace Fourlane.Tests;

public sealed class TourTests
{
    /// <summary>Brazil and Portugal share a system language, so the first run alone would never show Brazil.</summary>
    [Theory]
    [InlineData(5, "brazil")]
    [InlineData(6, "portugal")]
    public void TheTourShowsTheLanguageThatItIsGiven(int language, string flag)
    {
        using var game = Tour.Start(1, language).GoToMainMenu();
        game.Press("OpenSettings");

        Assert.Equal((language, flag), (KAVPlayerData.Instance.Language, Stage.Find<SettingsMenuManager>()!.LanguageSprite.Sprite!.Name));
    }
}
