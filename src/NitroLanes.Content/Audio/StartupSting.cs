namespace NitroLanes.Content;

/// <summary>
/// The soft chime under the splash: a rising major arpeggio of bells over a low swell, the game clearing its
/// throat before the menu music. Made once, on first use.
/// </summary>
internal static class StartupSting
{
    public const double Seconds = 2.2;
    /// <summary>Well under the menu music: a greeting, not a jingle.</summary>
    public const float Level = 0.5f;

    private static AudioClip? _clip;

    public static AudioClip Clip => _clip ??= Build();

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
