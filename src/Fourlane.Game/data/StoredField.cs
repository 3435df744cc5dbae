namespace Fourlane.Game;

/// <summary>Where one value of the player's data lives in the store. It holds no state of its own.</summary>
internal abstract class StoredField(string key)
{
    public string Key { get; } = key;

    /// <summary>The value, boxed for the save text. Writing one of another type throws <see cref="InvalidCastException"/>.</summary>
    public abstract object Boxed { get; set; }
}

/// <summary>A stored value of a known type, with the default that holds until it is first written.</summary>
internal abstract class StoredField<T>(string key, T defaultValue) : StoredField(key)
    where T : notnull
{
    protected T Default { get; } = defaultValue;

    public abstract T Value { get; set; }

    public override object Boxed
    {
        get => Value;
        set => Value = (T)value;
    }
}

internal sealed class StoredInt(string key, int defaultValue = 0) : StoredField<int>(key, defaultValue)
{
    public override int Value
    {
        get => KAVPlayerPrefs.GetInt(Key, Default, KAVPlayerData.password);
        set => KAVPlayerPrefs.SetInt(Key, value, KAVPlayerData.password);
    }
}

internal sealed class StoredLong(string key, long defaultValue = 0) : StoredField<long>(key, defaultValue)
{
    public override long Value
    {
        get => KAVPlayerPrefs.GetLong(Key, Default, KAVPlayerData.password);
        set => KAVPlayerPrefs.SetLong(Key, value, KAVPlayerData.password);
    }
}

internal sealed class StoredFloat(string key, float defaultValue = 0) : StoredField<float>(key, defaultValue)
{
    public override float Value
    {
        get => KAVPlayerPrefs.GetFloat(Key, Default, KAVPlayerData.password);
        set => KAVPlayerPrefs.SetFloat(Key, value, KAVPlayerData.password);
    }
}

/// <summary>A flag, stored as 1 or 0. One that is <paramref name="alwaysOn"/> is stored as written but reads true.</summary>
internal sealed class StoredBool(string key, bool defaultValue = false, bool alwaysOn = false) : StoredField<bool>(key, defaultValue)
{
    public override bool Value
    {
        get => alwaysOn || KAVPlayerPrefs.GetInt(Key, Default ? 1 : 0, KAVPlayerData.password) == 1;
        set => KAVPlayerPrefs.SetInt(Key, value ? 1 : 0, KAVPlayerData.password);
    }
}

/// <summary>A text. With <paramref name="ignoreEmpty"/>, writing the empty text keeps what is stored.</summary>
internal sealed class StoredText(string key, string defaultValue = "", bool ignoreEmpty = false)
    : StoredField<string>(key, defaultValue)
{
    public override string Value
    {
        get => KAVPlayerPrefs.GetString(Key, Default, KAVPlayerData.password);
        set
        {
            if (!ignoreEmpty || value != "")
            {
                KAVPlayerPrefs.SetString(Key, value, KAVPlayerData.password);
            }
        }
    }
}
