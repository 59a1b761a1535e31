namespace NitroLanes.Content;

/// <summary>The last step of a music loop: round off the loudest peaks and set the level.</summary>
internal static class MusicMaster
{
    public static AudioClip Finish(string name, StereoLoopBuffer mix)
    {
        var samples = mix.Interleave();
        SignalTools.RemoveMean(samples, 2);
        SignalTools.NormalizePeak(samples, 1f);
        SignalTools.SoftLimit(samples, 0.7f);
        return ClipFinisher.Loop(name, samples, 2, AudioFormat.MusicPeak);
    }
}
