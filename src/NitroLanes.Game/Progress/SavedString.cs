namespace NitroLanes.Game;

/// <summary>A string in the save store; absent reads as the empty string.</summary>
public sealed class SavedString : ISavedKey
{
    public SavedString(string key, string defaultValue = "")
    {
        Key = key;
        Default = defaultValue;
    }

    public string Key { get; }
    public string Default { get; }
    public SavedValueKind Kind => SavedValueKind.String;
    public bool Exists => PlayerPrefs.HasKey(Key);

    public string Get() => PlayerPrefs.GetString(Key, Default);
    public void Set(string value) => PlayerPrefs.SetString(Key, value);
}
