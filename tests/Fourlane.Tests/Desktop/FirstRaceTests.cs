using System.Text.Json.Nodes;

namespace Fourlane.Tests;

/// <summary>The real program from launch to its first result, worked by the display's mouse and keys, followed by its analytics.</summary>
[Trait("Needs", "Xvfb")]
public sealed class FirstRaceTests : IDisposable
{
    // Small, for a software renderer's sake.
    private const int Width = 640;
    private const int Height = 360;

    private readonly string folder = Directory.CreateTempSubdirectory("fourlane-").FullName;

    public void Dispose()
    {
        Hands.Release("Up");
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ANewPlayerClaimsTheBonusWinsTheFirstLevelAndKeepsThePay()
    {
        var places = PlacesOf("ClaimDailyBonus", "Play", "ModeCareer", "NextLevel");
        int pay;
        using (var game = new GameProcess(folder))
        {
            Await(game, "TotalDays_1");
            Hands.Do($"windowsize --sync %1 {Width} {Height} windowfocus %1");
            Await(game, "Open_DailyRewards_Page");
            Click(game, places["ClaimDailyBonus"], "Btn_DailyRewards_Claim");
            Click(game, places["Play"], "Btn_Home_Play");
            Click(game, places["ModeCareer"], "Btn_Modes_Career");
            Click(game, places["NextLevel"], "Btn_Career_NextLevel");
            Await(game, "Open_ControlChoice_Page");
            Await(game, "Btn_ControlChoice_Go", () => Hands.Do("key --window 0 Return"));

            // The first level forgives every crash, so the throttle alone wins it in any traffic.
            Hands.Do("keydown --window 0 Up");
            Await(game, "level-end");

            // This prompt follows the result by a second, so the frame that paid is stored when the game is killed.
            Await(game, "Open_RateUs_Page");
            var end = game.Read(AnalyticsFile.FileName).Split('\n').Single(line => line.Contains("\"level-end\""));
            pay = (int)JsonNode.Parse(end)!["parameters"]!["Rewards"]!;
            Assert.DoesNotContain("Exception", game.Read(Log.FileName));
        }

        using var nextLaunch = Driver.Launch(prepare: driver => CopyStoreTo(driver.Folder)).WaitForHome();
        var (player, level) = (KAVPlayerData.Instance, KAVPlayerData.CarrierInfo.GetCarrierInfoByIndex(1)!);
        Assert.True(level.Done && pay > level.Price);
        Assert.Equal((1000 + 500 + 2 * pay, 1), (player.Cash, player.GameStat.NumberOfGamesPlayed));
        Assert.Equal(KAVPlayerData.CarrierInfo.GetCarrierInfoByIndex(2)!.Name, player.CurrentCarrierStage);
        Assert.True(player.GameStat.MaxSpeed > 100, "A car that only idled along would stay far slower.");
    }

    /// <summary>Presses the buttons in a run without a window, to learn where they are. Pixels count from the top left.</summary>
    private static Dictionary<string, (int X, int Y)> PlacesOf(params string[] buttons)
    {
        using var rehearsal = Driver.Launch();
        Screen.Resize(Width, Height);
        rehearsal.WaitForHome();
        return buttons.ToDictionary(button => button, button =>
        {
            rehearsal.Press(button);
            return ((int)Input.Pointer.X, Height - (int)Input.Pointer.Y);
        });
    }

    private static void Await(GameProcess game, string report, Action? nudge = null) =>
        game.WaitFor(AnalyticsFile.FileName, $"\"{report}\"", nudge);

    /// <summary>A click is lost on a menu that still moves, so it is tried until the game reports it.</summary>
    private static void Click(GameProcess game, (int X, int Y) place, string report) =>
        Await(game, report, () => Hands.Do($"mousemove --window %1 {place.X} {place.Y} click --window 0 1"));

    private void CopyStoreTo(string other) =>
        Array.ForEach(Directory.GetFiles(folder, "player.db*"), file => File.Copy(file, Path.Combine(other, Path.GetFileName(file))));
}
