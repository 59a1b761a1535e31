using System.Globalization;
using System.Runtime;
using NitroLanes.Content;
using NitroLanes.Game;

namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// What makes a --benchmark run the same every time: a store in memory (the player's saves are neither read nor
/// touched, so the defaults of a first start apply), a fixed random seed, the chosen mode with one-way traffic, and
/// the autopilot at the wheel. Measuring starts once the countdown is over and the JIT has gone quiet; a run that
/// ends is started again, so the figures are driving, not a result panel.
/// </summary>
internal sealed class BenchmarkDriver
{
    public const int Seed = 2024;
    private const double QuietSeconds = 0.5;
    private const double MaxWarmupSeconds = 15.0;

    private readonly Autopilot _pilot = new(RoadLayout.LaneCentres, RoadLayout.LaneWidth);
    private readonly int _mode;
    private GameManager? _restartedFrom;
    private long _compiled = -1;
    private double _quietSince, _startedAt = double.NaN;

    public int Restarts { get; private set; }

    private BenchmarkDriver(int mode) => _mode = mode;

    /// <summary>Settles the store, the seed and the mode before any scene is built; returns the driver.</summary>
    public static BenchmarkDriver Prepare(int mode)
    {
        PlayerPrefs.OpenInMemory();
        Random.InitState(Seed);
        SaveKeys.CurrentMode.Set(mode);
        SaveKeys.ModeType.Set(0);
        return new BenchmarkDriver(mode);
    }

    /// <summary>Before the frame's tick: the autopilot's keys, and a new run when the last one has ended.</summary>
    public void BeforeTick()
    {
        var run = GameManager.Instance;
        if (run is { IsDestroyed: false, gameOver: true } && run != _restartedFrom)
        {
            _restartedFrom = run;
            Restarts++;
            SceneManager.LoadScene(GameScenes.Gameplay);
        }
        _pilot.Steer();
    }

    /// <summary>
    /// True from the frame the measuring may start: the car is driving and no method has been compiled for a
    /// while (or the warm-up has run long enough that waiting further would say nothing new).
    /// </summary>
    public bool ReadyToMeasure(double now)
    {
        if (GameManager.Instance is not { IsDestroyed: false, gameStarted: true }) return false;
        if (double.IsNaN(_startedAt)) _startedAt = now;
        var compiled = JitInfo.GetCompiledMethodCount();
        if (compiled != _compiled)
        {
            _compiled = compiled;
            _quietSince = now;
        }
        return now - _quietSince >= QuietSeconds || now - _startedAt >= MaxWarmupSeconds;
    }

    public string Warmup(double now) => string.Format(CultureInfo.InvariantCulture,
        "measuring began {0:F1} s after the countdown, once no method had been compiled for {1:F1} s", now - _startedAt, QuietSeconds);

    public string RunSummary()
    {
        var car = PlayerController.instance;
        var run = GameManager.Instance;
        if (car is null || run is null) return BenchmarkModes.NameOf(_mode) + ": no run";
        return string.Format(CultureInfo.InvariantCulture,
            "{0}, seed {1}: {2:F2} km, {3} close calls, {4} coins, {5} hits, {6} restarts after a run ended",
            BenchmarkModes.NameOf(_mode), Seed, car.distance, car.closeCall, car.collectedCoins, run.HitCount, Restarts);
    }
}
