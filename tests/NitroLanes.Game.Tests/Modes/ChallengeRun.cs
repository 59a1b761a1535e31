namespace NitroLanes.Game.Tests;

/// <summary>A challenge level on the real gameplay scene, started from its briefing as a player starts it.</summary>
internal sealed class ChallengeRun : IDisposable
{
    public ChallengeRun(int currentLevel, int? tempLevel = null, int? levelReached = null)
    {
        Game = new GameplayRun(mode: 1, setUp: () =>
        {
            SaveKeys.CurrentLevel.Set(currentLevel);
            SaveKeys.LevelReached.Set(levelReached ?? currentLevel);
            if (tempLevel is { } temp) SaveKeys.TempCurrentLevel.Set(temp);
            // The level writes its own traffic; start from the other one to see it do so.
            SaveKeys.ModeType.Set(7);
        });
    }

    public GameplayRun Game { get; }
    public Challenges Rules => Challenges.Instance!;
    public GameManager Run => Game.Run;
    public PlayerController Car => Game.Car;

    public Button Start => Rules.levelDescriptionGO!.GetComponentsInChildren<Button>().Find(b => b.GameObject.Name == "OK")!;

    /// <summary>START on the briefing, then the countdown until the run is live.</summary>
    public void Begin()
    {
        Game.Click(Start);
        Game.UntilLive();
    }

    /// <summary>
    /// The car holds still and the road is cleared: the figures it counts stay as the test sets them, and no
    /// traffic runs into the parked car (a hit's slow motion would stretch the level's clock).
    /// </summary>
    public void Freeze()
    {
        Car.Enabled = false;
        RunScene.ClearTheRoad();
    }

    public bool Completed => Run.beforeReasonText!.Value == "LEVEL COMPLETED!" && Run.gameOver;
    public bool Failed => Run.failpanl!.ActiveSelf && Run.beforeReasonText!.Value == "LEVEL FAILED!";
    public bool Ended => Run.gameOver || Run.failpanl!.ActiveSelf;

    public static int Count(string eventName)
    {
        var n = 0;
        foreach (var e in AnalyticsSdk.RecordedEvents)
            if (e.Name == eventName) n++;
        return n;
    }

    public static int? LastValue(string eventName)
    {
        int? value = null;
        foreach (var e in AnalyticsSdk.RecordedEvents)
            if (e.Name == eventName) value = e.Value;
        return value;
    }

    public void Dispose() => Game.Dispose();
}
