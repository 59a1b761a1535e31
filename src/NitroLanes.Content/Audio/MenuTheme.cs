/*
 * Renders a calm loop into three buses and mixes them into one clip. Build runs three renderers in
 * parallel, each with a bus of its own, and mixes only after they have all returned. Bells and
 * tune go to the send bus, which feeds the echo and is then added dry; pads, bass and drums get no
 * echo. Bar numbers are zero-based and tie the chord table, the tune, the breakdown and the drum
 * patterns together.
 */
namespace NitroLanes.Content;

/// <summary>
/// "MainMenu": a calm, inviting loop at 100 bpm in C major, 16 bars (38.4 s). An electric-piano arpeggio over a
/// warm pad and a round bass, a laid-back beat that steps aside for four bars, and a gentle tune in echoes.
/// </summary>
internal static class MenuTheme
{
    /// <summary>
    /// MIDI root, pad notes, arpeggio notes. The arpeggio needs five here, because ArpeggioSteps
    /// climbs to index 4.
    /// </summary>
    private static readonly Chord Fmaj7 = new(41, new[] { 53, 57, 60, 64 }, new[] { 65, 69, 72, 76, 77 });
    private static readonly Chord G6 = new(43, new[] { 55, 59, 62, 64 }, new[] { 67, 71, 74, 76, 79 });
    private static readonly Chord Em7 = new(40, new[] { 52, 55, 59, 62 }, new[] { 64, 67, 71, 74, 76 });
    private static readonly Chord Am7 = new(45, new[] { 55, 57, 60, 64 }, new[] { 64, 69, 72, 76, 79 });
    private static readonly Chord Dm7 = new(38, new[] { 53, 57, 60, 62 }, new[] { 62, 65, 69, 72, 74 });
    private static readonly Chord Cmaj7 = new(36, new[] { 52, 55, 59, 60 }, new[] { 60, 64, 67, 71, 72 });

    /// <summary>
    /// Has to follow the chords, since static fields initialise in textual order. Adding or
    /// removing bars also means moving the fixed bar numbers in Tune, IsBreakdown and AddDrums.
    /// </summary>
    private static readonly Chord[] Bars =
    {
        Fmaj7, G6, Em7, Am7, Fmaj7, G6, Em7, Am7,
        Dm7, G6, Cmaj7, Am7, Fmaj7, G6, Em7, Am7,
    };

    private static readonly int[] ArpeggioSteps = { 0, 1, 2, 3, 4, 3, 2, 1 };

    // The tune, by bar (bars without one rest).
    private static readonly Dictionary<int, MelodyNote[]> Tune = new()
    {
        [4] = new MelodyNote[] { new(0, 1, 69), new(1, 1, 72), new(2, 2, 76) },
        [5] = new MelodyNote[] { new(0, 1.5, 74), new(1.5, 0.5, 71), new(2, 2, 67) },
        [6] = new MelodyNote[] { new(0, 1, 71), new(1, 1, 74), new(2, 1.5, 79), new(3.5, 0.5, 76) },
        [7] = new MelodyNote[] { new(0, 3, 76) },
        [12] = new MelodyNote[] { new(0, 1, 69), new(1, 1, 72), new(2, 1.5, 77), new(3.5, 0.5, 76) },
        [13] = new MelodyNote[] { new(0, 2, 74), new(2, 1, 71), new(3, 1, 74) },
        [14] = new MelodyNote[] { new(0, 1.5, 79), new(1.5, 0.5, 76), new(2, 2, 71) },
        [15] = new MelodyNote[] { new(0, 2, 72), new(2, 2, 69) },
    };

    public static AudioClip Build()
    {
        var clock = new MusicClock(100, Bars.Length);
        var main = new StereoLoopBuffer(clock.LoopFrames);
        var pads = new StereoLoopBuffer(clock.LoopFrames);
        var send = new StereoLoopBuffer(clock.LoopFrames);

        // The parts render side by side into their own buses, then meet in the mix.
        Parallel.Invoke(
            () => AddPads(pads, clock),
            () => AddArpeggioAndTune(send, clock),
            () => AddBassAndDrums(main, clock));

        // Reads send without changing it and adds only the echoes to main, so the dry send follows
        // separately. Three quarters of a beat is 0.45 s at this tempo.
        EchoEffect.AddEchoes(send, main, clock.Length(0.75), 0.38f, 0.45f);
        main.Mix(send, 1f);
        main.Mix(pads, 1f);
        return MusicMaster.Finish("MainMenu", main);
    }

    /// <summary>
    /// Bars 8 to 11: the kick and regular snare drop out and the bells play softer, while pads,
    /// bass and hats carry on.
    /// </summary>
    private static bool IsBreakdown(int bar) => bar is >= 8 and < 12;

    private static void AddPads(StereoLoopBuffer bus, MusicClock clock)
    {
        for (var bar = 0; bar < Bars.Length; bar++)
            PadSynth.AddChord(bus, clock.Frame(bar, 0), clock.Length(4), Bars[bar].Pad, 0.085f, 1100, 0.5, 0.9);
    }

    private static void AddArpeggioAndTune(StereoLoopBuffer bus, MusicClock clock)
    {
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var chord = Bars[bar];
            for (var step = 0; step < 8; step++)
            {
                var note = chord.Arpeggio[ArpeggioSteps[step]];
                var level = (IsBreakdown(bar) ? 0.12f : 0.16f) * (step % 2 == 0 ? 1f : 0.8f);
                // With a decay of 0.6 a bell lasts 1.8 s, and a new one starts every 0.3 s, so
                // about six ring over each other.
                KeysSynth.AddBell(bus, clock.Frame(bar, step * 0.5), note, level, step % 2 == 0 ? -0.35f : 0.35f, 0.6);
            }
            if (Tune.TryGetValue(bar, out var tune))
                foreach (var n in tune)
                    LeadSynth.AddSoft(bus, clock.Frame(bar, n.Beat), clock.Length(n.Beats * 0.95), n.Note, 0.2f, 0.1f);
        }
    }

    private static void AddBassAndDrums(StereoLoopBuffer bus, MusicClock clock)
    {
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            var root = Bars[bar].Root;
            // The four bass notes, root, octave, root and fifth, are each given a length that ends
            // a tenth of a beat before the next one starts: 0 + 1.4 = 1.4, then 1.5.
            BassSynth.AddRound(bus, clock.Frame(bar, 0), clock.Length(1.4), root, 0.34f);
            BassSynth.AddRound(bus, clock.Frame(bar, 1.5), clock.Length(0.4), root + 12, 0.2f);
            BassSynth.AddRound(bus, clock.Frame(bar, 2), clock.Length(1.4), root, 0.3f);
            BassSynth.AddRound(bus, clock.Frame(bar, 3.5), clock.Length(0.4), root + 7, 0.2f);
            AddDrums(bus, clock, bar, IsBreakdown(bar));
        }
    }

    private static void AddDrums(StereoLoopBuffer bus, MusicClock clock, int bar, bool breakdown)
    {
        var seed = (uint)(1000 + bar * 31);
        // Marks the loop's start and bar 12, where the full beat returns after the breakdown.
        if (bar is 0 or 12) HiHat.AddCrash(bus, clock.Frame(bar, 0), 0.07f, seed);
        if (!breakdown)
        {
            KickDrum.Add(bus, clock.Frame(bar, 0), 0.5f, 0.2f);
            KickDrum.Add(bus, clock.Frame(bar, 2.5), 0.4f, 0.2f);
            SnareDrum.Add(bus, clock.Frame(bar, 1), 0.24f, 0.15f, seed + 1);
            SnareDrum.Add(bus, clock.Frame(bar, 3), 0.24f, 0.15f, seed + 2);
        }
        else if (bar == 11)
        {
            // Only the breakdown's last bar gets here; two snares, the second louder, lead back
            // into the beat.
            SnareDrum.Add(bus, clock.Frame(bar, 3), 0.22f, 0.15f, seed + 2);
            SnareDrum.Add(bus, clock.Frame(bar, 3.5), 0.28f, 0.15f, seed + 3);
        }
        for (var step = 0; step < 8; step++)
        {
            var offbeat = step % 2 == 1;
            HiHat.Add(bus, clock.Frame(bar, step * 0.5), offbeat ? 0.1f : 0.06f, 0.035, 0.3f, seed + 10 + (uint)step);
        }
        // The pattern binds "and" before "or", so it matches bars 4 to 7 and 12 to 15, the same
        // bars that have a tune. This quieter sixteenth layer sits to the other side of the hats
        // and leans on the offbeat eighths, steps 2, 6, 10 and 14.
        if (bar is >= 4 and < 8 or >= 12)
            for (var step = 0; step < 16; step++)
                HiHat.Add(bus, clock.Frame(bar, step * 0.25), step % 4 == 2 ? 0.04f : 0.025f, 0.018, -0.35f, seed + 40 + (uint)step);
    }
}
