/*
 * Renders the loop into four buses of equal length and mixes them into one clip. Build runs the
 * part renderers in parallel, each writing only to its own bus, and starts mixing once all have
 * returned. Pads and bass are joined and dipped on the beat before they meet the drums, while
 * arpeggio and lead share the send bus, which feeds the echo and is then added dry. The pitched
 * parts look up their notes by zero-based bar number.
 */
namespace NitroLanes.Content;

/// <summary>
/// "Gameplay": a driving loop at 128 bpm in A minor, 16 bars (30 s). Four-on-the-floor drums, a pumping
/// octave bass, a rolling sixteenth arpeggio over a ducked pad, and a bright lead for the second half.
/// </summary>
internal static class GameplayTheme
{
    /// <summary>
    /// MIDI root for the bass, then the pad's notes, then the arpeggio's. ArpeggioSteps reaches
    /// index 3, so a chord with fewer than four arpeggio notes would throw.
    /// </summary>
    private static readonly Chord Am = new(33, new[] { 57, 60, 64 }, new[] { 69, 72, 76, 81 });
    private static readonly Chord F = new(29, new[] { 57, 60, 65 }, new[] { 69, 72, 77, 81 });
    private static readonly Chord C = new(36, new[] { 55, 60, 64 }, new[] { 67, 72, 76, 79 });
    private static readonly Chord G = new(31, new[] { 55, 59, 62 }, new[] { 67, 71, 74, 79 });
    private static readonly Chord Em = new(28, new[] { 55, 59, 64 }, new[] { 67, 71, 76, 79 });
    private static readonly Chord E = new(28, new[] { 56, 59, 64 }, new[] { 68, 71, 76, 80 });

    /// <summary>
    /// Must stay below the chords, because static fields initialise in textual order. Its length
    /// sets the loop length, but the tune's keys and the crash and fill bars are fixed numbers that
    /// have to be moved by hand.
    /// </summary>
    private static readonly Chord[] Bars = { Am, F, C, G, Am, F, C, G, F, G, Em, Am, F, G, C, E };

    private static readonly int[] ArpeggioSteps = { 0, 1, 2, 3, 1, 2, 3, 2 };

    /// <summary>
    /// Bars 0 to 7 have no entry, so the lead rests there. In each bar listed, the lengths add up
    /// to four beats.
    /// </summary>
    private static readonly Dictionary<int, MelodyNote[]> Tune = new()
    {
        [8] = new MelodyNote[] { new(0, 1.5, 69), new(1.5, 0.5, 67), new(2, 1, 69), new(3, 1, 72) },
        [9] = new MelodyNote[] { new(0, 1.5, 71), new(1.5, 0.5, 69), new(2, 2, 67) },
        [10] = new MelodyNote[] { new(0, 1, 76), new(1, 1, 74), new(2, 1, 71), new(3, 1, 67) },
        [11] = new MelodyNote[] { new(0, 3, 69), new(3, 1, 72) },
        [12] = new MelodyNote[] { new(0, 1.5, 72), new(1.5, 0.5, 69), new(2, 1, 72), new(3, 1, 77) },
        [13] = new MelodyNote[] { new(0, 1.5, 74), new(1.5, 0.5, 71), new(2, 2, 67) },
        [14] = new MelodyNote[] { new(0, 1, 76), new(1, 1, 79), new(2, 1, 76), new(3, 1, 72) },
        [15] = new MelodyNote[] { new(0, 2, 71), new(2, 1, 68), new(3, 1, 64) },
    };

    public static AudioClip Build()
    {
        var clock = new MusicClock(128, Bars.Length);
        var main = new StereoLoopBuffer(clock.LoopFrames);
        var pads = new StereoLoopBuffer(clock.LoopFrames);
        var bass = new StereoLoopBuffer(clock.LoopFrames);
        var send = new StereoLoopBuffer(clock.LoopFrames);

        // The parts render side by side into their own buses, then meet in the mix.
        Parallel.Invoke(
            () => AddPads(pads, clock),
            () => AddBass(bass, clock),
            () => AddArpeggioAndTune(send, clock),
            () => AddDrumBars(main, clock));

        // Pads join the bass first so that one Duck call dips both; drums and send stay at full
        // level.
        bass.Mix(pads, 1f);
        Duck(bass, clock);
        main.Mix(bass, 1f);
        // Only echoes are added here, so send still has to be mixed in afterwards. The delay is
        // three sixteenths, about 0.35 s, and the first repeat comes in at 0.3 * 0.35 = 0.105 of
        // the send level, before damping.
        EchoEffect.AddEchoes(send, main, clock.Length(0.75), 0.3f, 0.35f);
        main.Mix(send, 1f);
        return MusicMaster.Finish("Gameplay", main);
    }

    private static void AddPads(StereoLoopBuffer bus, MusicClock clock)
    {
        for (var bar = 0; bar < Bars.Length; bar++)
            PadSynth.AddChord(bus, clock.Frame(bar, 0), clock.Length(4), Bars[bar].Pad, 0.085f, 1700, 0.15, 0.5);
    }

    // Eighths that pump between the root and its octave.
    private static void AddBass(StereoLoopBuffer bus, MusicClock clock)
    {
        for (var bar = 0; bar < Bars.Length; bar++)
            for (var eighth = 0; eighth < 8; eighth++)
            {
                var root = Bars[bar].Root;
                var note = eighth % 2 == 0 ? root : root + 12;
                // Each note is given 0.42 of its half beat, which leaves a gap before the next.
                BassSynth.AddDriven(bus, clock.Frame(bar, eighth * 0.5), clock.Length(0.42), note, eighth % 2 == 0 ? 0.6f : 0.45f);
            }
    }

    private static void AddArpeggioAndTune(StereoLoopBuffer bus, MusicClock clock)
    {
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var chord = Bars[bar];
            // The arpeggio opens up over each eight bars.
            var brightness = 0.35 + 0.5 * (bar % 8) / 7.0;
            for (var step = 0; step < 16; step++)
            {
                var note = chord.Arpeggio[ArpeggioSteps[step % 8]];
                var accent = step % 4 == 0 ? 1f : 0.7f;
                // Brightness goes from 0.35 in bar 0 to 0.85 in bar 7, then starts over at bar 8.
                // In AddPluck that opens the filter 1225 Hz, later 2975 Hz, above 1.5 times the
                // note's frequency.
                KeysSynth.AddPluck(bus, clock.Frame(bar, step * 0.25), note, 0.26f * accent, step % 2 == 0 ? -0.4f : 0.4f, brightness);
            }
            if (Tune.TryGetValue(bar, out var tune))
                foreach (var n in tune)
                    LeadSynth.AddBright(bus, clock.Frame(bar, n.Beat), clock.Length(n.Beats * 0.9), n.Note, 0.17f, -0.1f);
        }
    }

    private static void AddDrumBars(StereoLoopBuffer bus, MusicClock clock)
    {
        for (var bar = 0; bar < Bars.Length; bar++) AddDrums(bus, clock, bar);
    }

    private static void AddDrums(StereoLoopBuffer bus, MusicClock clock, int bar)
    {
        var seed = (uint)(5000 + bar * 37);
        if (bar is 0 or 8) HiHat.AddCrash(bus, clock.Frame(bar, 0), 0.08f, seed);
        for (var beat = 0; beat < 4; beat++)
        {
            KickDrum.Add(bus, clock.Frame(bar, beat), 0.6f, 0.9f);
            if (beat % 2 == 1) SnareDrum.Add(bus, clock.Frame(bar, beat), 0.34f, 0.85f, seed + (uint)beat);
            HiHat.Add(bus, clock.Frame(bar, beat + 0.5), 0.1f, 0.07, 0.25f, seed + 10 + (uint)beat);
            HiHat.Add(bus, clock.Frame(bar, beat + 0.25), 0.06f, 0.02, 0.3f, seed + 20 + (uint)beat);
            HiHat.Add(bus, clock.Frame(bar, beat + 0.75), 0.07f, 0.02, 0.3f, seed + 30 + (uint)beat);
        }
        // Four sixteenths on the last beat, rising from 0.14 to 0.29, lead into the crash at bar 8
        // or at the loop's start. The first lands on top of the regular snare of beat 3.
        if (bar is 7 or 15)
            for (var k = 0; k < 4; k++)
                SnareDrum.Add(bus, clock.Frame(bar, 3 + k * 0.25), 0.14f + 0.05f * k, 0.85f, seed + 40 + (uint)k);
    }

    // The pad, bass and bed dip under every kick and swell back, which makes the groove breathe.
    private static void Duck(StereoLoopBuffer bus, MusicClock clock)
    {
        var beatSeconds = clock.BeatSeconds;
        for (var i = 0; i < bus.Frames; i++)
        {
            var t = clock.PhaseInBeat(i) * beatSeconds;
            // The gain is 1 on the beat itself, falls to about 0.52 within 4 ms, is back to 0.8
            // after 0.1 s and reaches 0.99 by the next beat. The short Rise keeps the dip from
            // starting with a click.
            var g = 1f - 0.5f * Envelopes.Rise(t, 0.004) * (float)Math.Exp(-t / 0.11);
            bus.Left[i] *= g;
            bus.Right[i] *= g;
        }
    }
}
