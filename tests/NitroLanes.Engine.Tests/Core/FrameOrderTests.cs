/*
 * Pins down when each lifecycle callback arrives, using the journal that recorders write.
 * Recorders add "name.callback" to one static list; the tests create, switch or destroy objects,
 * call Runtime.Tick and check the list. Tick lengths matter: 0.02 s gives a fixed step, while a
 * single 0.001 s is too short for one and keeps FixedUpdate out of the journal.
 */
namespace NitroLanes.Engine.Tests.Core;

public sealed class FrameOrderTests
{
    /// <summary>
    /// The same list object as the recorders use, so clearing it through either name clears both.
    /// </summary>
    private readonly List<string> journal = Recorder.Journal;

    public FrameOrderTests()
    {
        Runtime.Reset();
        Recorder.Journal.Clear();
    }

    [Fact]
    public void OneFrameRunsTheCallbacksInTheirFixedOrder()
    {
        var obj = new GameObject("r");
        var r = obj.AddComponent<Recorder>();
        // Set before the first Tick, because Recorder reads it in Start.
        r.RunSequence = true;
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, journal);

        Runtime.Tick(0.02f); // first frame: one fixed step, Start, Update; the sequence waits for the next frame
        Runtime.Tick(0.02f);
        Assert.Equal(new[]
        {
            "r.Awake", "r.OnEnable",
            "r.Start", "r.FixedUpdate", "r.Update", "r.LateUpdate",
            "r.FixedUpdate", "r.Update", "r.Sequence", "r.LateUpdate",
        }, journal);
    }

    [Fact]
    public void AnObjectCreatedDuringUpdateStartsBeforeItsFirstUpdateOnTheNextFrame()
    {
        var spawner = new GameObject("spawner").AddComponent<Spawner>();
        spawner.OnUpdate = () =>
        {
            var late = new GameObject("late").AddComponent<Recorder>();
        };
        // Half a fixed step. The second Tick brings the total to 0.02 s, so FixedUpdate appears
        // only there.
        Runtime.Tick(0.01f);
        Assert.Equal(new[] { "late.Awake", "late.OnEnable" }, journal);
        spawner.OnUpdate = null;
        Runtime.Tick(0.01f);
        Assert.Equal(new[] { "late.Awake", "late.OnEnable", "late.Start", "late.FixedUpdate", "late.Update", "late.LateUpdate" }, journal);
    }

    [Fact]
    public void SceneObjectsWakeInCreationOrderOnlyAfterTheBuilderHasWiredThem()
    {
        // While the builder runs, Awake and OnEnable are held back, so both "built" entries come
        // first. The object "h" is inactive when the build ends and gets no callback at all.
        SceneManager.SetTable(new (string, Action)[]
        {
            ("scene", () =>
            {
                var a = new GameObject("a").AddComponent<Recorder>();

                journal.Add("built a");
                var b = new GameObject("b").AddComponent<Recorder>();

                var hidden = new GameObject("h");
                var h = hidden.AddComponent<Recorder>();

                hidden.SetActive(false);
                journal.Add("built all");
            }),
        });
        SceneManager.LoadScene(0);
        Runtime.Tick(0.001f);
        Assert.Equal(new[] { "built a", "built all", "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate" }, journal);

        journal.Clear();
        GameObject.Find("a")!.Transform.Root.GameObject.SetActive(false);
        Assert.Equal(new[] { "a.OnDisable" }, journal);
    }

    [Fact]
    public void DestroyMarksAtOnceAndRemovesAtTheEndOfTheFrame()
    {
        var obj = new GameObject("r");
        var r = obj.AddComponent<Recorder>();
        Runtime.Tick(0.001f);
        journal.Clear();

        // Only sets the mark: OnDisable and OnDestroy come in the next Tick, and no Update or
        // LateUpdate runs before them.
        GameObject.Destroy(obj);
        Assert.True(obj.IsDestroyed);
        Assert.True(r.IsDestroyed);
        Assert.Empty(journal);
        Runtime.Tick(0.001f);
        Assert.Equal(new[] { "r.OnDisable", "r.OnDestroy" }, journal);
        Assert.Null(GameObject.Find("r"));
    }

    [Fact]
    public void InactiveObjectIsWokenWhenFirstActivated()
    {
        var obj = new GameObject("r");
        // Switched off before the recorder is added, or AddComponent would call Awake at once.
        obj.SetActive(false);
        var r = obj.AddComponent<Recorder>();
        Runtime.Tick(0.001f);
        Assert.Empty(journal);
        obj.SetActive(true);
        Runtime.Tick(0.001f);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate" }, journal);
    }

    [Fact]
    public void DisabledBehaviourSkipsUpdatesButKeepsItsObjectAlive()
    {
        var r = new GameObject("r").AddComponent<Recorder>();
        Runtime.Tick(0.001f);
        journal.Clear();
        // The setter calls OnDisable or OnEnable at once, so the lack of entries between the two
        // shows that the Tick skipped Update and LateUpdate.
        r.Enabled = false;
        Runtime.Tick(0.001f);
        r.Enabled = true;
        Assert.Equal(new[] { "r.OnDisable", "r.OnEnable" }, journal);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheRestOfTheFrameStillRuns()
    {
        // A static setting, so the finally block must restore it even when an assertion fails.
        Runtime.RethrowFailures = false;
        try
        {
            // Created before the recorder, so its Update throws first and the recorder's
            // LateUpdate proves that the frame went on.
            new GameObject("bad").AddComponent<Thrower>();
            new GameObject("r").AddComponent<Recorder>();
            Runtime.Tick(0.001f);
            Assert.Contains("r.LateUpdate", journal);
            Assert.Equal(1, Runtime.FailureCount);
            Assert.IsType<InvalidOperationException>(Runtime.LastFailure);
        }
        finally
        {
            Runtime.RethrowFailures = true;
        }
    }
}
