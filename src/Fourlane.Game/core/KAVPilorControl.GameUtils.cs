/*
 * Holds stateless helpers: a check for the scenes where cars are on show, the texts of a career
 * level's objective, and the driver score. The objective texts combine the level's figures with
 * phrases from BelBasha and the player's choice of units. The driver score turns each lifetime
 * statistic into whole points by its own rule and leaves the sum to the returned record.
 */
using System.Globalization;
using static Fourlane.Game.KAVPlayerData.CarrierInfo;

namespace Fourlane.Game;

public static partial class KAVPilorControl
{
    public static class GameUtils
    {
        public const float KilometresPerMile = 1.6f;

        /// <summary>Whether this is the boot, splash or home scene, where cars are on show and not racing.</summary>
        public static bool IsGarageScene() => Scenes.CurrentIndex is 0 or 1 or 8;

        /// <summary>The texts of a career level's objective panel.</summary>
        public static void GetCarrierModeStrings(
            KAVPlayerData.CarrierInfo level,
            out string raceInfo, out string priceText, out string price, out string bonusText, out string bonus)
        {
            var texts = BelBasha.Instance;
            var inMiles = KAVPlayerData.Instance.Units == 1;
            // Distance is in metres. 5000 gives "5" in kilometres, or 5 / 1.6 = 3.125 and so "3.1"
            // in miles. The format writes no leading zero, so 500 metres gives ".5".
            var distance =
                (level.Distance / 1000f / (inMiles ? KilometresPerMile : 1)).ToString("##.#", CultureInfo.InvariantCulture);
            // The level's type decides which figures are used: Count is a number of overtakes in
            // one case and of points in another. A type not listed leaves the text empty.
            raceInfo = level.Type switch
            {
                ECarrierInfoType.eCheckPoint => texts.ReachCheckpointsInTime(),
                ECarrierInfoType.eTime => texts.DriveDistanceInTime(distance, inMiles ? " MIL" : " KM", $"{level.Time}"),
                ECarrierInfoType.eOvertake => texts.OvertakeVehiclesInTime($"{level.Count}", $"{level.Time}"),
                ECarrierInfoType.ePointBased => texts.MakePointsInTime($"{level.Count}", $"{level.Time}"),
                _ => "",
            };
            priceText = texts.FinishLevel();
            price = $"{level.Price}";
            bonusText = texts.FinishLevelBonus(level.BonusTime);
            bonus = $"{level.Bonus}";
        }

        /// <summary>The driver score, worked out from the lifetime statistics.</summary>
        public static class DrivePoint
        {
            /// <summary>
            /// The results fill the record by position, so their order must match its parameters.
            /// </summary>
            public static DriverPointComponents CalculateDriverPoint(
                float totalDistance, int totalOvertake, int maxCombo, float reverseDirTime,
                int moneyEarned, int goldEarned, int carrierLevel) =>
                new(TotalDistancePoint(totalDistance), TotalOvertakePoint(totalOvertake), MaxComboPoint(maxCombo),
                    ReverseDirTimePoint(reverseDirTime), MoneyEarnedPoint(moneyEarned), GoldEarnedPoint(goldEarned),
                    CarrierLevelPoint(carrierLevel));

            /// <summary>
            /// Fractions round up here and in the other scaled parts: 12.1 km gives 13 points.
            /// </summary>
            public static int TotalDistancePoint(float kilometres) => (int)MathF.Ceiling(kilometres);
            public static int TotalOvertakePoint(int overtakes) => overtakes;
            public static int MaxComboPoint(int combo) => 100 * combo;
            /// <summary>
            /// One point for each 100 seconds begun: 250 seconds give 2.5, rounded up to 3.
            /// </summary>
            public static int ReverseDirTimePoint(float seconds) => (int)MathF.Ceiling(seconds * 0.01f);
            public static int MoneyEarnedPoint(int money) => (int)MathF.Ceiling(money * 0.01f);
            public static int GoldEarnedPoint(int gold) => 50 * gold;
            public static int CarrierLevelPoint(int level) => 200 * level;

            public readonly record struct DriverPointComponents(
                int TotalDistance, int TotalOvertake, int MaxCombo, int ReverseDirTime,
                int MoneyEarned, int GoldEarned, int CarrierLevel)
            {
                /// <summary>
                /// For 12.1 km, 30 overtakes, a combo of 4, 250 seconds, 1234 cash, 2 gold and
                /// level 3 this is 13 + 30 + 400 + 3 + 13 + 100 + 600 = 1159.
                /// </summary>
                public int Total =>
                    TotalDistance + TotalOvertake + MaxCombo + ReverseDirTime + MoneyEarned + GoldEarned + CarrierLevel;
            }
        }
    }
}
