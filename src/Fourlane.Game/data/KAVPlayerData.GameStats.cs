/*
 * Keeps the totals and records of the player's races as separate stored values, each behind a
 * property that passes reads and writes straight to a static field. The singleton object thus
 * holds no numbers itself. The setters replace and do not add, so a caller that counts up reads
 * first and then writes the sum. Saving and loading walk the same fields through SavedValues,
 * under the keys given here, while Reset goes through the properties.
 */
namespace Fourlane.Game;

public sealed partial class KAVPlayerData
{
    /// <summary>The player's lifetime totals and records. Distances are in kilometres, times in seconds, speeds in km/h.</summary>
    public sealed partial class GameStats : QUVSingletone<GameStats>
    {
        /// <summary>
        /// The text is the value's key in the store and in the save text as well, so changing it
        /// would lose the stored number and make older saves stop at the missing entry. The field
        /// type matters too: it decides the type letter written, and an entry of another type ends
        /// the loading of this group.
        /// </summary>
        private static readonly StoredFloat TOTALDISTANCETRAVELLED = new("34d80394");
        private static readonly StoredInt TOTALOVERTAKESTAKEN = new("123xj6ffzr");
        private static readonly StoredInt MAXOVERTAKECOMBO = new("1d25j6gfkr");
        private static readonly StoredFloat REVERSEDIRTIME = new("74gah21rszpf");
        private static readonly StoredInt MONEYEARNED = new("2a5x2191xxx");
        private static readonly StoredInt MONEYSPEND = new("6638cwggx");
        private static readonly StoredFloat HIGHSPEEDTIME = new("7ch3azof");
        private static readonly StoredInt GOLDEARNED = new("5v2s3e11xz");
        private static readonly StoredInt NUMBEROFGAMESPLAYED = new("1vr1sg4545");
        private static readonly StoredFloat TOTALRACETIME = new("7c6x53df");
        private static readonly StoredFloat MAXSPEED = new("yc7391xxxhhh");
        private static readonly StoredFloat AVERAGESPEED = new("pzox5b3v");
        private static readonly StoredInt NUMBEROFCRASHES = new("8v3xjssk12");
        private static readonly StoredInt NUMBEROFNITROUSED = new("95172chx34");
        private static readonly StoredInt DRIVERSCORE = new("8cb2ahfvxsw");

        public float TotalDistanceTravelled { get => TOTALDISTANCETRAVELLED.Value; set => TOTALDISTANCETRAVELLED.Value = value; }
        public int TotalOvertakesTaken { get => TOTALOVERTAKESTAKEN.Value; set => TOTALOVERTAKESTAKEN.Value = value; }
        /// <summary>
        /// A record, but the setter does not compare, so that is up to the caller: with 12 stored,
        /// writing 8 leaves 8.
        /// </summary>
        public int MaxOvertakeCombo { get => MAXOVERTAKECOMBO.Value; set => MAXOVERTAKECOMBO.Value = value; }
        public float ReverseDirTime { get => REVERSEDIRTIME.Value; set => REVERSEDIRTIME.Value = value; }
        public int MoneyEarned { get => MONEYEARNED.Value; set => MONEYEARNED.Value = value; }
        public int MoneySpend { get => MONEYSPEND.Value; set => MONEYSPEND.Value = value; }
        public float HighSpeedTime { get => HIGHSPEEDTIME.Value; set => HIGHSPEEDTIME.Value = value; }
        public int GoldEarned { get => GOLDEARNED.Value; set => GOLDEARNED.Value = value; }
        public int NumberOfGamesPlayed { get => NUMBEROFGAMESPLAYED.Value; set => NUMBEROFGAMESPLAYED.Value = value; }
        public float TotalRaceTime { get => TOTALRACETIME.Value; set => TOTALRACETIME.Value = value; }
        public float MaxSpeed { get => MAXSPEED.Value; set => MAXSPEED.Value = value; }
        public float AverageSpeed { get => AVERAGESPEED.Value; set => AVERAGESPEED.Value = value; }
        public int NumberOfCrashes { get => NUMBEROFCRASHES.Value; set => NUMBEROFCRASHES.Value = value; }
        public int NumberOfNitroUsed { get => NUMBEROFNITROUSED.Value; set => NUMBEROFNITROUSED.Value = value; }
        public int DriverScore { get => DRIVERSCORE.Value; set => DRIVERSCORE.Value = value; }

        /// <summary>
        /// A new statistic needs a line here to start again at zero with a new game.
        /// </summary>
        public void Reset()
        {
            TotalDistanceTravelled = 0;
            TotalOvertakesTaken = 0;
            MaxOvertakeCombo = 0;
            ReverseDirTime = 0;
            MoneyEarned = 0;
            MoneySpend = 0;
            HighSpeedTime = 0;
            GoldEarned = 0;
            NumberOfGamesPlayed = 0;
            TotalRaceTime = 0;
            MaxSpeed = 0;
            AverageSpeed = 0;
            NumberOfCrashes = 0;
            NumberOfNitroUsed = 0;
            DriverScore = 0;
        }
    }
}
