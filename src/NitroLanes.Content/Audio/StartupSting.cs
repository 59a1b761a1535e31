namespace NitroLanes.Content;

/// <summary>
/// The soft chime under the splash: a rising major arpeggio of bells over a low swell, the game clearing its
/// throat before the menu music. Made once: on a worker started with the process, so that the splash, built on
/// the window thread right after the window opens, finds it ready instead of spending its first frame on it.
/// </summary>
internal static class StartupSting
{
    public const double Seconds = 2.2;
    /// <summary>Well under the menu music: a greeting, not a jingle.</summary>
    public const float Level = 0.5f;

    private static readonly Lazy<AudioClip> Made = new(Build, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The clip; waits for the worker when it is still being made, or makes it here when none was started.</summary>
    public static AudioClip Clip => Made.Value;

    /// <summary>Makes the clip on a worker (does nothing once it is made).</summary>
    public static void BeginBuilding()
    {
        if (!Made.IsValueCreated) ThreadPool.UnsafeQueueUserWorkItem(_ => _ = Made.Value, null);
    }

    private static AudioClip Build()
    {
        var s = new float[AudioFormat.Frames(Seconds)];
        // D4 under it all, then D5, F#5, A5 and D6 a beat apart, each ringing out.
        ToneWriter.AddGlide(s, 0.0, 1.9, 146.8, 146.8, 0.18f, 0.35, 0.9, 0.2f);
        double[] notes = { 587.3, 740.0, 880.0, 1174.7 };
        for (var i = 0; i < notes.Length; i++) ToneWriter.AddBell(s, 0.08 + i * 0.13, notes[i], 0.22f, 0.55 + i * 0.12);
        return ClipFinisher.Effect("Startup Sting", s);
    }
}
