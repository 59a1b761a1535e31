/*
 * Runs scene changes through SceneManager with a two-entry table and checks what is torn down,
 * what survives and when a load takes effect. LoadScene only files a request that the next
 * Runtime.Tick applies, while LoadImmediately builds before it returns. Keeper plays the
 * single-instance controller, ServiceMarker marks the boot object, and the builds counter tells
 * how often the level was built. The constructor resets the shared static state, so it must run
 * before anything is loaded.
 */
namespace NitroLanes.Engine.Tests.Scenes;

public sealed class SceneLoadTests
{
    /// <summary>
    /// Raised by the level's builder, so a test can tell a skipped load from one that ran and was
    /// replaced.
    /// </summary>
    private int builds;

    public SceneLoadTests()
    {
        Runtime.Reset();
        // This static would otherwise carry a Keeper over from an earlier test, and Awake compares
        // newcomers with it.
        Keeper.Instance = null;
        // The position in the table is the build index: boot is 0 and level is 1.
        SceneManager.SetTable(new (string, Action)[]
        {
            ("boot", () => new GameObject("service", typeof(ServiceMarker))),
            ("level", () =>
            {
                builds++;
                new GameObject("controller").AddComponent<Keeper>();
            }),
        });
    }

    [Fact]
    public void ReloadGivesFreshSingleInstancesWhileASurvivorLivesOn()
    {
        var survivor = new GameObject("audio");
        survivor.AddComponent<Keeper>();
        GameObject.DontDestroyOnLoad(survivor);
        var first = Keeper.Instance!;

        SceneManager.LoadScene("level");
        Assert.Equal(-1, SceneManager.GetActiveScene().BuildIndex); // applied at the start of the next frame
        Runtime.Tick(0.01f);
        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        Assert.Same(first, Keeper.Instance); // the level's own controller yielded to the survivor
        Runtime.Tick(0.01f);
        Assert.Null(GameObject.Find("controller"));

        // Without a survivor, each load's controller becomes the instance.
        GameObject.Destroy(survivor);
        // The survivor must no longer count as live when the level is built, or the new controller
        // would yield to it again.
        Runtime.Tick(0.01f);
        SceneManager.LoadScene(1);
        Runtime.Tick(0.01f);
        var second = Keeper.Instance!;
        Assert.NotSame(first, second);
        SceneManager.LoadScene(1);
        Runtime.Tick(0.01f);
        Assert.NotSame(second, Keeper.Instance);
        Assert.True(second.IsDestroyed);
        Assert.False(Keeper.Instance!.IsDestroyed);
        // One load by name and two by index; the first counts although its controller yielded.
        Assert.Equal(3, builds);
    }

    [Fact]
    public void SceneObjectsAreReplacedButSurvivorsStay()
    {
        SceneManager.LoadImmediately(0);
        var service = GameObject.Find("service")!;
        GameObject.DontDestroyOnLoad(service);
        var scenery = new GameObject("scenery");

        SceneManager.LoadScene(1);
        Runtime.Tick(0.01f);
        Assert.True(scenery.IsDestroyed);
        Assert.False(service.IsDestroyed);
        Assert.Same(service, GameObject.Find("service"));
        // The tick that applies the load does not count its own 0.01 towards the new level's
        // clock.
        Assert.Equal(0f, Time.TimeSinceLevelLoad);
    }

    [Fact]
    public void BackgroundLoadAppliesAfterAFewFramesAndReportsProgress()
    {
        var op = SceneManager.LoadSceneAsync("level");
        Runtime.Tick(0.01f);
        Assert.False(op.IsDone);
        // The load has started but may not report more than 0.9 before it is done.
        Assert.InRange(op.Progress, 0.01f, 0.9f);
        for (var i = 0; i < SceneManager.BackgroundLoadFrames + 1; i++) Runtime.Tick(0.01f);
        Assert.True(op.IsDone);
        Assert.Equal("level", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void UnknownScenesAreRefusedWithoutChangingTheScene()
    {
        SceneManager.LoadImmediately(0);
        SceneManager.LoadScene(7);
        SceneManager.LoadScene("nowhere");
        // Had either refused request been queued, this frame would apply it.
        Runtime.Tick(0.01f);
        Assert.Equal(0, SceneManager.GetActiveScene().BuildIndex);
    }

    [Fact]
    public void AbsurdIndicesAndAShrunkTableNeverTearDownTheWorld()
    {
        using var log = new LogCapture();
        SceneManager.LoadImmediately(0);
        var service = GameObject.Find("service")!;

        SceneManager.LoadImmediately(99);
        SceneManager.LoadImmediately(-3);
        SceneManager.Register(-1, "nowhere", () => { });
        // Index 1 is valid when asked for, so it has to be checked again when the frame applies
        // it.
        SceneManager.LoadScene(1);
        SceneManager.SetTable(new (string, Action)[] { ("boot", () => { }) }); // the requested scene is gone
        Runtime.Tick(0.01f);

        Assert.False(service.IsDestroyed);
        Assert.Equal(0, SceneManager.GetActiveScene().BuildIndex);
        // One error each for index 99, index -3, registering at -1, and the request whose scene
        // vanished from the table.
        Assert.Equal(4, log.Count(LogLevel.Error));
    }

    [Fact]
    public void OfTwoLoadsAskedForInOneFrameTheLastWins()
    {
        SceneManager.LoadScene("level");
        SceneManager.LoadScene("boot");
        Runtime.Tick(0.01f);
        Assert.Equal("boot", SceneManager.GetActiveScene().Name);
        Assert.Equal(0, builds);
        // A second frame shows that the replaced request was not merely postponed.
        Runtime.Tick(0.01f);
        Assert.Equal("boot", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void ASceneBuiltAtOnceFromInsideAnUpdateLetsTheRestOfTheFrameRun()
    {
        var trigger = new GameObject("trigger").AddComponent<Core.Spawner>();
        GameObject.DontDestroyOnLoad(trigger.GameObject);
        // Five objects created between the trigger and the kept recorder vanish in mid-frame; the
        // kept one must still get its turn after them.
        for (var i = 0; i < 5; i++) new GameObject($"scenery{i}").AddComponent<Core.Recorder>();
        var kept = new GameObject("kept").AddComponent<Core.Recorder>();
        GameObject.DontDestroyOnLoad(kept.GameObject);
        Runtime.Tick(0.01f);

        trigger.OnUpdate = () =>
        {
            // Cleared first so that the load happens in one frame only.
            trigger.OnUpdate = null;
            SceneManager.LoadImmediately(1);
        };
        Core.Recorder.Journal.Clear();
        Runtime.Tick(0.01f);

        Assert.Contains("kept.Update", Core.Recorder.Journal);
        Assert.Contains("kept.LateUpdate", Core.Recorder.Journal);
        Assert.Equal(1, SceneManager.GetActiveScene().BuildIndex);
        Assert.Equal(3, Runtime.ObjectCount); // trigger, kept and the level's controller
    }

    [Fact]
    public void ASurvivorsSequenceRunsOnThroughALoadAndTheLevelClockStartsAgain()
    {
        var survivor = new GameObject("survivor").AddComponent<Sequences.Waiter>();
        GameObject.DontDestroyOnLoad(survivor.GameObject);
        var scenery = new GameObject("scenery").AddComponent<Sequences.Waiter>();
        survivor.StartCoroutine(survivor.Ticking());
        for (var i = 0; i < 15; i++) Runtime.Tick(0.01f);
        Assert.Equal(1, survivor.Ticks);

        SceneManager.LoadScene("level");
        for (var i = 0; i < 10; i++) Runtime.Tick(0.01f);
        Assert.True(scenery.IsDestroyed);
        Assert.Equal(2, survivor.Ticks);
        // Of the ten frames the first applies the load and nine count: 9 × 0.01 = 0.09.
        Assert.InRange(Time.TimeSinceLevelLoad, 0.085f, 0.095f);
    }
}
