namespace NitroLanes.Content;

/// <summary>The format every synthesized clip is made in.</summary>
internal static class AudioFormat
{
    public const int SampleRate = 44100;

    /// <summary>Peak level of effects, about −1 dBFS.</summary>
    public const float EffectPeak = 0.891f;

    /// <summary>Peak level of music, about −3 dBFS, so effects sit on top of it.</summary>
    public const float MusicPeak = 0.708f;

    /// <summary>
    /// Peak level of the engine loop, about −6 dBFS: it is dense (its level stays near its peak) and plays for the
    /// whole run, so at the effects peak it would sit well above the music.
    /// </summary>
    public const float EnginePeak = 0.5f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double MidiToHz(double note) => 440.0 * Math.Pow(2.0, (note - 69.0) / 12.0);
}
