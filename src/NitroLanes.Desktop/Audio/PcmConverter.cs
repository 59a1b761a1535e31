/*
 * Clamps and scales float samples to signed 16-bit values, written either to a caller's buffer or
 * into a WAV image built in memory; both routes share ToPcm16, so their sample values match.
 */
namespace NitroLanes.Desktop.Audio;

/// <summary>Float samples (−1..1) to the 16-bit PCM the audio library plays and the WAV container holds.</summary>
internal static class PcmConverter
{
    public static short ToPcm16(float sample)
    {
        // NaN would pass through Clamp unchanged, so it becomes silence here.
        if (float.IsNaN(sample)) return 0;
        var s = Math.Clamp(sample, -1f, 1f);
        // Full scale maps to ±32767, so the cast cannot overflow.
        return (short)MathF.Round(s * 32767f);
    }

    /// <summary>
    /// The destination needs at least as many elements as samples; a shorter one throws partway.
    /// </summary>
    public static void Convert(ReadOnlySpan<float> samples, Span<short> destination)
    {
        for (var i = 0; i < samples.Length; i++) destination[i] = ToPcm16(samples[i]);
    }

    /// <summary>A complete WAV file (RIFF, 16-bit PCM) holding the samples, interleaved by channel.</summary>
    public static byte[] ToWav(ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        const int headerSize = 44;
        var dataBytes = samples.Length * 2;
        var bytes = new byte[headerSize + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36.
        BitConverter.TryWriteBytes(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BitConverter.TryWriteBytes(span[16..], 16);
        BitConverter.TryWriteBytes(span[20..], (short)1); // PCM
        BitConverter.TryWriteBytes(span[22..], (short)channels);
        BitConverter.TryWriteBytes(span[24..], sampleRate);
        // Bytes per second: 44100 Hz stereo gives 176400.
        BitConverter.TryWriteBytes(span[28..], sampleRate * channels * 2);
        BitConverter.TryWriteBytes(span[32..], (short)(channels * 2));
        BitConverter.TryWriteBytes(span[34..], (short)16);
        "data"u8.CopyTo(span[36..]);
        BitConverter.TryWriteBytes(span[40..], dataBytes);
        // A view over the same array, so Convert fills the file in place.
        var pcm = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(span[headerSize..]);
        Convert(samples, pcm);
        return bytes;
    }
}
