using System.Globalization;

namespace NitroLanes.Game;

/// <summary>
/// A family of integer keys: a fixed prefix followed by the index in bare decimal digits (car 10 is
/// "CarEqquiped10", never "CarEqquiped010"). Key texts are built once per index and kept, so screens that
/// read every car or mode each time they open allocate nothing after the first time.
/// </summary>
public sealed class SavedIndexedInt
{
    private string?[] _keys = new string?[16];

    public SavedIndexedInt(string prefix, int defaultValue = 0)
    {
        Prefix = prefix;
        Default = defaultValue;
    }

    public string Prefix { get; }
    public int Default { get; }

    public string KeyFor(int index)
    {
        if (index < 0) return Prefix + index.ToString(CultureInfo.InvariantCulture);
        if (index >= _keys.Length) Array.Resize(ref _keys, Math.Max(index + 1, _keys.Length * 2));
        return _keys[index] ??= Prefix + index.ToString(CultureInfo.InvariantCulture);
    }

    public bool Exists(int index) => PlayerPrefs.HasKey(KeyFor(index));
    public int Get(int index) => PlayerPrefs.GetInt(KeyFor(index), Default);
    /// <summary>For keys whose absence means "keep what the asset says" (a car's own paint).</summary>
    public int Get(int index, int whenAbsent) => PlayerPrefs.GetInt(KeyFor(index), whenAbsent);
    public void Set(int index, int value) => PlayerPrefs.SetInt(KeyFor(index), value);
}
