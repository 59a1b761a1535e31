using NitroLanes.Desktop.Audio;
using NitroLanes.Desktop.Diagnostics;
using NitroLanes.Desktop.Input;
using NitroLanes.Desktop.Rendering;
using NitroLanes.Desktop.Text;
using NitroLanes.Desktop.UI;
using Raylib_cs;

namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// The window and its frame loop: real time in, input handed over, <see cref="Runtime.Tick"/>, then the world,
/// the UI, the overlays and the audio out. Owns every native resource through the subsystems it creates and
/// releases them once, in reverse order, before closing the window once.
/// </summary>
internal sealed class DesktopHost
{
    public const string Title = "NitroLanes";
    private const int DefaultFrameRate = 60;

    private readonly HostOptions _options;
    private readonly FrameClock _clock = new();
    private readonly AppPauseWatcher _pause = new();
    private readonly InputFeeder _input = new();
    private DesktopControls? _controls;
    private bool _prompted;
    private readonly BenchmarkDriver? _driver;
    private readonly FpsReadout _fps = new();
    private BenchmarkRecorder? _benchmark;
    private readonly BenchmarkReach _reach = new();
    private bool _msaa;
    private FontLibrary? _fonts;
    private WorldRenderer? _world;
    private UiRenderer? _ui;
    private AdOverlay? _ads;
    private RaylibAudioBackend? _audio;
    private ScreenshotNotice? _shotNotice;
    private readonly FrozenFrameView _frozen = new();
    private readonly ScreenSaverInhibitor _awake = ScreenSaverInhibitor.ForThisSystem();
    private bool _screenshotRequested;
    private int _targetFrameRate = int.MinValue;

    public DesktopHost(HostOptions options)
    {
        _options = options;
        // A benchmark of the game drives a run of its own; the host's self-test scene is measured as it is.
        if (options.BenchmarkSeconds is not null && !options.Demo) _driver = BenchmarkDriver.Prepare(options.BenchmarkMode);
    }

    /// <summary>Runs until the window closes or the game quits; returns the process exit code.</summary>
    public int Run(int startScene)
    {
        FontLibrary.BeginPreparing();
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        NativeLocale.EnsureUtf8CharacterLocale();
        // Frames go on while minimised (the library would otherwise wait inside its event poll): the minimise is seen,
        // the app pause sent, and the host idles instead of ticking.
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        _msaa = !_options.NoMsaa && GraphicsProbe.MultisamplingAffordable();
        if (_msaa) flags |= ConfigFlags.Msaa4xHint;
        Multisampling.WindowHasIt = _msaa;
        Rl.SetConfigFlags(flags);
        Rl.InitWindow(_options.WindowWidth ?? Screen.DefaultWidth, _options.WindowHeight ?? Screen.DefaultHeight, Title);
        if (!Rl.IsWindowReady())
        {
            // A display variable that points at no server ends up here rather than in a crash.
            Console.Error.WriteLine("NitroLanes could not open its window: the display did not accept it.");
            return 1;
        }

        var exitCode = 0;
        try
        {
            Rl.SetExitKey(KeyboardKey.Null);
            Rl.SetWindowMinSize(320, 200);
            ApplyFrameRate();
            Open();
            ReportScreen();
            SceneManager.LoadImmediately(startScene);
            _fps.Restore();
            exitCode = RunLoop();
        }
        catch (Exception e)
        {
            Log.Error($"The game stopped on an error: {e}");
            exitCode = 1;
        }
        finally
        {
            Shutdown();
            Rl.CloseWindow();
        }
        return exitCode;
    }

    private void Open()
    {
        _fonts = FontLibrary.Load();
        _world = new WorldRenderer();
        _ui = new UiRenderer(_fonts);
        _ads = new AdOverlay(_fonts, _input.WasPressed);
        _shotNotice = new ScreenshotNotice(_fonts);
        _controls = new DesktopControls(DataFolder.Path);
        _input.Bindings = _controls.Bindings;
        NitroLanes.Game.ControlRebinding.Current = _controls;
        _audio = new RaylibAudioBackend();
        AudioEngine.Backend = _audio;
        ReportMachine();
    }

    private int RunLoop()
    {
        var frameStart = _clock.Stamp();
        var frame = 0;
        while (!Rl.WindowShouldClose() && !Runtime.QuitRequested)
        {
            var dt = _clock.NextDelta();
            _input.BeginFrame();
            HandleHostKeys();
            HandleScreenRequests();
            ApplyFrameRate();
            // The autopilot of a benchmark has the wheel: the window's focus and devices are left out, so nothing
            // pauses the run it measures.
            var focused = _driver is not null || Rl.IsWindowFocused();
            if (_driver is null)
            {
                if (!focused) _input.ReleaseAll();
                var minimised = Rl.IsWindowMinimized();
                _pause.Update(focused, minimised);
                AudioListener.Volume = NitroLanes.Game.BackgroundMute.VolumeFor(_pause.Paused);
                if (minimised)
                {
                    IdleWhileMinimised();
                    continue;
                }
            }
            ReportScreen();
            _awake.Update(Screen.SleepTimeout == SleepTimeout.NeverSleep, _clock.Elapsed);
            if (_driver is null) FeedInput(focused, dt);
            else _driver.BeforeTick();

            var tickStart = _clock.Stamp();
            Runtime.Tick(HeldGame.FrameDelta(dt));
            PlayerPrefs.FlushIfDirty();
            var tickMs = _clock.MillisecondsSince(tickStart);

            var drawStart = _clock.Stamp();
            var width = Rl.GetScreenWidth();
            var height = Rl.GetScreenHeight();
            Rl.BeginDrawing();
            Multisampling.Apply(Multisampling.Wanted(QualitySettings.Current));
            // A comparison run changes every other frame: plain shader, or no UI.
            var alternate = (_options.BenchmarkComparePlain || _options.BenchmarkCompareNoUi || _options.BenchmarkCompareFullDetail) && frame % 2 == 1;
            _world!.PlainShader = alternate && _options.BenchmarkComparePlain;
            _world.FullDetail = alternate && _options.BenchmarkCompareFullDetail;
            if (!_frozen.Draw(_world, frame, width, height)) _world.Draw(frame, width, height);
            var worldMs = FinishedSince(drawStart);
            var uiStart = _clock.Stamp();
            if (!(alternate && _options.BenchmarkCompareNoUi))
            {
                _ui!.Draw(_clock.Elapsed);
                _ads!.Draw(width, height, _input.Pointer);
            }
            var uiMs = FinishedSince(uiStart);
            var shotDone = TakeScreenshotsIfDue(out var shotFailed);
            // After the screenshots: the note is for the player, never part of the picture.
            _shotNotice!.Draw(width, height, _clock.Elapsed);
            Rl.EndDrawing();
            var drawMs = _clock.MillisecondsSince(drawStart);

            var now = _clock.Stamp();
            var frameMs = _clock.MillisecondsSince(frameStart);
            frameStart = now;
            if (frame == 0) ReportFirstFrame();
            _benchmark?.Record(frameMs, tickMs, drawMs, worldMs, uiMs, alternate);
            UpdateStats(frameMs);
            frame++;

            if (shotDone) return shotFailed ? 1 : 0;
            if (_options.BenchmarkSeconds is { } seconds && BenchmarkDone(seconds, frame, width, height)) return 0;
        }
        return 0;
    }

    /// <summary>Starts the benchmark's measuring when it is time, and prints the figures once it has run its length.</summary>
    private bool BenchmarkDone(double seconds, int frame, int width, int height)
    {
        var now = _clock.Elapsed;
        _benchmark ??= new BenchmarkRecorder(seconds);
        if (!_benchmark.Started)
        {
            // The self-test scene has no run: its first frames (shader compilation, first uploads) are left out.
            var ready = _driver?.ReadyToMeasure(now) ?? frame >= DemoWarmupFrames;
            if (ready)
            {
                _warmup = _driver?.Warmup(now) ?? $"{DemoWarmupFrames} warm-up frames left out";
                _benchmark.Start(now);
            }
            return false;
        }
        _reach.Add(_world!);
        if (_benchmark.Elapsed(now) < seconds) return false;
        var settings = string.Format(System.Globalization.CultureInfo.InvariantCulture,
            "window {0}x{1}, quality level {2} ({3}, render scale {4:F2}), memory tier {5} ({6} MB), multisampling {7}, world shader {8}",
            width, height, QualitySettings.GetQualityLevel(), QualitySettings.Current.Name, QualitySettings.Current.RenderScale,
            NitroLanes.Game.MemoryTier.Current, DeviceInfo.SystemMemorySize, Multisampling.On ? "4x" : _msaa ? "off (not at this level)" : "off",
            !_world!.Lit ? "plain (the lit one did not compile)" : _options.BenchmarkComparePlain ? "lit and plain on alternate frames" : "lit");
        var comparison = _options.BenchmarkComparePlain ? BenchmarkRecorder.Comparison.PlainShader
            : _options.BenchmarkCompareNoUi ? BenchmarkRecorder.Comparison.NoUi
            : _options.BenchmarkCompareFullDetail ? BenchmarkRecorder.Comparison.FullDetail : BenchmarkRecorder.Comparison.None;
        Console.Out.WriteLine(_benchmark.Summary(_benchmark.Elapsed(now), settings, _warmup, _driver?.RunSummary() ?? "host self-test scene", comparison));
        Console.Out.WriteLine($"benchmark: last frame {_world.DrawCalls} draw calls, {_world.VisibleRenderers} renderers, {_world.Triangles} triangles, {_world.ParticlesDrawn} particles, {_ui!.ItemsDrawn} UI items, {_world.Meshes.Count} meshes on the GPU");
        Console.Out.WriteLine(_reach.Describe());
        return true;
    }

    private const int DemoWarmupFrames = 20;
    private string _warmup = "";

    /// <summary>
    /// Milliseconds since <paramref name="start"/> once the GPU has finished what was sent: only while
    /// benchmarking, so a benchmark can tell the world's cost from the UI's; a normal frame never waits here.
    /// </summary>
    private double FinishedSince(long start)
    {
        // The UI comparison measures whole frames: a wait here would add sync points to the frames it compares.
        if (_options.BenchmarkSeconds is null || _options.BenchmarkCompareNoUi) return 0.0;
        GpuFinish.Wait();
        return _clock.MillisecondsSince(start);
    }

    /// <summary>How long the player looked at nothing: from the process start to the first frame on screen.</summary>
    private static void ReportFirstFrame()
    {
        var since = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"First frame shown {since.TotalSeconds:F2} s after launch."));
    }

    /// <summary>
    /// Nothing is seen, so the world stands still: no tick, no drawing beyond the empty frame that keeps the window's
    /// events coming, a few times a second. The frame after the restore counts none of the time spent here.
    /// </summary>
    private void IdleWhileMinimised()
    {
        PlayerPrefs.FlushIfDirty();
        Rl.BeginDrawing();
        Rl.EndDrawing();
        Thread.Sleep(MinimisedIdleMilliseconds);
        _clock.SkipStall();
    }

    private const int MinimisedIdleMilliseconds = 50;

    private void FeedInput(bool focused, double dt)
    {
        // A "press a key" prompt of the options has the keys and the gamepad; the mouse still reaches its buttons.
        if (_controls!.Prompting || _prompted)
        {
            if (_controls.Prompting) _controls.Poll((float)dt, HostKeys.Reserved(_input.FirstPressedKey()) ? Key.None : _input.FirstPressedKey(), DesktopControls.PressedPadButton());
            // At the start and the end: what is held now stays up for the game until let go (the key just bound).
            if (_prompted != _controls.Prompting) _input.ReleaseAll();
            _prompted = _controls.Prompting;
            _input.FeedPointerOnly();
            return;
        }
        var width = Rl.GetScreenWidth();
        var height = Rl.GetScreenHeight();
        var pointer = Rl.GetMousePosition();
        // A full-screen ad covers the game: the pointer and keys are the overlay's until it closes.
        if (_ads!.HandleInput(pointer, Rl.IsMouseButtonPressed(MouseButton.Left), Rl.IsMouseButtonReleased(MouseButton.Left), width, height))
        {
            _input.ReleaseAll();
            _input.TrackPointerOnly();
            return;
        }
        if (focused || Rl.IsCursorOnScreen()) _input.Feed();
    }

    private void UpdateStats(double frameMs)
    {
        var report = World.Host;
        report.FrameMilliseconds = (float)frameMs;
        report.DrawCalls = _world!.DrawCalls;
        report.UiItems = _ui!.ItemsDrawn;
        report.VoicesPlayed = _audio!.VoicesPlayed;
        report.Fullscreen = Rl.IsWindowState(ConfigFlags.BorderlessWindowMode) || Rl.IsWindowFullscreen();
        // The fixed figures too, every frame: the report belongs to the world, and a reset world starts blank.
        ReportMachine();
    }

    /// <summary>What the machine gave the host: known from the start, before the first frame is measured.</summary>
    private void ReportMachine()
    {
        var report = World.Host;
        report.AudioEnabled = _audio!.Enabled;
        report.LitShader = _world!.Lit;
        report.TrueTypeFont = _fonts!.Regular.Loaded;
    }

    private static void ReportScreen()
    {
        Screen.ReportSize(Rl.GetScreenWidth(), Rl.GetScreenHeight());
        Screen.ReportFullScreen(Rl.IsWindowState(ConfigFlags.BorderlessWindowMode) || Rl.IsWindowFullscreen());
        var scale = Rl.GetWindowScaleDPI();
        Screen.ReportDpi(Screen.DefaultDpi * MathF.Max(scale.X, 0.01f));
    }

    private void HandleHostKeys()
    {
        // Shortcuts stay out of the way while the player types a name.
        if (InputField.Focused is not null || _controls?.Prompting == true) return;
        if (_input.WasPressed(HostKeys.Fullscreen)) Rl.ToggleBorderlessWindowed();
        if (_input.WasPressed(HostKeys.Screenshot)) _screenshotRequested = true;
        if (_input.WasPressed(HostKeys.FrameRate)) _fps.Toggle();
    }

    /// <summary>The game's own requests for full screen or a window size.</summary>
    private static void HandleScreenRequests()
    {
        var borderless = Rl.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (Screen.TryTakeFullScreenRequest(out var full) && full != borderless) Rl.ToggleBorderlessWindowed();
        if (Screen.TryTakeResolutionRequest(out var request))
        {
            borderless = Rl.IsWindowState(ConfigFlags.BorderlessWindowMode);
            if (request.FullScreen != borderless) Rl.ToggleBorderlessWindowed();
            if (!request.FullScreen && request.Width >= 320 && request.Height >= 200) Rl.SetWindowSize(request.Width, request.Height);
        }
    }

    /// <summary>The game's frame-rate wish (60 when it has none); a benchmark runs uncapped.</summary>
    private void ApplyFrameRate()
    {
        var wanted = _options.BenchmarkSeconds is not null ? 0
            : Application.TargetFrameRate > 0 ? Application.TargetFrameRate : DefaultFrameRate;
        if (wanted == _targetFrameRate) return;
        _targetFrameRate = wanted;
        Rl.SetTargetFPS(wanted);
    }

    /// <summary>Writes the F12 screenshot and the command-line one; true when the latter is done (the run ends).</summary>
    private bool TakeScreenshotsIfDue(out bool failed)
    {
        failed = false;
        if (_screenshotRequested)
        {
            _screenshotRequested = false;
            var path = ScreenshotWriter.TimestampedPath(DataFolder.Path);
            if (ScreenshotWriter.Write(path)) _shotNotice!.Saved(path, _clock.Elapsed);
            else _shotNotice!.Failed(_clock.Elapsed);
        }
        if (_options.ScreenshotFile is not { } file || _clock.Elapsed < _options.ScreenshotAfterSeconds) return false;
        failed = !ScreenshotWriter.Write(file);
        return true;
    }

    private void Shutdown()
    {
        try
        {
            Runtime.SendApplicationQuit();
        }
        catch (Exception e)
        {
            Log.Error($"Error while the game was closing: {e}");
        }
        PlayerPrefs.Close();
        // Voices first, then the device; the GPU resources before the window goes.
        AudioEngine.Backend = null!;
        _audio?.Dispose();
        _awake.Dispose();
        _frozen.Dispose();
        _world?.Dispose();
        _fonts?.Dispose();
    }
}
