namespace Fourlane.Game;

public static partial class KAVPilorControl
{
    public static partial class Game
    {
        /// <summary>The result of the last race, written by the race manager and shown by the result screen.</summary>
        public static class GameOverInfo
        {
            private const string NoMission = "--";

            /// <summary>In kilometres.</summary>
            public static float DistanceTraveled;

            public static float SpeedingSeconds;
            public static int CloseOvertakes;
            public static float OppositeLineSeconds;
            public static string MissionCompleted = NoMission;
            public static float RaceTime;
            public static int DistanceTravelledMoney;
            public static int SpeedingMoney;
            public static int CloseOvertakeMoney;
            public static int OppositeLineMoney;
            public static int MissionCompletedMoney;
            public static int TotalMoney;

            /// <summary>The total after the first percentage bonus, and after the second.</summary>
            public static int TotalMoneyBonus1, TotalMoneyBonus2;

            public static string Bonus1String = "";
            public static string Bonus2String = "";
            public static int Score;
            public static int DriverScore;
            public static int DriverScoreForRace;

            /// <summary>The result's title, in the player's language.</summary>
            public static string GameOverType = "";

            /// <summary>The number of the last career level raced. <see cref="Reset"/> leaves it.</summary>
            public static int level;

            public static bool CashDoubler;

            /// <summary>The cash that the race really paid, bonuses and doubling included.</summary>
            public static int TotalMoneyEarned;

            public static int TotalGoldEarned;

            // For a race against an opponent. No mode fills these.
            public static Texture? PlayerAvatar, OpponentAvatar;
            public static string PlayerName = "", OpponentName = "", PlayerVehicleName = "", OpponentVehicleName = "";

            public static void Reset()
            {
                DistanceTraveled = SpeedingSeconds = OppositeLineSeconds = RaceTime = 0;
                CloseOvertakes = Score = DriverScore = DriverScoreForRace = 0;
                DistanceTravelledMoney = SpeedingMoney = CloseOvertakeMoney = OppositeLineMoney = MissionCompletedMoney = 0;
                TotalMoney = TotalMoneyBonus1 = TotalMoneyBonus2 = TotalMoneyEarned = TotalGoldEarned = 0;
                Bonus1String = Bonus2String = GameOverType = "";
                MissionCompleted = NoMission;
                CashDoubler = false;
                PlayerAvatar = OpponentAvatar = null;
                PlayerName = OpponentName = PlayerVehicleName = OpponentVehicleName = "";
            }
        }
    }
}
