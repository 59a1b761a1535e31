/*
 * Feeds the recorder frames by hand through Advance, without a running scene loop, and inspects
 * the track it fills. Begin must come first: it sets the car index and the starting pose. The
 * tests cover even sampling under uneven frames, the full buffer, and the static rule that decides
 * whether a finished run replaces the saved ghost.
 */
namespace NitroLanes.Game.Tests;

public sealed class GhostRecorderTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static GhostRecorder NewRecorder()
    {
        var recorder = new GameObject("Recorder").AddComponent<GhostRecorder>();
        recorder.Begin(Vector3.Zero, Vector3.Zero, carIndex: 3);
        return recorder;
    }

    [Fact]
    public void PosesAreTakenTenTimesASecondWhateverTheFrames()
    {
        var recorder = NewRecorder();
        // A car at 30 units a second, in frames of 1/60 s, a long frame, short ones and a pause.
        float[] frames = [1f / 60f, 1f / 60f, 0.25f, 0.007f, 0f, 0.033f, 1f / 60f];
        // One round of the frames lasts 0.34 s, so six reach about 2.04 s. Poses at 0, 0.1 and so
        // on up to 2.0 s make 21.
        var t = 0f;
        for (var round = 0; t < 2.04f; round++)
        {
            var dt = frames[round % frames.Length];
            t += dt;
            recorder.Advance(dt, new Vector3(0f, 0f, 30f * t), new Vector3(0f, 2f, 0f));
        }

        var track = recorder.Track;
        Assert.Equal(21, track.Count);
        Assert.Equal(3, track.CarIndex);
        // At 30 units a second, poses 0.1 s apart lie 3 units apart. The 0.25 s frame spans
        // several sample times, so those poses must be interpolated and not taken from the frame's
        // end.
        for (var i = 0; i < track.Count; i++) Assert.Equal(3f * i, track.PositionAt(i).Z, 2);
        // The lean is taken between frames too: the first pose is the start's, the next ones lean.
        Assert.Equal(0f, track.AnglesAt(0).Y);
        Assert.Equal(2f, track.AnglesAt(20).Y, 3);
    }

    [Fact]
    public void HalfAnHourFillsTheBufferWhichThenStopsAndRecordingMakesNoGarbage()
    {
        var recorder = NewRecorder();
        // Ten seconds are recorded before the baseline is read, so any first-use allocation is not
        // counted.
        for (var i = 0; i < 600; i++) recorder.Advance(1f / 60f, new Vector3(0f, 0f, i), Vector3.Zero);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120_000; i++) recorder.Advance(1f / 60f, new Vector3(0f, 0f, i), Vector3.Zero);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // 2010 s driven; the buffer holds 30 minutes and one pose: 0 to 1800 s.
        Assert.Equal(18_000, recorder.Track.Capacity);
        Assert.True(recorder.Track.IsFull);
        // 18,000 poses have 17,999 gaps of 0.1 s between them, hence 1799.9 s.
        Assert.Equal(1799.9f, recorder.Track.Duration, 1);
    }

    /// <summary>
    /// A new best time replaces the ghost; a tied time does so only together with a new best
    /// distance, and a best distance alone does not. With no ghost yet, even a run without any best
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true, true)]
    [InlineData(false, false, true, true, false)]
    [InlineData(false, true, true, true, true)]
    [InlineData(false, true, false, true, false)]
    [InlineData(false, false, false, true, false)]
    [InlineData(false, false, false, false, true)]
    public void OnlyABestRunReplacesTheGhost(bool newBestTime, bool tiedBestTime, bool newBestDistance, bool hadGhost, bool replaces)
    {
        Assert.Equal(replaces, GhostRecorder.Replaces(newBestTime, tiedBestTime, newBestDistance, hadGhost));
    }
}
