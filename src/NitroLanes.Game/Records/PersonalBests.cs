namespace NitroLanes.Game;

/// <summary>
/// The player's best figures, kept in the save store as floats under the keys of <see cref="RecordScope"/>.
/// A figure that was never set has no best; the first run that sets it beats it only when it means something
/// (a run of 0 km is no record), so a fresh save does not greet an empty run with "NEW BEST!".
/// </summary>
public static class PersonalBests
{
    public static bool TryGet(RecordScope scope, RecordStat stat, out float best)
    {
        var key = scope.KeyFor(stat);
        if (!PlayerPrefs.HasKey(key))
        {
            best = 0f;
            return false;
        }
        best = PlayerPrefs.GetFloat(key);
        return true;
    }

    /// <summary>Keeps <paramref name="value"/> when it beats the stored best; true when it did.</summary>
    public static bool Submit(RecordScope scope, RecordStat stat, float value)
    {
        if (!Beats(scope, stat, value)) return false;
        PlayerPrefs.SetFloat(scope.KeyFor(stat), value);
        return true;
    }

    public static bool Beats(RecordScope scope, RecordStat stat, float value)
    {
        if (float.IsNaN(value) || float.IsInfinity(value) || value <= 0f) return false;
        if (!TryGet(scope, stat, out var best)) return true;
        return scope.LowerIsBetter(stat) ? value < best : value > best;
    }
}
