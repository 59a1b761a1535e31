namespace NitroLanes.Engine;

/// <summary>The graphics levels (0 "Low", 1 "Medium", 2 "High" unless content replaces the presets) and the one in use.</summary>
public static class QualitySettings
{
    private static readonly QualityPreset[] DefaultPresets =
    [
        new("Low", Shadows: false, AntiAliasing: 0, RenderScale: 0.75f, ParticleBudget: 0.25f),
        new("Medium", Shadows: false, AntiAliasing: 0, RenderScale: 1f, ParticleBudget: 0.5f),
        new("High", Shadows: true, AntiAliasing: 4, RenderScale: 1f, ParticleBudget: 1f),
    ];

    private static QualityPreset[] _presets = DefaultPresets;
    private static string[] _names = NamesOf(DefaultPresets);
    private static int _level = DefaultPresets.Length - 1;

    /// <summary>Raised with the new level index after it changed (kept across world resets: the host listens).</summary>
    public static event Action<int>? LevelChanged;

    /// <summary>The level names in index order (a copy).</summary>
    public static string[] Names => (string[])_names.Clone();
    public static int LevelCount => _presets.Length;
    public static QualityPreset Current => _presets[_level];

    public static int GetQualityLevel() => _level;

    /// <summary>Switches level; an index outside the levels is clamped to the nearest one.</summary>
    public static void SetQualityLevel(int index, bool applyExpensiveChanges = true)
    {
        var level = Math.Clamp(index, 0, _presets.Length - 1);
        if (level == _level) return;
        _level = level;
        LevelChanged?.Invoke(level);
    }

    public static QualityPreset GetPreset(int index) => _presets[index];

    /// <summary>Replaces the levels (content supplies its own); the current level is clamped to the new range.</summary>
    public static void SetPresets(IReadOnlyList<QualityPreset> presets)
    {
        if (presets.Count == 0) throw new ArgumentException("At least one quality level is needed.", nameof(presets));
        _presets = [.. presets];
        _names = NamesOf(_presets);
        _level = Math.Clamp(_level, 0, _presets.Length - 1);
    }

    private static string[] NamesOf(QualityPreset[] presets)
    {
        var names = new string[presets.Length];
        for (var i = 0; i < names.Length; i++) names[i] = presets[i].Name;
        return names;
    }

    internal static void Reset()
    {
        _presets = DefaultPresets;
        _names = NamesOf(DefaultPresets);
        _level = DefaultPresets.Length - 1;
    }
}
