/*
 * Changes objects from inside callbacks, around a scene load or around destruction, and checks
 * that behaviours still get their callbacks in order and without repeats. Hook runs a test's
 * action from Awake or OnEnable, Spawner from Update, and Tidy destroys its target from OnDestroy;
 * Hook and Recorder write to the shared static journal. Several tests clear it after set-up,
 * because an active object wakes as soon as a behaviour is added. Runtime.Tick carries out loads
 * and removals, so it must run before their results are read.
 */
namespace NitroLanes.Engine.Tests.Core;

/// <summary>Callbacks that change the world while the runtime is delivering other callbacks.</summary>
public sealed class LifecycleEdgeTests
{
    private readonly List<string> journal = Recorder.Journal;

    public LifecycleEdgeTests()
    {
        Runtime.Reset();
        Recorder.Journal.Clear();
    }

    [Theory]
    [InlineData("activates another object")]
    [InlineData("instantiates")]
    public void AnOnEnableThatChangesTheWorldDoesNotCostTheRestOfTheHierarchyItsCallbacks(string what)
    {
        // Neither this object nor the template carries a Hook, so waking or copying them adds
        // nothing to the journal.
        var elsewhere = new GameObject("elsewhere");
        elsewhere.SetActive(false);
        var template = new GameObject("template");
        template.SetActive(false);

        var root = new GameObject("root");
        root.SetActive(false);
        var first = root.AddComponent<Hook>();
        var child = new GameObject("child");
        // The child is under the inactive root before its Hook is added, so both hooks wait for
        // root.SetActive(true).
        child.Transform.SetParent(root.Transform);
        child.AddComponent<Hook>();
        first.AtEnable = _ =>
        {
            if (what == "instantiates") GameObject.Instantiate(template);
            else elsewhere.SetActive(true);
        };

        root.SetActive(true);
        Assert.Equal(new[] { "root.Awake", "root.OnEnable", "child.Awake", "child.OnEnable" }, journal);
        journal.Clear();
        // Must give a matching OnDisable to both hooks, which shows that the disturbed activation
        // left each of them counted as enabled.
        root.SetActive(false);
        Assert.Equal(new[] { "root.OnDisable", "child.OnDisable" }, journal);
    }

    [Fact]
    public void SetActiveFalseInsideOnEnableLeavesTheObjectOffWithItsLaterBehavioursUntouched()
    {
        var obj = new GameObject("o");
        obj.SetActive(false);
        var first = obj.AddComponent<Hook>();
        obj.AddComponent<Recorder>();
        // Switches the object off while activation is still going through its behaviours, so the
        // Recorder added after this Hook isn't woken in that pass.
        first.AtEnable = h => h.GameObject.SetActive(false);

        obj.SetActive(true);
        Assert.False(obj.ActiveInHierarchy);
        Assert.Equal(new[] { "o.Awake", "o.OnEnable", "o.OnDisable" }, journal);

        first.AtEnable = null;
        journal.Clear();
        obj.SetActive(true);
        Runtime.Tick(0.001f);
        // The Hook is already awake and gets only OnEnable; the Recorder gets its first Awake and
        // OnEnable. Both then start and update, but the single LateUpdate is the Recorder's, as
        // Hook doesn't override it.
        Assert.Equal(new[] { "o.OnEnable", "o.Awake", "o.OnEnable", "o.Start", "o.Start", "o.Update", "o.Update", "o.LateUpdate" }, journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABehaviourDestroyedInItsAwakeNeverGetsEnableStartOrUpdate(bool destroyObject)
    {
        SceneManager.SetTable(new (string, Action)[]
        {
            ("s", () =>
            {
                var doomed = new GameObject("doomed").AddComponent<Hook>();
                // Can be set here because Awake waits for the build to end; outside a builder,
                // AddComponent would have called Awake before this line.
                doomed.AtAwake = h => { if (destroyObject) GameObject.Destroy(h.GameObject); else GameObject.Destroy(h); };
            }),
        });
        SceneManager.LoadScene(0);
        Runtime.Tick(0.01f);
        Runtime.Tick(0.01f);
        // It has woken, so OnDestroy is due; it was never enabled, so there is no OnDisable.
        Assert.Equal(new[] { "doomed.Awake", "doomed.OnDestroy" }, journal);
    }

    [Fact]
    public void AnAwakeThatInstantiatesWakesItsCopyAtOnceButNotTheRestOfTheSceneAheadOfItsTurn()
    {
        var template = new GameObject("wheel");
        template.AddComponent<Hook>();
        template.SetActive(false);
        // Keeps the template through the load, so that it still exists when car's Awake copies it.
        GameObject.DontDestroyOnLoad(template);
        SceneManager.SetTable(new (string, Action)[]
        {
            ("s", () =>
            {
                var car = new GameObject("car").AddComponent<Hook>();
                car.AtAwake = _ => GameObject.Instantiate(template).SetActive(true);
                new GameObject("camera").AddComponent<Hook>();
            }),
        });
        journal.Clear();
        SceneManager.LoadScene(0);
        Runtime.Tick(0.001f);
        // The copy wakes inside car.Awake, ahead of car.OnEnable, while camera waits its turn. The
        // copy was created last, so it starts and updates last.
        Assert.Equal(new[]
        {
            "car.Awake", "wheel(Clone).Awake", "wheel(Clone).OnEnable", "car.OnEnable", "camera.Awake", "camera.OnEnable",
            "car.Start", "camera.Start", "wheel(Clone).Start", "car.Update", "camera.Update", "wheel(Clone).Update",
        }, journal);
    }

    [Theory]
    [InlineData("deactivate", new[] { "keeper.OnDisable" })]
    [InlineData("disable", new[] { "keeper.OnDisable" })]
    [InlineData("activate asleep", new[] { "asleep.Awake", "asleep.OnEnable" })]
    public void ASceneBuilderThatSwitchesASurvivorGivesItsCallbacksWhenTheBuildEnds(string what, string[] expected)
    {
        var keeper = new GameObject("keeper");
        var kept = keeper.AddComponent<Hook>();
        GameObject.DontDestroyOnLoad(keeper);
        var asleep = new GameObject("asleep");
        asleep.SetActive(false);
        asleep.AddComponent<Hook>();
        GameObject.DontDestroyOnLoad(asleep);
        SceneManager.SetTable(new (string, Action)[]
        {
            ("s", () =>
            {
                // Each case changes one survivor in the middle of the build; the change must reach
                // that object as its normal callbacks, neither lost nor doubled.
                switch (what)
                {
                    case "deactivate": keeper.SetActive(false); break;
                    case "disable": kept.Enabled = false; break;
                    default: asleep.SetActive(true); break;
                }
            }),
        });
        journal.Clear();
        SceneManager.LoadScene(0);
        Runtime.Tick(0.001f);
        // Survivors that are on also start and update in this Tick. Those entries are not what is
        // being checked, so they are filtered out.
        Assert.Equal(expected, journal.Where(j => !j.EndsWith(".Start") && !j.EndsWith(".Update")));

        // And they stay in step: switching back gives the opposite callback.
        journal.Clear();
        switch (what)
        {
            case "deactivate": keeper.SetActive(true); break;
            case "disable": kept.Enabled = true; break;
            default: asleep.SetActive(false); break;
        }
        Assert.Equal(new[] { what == "activate asleep" ? "asleep.OnDisable" : "keeper.OnEnable" }, journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AParentAndChildDestroyedInOneFrameEachGetOnDestroyOnce(bool childFirst)
    {
        var parent = new GameObject("parent");
        parent.AddComponent<Hook>();
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<Hook>();
        journal.Clear();

        // The child is condemned twice, by its own call and through its parent, and the two rows
        // try both orders.
        if (childFirst) GameObject.Destroy(child);
        GameObject.Destroy(parent);
        if (!childFirst) GameObject.Destroy(child);
        Runtime.Tick(0.001f);

        Assert.Equal(1, journal.Count(j => j == "child.OnDestroy"));
        Assert.Equal(1, journal.Count(j => j == "parent.OnDestroy"));
        Assert.Equal(0, Runtime.ObjectCount);
    }

    [Fact]
    public void AnOnDestroyThatDestroysASiblingComponentOfTheDyingObjectDoesNotRunItsOnDestroyTwice()
    {
        var obj = new GameObject("o");
        var tidy = obj.AddComponent<Tidy>();
        tidy.Target = obj.AddComponent<Hook>(); // torn down after the one that destroys it
        Runtime.Tick(0.001f);
        journal.Clear();

        GameObject.Destroy(obj);
        Runtime.Tick(0.001f);
        // Both entries come from the Hook, since Tidy writes none. OnDestroy appears once,
        // although Tidy asks for the Hook's destruction in the middle of the teardown.
        Assert.Equal(new[] { "o.OnDisable", "o.OnDestroy" }, journal);
        Assert.Equal(0, Runtime.ObjectCount);
    }

    [Fact]
    public void AnObjectMovedUnderAParentDestroyedThisFrameLeavesWithIt()
    {
        var parent = new GameObject("parent");
        GameObject.Destroy(parent);
        var child = new GameObject("child");
        child.AddComponent<Hook>();
        // The parent is marked but not yet removed. Moving under it disables the child at once,
        // while OnDestroy waits for the Tick.
        child.Transform.SetParent(parent.Transform);
        Assert.Equal(new[] { "child.Awake", "child.OnEnable", "child.OnDisable" }, journal);

        Runtime.Tick(0.001f);
        Assert.True(child.IsDestroyed);
        Assert.Equal("child.OnDestroy", journal[^1]);
        Assert.Equal(0, Runtime.ObjectCount);
    }

    [Fact]
    public void ABehaviourEnabledOrDisabledFromAnotherUpdateFollowsFromTheNextStep()
    {
        var a = new GameObject("a").AddComponent<Spawner>();
        var b = new GameObject("b").AddComponent<Recorder>();
        var c = new GameObject("c").AddComponent<Recorder>();
        // Disabled before the first Tick, so c has woken but its Start is still owed.
        c.Enabled = false;
        Runtime.Tick(0.001f);
        journal.Clear();

        // The spawner was created first and updates first, so b loses this frame's Update as well
        // as its LateUpdate.
        a.OnUpdate = () => { b.Enabled = false; c.Enabled = true; };
        Runtime.Tick(0.001f);
        // b is off before its Update comes round; c is on, but its Start waits for the next frame's pass.
        Assert.Equal(new[] { "b.OnDisable", "c.OnEnable" }, journal);
        a.OnUpdate = null;
        journal.Clear();
        Runtime.Tick(0.001f);
        Assert.Equal(new[] { "c.Start", "c.Update", "c.LateUpdate" }, journal);
    }

    [Fact]
    public void DontDestroyOnLoadOnAChildKeepsItsWholeHierarchy()
    {
        SceneManager.SetTable(new (string, Action)[] { ("s", () => { }) });
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        // Called on the child, yet the root must survive too, or the child would lose its parent.
        GameObject.DontDestroyOnLoad(child);
        SceneManager.LoadScene(0);
        Runtime.Tick(0.001f);
        Assert.False(root.IsDestroyed);
        Assert.Same(root.Transform, child.Transform.Parent);
    }
}
