/*
 * Checks the conversion of float samples to 16-bit PCM, first one value at a time through ToPcm16,
 * then through ToWav, which wraps a whole buffer in a WAV held in memory. The second test reads
 * the header back at fixed little-endian offsets, so it fails if a field moves, changes size or
 * disagrees with the samples behind it.
 */
using System.Buffers.Binary;
using NitroLanes.Desktop.Audio;

namespace NitroLanes.Desktop.Tests;

public class PcmConverterTests
{
    /// <summary>
    /// Full scale is 32767 on both sides, so -1 gives -32767 and not -32768. Half scale is 16383.5,
    /// which must round to 16384, and NaN must come out as silence.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 32767)]
    [InlineData(-1f, -32767)]
    [InlineData(0.5f, 16384)]
    [InlineData(3f, 32767)]
    [InlineData(-7f, -32767)]
    [InlineData(float.NaN, 0)]
    public void Samples_become_16_bit_and_overshoot_is_clipped_rather_than_wrapped(float sample, short expected)
    {
        Assert.Equal(expected, PcmConverter.ToPcm16(sample));
    }

    [Fact]
    public void The_in_memory_wav_describes_its_samples_so_a_decoder_plays_them_at_the_right_speed()
    {
        // Three stereo frames, left and right interleaved: six samples of two bytes make a 12-byte
        // data chunk.
        float[] stereo = [0f, 0f, 0.5f, -0.5f, 1f, -1f];

        var wav = PcmConverter.ToWav(stereo, channels: 2, sampleRate: 22050);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(wav.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(4)));
        Assert.Equal("WAVEfmt ", System.Text.Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(20)));      // PCM
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(22)));      // channels
        Assert.Equal(22050, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(24)));  // frames per second
        Assert.Equal(22050 * 4, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(28))); // bytes per second
        Assert.Equal(4, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(32)));      // bytes per frame
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(34)));
        Assert.Equal("data", System.Text.Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(stereo.Length * 2, BinaryPrimitives.ReadInt32LittleEndian(wav.AsSpan(40)));
        // Samples start at byte 44, two bytes each: index 2 (0.5) is at 44 + 4, index 3 (-0.5) at
        // 44 + 6 and index 5 (-1) at 44 + 10.
        Assert.Equal(16384, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 4)));
        Assert.Equal(-16384, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 6)));
        Assert.Equal(-32767, BinaryPrimitives.ReadInt16LittleEndian(wav.AsSpan(44 + 10)));
    }
}
