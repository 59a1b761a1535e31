namespace NitroLanes.Engine;

/// <summary>
/// A sound held in memory: interleaved float samples in −1..1, one or two channels, at a sample rate. Clips are
/// immutable once made, so the host can upload the samples once and share them between every voice that plays it.
/// </summary>
public sealed class AudioClip
{
    private static int _lastId;

    public AudioClip(string name, float[] samples, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(samples);
        if (channels is not (1 or 2)) throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip has one or two channels.");
        if (frequency <= 0) throw new ArgumentOutOfRangeException(nameof(frequency), frequency, "The sample rate must be positive.");
        if (samples.Length % channels != 0) throw new ArgumentException("The sample count must be a whole number of frames.", nameof(samples));
        Name = name;
        Samples = samples;
        Channels = channels;
        Frequency = frequency;
        SampleFrames = samples.Length / channels;
        Length = (float)((double)SampleFrames / frequency);
        Id = Interlocked.Increment(ref _lastId);
    }

    public string Name { get; }

    /// <summary>Interleaved by channel (left, right, left, …); treat as read-only.</summary>
    public float[] Samples { get; }

    public int Channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int Frequency { get; }

    /// <summary>Samples per channel.</summary>
    public int SampleFrames { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Unique for the life of the process; a host can key its uploaded copies by it.</summary>
    public int Id { get; }

    public override string ToString() => $"{Name} ({Length:0.###} s, {Channels} ch, {Frequency} Hz)";
}
