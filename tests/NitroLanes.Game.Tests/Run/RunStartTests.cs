/*
 * Follows a run from scene load to the moment it goes live, for each kind of start. Most modes
 * count down at once, the challenge mode holds time at zero until its briefing is confirmed, and
 * an unknown mode number never starts. Two tests change static or saved state and then restart,
 * because that state is read while the scene loads.
 */
namespace NitroLanes.Game.Tests;

public sealed class RunStartTests
{
    [Fact]
    public void TrafficRushCountsThreeTwoOneGoAndGoesLiveTwoSecondsAfterTheHudShows()
    {
        using var run = new GameplayRun(mode: 2);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(run.Run.resumecounter!.ActiveSelf);
        Assert.False(run.Run.timetrial!.ActiveSelf);
        Assert.False(run.Run.challenges!.ActiveSelf);

        var shown = new List<string>();
        // -1 means not seen yet, so each time is taken only at the first frame where its condition
        // holds.
        var hudAt = -1f;
        var liveAt = -1f;
        run.Drive(8f, () =>
        {
            var text = run.Run.resumecounterText!.Value;
            // A text is added only when it differs from the last one, which reduces hundreds of
            // frames to the four texts shown.
            if (run.Run.resumecounter!.ActiveSelf && (shown.Count == 0 || shown[^1] != text)) shown.Add(text);
            if (hudAt < 0f && run.Run.gameplay!.ActiveSelf) hudAt = run.Seconds;
            if (liveAt < 0f && run.Run.gameStarted) liveAt = run.Seconds;
        });

        Assert.Equal(new[] { "3", "2", "1", "GO!" }, shown);
        // Four texts of one second each put the HUD at 4 s, with 0.05 s allowed either way.
        Assert.InRange(hudAt, 4f - 0.05f, 4f + 0.05f);
        // Both moments are sampled once per frame, so their difference can be off by about a
        // frame; one and a half frames are allowed.
        Assert.InRange(liveAt - hudAt, 2f - GameplayRun.Frame * 1.5f, 2f + GameplayRun.Frame * 1.5f);
        Assert.False(run.Run.resumecounter!.ActiveSelf);
        Assert.Equal(5f, run.Run.HitLimit);
        Assert.Equal(1000f, run.MainCamera.FarClipPlane);
        // The car drives from the first counted second.
        Assert.True(run.Car.currentSpeed > 20f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TimeTrialAndFreeRideShowTheTimeTrialObjects(int mode)
    {
        using var run = new GameplayRun(mode);
        Assert.True(run.Run.timetrial!.ActiveSelf);
        Assert.False(run.Run.challenges!.ActiveSelf);
        // Checked again once live, since the countdown must not switch the objects off.
        run.UntilLive();
        Assert.True(run.Run.timetrial!.ActiveSelf);
    }

    [Fact]
    public void ChallengeModeWaitsWithTimeStoppedUntilTheBriefingIsConfirmed()
    {
        using var run = new GameplayRun(mode: 1);
        // The load frame itself still ran at the menu's time scale; from then on nothing moves.
        var start = run.Car.Transform.Position;
        var speed = run.Car.currentSpeed;
        // Three seconds of frames with time stopped: position and speed must equal the start
        // values exactly.
        run.Drive(3f);

        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(start, run.Car.Transform.Position);
        Assert.Equal(speed, run.Car.currentSpeed);
        Assert.False(run.Run.resumecounter!.ActiveSelf);
        var briefing = GameplayRun.Find("Run Canvas/Level Description");
        Assert.True(briefing.ActiveSelf);

        // Confirming the briefing is what releases time and opens the countdown; the challenge
        // objects are checked only from here on.
        run.Click(GameplayRun.Find("Run Canvas/Level Description/Card/OK").GetComponent<Button>()!);

        Assert.Equal(1f, Time.TimeScale);
        Assert.False(briefing.ActiveSelf);
        Assert.True(run.Run.resumecounter!.ActiveSelf);
        Assert.True(run.Run.challenges!.ActiveSelf);
        Assert.False(run.Run.timetrial!.ActiveSelf);
        run.UntilLive();
        Assert.True(run.Car.Transform.Position.Z > start.Z);
    }

    /// <summary>
    /// The known modes are 0 to 4, so 5 is the first number past the end, -1 lies below the range
    /// and 42 far above it.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    [InlineData(42)]
    public void AModeOutsideTheTableNeverStarts(int mode)
    {
        using var run = new GameplayRun(mode);
        var start = run.Car.Transform.Position;
        // Ten seconds is well beyond the six a normal start needs, so a run that was merely late
        // would be caught.
        run.Drive(10f);
        Assert.Equal(0f, Time.TimeScale);
        Assert.False(run.Run.gameStarted);
        Assert.False(run.Run.resumecounter!.ActiveSelf);
        Assert.Equal(start, run.Car.Transform.Position);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ARunFromTheLevelListShowsItsObjectUnlessTheModeStepHidesIt(int mode, bool shown)
    {
        using var run = new GameplayRun(mode);
        // The flag is static and survives the reload, so it is set first and the scene restarted
        // to let the new controller see it.
        LevelSelection.Mode1 = true;
        run.Run._Restart();
        run.Tick();
        Assert.Equal(shown, run.Run.manger!.ActiveSelf);
        // Reset by hand, as the flag would otherwise stay set for later tests.
        LevelSelection.Mode1 = false;
    }

    [Fact]
    public void TheRunStartsWithTheSavedVolumesOnTheSlidersAndTheChannels()
    {
        using var run = new GameplayRun(mode: 2);
        // Saved after the first load on purpose: only the restart below can bring these values to
        // the sliders and channels.
        SaveKeys.Music.Set(0.3f);
        SaveKeys.SFX.Set(0.6f);
        run.Run._Restart();
        run.Tick();

        Assert.Equal(0.3f, run.Run.musicSlider!.Value, 4);
        Assert.Equal(0.6f, run.Run.sfxSlider!.Value, 4);
        var sound = AudioManager.Instance!;
        Assert.Equal(0.3f, sound.musicSource!.Volume, 4);
        Assert.Equal(0.6f, sound.sfxSource!.Volume, 4);
        Assert.True(sound.musicSource.IsPlaying);
        Assert.Equal(1, SaveKeys.Tutorial.Get());
    }
}
