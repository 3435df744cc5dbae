/*
 * Gives each game text its own method, which looks the text up in TextTable when called, in the
 * language KAVPlayerData holds at that moment. Plain texts go straight through Text; those with
 * figures or names go through Compose, which fetches the text with Text and then fills its
 * placeholders. The key is normally the name of the calling method, supplied by the compiler, so
 * renaming a method changes the entry it asks for. EngineType and EngineCylinder choose their keys
 * themselves.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Fourlane.Game;

/// <summary>The game's texts in the player's current language. Ask again after a language change; nothing is kept.</summary>
public sealed class BelBasha : QuvSingleManager<BelBasha>
{
    public string FinishLevelBonus(int bonusTime) => Compose([bonusTime]);
    /// <summary>
    /// The order of the array fixes the placeholders: distance fills {0}, km {1} and time {2}. A
    /// translation may place them in any order, but reordering the array would misplace the values
    /// in every language.
    /// </summary>
    public string DriveDistanceInTime(string distance, string km, string time) => Compose([distance, km, time]);
    public string OvertakeVehiclesInTime(string count, string time) => Compose([count, time]);
    public string MakePointsInTime(string count, string time) => Compose([count, time]);
    public string GearCount(int count) => Compose([count]);
    /// <summary>
    /// The key is passed explicitly, so the table is asked for "Turbo" or "NonTurbo" and not for
    /// "EngineType".
    /// </summary>
    public string EngineType(bool isTurbo) => Text(isTurbo ? "Turbo" : "NonTurbo");
    /// <summary>
    /// Upper-casing is culture-invariant, so a name looks the same whatever the device's region.
    /// The user must not be null, since the call is made on it before any lookup.
    /// </summary>
    public string YouHaveBeenInvited(string user) => Compose([user.ToUpperInvariant()]);
    public string PleaseWaitForConnection(string user) => Compose([user.ToUpperInvariant()]);
    public string WhatIsNew(string version) => Compose([version]);

    /// <summary>
    /// The colour tag fills {0} and the rating {1}, so the text itself decides where the colouring
    /// begins.
    /// </summary>
    public string GetVehiclePerformanceNotEnough(int performanceRating) =>
        Compose([KAVPilorControl.Menu.RedColoredTextTag, performanceRating]);

    /// <summary>
    /// The layout picks the key and the count fills {0}: count 6 with type 1 formats "VEngine" with
    /// 6. A type outside 0 to 2 gives an empty string without a lookup.
    /// </summary>
    public string EngineCylinder(int count, int type) => type switch
    {
        0 => Compose([count], "InlineEngine"),
        1 => Compose([count], "VEngine"),
        2 => Compose([count], "BoxerEngine"),
        _ => "",
    };

    public string UpdateNeeded() => Text();
    public string Upgrade() => Text();
    public string Cancel() => Text();
    public string FinishLevel() => Text();
    public string ReachCheckpointsInTime() => Text();
    public string Acceleration() => Text();
    public string Braking() => Text();
    public string Gold() => Text();
    public string NotEnoughCash() => Text();
    public string NotEnoughGold() => Text();
    public string Level() => Text();
    public string Ok() => Text();
    public string No() => Text();
    public string Yes() => Text();
    public string Done() => Text();
    public string ComeTomarrowDailyBonus() => Text();
    public string ManualTransmission() => Text();
    public string Sunset() => Text();
    public string Night() => Text();
    public string TimeIsUp() => Text();
    /// <summary>
    /// The name is the key exactly as spelt: Text is asked for "Crahsed", so the method and its
    /// table entry have to be renamed together.
    /// </summary>
    public string Crahsed() => Text();
    public string Completed() => Text();
    public string PerformanceRatingRequierd() => Text();
    public string HighScore() => Text();
    public string CalibrationText() => Text();
    public string CalibrationDone() => Text();
    public string ResetDone() => Text();
    public string Reset() => Text();
    public string Calibrate() => Text();
    public string Calibration() => Text();
    public string SignIn() => Text();
    public string SignOut() => Text();
    public string Guest() => Text();
    public string WaitingOpponent() => Text();
    public string SearchingOpponent() => Text();
    public string FailedTryAgain() => Text();
    public string Accept() => Text();
    public string Decline() => Text();
    public string Invitation() => Text();
    public string InRace() => Text();
    public string RaceAgain() => Text();
    public string LeftRace() => Text();
    public string Winner() => Text();
    public string Loser() => Text();
    public string Cancelled() => Text();
    public string YouWin() => Text();
    public string YouLost() => Text();
    public string MissionCompleted() => Text();
    public string RaceWon() => Text();
    public string QuitPenalty() => Text();
    public string Ready() => Text();
    public string Waiting() => Text();
    public string CloudToLocal() => Text();
    public string LocalToCloud() => Text();
    public string PressContinueToConfirm() => Text();
    public string ReadingDataFromCloud() => Text();
    public string YouCanLoadSave() => Text();
    public string SavedSuccessfulyToCloud() => Text();
    public string SavingFailedToCloud() => Text();
    public string LoadedSuccessfulyToCloud() => Text();
    public string LoadingFailedToCloud() => Text();
    public string NewVehicleAdded() => Text();
    public string VehiclePriceDecrease() => Text();
    public string BugsFixed() => Text();
    public string NewTrackAdded() => Text();
    public string NewCareerLevelsAdded() => Text();
    public string Share() => Text();
    public string TakeLookAtThis() => Text();
    public string NoConnection() => Text();
    public string YouNeedToBeConnected() => Text();
    public string WinTheRace() => Text();
    public string LeaveToReadPrivacy() => Text();
    public string LeaveToMoreGames() => Text();
    public string LeaveToAnotherGame() => Text();
    public string WitdhdrawAndQuit() => Text();
    public string DoYouWantToContinue() => Text();

    // A text is filed under the name of the operation that asks for it.
    private static string Text([CallerMemberName] string key = "") => TextTable.Find(KAVPlayerData.Instance.Language, key);

    /// <summary>
    /// The key is captured here from the public method and handed on by name; left out of the inner
    /// call, Text would receive "Compose" as its caller. Surplus parts are ignored, but a text with
    /// a placeholder beyond the last part, such as {1} with a single part, makes string.Format
    /// throw.
    /// </summary>
    private static string Compose(ReadOnlySpan<object?> parts, [CallerMemberName] string key = "") =>
        string.Format(CultureInfo.InvariantCulture, Text(key), parts);
}
