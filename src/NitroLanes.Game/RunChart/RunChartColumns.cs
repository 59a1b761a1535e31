namespace NitroLanes.Game;

/// <summary>
/// The samples of a run folded into a fixed number of chart columns, each covering an equal share of the
/// distance driven: the mean speed over it, its share of NOS and the close calls and hits that fell in it.
/// </summary>
public sealed class RunChartColumns
{
    public RunChartColumns(int count)
    {
        Count = count;
        Speed = new float[count];
        NosShare = new float[count];
        CloseCalls = new int[count];
        Hits = new int[count];
    }

    public int Count { get; }
    public float[] Speed { get; }
    public float[] NosShare { get; }
    public int[] CloseCalls { get; }
    public int[] Hits { get; }

    public void Fill(RunChartSamples samples)
    {
        Array.Clear(Speed);
        Array.Clear(NosShare);
        Array.Clear(CloseCalls);
        Array.Clear(Hits);
        var n = samples.Count;
        if (n == 0) return;
        // Columns split the distance driven, not the stretches: the last stretch is usually only begun.
        var span = Math.Clamp(samples.DistanceKm / samples.StepKm, 1f, n);
        for (var c = 0; c < Count; c++)
        {
            // Fewer samples than columns: a sample spans several columns rather than leaving gaps.
            var from = Math.Min(n - 1, Index(c * span / Count));
            var to = Math.Min(n, Math.Max(from + 1, Index((c + 1) * span / Count)));
            var nos = 0f;
            var speed = 0f;
            for (var i = from; i < to; i++)
            {
                speed += samples.MeanSpeedAt(i);
                nos += samples.NosShareAt(i);
            }
            Speed[c] = speed / (to - from);
            NosShare[c] = nos / (to - from);
        }
        // Each close call and hit is marked once, in the column where its stretch of road begins.
        for (var i = 0; i < n; i++)
        {
            var c = Math.Min(Count - 1, Index(i / span * Count));
            CloseCalls[c] += samples.CloseCallsAt(i);
            Hits[c] += samples.HitsAt(i);
        }
    }

    /// <summary>Rounds down, forgiving the float error of a boundary that lands exactly on a stretch (0.6 / 0.01).</summary>
    private static int Index(float position) => (int)(position + 0.001f);
}
