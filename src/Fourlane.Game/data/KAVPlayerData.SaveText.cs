namespace Fourlane.Game;

// What the save text carries of the player's data, in which order, and how it is applied again.
public sealed partial class KAVPlayerData
{
    private static StoredField[] SavedValues =>
    [
        MIRRORSENABLED, FLOATINGDASHBOARDEN, SOUNDENABLED, MUSICENABLED, SOUNDLEVEL, MUSICLEVEL, LANGUAGE,
        FIRST_VS_BUILD, FIRST_VS, FIRST_DATE, SELECTED_VEHICLE_NAME, CONTROLLER_MODE, CONTROLLER_SENSITVITY, AUTOMATIC_THROTTLE,
        CASH, GOLD, KEY, DESERT_TRACK_ENABLED, CITY_TRACK_ENABLED, HIGHWAY_EVENING_ENABLED, HIGHWAY_NIGHT_ENABLED,
        DESERT_EVENING_ENABLED, DESERT_NIGHT_ENABLED, CITY_EVENING_ENABLED, CITY_NIGHT_ENABLED,
        CURRENT_CARRIER_STAGE, SELECTED_CARRIER_STAGE, CAMERA_MODE, FREE_CASH_TWITTER, FREE_CASH_FACEBOOK, FREE_CASH_YOUTUBE,
        TOTAL_RACE_INSTANCE, SHOW_TUTORIAL, SAVED_TO_CLOUD_DATE, LAST_LEVEL, LAST_WAY_TYPE, LAST_TIME_OF_DAY, LAST_MODE_TYPE,
        AUTOMATIC_TRANSMISSION, DRIVE_ON_LEFT, SHOW_FPS, SHOW_BLOOD, UNITS, DAILY_BNS_CURRENT_TIME, DAILY_BNS_BONUS_DAY,
        MAX_INFINITE_SCORE_ONEWAY, MAX_INFINITE_SCORE_TWOWAY, MAX_TIME_SCORE_ONEWAY, MAX_TIME_SCORE_TWOWAY,
        RATE_US_STATUS, LAST_RATE_US_WARN_NUM_GAME_PLAYED,
    ];

    public byte[] GetSaveGameData()
    {
        SerializableDictionary.Clear();
        VehicleInfo.Serialize();
        CarrierInfo.Serialize();
        GameStat.Serialize();
        WriteEntries(SavedValues);
        return SerializableDictionary.GetByteArray();
    }

    /// <summary>Applies a save text as far as it is sound. Faults are logged and never raised.</summary>
    public void SetSaveGameData(byte[] data)
    {
        try
        {
            SerializableDictionary.Deserialize(data);
        }
        catch (FormatException fault)
        {
            LogWithStack("ZXC exception SetSaveGameData 1", fault);
        }

        VehicleInfo.Deserialize();
        CarrierInfo.Deserialize();
        GameStat.Deserialize();
        if (ApplyEntries(SavedValues.Except([DAILY_BNS_CURRENT_TIME, DAILY_BNS_BONUS_DAY])) is { } stop)
        {
            LogWithStack("ZXC exception SetSaveGameData 2", stop);
        }
    }

    /// <summary>Whether applying the last parsed text would lose cash.</summary>
    public bool CheckMoneyForLoadingSavedGameData() => SerializableDictionary.GetValue(CASH.Key) is int cash && cash < Cash;

    private static void WriteEntries(IEnumerable<StoredField> values)
    {
        foreach (var value in values)
        {
            SerializableDictionary.Serialize(value.Key, value.Boxed);
        }
    }

    /// <summary>Applies values in order, up to the first that is missing or of another type, and returns that fault.</summary>
    private static Exception? ApplyEntries(IEnumerable<StoredField> values)
    {
        try
        {
            foreach (var value in values)
            {
                // Texts may have been left out for holding a mark, and older saves have no build number.
                var isOptional = value is StoredText || value == FIRST_VS_BUILD;
                if (!isOptional || SerializableDictionary.ContainsValue(value.Key))
                {
                    value.Boxed = SerializableDictionary.GetValue(value.Key) ?? throw new KeyNotFoundException($"No {value.Key}.");
                }
            }

            return null;
        }
        catch (Exception fault) when (fault is InvalidCastException or KeyNotFoundException)
        {
            return fault;
        }
    }

    private static void ApplyGroup(string group, IEnumerable<StoredField> values)
    {
        if (ApplyEntries(values) is { } fault)
        {
            Log.Info($"ZXC exception {(fault is InvalidCastException ? "Deseralize" : "Deserialize")} {group}: {fault.Message}");
        }
    }

    /// <summary>Applies a car's or a level's values, provided that the text has an entry for its name.</summary>
    private static void ApplyRecord(string group, StoredText name, IEnumerable<StoredField> values)
    {
        var savedName = SerializableDictionary.GetValue(name.Key);
        if (savedName is string text)
        {
            name.Value = text;
        }

        if (savedName is not null)
        {
            ApplyGroup(group, values);
        }
    }

    private static void LogWithStack(string heading, Exception fault)
    {
        Log.Info(heading + fault.Message);
        Log.Info(heading + fault.StackTrace);
    }

    public sealed partial class VehicleInfo
    {
        // The format has room for the rim's red and green only, under keys of their own. Blue and alpha stay as stored.
        private StoredField[] SavedValues =>
        [
            sOwned, sEngineUpgrade, sBrakeUpgrade, sHandlingUpgrade, sGearRatios, sRideHeight, sFrontCamber, sRearCamber, sPlate,
            sBodyColorThumbPos, new SavedAs(sRimColorThumbPos + "_x", sRimRed), new SavedAs(sRimColorThumbPos + "_y", sRimGreen),
        ];

        public static void Serialize() =>
            WriteEntries(msVehicleInfosByName.Values.SelectMany(car => car.SavedValues.Prepend(car.sName)));

        public static void Deserialize()
        {
            foreach (var car in msVehicleInfosByName.Values)
            {
                ApplyRecord("Vehicle info", car.sName, car.SavedValues);
            }
        }

        private bool IsOwnedInSaveText()
        {
            var owned = SerializableDictionary.GetValue(sOwned.Key);
            if (owned is not bool)
            {
                Log.Info($"ZXC exception Deserialize GetOwnedVehicleCount : No flag under {sOwned.Key}.");
            }

            return owned is true;
        }
    }

    public sealed partial class CarrierInfo
    {
        private StoredField[] SavedValues => [sDone, sDoneWithBonus, sCurrent, sScore];

        public static void Serialize() =>
            WriteEntries(msInfosByName.Values.SelectMany(level => level.SavedValues.Prepend(level.sName)));

        public static void Deserialize()
        {
            foreach (var level in msInfosByName.Values)
            {
                ApplyRecord("Carrier info", level.sName, level.SavedValues);
            }
        }
    }

    public sealed partial class GameStats
    {
        private static StoredField[] SavedValues =>
        [
            TOTALDISTANCETRAVELLED, TOTALOVERTAKESTAKEN, MAXOVERTAKECOMBO, REVERSEDIRTIME, MONEYEARNED, MONEYSPEND, HIGHSPEEDTIME,
            GOLDEARNED, NUMBEROFGAMESPLAYED, TOTALRACETIME, MAXSPEED, AVERAGESPEED, NUMBEROFCRASHES, NUMBEROFNITROUSED, DRIVERSCORE,
        ];

        public void Serialize() => WriteEntries(SavedValues);

        public void Deserialize() => ApplyGroup("Gamestats", SavedValues);
    }

    /// <summary>A stored value that goes by another key in the save text.</summary>
    private sealed class SavedAs(string key, StoredField stored) : StoredField(key)
    {
        public override object Boxed { get => stored.Boxed; set => stored.Boxed = value; }
    }
}
