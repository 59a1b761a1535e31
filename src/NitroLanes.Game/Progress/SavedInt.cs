namespace NitroLanes.Game;

/// <summary>An integer in the save store with the default its readers use when it is absent.</summary>
public sealed class SavedInt : ISavedKey
{
    public SavedInt(string key, int defaultValue = 0)
    {
        Key = key;
        Default = defaultValue;
    }

    public string Key { get; }
    public int Default { get; }
    public SavedValueKind Kind => SavedValueKind.Int;
    public bool Exists => PlayerPrefs.HasKey(Key);

    public int Get() => PlayerPrefs.GetInt(Key, Default);
    public void Set(int value) => PlayerPrefs.SetInt(Key, value);

    /// <summary>Reads the stored amount and writes it back changed in the same step; nothing is cached.</summary>
    public int Add(int delta)
    {
        var value = Get() + delta;
        Set(value);
        return value;
    }
}
