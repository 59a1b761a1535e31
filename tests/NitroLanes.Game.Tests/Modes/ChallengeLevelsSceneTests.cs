/*
 * Runs each challenge level through a ChallengeRun, which saves the level number, loads the
 * gameplay scene and stops at the briefing. A test that needs a live run calls Begin, which
 * presses START and waits out the countdown. Freeze may follow, so that the figures the level's
 * rules read change only when the test writes them. The test then ticks frames and reads the
 * outcome from the panels, the saved progress and the recorded analytics events. Saves, time
 * scale, input and events are static state, so each run is held in a using and disposed when its
 * test ends.
 */
namespace NitroLanes.Game.Tests;

/// <summary>The fifteen challenge levels on the real gameplay scene: set-up, win and loss of each.</summary>
public sealed class ChallengeLevelsSceneTests
{
    // The completed-level green (100, 255, 0) and the failure red (255, 2, 8).
    private static readonly Color Green = new(100f / 255f, 1f, 0f, 1f);
    private static readonly Color Red = new(1f, 2f / 255f, 8f / 255f, 1f);

    /// <summary>
    /// Columns are the level index, the ModeType the level must write, the displays that must be on
    /// (separated by spaces, with everything not named expected off) and the timer label, where
    /// null skips the timer text. Level 2, for example, needs the timer and the finish line on, the
    /// stars and close calls off, and "45 sec" on the label.
    /// </summary>
    public static TheoryData<int, int, string, string?> SetUps => new()
    {
        { 0, 1, "", null },
        { 1, 1, "stars", null },
        { 2, 0, "timer finish", "45 sec" },
        { 3, 1, "", null },
        { 4, 1, "timer", "10 sec" },
        { 5, 0, "timer", "120 sec" },
        { 6, 0, "timer", "100 sec" },
        { 7, 0, "closecalls timer", "60 sec" },
        { 8, 1, "timer", "15 sec" },
        { 9, 0, "stars", null },
        { 10, 0, "timer", "60 sec" },
        { 11, 0, "", null },
        { 12, 0, "closecalls", null },
        { 13, 0, "", null },
        { 14, 1, "", null },
    };

    [Theory]
    [MemberData(nameof(SetUps))]
    public void EachLevelWritesItsTrafficShowsItsDisplaysAndStartsItsTimerBehindTheBriefing(int level, int modeType, string shown, string? timer)
    {
        using var c = new ChallengeRun(level);
        var r = c.Rules;
        Assert.Equal(modeType, SaveKeys.ModeType.Get());
        Assert.True(r.levelDescriptionGO!.ActiveSelf);
        // The briefing holds the game at time scale zero, which is why the timer label must still
        // read its full allowance after the second driven further down.
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal($"LEVEL {level + 1}", r.levelDescriptionGO.Transform.Find("Card/Title")!.GetComponent<Text>()!.Value);
        Assert.False(string.IsNullOrWhiteSpace(r.levelDescriptionText!.Value));
        // The text the scene is built with must have been replaced by the level's own description;
        // a check for non-empty text alone would pass without that.
        Assert.NotEqual("Challenge level. Its objective is set when the run starts.", r.levelDescriptionText.Value);

        // Removing empty entries turns "" into an empty array, so a level without displays expects
        // each of them off.
        var expected = shown.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(expected.Contains("stars"), r.starPickup!.ActiveSelf);
        Assert.Equal(expected.Contains("stars"), r.starPickupUI!.ActiveSelf);
        Assert.Equal(expected.Contains("timer"), r.timeGO!.ActiveSelf);
        Assert.Equal(expected.Contains("finish"), r.finishLine!.ActiveSelf);
        Assert.Equal(expected.Contains("closecalls"), r.closeCallGO!.ActiveSelf);
        if (timer is not null) Assert.Equal(timer, r.timeText!.Value);

        // Nothing moves until START; then the objective shows under the score.
        // (The scene's first frame still had the last scene's time step: the car may creep a millimetre.)
        c.Game.Drive(1f);
        Assert.InRange(c.Car.distance, 0f, 0.00001f);
        if (timer is not null) Assert.Equal(timer, r.timeText!.Value);
        Assert.False(r.objectiveContent!.ActiveInHierarchy);
        c.Begin();
        Assert.True(r.objectiveContent.ActiveInHierarchy);
        Assert.False(r.levelDescriptionGO.ActiveSelf);
    }

    /// <summary>
    /// Columns are the level, the figure to set, the last value that must not win and the first
    /// that must. Levels 2, 4 and 8 are absent because a finish line or time on the oncoming side
    /// decides them, and they have tests of their own.
    /// </summary>
    public static TheoryData<int, string, float, float> Thresholds => new()
    {
        { 0, "distance", 0.999f, 1f },
        { 1, "stars", 2f, 3f },
        { 3, "score", 299.9f, 300f },
        { 5, "distance", 2.999f, 3f },
        { 6, "distance", 2.499f, 2.5f },
        { 7, "closecalls", 9f, 10f },
        { 9, "stars", 9f, 10f },
        { 10, "score", 249.9f, 250f },
        { 11, "score", 399.9f, 400f },
        { 12, "closecalls", 4f, 5f },
        { 13, "distance", 4.999f, 5f },
        { 14, "score", 599.9f, 600f },
        { 20, "distance", 0.999f, 1f },
    };

    [Theory]
    [MemberData(nameof(Thresholds))]
    public void EachLevelIsWonExactlyAtItsThresholdNotJustBelowIt(int level, string figure, float below, float at)
    {
        // A level number past the last content plays the stand-in's content; 0 here.
        using var c = new ChallengeRun(level, tempLevel: 0);
        c.Begin();
        // Freeze has to come after Begin, as the countdown needs the scene running. With the car
        // disabled, the value set next is what the rules see on the following tick.
        c.Freeze();
        if (level == 12) c.Car.distance = 2.99f; // a fifth close call just before 3 km still wins

        Set(c, figure, below);
        c.Game.Tick();
        Assert.False(c.Ended);
        // The two counters are formatted differently: stars read "2/3", close calls "9 /10" with a
        // space before the slash.
        if (figure == "stars") Assert.Equal($"{(int)below}/{(int)at}", c.Rules.startPickupText!.Value);
        if (figure == "closecalls") Assert.Equal($"{(int)below} /{(int)at}", c.Rules.closeCallText!.Value);

        Set(c, figure, at);
        c.Game.Tick();
        Assert.True(c.Completed);
        Assert.Equal(Green, c.Run.beforeReasonText!.Color);
        Assert.Equal(1, ChallengeRun.Count("LevelComplete"));
        // A win moves both saved numbers one on: winning level 0 stores 1, and winning level 20
        // stores 21 although level 0's content was played.
        Assert.Equal(level + 1, SaveKeys.LevelReached.Get());
        Assert.Equal(level + 1, SaveKeys.CurrentLevel.Get());
    }

    /// <summary>
    /// Writes the figure where the rules read it: the star count lives on the GameManager, the rest
    /// on the car. The counts are cast to int, and an unknown figure name changes nothing.
    /// </summary>
    private static void Set(ChallengeRun c, string figure, float value)
    {
        switch (figure)
        {
            case "distance": c.Car.distance = value; break;
            case "score": c.Car.score = value; break;
            case "stars": c.Run.startPickupCounter = (int)value; break;
            case "closecalls": c.Car.closeCall = (int)value; break;
        }
    }

    [Theory]
    [InlineData(2, 45f)]
    [InlineData(5, 120f)]
    [InlineData(6, 100f)]
    [InlineData(7, 60f)]
    [InlineData(10, 60f)]
    public void ATimedLevelIsLostOnTheFrameItsTimerReachesZeroAndTheTimerRunsOnBehindTheCard(int level, float seconds)
    {
        using var c = new ChallengeRun(level);
        c.Begin();
        c.Freeze();
        // The timer counts the countdown too: the run is live six scaled seconds after START.
        Assert.InRange(c.Rules.TimeLeft, seconds - 6.1f, seconds - 5.9f);
        // Stops inside the last second, where the label already reads "0 sec" because it
        // truncates. Going on one tick at a time then proves that the level is still running on
        // every frame with time left.
        Assert.True(c.Game.DriveUntil(() => c.Rules.TimeLeft < 1f, limit: seconds));
        Assert.Equal("0 sec", c.Rules.timeText!.Value);
        while (c.Rules.TimeLeft > 0f)
        {
            Assert.False(c.Ended);
            c.Game.Tick();
        }
        Assert.True(c.Failed);
        Assert.Equal(Red, c.Run.beforeReasonText!.Color);
        // A failure reports the level that was played and leaves LevelReached alone, whereas a
        // completion reports the number after the advance.
        Assert.Equal(level, ChallengeRun.LastValue("LevelFail"));

        // Behind the card the timer goes on below zero; the failure is reported once.
        c.Game.Drive(1.1f);
        // About 1.1 seconds past zero truncates to -1.
        Assert.Equal("-1 sec", c.Rules.timeText.Value);
        Assert.Equal(1, ChallengeRun.Count("LevelFail"));
        Assert.Equal(level, SaveKeys.LevelReached.Get());
    }

    [Fact]
    public void LevelFiveIsLostTheMomentNosIsPressedEvenWithTimeLeft()
    {
        using var c = new ChallengeRun(5);
        c.Begin();
        c.Game.Drive(2f);
        Assert.False(c.Ended);
        Input.SetKey(Key.W, true);
        c.Game.Tick();
        Input.SetKey(Key.W, false);
        Assert.True(c.Failed);
        // Shows that the key lost the level and not the clock: of 120 seconds, about six go on the
        // countdown and two on the drive, leaving some 112.
        Assert.True(c.Rules.TimeLeft > 100f);
    }

    [Fact]
    public void LevelTwelveAtThreeKilometresIsLostEvenWithItsFiveCloseCalls()
    {
        using var c = new ChallengeRun(12);
        c.Begin();
        c.Freeze();
        // Five close calls win this level below 3 km, so both figures are set before the same tick
        // to show that the distance limit takes precedence.
        c.Car.closeCall = 5;
        c.Car.distance = 3f;
        c.Game.Tick();
        Assert.True(c.Failed);
        Assert.Equal(0, ChallengeRun.Count("LevelComplete"));
    }

    [Theory]
    [InlineData(4, 10f)]
    [InlineData(8, 15f)]
    public void TheOncomingLevelsCountOnlyTheTimeSpentAtXZeroOrLessInTotal(int level, float seconds)
    {
        using var c = new ChallengeRun(level);
        c.Begin();
        c.Freeze();
        // The last assertion compares this with the full allowance, so the countdown must not have
        // used any of it.
        var start = c.Rules.TimeLeft;

        RunScene.MoveToLane(c.Car, 1.75f);
        c.Game.Drive(3f);
        Assert.Equal(start, c.Rules.TimeLeft);

        // Two stretches on the oncoming side (x = 0 counts), with a spell on the own side between them.
        RunScene.MoveToLane(c.Car, 0f);
        c.Game.Drive(seconds * 0.5f);
        RunScene.MoveToLane(c.Car, 5.25f);
        c.Game.Drive(2f);
        Assert.False(c.Ended);
        // For level 4 this is 10 - 5 = 5 seconds, give or take about a frame: the spell at x =
        // 5.25 neither counts nor resets the total.
        Assert.InRange(c.Rules.TimeLeft, start - seconds * 0.5f - 0.02f, start - seconds * 0.5f + 0.02f);
        RunScene.MoveToLane(c.Car, -5.25f);
        Assert.True(c.Game.DriveUntil(() => c.Ended, limit: seconds));
        Assert.True(c.Completed);
        // Here the timer running out wins the level, unlike on the timed levels, where it loses.
        Assert.True(c.Rules.TimeLeft <= 0f);
        Assert.Equal(seconds, start);
    }

    [Fact]
    public void LevelTwoIsWonByPassingTheFinishLineThatStandsOneKilometreAheadOfTheCar()
    {
        using var c = new ChallengeRun(2);
        var finish = c.Rules.finishLine!;
        // Measured before Begin, while the car is still where the line was placed from.
        Assert.Equal(c.Car.Transform.Position.Z + 1000f, finish.Transform.Position.Z, 1);
        Assert.Equal(c.Car.Transform.Position.X, finish.Transform.Position.X, 3);
        Assert.Equal("Finish", finish.Tag);
        Assert.NotNull(finish.GetComponent<FinshLine>());

        c.Begin();
        var bar = c.Run.challenges!.GetComponentsInChildren<ProgressBar>()[0];
        c.Game.Tick();
        // The label shows the straight-line distance cut to whole metres, so it is worked out
        // after the tick from the same positions.
        var toGo = (int)Vector3.Distance(c.Car.Transform.Position, finish.Transform.Position);
        Assert.Equal($"-{toGo}m", bar.progressText!.Value);

        // Drive the car through the line.
        var p = c.Car.Transform.Position;
        c.Car.Transform.Position = new Vector3(p.X, p.Y, finish.Transform.Position.Z - 1f);
        c.Game.Drive(0.05f);
        Assert.False(c.Ended);
        c.Car.Transform.Position = new Vector3(p.X, p.Y, finish.Transform.Position.Z + 6f);
        c.Game.Drive(0.05f);
        Assert.True(c.Completed);
        Assert.Equal(3, SaveKeys.LevelReached.Get());
        // The completion reports the level after the advance.
        Assert.Equal(3, ChallengeRun.LastValue("LevelComplete"));
    }

    [Fact]
    public void ALevelPastTheFifteenthPlaysTheStandInsContentAndReportsItsIndex()
    {
        // Saved level 16 has no content of its own, so index 7 supplies the rules, texts and
        // analytics value, while the title still counts from the saved level: 16 + 1 = 17.
        using var c = new ChallengeRun(16, tempLevel: 7);
        // The analytics service is up once a scene has run; a restart reports the level again.
        Assert.True(c.Game.DriveUntil(() =>
        {
            SdkWorker.WaitUntilIdle();
            return AnalyticsManager.Instance!.firebaseInitialized;
        }, limit: 1f));
        c.Run._Restart();
        c.Game.Tick();
        c.Game.Tick();
        Assert.Equal(7, c.Rules.LevelIndex);
        Assert.Equal(7, ChallengeRun.LastValue("LevelStart"));
        Assert.Equal(0, SaveKeys.ModeType.Get());
        Assert.True(c.Rules.closeCallGO!.ActiveSelf);
        Assert.Equal("60 sec", c.Rules.timeText!.Value);
        Assert.Equal("Make 10 close calls within 60 seconds.", c.Rules.levelDescriptionText!.Value);
        Assert.Equal("LEVEL 17", c.Rules.levelDescriptionGO!.Transform.Find("Card/Title")!.GetComponent<Text>()!.Value);
    }

    [Fact]
    public void EnterStartsTheLevelFromTheBriefing()
    {
        using var c = new ChallengeRun(0);
        c.Game.Tap(Key.Enter);
        Assert.False(c.Rules.levelDescriptionGO!.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(c.Run.resumecounter!.ActiveSelf);
    }

    /// <summary>
    /// Truncation differs from flooring below zero: -0.99 gives 0 where flooring would give -1. It
    /// differs from rounding above it: 44.99 gives 44, not 45.
    /// </summary>
    [Theory]
    [InlineData(0.99f, "0 sec")]
    [InlineData(-0.99f, "0 sec")]
    [InlineData(-1f, "-1 sec")]
    [InlineData(44.99f, "44 sec")]
    [InlineData(45f, "45 sec")]
    public void TheTimerLabelIsTruncatedTowardZero(float time, string shown)
    {
        Assert.Equal(shown, ModeLabels.TimerSeconds(time));
    }
}
