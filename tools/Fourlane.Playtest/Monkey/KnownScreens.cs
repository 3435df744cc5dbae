/*
 * Turns the names of the controls on show into the names of the screens they belong to. Monkey
 * passes in what it could press and gathers the answers. The match is exact, so a control renamed
 * in the game without its key here makes its screen go unseen, with no error.
 */
namespace Fourlane.Playtest;

/// <summary>The screens that a player can get to, each told by a control that only it has.</summary>
public static class KnownScreens
{
    /// <summary>
    /// A repeated key would silently replace the earlier entry, so each control may stand here
    /// once.
    /// </summary>
    private static readonly Dictionary<string, string> ByControl = new()
    {
        ["Play"] = "main menu",
        ["CloseDailyBonus"] = "daily bonus",
        ["CloseGifts"] = "gifts",
        ["CloseStatistics"] = "statistics",
        ["CloseSettings"] = "settings",
        ["CloseNitroShop"] = "nitro shop",
        ["CloseNoCash"] = "not enough cash",
        ["MessageOk"] = "car too weak",
        ["CloseVideo"] = "video",
        ["ModeCareer"] = "modes",
        ["BackFromCareer"] = "career",
        ["BackFromTimeOfDay"] = "time of day",
        ["CloseWay"] = "way",
        ["BackFromTracks"] = "tracks",
        ["BackFromScenario"] = "scenario",
        ["BackFromGarage"] = "garage",
        ["ShowInterface"] = "showroom",
        ["EngineUpgrade"] = "upgrades",
        ["Paint1"] = "paint",
        ["Rim1"] = "rims",
        ["PlateField"] = "tuning",
        ["StartDriving"] = "control choice",
        ["Pause"] = "race",
        ["Resume"] = "pause",
        ["CloseRaceSettings"] = "race settings",
        ["ContinueByVideo"] = "continue",
        ["ContinueDecline"] = "career continue",
        ["ResultContinue"] = "result",
        ["CloseRateUs"] = "rate us",
        ["CloseCarOffer"] = "car offer",
    };

    public static IEnumerable<string> All => ByControl.Values;

    /// <summary>
    /// An unknown control gives null, which OfType drops: "Play", "Other" and "Pause" give "main
    /// menu" and "race".
    /// </summary>
    public static IEnumerable<string> Showing(IEnumerable<string> controls) =>
        controls.Select(ByControl.GetValueOrDefault).OfType<string>();
}
