/*
 * Keeps the registry of career levels and gives each level access to its saved progress. The
 * factory methods create a level once per name and enter it in two static dictionaries, by name
 * and by index, which the lookups, the list and Reset then read. Objective, limits and rewards
 * live in plain properties that must be filled in on each launch, while name, completion, current
 * flag and score go through stored slots. Levels are chained by setting Prev, which registration
 * does not do.
 */
namespace Fourlane.Game;

public sealed partial class KAVPlayerData
{
    /// <summary>
    /// One career level: its objective and conditions, from the career table, and the player's stored progress on it.
    /// </summary>
    public sealed partial class CarrierInfo
    {
        /// <summary>
        /// Both dictionaries hold the same level objects and are filled together by the factory.
        /// Being ordered, they list levels in the order of registration, not by index.
        /// </summary>
        private static readonly OrderedDictionary<string, CarrierInfo> msInfosByName = [];
        private static readonly OrderedDictionary<int, CarrierInfo> msInfosByIndex = [];

        private readonly StoredText sName;
        private readonly StoredBool sDone, sDoneWithBonus, sCurrent;
        private readonly StoredInt sScore;
        private CarrierInfo? mPrev;

        /// <summary>
        /// Each slot's key is a fixed prefix plus the persistent index, so index 7 keeps Done under
        /// "48usdhxj7". Changing a prefix, or a level's persistent index, cuts it off from progress
        /// already saved; two levels given the same index would share theirs.
        /// </summary>
        private CarrierInfo(int persistentIndex)
        {
            sName = new($"5w47xqjm{persistentIndex}", ignoreEmpty: true);
            sDone = new($"48usdhxj{persistentIndex}");
            sDoneWithBonus = new($"3a123kxj{persistentIndex}");
            sCurrent = new($"57dsdkxp{persistentIndex}");
            sScore = new($"oper6xfs{persistentIndex}", -1);
        }

        public enum ECarrierInfoType
        {
            eCheckPoint = 0,
            eTime = 1,
            eOvertake = 2,
            ePointBased = 3,
        }

        public static int InfoCount => msInfosByIndex.Count;

        /// <summary>The level's number, from 1.</summary>
        public int Index { get; set; }

        public ECarrierInfoType Type { get; set; }

        /// <summary>The time limit in seconds.</summary>
        public int Time { get; set; }

        /// <summary>Checkpoints to reach, cars to overtake or points to make.</summary>
        public int Count { get; set; }

        /// <summary>Metres to drive, or between checkpoints.</summary>
        public int Distance { get; set; }

        /// <summary>The track's name.</summary>
        public string LevelType { get; set; } = "";

        public int TimeOfDayType { get; set; }
        public int WayType { get; set; }
        public int TrafficDensity { get; set; }
        public int PerformanceRating { get; set; }

        /// <summary>Cash for the first completion.</summary>
        public int Price { get; set; }

        /// <summary>Gold for finishing with <see cref="BonusTime"/> seconds to spare.</summary>
        public int Bonus { get; set; }

        public int BonusTime { get; set; }

        public CarrierInfo? Next { get; private set; }

        /// <summary>The level before. Setting it links both ways.</summary>
        public CarrierInfo? Prev
        {
            get => mPrev;
            // Setting level 2 as Prev of level 3 also makes level 3 the Next of level 2, so only
            // Prev needs assigning. Null suits the first level and links nothing.
            set
            {
                mPrev = value;
                value?.Next = this;
            }
        }

        public string Name { get => sName.Value; set => sName.Value = value; }
        public bool Done { get => sDone.Value; set => sDone.Value = value; }
        public bool DoneWithBonus { get => sDoneWithBonus.Value; set => sDoneWithBonus.Value = value; }
        public bool Current { get => sCurrent.Value; set => sCurrent.Value = value; }

        /// <summary>The best score; -1 is none.</summary>
        public int Score { get => sScore.Value; set => sScore.Value = value; }

        /// <summary>Registers a level, or finds the one already registered under the name. An empty name gives none.</summary>
        public static CarrierInfo? CreateCarrierInfoInstance(string aName, int aIndex, int aPersistantDataIndex)
        {
            if (aName == "")
            {
                return null;
            }

            // A name already registered returns the existing object, and both index arguments are
            // then ignored, so it keeps the stored slots it was created with.
            if (!msInfosByName.TryGetValue(aName, out var level))
            {
                level = new CarrierInfo(aPersistantDataIndex) { Name = aName, Index = aIndex };
                // Add throws if the index is taken by another name. Coming first, it leaves the
                // name unregistered in that case, so the dictionaries stay in step.
                msInfosByIndex.Add(aIndex, level);
                msInfosByName.Add(aName, level);
            }

            return level;
        }

        public static CarrierInfo CreateCarrierInfoInstance(
            ECarrierInfoType aType, int aTime, int aCount, int aDistance, string aLevelType, int aTimeOfDayType, int aWayType,
            string aName, int aIndex, int aPersistantDataIndex, int trafficDensity)
        {
            // The shorter overload returns null only for an empty name, so refusing that here is
            // what justifies the null-forgiving operator below.
            ArgumentException.ThrowIfNullOrEmpty(aName);
            var level = CreateCarrierInfoInstance(aName, aIndex, aPersistantDataIndex)!;
            // These values are written for a level found as well as for a new one, so a repeated
            // call refreshes it. The rewards and PerformanceRating are not among them: they stay 0
            // on a new level until SetPrices and the property's setter are used.
            level.Type = aType;
            level.Time = aTime;
            level.Count = aCount;
            level.Distance = aDistance;
            level.LevelType = aLevelType;
            level.TimeOfDayType = aTimeOfDayType;
            level.WayType = aWayType;
            level.Index = aIndex;
            level.TrafficDensity = trafficDensity;
            return level;
        }

        public static CarrierInfo? GetCarrierInfoByName(string aName) => Find(msInfosByName, aName);

        public static CarrierInfo? GetCarrierInfoByIndex(int aIndex) => Find(msInfosByIndex, aIndex);

        /// <summary>
        /// The list is a fresh copy that callers may sort or trim without touching the registry,
        /// but its elements are the registered levels themselves.
        /// </summary>
        public static List<CarrierInfo> GetCarrierInfoList() => [.. msInfosByIndex.Values];

        /// <summary>
        /// Reaches only levels registered by now, so it has to run after they are created. Name,
        /// Current and the table values are left as they are.
        /// </summary>
        public static void Reset()
        {
            foreach (var level in msInfosByName.Values)
            {
                level.Done = false;
                level.DoneWithBonus = false;
                level.Score = -1;
            }
        }

        public void SetPrices(int aPrice, int aBonus, int aBonusTime) => (Price, Bonus, BonusTime) = (aPrice, aBonus, aBonusTime);

        /// <summary>An unregistered, unlinked copy without traffic, which shares this level's stored progress.</summary>
        public CarrierInfo GetClone()
        {
            // A shallow copy runs no constructor and copies the references to the stored slots.
            // Setting Time on the clone leaves this level alone, whereas setting Done or Score on
            // it changes this level's progress too.
            var clone = (CarrierInfo)MemberwiseClone();
            clone.TrafficDensity = 0;
            // The neighbours still point to the registered level, so the copy must not lead into
            // their chain.
            clone.mPrev = clone.Next = null;
            return clone;
        }

        private static CarrierInfo? Find<TKey>(OrderedDictionary<TKey, CarrierInfo> registry, TKey key)
            where TKey : notnull
        {
            // A miss is logged and leaves level null, which is returned, so callers must check the
            // result.
            if (!registry.TryGetValue(key, out var level))
            {
                Log.Info($"Career level {key} is not found");
            }

            return level;
        }
    }
}
