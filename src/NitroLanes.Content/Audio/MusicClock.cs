namespace NitroLanes.Content;

/// <summary>Bars and beats to sample frames at a tempo in 4/4.</summary>
internal sealed class MusicClock
{
    public MusicClock(double bpm, int bars)
    {
        Bpm = bpm;
        Bars = bars;
        BeatFrames = 60.0 / bpm * AudioFormat.SampleRate;
        LoopFrames = (int)Math.Round(BeatFrames * 4 * bars);
    }

    public double Bpm { get; }
    public int Bars { get; }
    public double BeatFrames { get; }
    public int LoopFrames { get; }

    public double BeatSeconds => 60.0 / Bpm;

    public long Frame(int bar, double beat) => (long)Math.Round((bar * 4 + beat) * BeatFrames);

    public int Length(double beats) => (int)Math.Round(beats * BeatFrames);

    /// <summary>Beats since the last beat began, 0..1: what a kick-ducked part follows.</summary>
    public double PhaseInBeat(int frame)
    {
        var beats = frame / BeatFrames;
        return beats - Math.Floor(beats);
    }
}
