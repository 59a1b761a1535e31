namespace NitroLanes.Content;

/// <summary>Turns raw synthesized samples into finished clips at the house levels.</summary>
internal static class ClipFinisher
{
    /// <summary>A one-off effect: no offset, silent first and last sample, peak at −1 dBFS.</summary>
    public static AudioClip Effect(string name, float[] samples)
    {
        SignalTools.RemoveDcOneOff(samples);
        SignalTools.FadeEdges(samples, 0.002, 0.012);
        SignalTools.RemoveMeanKeepingEdges(samples);
        SignalTools.NormalizePeak(samples, AudioFormat.EffectPeak);
        return new AudioClip(name, samples, 1, AudioFormat.SampleRate);
    }

    /// <summary>A seamless loop: only steps that keep the last sample running into the first.</summary>
    public static AudioClip Loop(string name, float[] samples, int channels, float peak)
    {
        SignalTools.RemoveMean(samples, channels);
        SignalTools.NormalizePeak(samples, peak);
        return new AudioClip(name, samples, channels, AudioFormat.SampleRate);
    }
}
