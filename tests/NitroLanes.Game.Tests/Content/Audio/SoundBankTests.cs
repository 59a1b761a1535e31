/*
 * Verifies the clips in SoundBank: that the names match the lists in SoundNames, and that the
 * audio data has the right format, length, level and loop joins. The name arrays feed the
 * theories, so a clip is tested by adding its name to the right array. The measurements read the
 * raw samples through Sample, MaxAbs and StepPercentile. Tests share the clips, since the bank
 * hands out the same instance for each request, and so must not change them.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class SoundBankTests
{
    // The sound table as the game asks for the names.
    private static readonly string[] Music = { "MainMenu", "Gameplay" };

    private static readonly string[] Effects =
    {
        "RaceStart", "ForwardButton", "BackButton", "NullButton", "Purchase", "Spray", "Loading", "CoinReceived",
        "StarPickup", "CoinPickup", "NOSPickup", "Checkpoint", "CloseCall", "Hit0", "Gear",
    };

    private static readonly string[] CarLoops = { "NitroLoop", "Brake", "Exhaust" };

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below the three arrays
    /// it joins and above the theory data that uses it.
    /// </summary>
    private static readonly string[] Everything = Music.Concat(Effects).Concat(CarLoops).ToArray();

    public static readonly TheoryData<string> MusicNames = new(Music);
    public static readonly TheoryData<string> EffectNames = new(Effects);
    public static readonly TheoryData<string> LoopNames = new(Music.Concat(CarLoops));
    public static readonly TheoryData<string> AllNames = new(Everything);

    [Fact]
    public void EveryNameTheGameAsksForHasItsOwnClipOnTheRightList()
    {
        var expected = new (IReadOnlyList<string> Game, IReadOnlyList<string> Bank)[]
        {
            (SoundNames.Music, SoundBank.MusicNames), (SoundNames.Effects, SoundBank.EffectNames),
            (SoundNames.Nos, SoundBank.NosNames), (SoundNames.Brakes, SoundBank.BrakeNames), (SoundNames.Engine, SoundBank.EngineNames),
        };
        // List equality includes order, so a reordered bank list fails as well as a missing name.
        foreach (var (game, bank) in expected) Assert.Equal(game, bank);

        var clips = new HashSet<AudioClip>();
        foreach (var name in Everything)
        {
            Assert.True(SoundBank.TryGet(name, out var clip), name);
            Assert.Equal(name, clip.Name);
            Assert.Equal(44100, clip.Frequency);
            Assert.True(clip.SampleFrames > 0, name);
            clips.Add(clip);
        }
        // The set drops repeats, so an equal count means no two names share a clip; the next check
        // rules out extra names in the bank.
        Assert.Equal(Everything.Length, clips.Count);
        Assert.Equal(Everything.Length, SoundBank.AllNames.Count);
        // Lookup is case-sensitive: Hit0 exists, hit0 does not.
        Assert.False(SoundBank.TryGet("hit0", out _));
    }

    [Fact]
    public void ClipsAreBuiltOnceAndShared() => Assert.Same(SoundBank.Get("Exhaust"), SoundBank.Get("Exhaust"));

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void MusicLoopsAreStereoAndAtLeastHalfAMinute(string name)
    {
        var clip = SoundBank.Get(name);
        Assert.Equal(2, clip.Channels);
        Assert.True(clip.Length >= 30f, $"{name} lasts {clip.Length} s");
        Assert.True(SoundBank.IsLoop(name));
    }

    [Theory]
    [MemberData(nameof(EffectNames))]
    public void EffectsAreShortMonoSoundsThatStartAndEndInSilence(string name)
    {
        var clip = SoundBank.Get(name);
        var s = clip.Samples;
        Assert.Equal(1, clip.Channels);
        Assert.InRange(clip.Length, 0.05f, 5f);
        Assert.False(SoundBank.IsLoop(name));
        // A soft edge: nothing loud in the first 0.2 ms or the last millisecond.
        Assert.True(MaxAbs(s, 0, 9) < 0.03f, $"{name} starts with {MaxAbs(s, 0, 9)}");
        // Samples can stand for frames here because the clip was checked to be mono; 44 of them at
        // 44100 Hz last about 1 ms.
        Assert.True(MaxAbs(s, s.Length - 44, 44) < 0.05f, $"{name} ends with {MaxAbs(s, s.Length - 44, 44)}");
        Assert.True(MathF.Abs(s[0]) < 1e-3f && MathF.Abs(s[^1]) < 1e-3f);
    }

    [Theory]
    [MemberData(nameof(LoopNames))]
    public void LoopsJoinWithoutAJump(string name)
    {
        var clip = SoundBank.Get(name);
        for (var c = 0; c < clip.Channels; c++)
        {
            // When the clip repeats, the last frame is followed by the first, so this is the step
            // heard at the join.
            var seam = MathF.Abs(Sample(clip, 0, c) - Sample(clip, clip.SampleFrames - 1, c));
            // A loop whose tails were dropped, or whose tone stops mid-cycle, jumps further than 99 in 100 steps.
            var typical = StepPercentile(clip, c, 0.99);
            // The limit comes from the clip itself, so a noisy loop may have a larger step at its
            // seam than a smooth one.
            Assert.True(seam <= typical, $"{name} channel {c}: the seam jumps {seam}, steps inside reach {typical}");
        }
    }

    [Theory]
    [MemberData(nameof(AllNames))]
    public void LevelsSitAtTheHousePeaksWithoutClippingOrOffset(string name)
    {
        var clip = SoundBank.Get(name);
        var peak = MaxAbs(clip.Samples, 0, clip.Samples.Length);
        // −3 dBFS music, −6 dBFS for the dense engine loop, −1 dBFS other effects
        var expected = Music.Contains(name) ? 0.708f : name == "Exhaust" ? 0.5f : 0.891f;
        // The range is tighter above than below: music may peak between 0.698 and 0.709.
        Assert.InRange(peak, expected - 0.01f, expected + 0.001f);
        Assert.All(clip.Samples, x => Assert.False(float.IsNaN(x)));
        for (var c = 0; c < clip.Channels; c++)
        {
            // Summed in double so that rounding over a long clip doesn't hide or fake an offset,
            // and per channel so that opposite offsets can't cancel out.
            double sum = 0;
            for (var i = 0; i < clip.SampleFrames; i++) sum += Sample(clip, i, c);
            Assert.True(Math.Abs(sum / clip.SampleFrames) < 1e-4, $"{name} channel {c} has an offset of {sum / clip.SampleFrames}");
        }
    }

    [Fact]
    public void TheEngineLoopHoldsWholeFiringCycles()
    {
        // The loop's length is a whole number of firing periods, so the pitch the game bends never reveals a seam.
        var clip = SoundBank.Get("Exhaust");
        // Integer division: 44100 / 120 gives 367 samples.
        var period = 44100 / 120;
        var s = clip.Samples;
        double same = 0, across = 0;
        for (var i = 0; i < period; i++)
        {
            same += Math.Abs(s[i] - s[i + period]);
            // Compares the clip's last period with its first. If the loop holds whole cycles,
            // these differ about as little as the first two periods do; a cut in mid-cycle shifts
            // one against the other and the sum grows. The 1e-3 in the check leaves room when the
            // periods inside are identical.
            across += Math.Abs(s[s.Length - period + i] - s[i]);
        }
        Assert.True(across < 2 * same + 1e-3, $"one period across the seam differs by {across}, one inside by {same}");
    }

    /// <summary>
    /// Samples are interleaved by channel: in a stereo clip, frame 5 of channel 1 is at index 11.
    /// </summary>
    private static float Sample(AudioClip clip, int frame, int channel) => clip.Samples[frame * clip.Channels + channel];

    /// <summary>
    /// Peak size regardless of sign; start + count must not pass the end of the array.
    /// </summary>
    private static float MaxAbs(float[] s, int start, int count)
    {
        var max = 0f;
        for (var i = start; i < start + count; i++) max = MathF.Max(max, MathF.Abs(s[i]));
        return max;
    }

    private static float StepPercentile(AudioClip clip, int channel, double fraction)
    {
        // N frames have N - 1 steps between them, and the seam is left out so that it can't raise
        // its own limit. At least two frames are needed, or there is no step to return.
        var steps = new float[clip.SampleFrames - 1];
        for (var i = 1; i < clip.SampleFrames; i++) steps[i - 1] = MathF.Abs(Sample(clip, i, channel) - Sample(clip, i - 1, channel));
        Array.Sort(steps);
        // With 1000 sorted steps, 0.99 picks index 990. The fraction must stay below 1, since 1
        // would index past the end.
        return steps[(int)(steps.Length * fraction)];
    }
}
