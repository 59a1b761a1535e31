/*
 * Feeds made-up drives into RunChartSamples and checks the totals, the placing of events along the
 * road and the columns that RunChartColumns builds from them. Most cases share one synthetic run
 * whose events sit at known fractions of its length, so the expected columns can be worked out by
 * hand.
 */
namespace NitroLanes.Game.Tests;

public sealed class RunChartSamplesTests
{
    private const float Frame = 1f / 60f;

    /// <summary>Drives <paramref name="km"/> at a steady speed, NOS on over the second half, one close call at each quarter, a hit at the end.</summary>
    private static RunChartSamples SteadyRun(float km, float kmh = 200f)
    {
        var samples = new RunChartSamples();
        // Kilometres covered in one frame: 200 / 3600 / 60 is about 0.00093 km.
        var step = kmh / 3600f * Frame;
        var quarter = 1;
        for (var d = 0f; d < km; d += step)
        {
            // Fires on the first frame at or past each quarter mark and stops after the third, so
            // a 4 km run has close calls at 1, 2 and 3 km.
            var closeCall = d >= quarter * km / 4f && quarter < 4 ? 1 : 0;
            if (closeCall > 0) quarter++;
            samples.Record(d, kmh, nos: d >= km / 2f, Frame, closeCall, hits: 0);
        }
        // The loop stops short of the full length, so this record sets the exact end. Its zero
        // duration adds no NOS time.
        samples.Record(km, 0f, nos: false, 0f, closeCalls: 0, hits: 1);
        return samples;
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    [InlineData(40f)]
    public void AnyLengthOfRunFitsAndKeepsItsTotals(float km)
    {
        var samples = SteadyRun(km);

        Assert.InRange(samples.Count, 1, RunChartSamples.Capacity);
        Assert.Equal(km, samples.DistanceKm, 3);
        Assert.Equal(3, samples.CloseCalls);
        Assert.Equal(1, samples.Hits);
        Assert.Equal(200f, samples.TopSpeed);
        var hours = km / 200f;
        // NOS burns for half the run, with a tolerance of 1% of the whole: 40 km takes 720 s, so
        // 360 s give or take 7.2 s.
        Assert.Equal(hours * 3600f / 2f, samples.NosSeconds, hours * 3600f * 0.01f);
        // Every stretch of the road is covered, and the last one holds the final hit.
        Assert.True(samples.Count * samples.StepKm >= km);
        Assert.Equal(1, samples.HitsAt(samples.Count - 1));
        var closeCalls = 0;
        for (var i = 0; i < samples.Count; i++) closeCalls += samples.CloseCallsAt(i);
        Assert.Equal(3, closeCalls);
    }

    [Fact]
    public void TheChartColumnsShowWhereThingsHappened()
    {
        var columns = new RunChartColumns(48);
        columns.Fill(SteadyRun(4f));

        // NOS over the second half only; close calls at 1, 2 and 3 km: columns 12, 24 and 36 of 48.
        Assert.Equal(0f, columns.NosShare[10]);
        // Each column spans 4/48 km, so column 30 starts at 2.5 km, inside the NOS half.
        Assert.Equal(1f, columns.NosShare[30], 2);
        Assert.Equal(new[] { 12, 24, 36 }, Marked(columns.CloseCalls));
        // The hit lies exactly at the end of the road and must land in the last column, not one
        // past it.
        Assert.Equal(new[] { 47 }, Marked(columns.Hits));
        Assert.Equal(200f, columns.Speed[5], 1);
    }

    [Fact]
    public void ASlowDownShowsAsADipInTheMeanSpeed()
    {
        var samples = new RunChartSamples();
        for (var i = 0; i <= 600; i++)
        {
            // Covers 0.6 km, so six columns span 0.1 km each and the slow stretch from 0.2 to 0.3
            // km fills column 2.
            var d = i * 0.001f;
            samples.Record(d, i is >= 200 and < 300 ? 60f : 200f, nos: false, Frame, 0, 0);
        }
        var columns = new RunChartColumns(6);
        columns.Fill(samples);
        Assert.Equal(200f, columns.Speed[0], 1);
        Assert.Equal(60f, columns.Speed[2], 1);
        Assert.Equal(200f, columns.Speed[4], 1);
    }

    [Fact]
    public void RecordingAllocatesNothingEvenWhenTheBufferFolds()
    {
        var samples = new RunChartSamples();
        // One call before the count is taken keeps first-use costs out of the measurement.
        samples.Record(0f, 100f, false, Frame, 0, 0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 200_000; i++) samples.Record(i * 0.0005f, 150f, i % 2 == 0, Frame, i % 500 == 0 ? 1 : 0, 0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Gives the indices of the non-zero columns in ascending order.
    /// </summary>
    private static int[] Marked(int[] counts)
    {
        var marked = new List<int>();
        for (var i = 0; i < counts.Length; i++)
            if (counts[i] > 0) marked.Add(i);
        return marked.ToArray();
    }
}
