namespace Fourlane.Game;

/// <summary>The constants and small records that several parts of the game share.</summary>
public static partial class KAVPilorControl
{
    public static partial class Game
    {
        /// <summary>Races and menus run this much faster than real time.</summary>
        public const float TimeScale = 1.2f;

        public const int TargetFrameRate = 60;
        public const int SoftwareVersion = 119;
        public const long SoftwareVersionBuild = 965;
        public const float GroundHeight = 0;

        /// <summary>Real seconds within which one near miss must follow another to make a combo.</summary>
        public const float ComboOverakeInterval = 4;

        /// <summary>The speed in km/h from which near misses count and the score doubles.</summary>
        public const float HighSpeedThrehsold = 100;

        public const float MinTrafficDensity = 0;
        public const float MaxTrafficDensity = 30;

        /// <summary>The x of the four lanes' centres, left to right.</summary>
        public static readonly float[] Lines = [-4.94f, -1.67f, 1.67f, 4.94f];

        /// <summary>The measured figures of the selected car, which also set the pace of the traffic.</summary>
        public static KAV_PerformanceData? PlayerVehiclePerformancedata;

        public static bool IsIphoneX => false;

        /// <summary>What it costs in cash to unlock a track or one of its times of day.</summary>
        public static class Prices
        {
            public const int DesertTrackPrice = 4000;
            public const int CityTrackPrice = 8000;
            public const int HighwayEveningPrice = 2000;
            public const int HighwayNightPrice = 4000;
            public const int DesertEveningPrice = 4000;
            public const int DesertNightPrice = 8000;
            public const int CityEveningPrice = 8000;
            public const int CityNightPrice = 16000;
        }

        /// <summary>The physical car's gain per upgrade level.</summary>
        public static class Upgrades
        {
            public const float TurboUpgradeCoefficient = 0.0052f;
            public const float BrakeUpgradeCoefficient = 0.04f;
            public const float ExhaustUpgradeCoefficient = 0.0052f;
            public const float SuspensionUpgradeCoefficient = 0.006f;
        }

        /// <summary>The player's display options.</summary>
        public static class Graphics
        {
            public static bool MirrorsEnabled
            {
                get => KAVPlayerData.Instance.MirrorsEnabled;
                set => KAVPlayerData.Instance.MirrorsEnabled = value;
            }

            public static bool FloatingDashboardEnabled
            {
                get => KAVPlayerData.Instance.FloatingDashboardEnabled;
                set => KAVPlayerData.Instance.FloatingDashboardEnabled = value;
            }
        }
    }
}
