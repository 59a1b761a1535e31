/*
 * Builds GameManagernew by hand from bare objects and drives it through countdown, hits, crash,
 * revive, result screen and scene change. Build must run first in each test, and UntilLive then
 * ticks past the countdown. Tests act by calling the controller's methods directly and read the
 * outcome from the shared fields and from Shown, which names the main panels that are on. Waits
 * come in pairs with the stage they cross: about six seconds for the countdown, and five for the
 * crash panel or the loading panel.
 */
namespace NitroLanes.Game.Tests;

/// <summary>The reduced run controller on its own: a car, a camera, the seven panels and the labels it is given.</summary>
public sealed class GameManagernewTests : IDisposable
{
    private const string ReasonInTheScene = "REASON";

    private readonly FreshWorld _world = new();
    private readonly AudioTrace _heard = new();
    private GameManagernew _run = null!;
    private CarFixture _car = null!;
    /// <summary>
    /// Filled by Panel under the name given there, so that Shown can report panels by name.
    /// </summary>
    private readonly Dictionary<string, GameObject> _panels = new();
    private Text _hits = null!;
    private Text _reason = null!;
    private Image _fill = null!;

    public void Dispose()
    {
        // Several tests end with time stopped, and the time scale is static, so it is put back
        // before the next test.
        Time.TimeScale = 1f;
        _world.Dispose();
    }

    /// <summary>
    /// Order matters here: the mode is stored and the static Instance cleared before the controller
    /// wakes, and its object is switched on only after all fields are assigned.
    /// </summary>
    private void Build(int mode)
    {
        SaveKeys.CurrentMode.Set(mode);
        GameManagernew.Instance = null;
        // The position in this table is the scene's build index, so MainMenu is 2 and Gameplay is
        // 3. The loading test relies on those numbers. The load actions are empty because only the
        // change of scene matters.
        SceneManager.SetTable(new (string, Action)[] { ("Splash", () => { }), ("Preloader", () => { }), ("MainMenu", () => { }), ("Gameplay", () => { }), ("mode2", () => { }) });
        SoundServiceFixture.Create("Audio Manager").sfxSounds.Add(new Sound("RaceStart", SoundServiceFixture.Clip("RaceStart")));
        // The trace stands in as the audio backend, so that a test can count how often a clip was
        // started.
        AudioEngine.Backend = _heard;

        // With no acceleration the car adds no distance of its own, so the rewards follow from the
        // distance a test sets.
        _car = new CarFixture(bodies: 1, acceleration: 0f);
        var collider = _car.Root.AddComponent<BoxCollider>();
        var body = _car.Root.AddComponent<Rigidbody>();
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();

        var obj = new GameObject("Game Manager");
        // Components on an inactive object do not wake, so the controller cannot start with its
        // references still null.
        obj.SetActive(false);
        _run = obj.AddComponent<GameManagernew>();
        _run.gameplay = Panel("gameplay");
        _run.pause = Panel("pause");
        _run.revive = Panel("revive");
        _run.crashed = Panel("crashed");
        _run.gameover = Panel("gameover");
        _run.resumecounter = Panel("resumecounter");
        _run.loading = Panel("loading");
        _run.timetrial = Panel("timetrial");
        _run.challenges = Panel("challenges");
        _run.brokenGlass = Panel("brokenGlass", active: true);
        _run.playAgainButton = Panel("playAgainButton");
        _run.nextButton = Panel("nextButton");
        _run.healthBarHolder = Panel("healthBarHolder");
        _run.resumecounterText = Label("count");
        _run.hitCountText = _hits = Label("hits");
        _run.beforeReasonText = _reason = Label("reason");
        _reason.Value = ReasonInTheScene;
        _fill = new GameObject("fill").AddComponent<Image>();
        _fill.FillAmount = 1f;
        _run.healthBarFillImage = _fill;
        _run.playerController = _car.Car;
        _run.bodyCollider = collider;
        _run._rigidbody = body;
        _run._mainCamera = camera;
        // Round multipliers keep the rewards easy to work out: a distance of 2 is worth 2 * 100 =
        // 200.
        _run.totalDistanceMoneyMP = 100;
        _run.totalNearMissMoneyMP = 10;
        _run.totalOverspeedMoneyMP = 1;
        _run.totalCollecCoinMoneyMP = 5;
        obj.SetActive(true);
    }

    private GameObject Panel(string name, bool active = false)
    {
        var panel = new GameObject(name);
        panel.SetActive(active);
        _panels[name] = panel;
        return panel;
    }

    private static Text Label(string name) => new GameObject(name).AddComponent<Text>();

    /// <summary>
    /// Ticks a whole number of equal frames. Rounding matters because the float division can land
    /// just under a whole number, and a plain cast would then lose a frame; 6.1 s at 0.02 s is 305
    /// frames.
    /// </summary>
    private static void Run(float seconds, float dt = 0.02f)
    {
        var frames = (int)MathF.Round(seconds / dt);
        for (var i = 0; i < frames; i++) Runtime.Tick(dt);
    }

    /// <summary>
    /// Reports only the seven main panels. Others, such as brokenGlass, which starts switched on,
    /// are left out, so the tests can expect exactly one name at a time.
    /// </summary>
    private string[] Shown() => _panels.Where(p => p.Value.ActiveSelf && p.Key is "gameplay" or "pause" or "revive" or "crashed" or "gameover" or "resumecounter" or "loading").Select(p => p.Key).ToArray();

    private void UntilLive()
    {
        Run(6.1f);
        Assert.True(_run.gameStarted);
    }

    /// <summary>
    /// The time trial panel is shown in free ride as well as in the time trial, the challenge panel
    /// only in a challenge, and traffic rush has neither.
    /// </summary>
    [Theory]
    [InlineData(GameModes.TimeTrial, true, false)]
    [InlineData(GameModes.Challenge, false, true)]
    [InlineData(GameModes.TrafficRush, false, false)]
    [InlineData(GameModes.FreeRide, true, false)]
    public void EveryModeCountsDownAtOnceAndGoesLiveWithATenHitLimit(int mode, bool timeTrialShown, bool challengesShown)
    {
        Build(mode);
        Runtime.Tick(0.02f);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(new[] { "resumecounter" }, Shown());
        Assert.Equal("3", _run.resumecounterText!.Value);
        // The start sound belongs to the countdown and must play once, not on each digit.
        Assert.Equal(1, _heard.CountOf("RaceStart"));

        UntilLive();
        Assert.Equal(new[] { "gameplay" }, Shown());
        Assert.Equal(10f, _run.HitLimit);
        Assert.Equal(1000f, _run._mainCamera!.FarClipPlane);
        Assert.Equal(timeTrialShown, _run.timetrial!.ActiveSelf);
        Assert.Equal(challengesShown, _run.challenges!.ActiveSelf);
    }

    [Fact]
    public void TenHitsEndARunNineLeaveATenthOfTheBarAndTheReasonLabelOnlyTurnsRed()
    {
        Build(GameModes.TrafficRush);
        UntilLive();
        // Nine hits of ten leave 1 - 9/10 = 0.1 of the bar, with the run still going. The tenth
        // one ends it.
        for (var i = 0; i < 9; i++) _run.UpdateHealth();
        Assert.Equal("HIT COUNT: 9/10", _hits.Value);
        Assert.Equal(0.1f, _fill.FillAmount, 4);
        Assert.False(_run.gameOver);

        _run.UpdateHealth();
        Assert.Equal("HIT COUNT: 10/10", _hits.Value);
        Assert.Equal(0f, _fill.FillAmount, 4);
        Assert.True(_run.gameOver);
        Assert.True(_run._rigidbody!.IsKinematic);
        Assert.True(_run.bodyCollider!.IsTrigger);
        // The label keeps the text it was given in the scene and only its colour changes, unlike
        // GameManager, which writes a reason into it.
        Assert.Equal(ReasonInTheScene, _reason.Value);
        Assert.Equal(GameManager.CrashColor, _reason.Color);
        Assert.Equal(new[] { "crashed" }, Shown());

        // The extra tenth of a second carries the run past the five-second crash panel.
        Run(5.1f);
        Assert.Equal(new[] { "revive" }, Shown());
    }

    [Fact]
    public void AFailedChallengeLevelGoesThroughTheCrashPanelToTheResultScreenWithoutAReward()
    {
        Build(GameModes.Challenge);
        UntilLive();
        // This distance would pay 200 if the level had been completed, so the balance of 0 at the
        // end shows that the reward was withheld and not merely zero.
        _car.Car.distance = 2f;
        _run.OnGameOver(GameManager.LevelFailed, false);

        Assert.True(_run.gameOver);
        Assert.Equal(new[] { "crashed" }, Shown());
        Assert.True(_run.playAgainButton!.ActiveSelf);
        Assert.False(_run.nextButton!.ActiveSelf);
        Assert.Equal(ReasonInTheScene, _reason.Value);
        Assert.False(_run.IsLevelCompleted);

        Run(5.1f);
        // The crash panel leads straight to the result screen here; after the tenth hit in traffic
        // rush it leads to the revive offer instead.
        Assert.Equal(new[] { "gameover" }, Shown());
        Assert.True(_run.gameOver);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(1f, _run._mainCamera!.FarClipPlane);
        Assert.Equal(0, SaveKeys.Currency.Get());
    }

    [Fact]
    public void ACompletedChallengeLevelBanksItsRewardOnTheResultScreen()
    {
        Build(GameModes.Challenge);
        UntilLive();
        _car.Car.distance = 2f;
        _run.OnGameOver(GameManager.LevelCompleted, true);
        Assert.False(_run.brokenGlass!.ActiveSelf);
        Assert.True(_run.nextButton!.ActiveSelf);
        Assert.Equal(GameManager.CompletedColor, _reason.Color);

        Run(5.1f);
        Assert.Equal(new[] { "gameover" }, Shown());
        // Nothing but distance was earned, so the reward is 2 * 100 = 200.
        Assert.Equal(200, SaveKeys.Currency.Get());
        // Despite its name the call adds twice the total to what is already banked: 200 + 2 * 200
        // = 600.
        _run.DoubleReward();
        Assert.Equal(600, SaveKeys.Currency.Get());
    }

    /// <summary>
    /// Each row pairs a button with the build index it must lead to. Restart and next both load
    /// Gameplay at 3, the main menu is at 2.
    /// </summary>
    public static TheoryData<string, int> Leaving => new() { { "restart", 3 }, { "next", 3 }, { "main menu", 2 } };

    [Theory]
    [MemberData(nameof(Leaving))]
    public void LeavingTheResultScreenShowsTheLoadingPanelForFiveRealSecondsWhileTheGamesClockIsStopped(string button, int scene)
    {
        Build(GameModes.TrafficRush);
        UntilLive();
        // Skipping opens the result screen and stops the game's clock, so the load that follows
        // can only progress on real time.
        _run._SkipButton();
        Runtime.Tick(0.02f);
        Assert.Equal(0f, Time.TimeScale);
        var before = SceneManager.GetActiveScene().BuildIndex;

        switch (button)
        {
            case "restart": _run._Restart(); break;
            case "next": _run._Next(); break;
            default: _run._MainMenu(); break;
        }
        Assert.Equal(new[] { "loading" }, Shown());
        // 4.9 of five seconds is about 0.98 of the bar, so the progress is nearly full while the
        // old scene is still active. The next 0.3 s cross the limit.
        Run(4.9f, 0.1f);
        Assert.Equal(before, SceneManager.GetActiveScene().BuildIndex);
        Assert.InRange(_run.LoadProgress, 0.95f, 0.99f);
        Run(0.3f, 0.1f);
        Assert.Equal(scene, SceneManager.GetActiveScene().BuildIndex);
        // Loading does not restart the clock; time is still stopped when the new scene becomes
        // active.
        Assert.Equal(0f, Time.TimeScale);
    }

    [Fact]
    public void ARevivedRunHasTenHitsToGoAgain()
    {
        Build(GameModes.TrafficRush);
        UntilLive();
        for (var i = 0; i < 10; i++) _run.UpdateHealth();
        // Lets the crash panel run out, so that the revive offer is up before it is accepted.
        Run(5.1f);
        _run.OnRevive();
        Assert.False(_run.gameOver);
        Assert.Equal("0/10", _hits.Value);
        Assert.Equal(1f, _fill.FillAmount);
        // The limit itself stays at ten. Only the count returns to zero, so the revived run can
        // take as many hits as a new one.
        Assert.Equal(10f, _run.HitLimit);
        Assert.Equal(new[] { "gameplay" }, Shown());
        Assert.Equal(1f, Time.TimeScale);
    }
}
