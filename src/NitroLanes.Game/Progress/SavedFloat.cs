namespace NitroLanes.Game;

/// <summary>A float in the save store with the default its readers use when it is absent.</summary>
public sealed class SavedFloat : ISavedKey
{
    public SavedFloat(string key, float defaultValue = 0f)
    {
        Key = key;
        Default = defaultValue;
    }

    public string Key { get; }
    public float Default { get; }
    public SavedValueKind Kind => SavedValueKind.Float;
    public bool Exists => PlayerPrefs.HasKey(Key);

    public float Get() => PlayerPrefs.GetFloat(Key, Default);
    public void Set(float value) => PlayerPrefs.SetFloat(Key, value);

    /// <summary>Reads the stored amount and writes it back changed in the same step; nothing is cached.</summary>
    public float Add(float delta)
    {
        var value = Get() + delta;
        Set(value);
        return value;
    }
}
