namespace NitroLanes.Desktop.Audio;

/// <summary>
/// The gain of a voice coming back from a pause: it starts from silence and rises over <see cref="Seconds"/>, so
/// the loops and the sound paused mid-way do not all jump back in at full level at once (a click, and clipping
/// where they add up). Without a resume the factor is 1.
/// </summary>
internal static class ResumeFade
{
    public const double Seconds = 0.12;

    /// <summary>The factor for a voice resumed at <paramref name="resumedAt"/> (seconds, NaN if never), at <paramref name="now"/>.</summary>
    public static float Factor(double resumedAt, double now)
    {
        if (double.IsNaN(resumedAt)) return 1f;
        var t = (now - resumedAt) / Seconds;
        if (t <= 0.0) return 0f;
        if (t >= 1.0) return 1f;
        // An ease-in on the level: quiet at first, where a step is heard most.
        return (float)(t * t);
    }
}
