namespace NitroLanes.Game;

/// <summary>
/// Samples the player's car on every frame of the live run (after the countdown, before the run stops, never
/// while time stands still) for the result screen's chart, and counts the live seconds on the unscaled clock so
/// the slow motion after a hit does not shorten them. The run's counters only grow; a revive empties the hit
/// count, so hits are taken as the rises of that count.
/// </summary>
public sealed class RunChartRecorder : Behaviour
{
    public PlayerController? playerController;
    public GameManager? gameManager;

    private int _lastCloseCalls;
    private float _lastHitCount;

    public RunChartSamples Samples { get; } = new();
    public float LiveSeconds { get; private set; }

    /// <summary>Speeds are kept as the HUD shows them, in km/h.</summary>
    public const float KmhPerUnit = 4f;

    protected override void Update() => Sample(live: true);

    /// <summary>
    /// Takes in the close calls and hits counted since the last frame's sample, with no time: the result screen
    /// can open later in the same frame as the last of them, and the chart must agree with the figures.
    /// </summary>
    public void CatchUp() => Sample(live: false);

    private void Sample(bool live)
    {
        var car = playerController;
        var run = gameManager;
        if (car is null || run is null || car.IsDestroyed || run.IsDestroyed) return;

        var closeCalls = car.closeCall > _lastCloseCalls ? car.closeCall - _lastCloseCalls : 0;
        var hits = run.HitCount > _lastHitCount ? (int)(run.HitCount - _lastHitCount) : 0;
        _lastCloseCalls = car.closeCall;
        _lastHitCount = run.HitCount;
        if (!run.gameStarted) return;

        // The hit that ends a run lands on the frame the run stops: it is charted, the standstill after it is not.
        live = live && !run.gameOver && Time.TimeScale > 0f;
        var seconds = live ? Time.UnscaledDeltaTime : 0f;
        if (!live && closeCalls == 0 && hits == 0) return;
        LiveSeconds += seconds;
        Samples.Record(car.distance, live ? car.currentSpeed * KmhPerUnit : 0f, live && car.useNOS, seconds, closeCalls, hits);
    }
}
