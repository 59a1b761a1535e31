/*
 * Checks what GameObject.Instantiate copies, how it rewires references, and which objects a tag
 * search returns. Linked supplies the fields to copy: references, an array, a list, plain values
 * and private state, while Recorder shows when a copy wakes. No test here calls Runtime.Tick, so
 * destroyed objects are only marked, and both copying and searching must already leave them out.
 */
namespace NitroLanes.Engine.Tests.Core;

public sealed class InstantiateTests
{
    public InstantiateTests()
    {
        Runtime.Reset();
        Recorder.Journal.Clear();
    }

    [Fact]
    public void CopyRemapsReferencesInsideTheHierarchyAndKeepsOutsideOnes()
    {
        var outside = new GameObject("outside");
        var root = new GameObject("car");
        var wheel = new GameObject("wheel");
        wheel.Transform.SetParent(root.Transform, false);
        wheel.Transform.LocalPosition = new Vector3(1, 0, 2);
        var rootLink = root.AddComponent<Linked>();
        var wheelLink = wheel.AddComponent<Linked>();
        rootLink.Target = wheel;
        rootLink.Peer = wheelLink;
        // One entry lies inside the copied hierarchy and one outside, so the copy must change the
        // first and keep the second.
        rootLink.Parts = new[] { wheel, outside };
        rootLink.Points.Add(wheel.Transform);
        rootLink.Speed = 42f;
        // Hidden is backed by a private field with SerializeField and is copied; the private field
        // behind RuntimeCounter lacks the attribute and starts at 0 in the copy.
        rootLink.Hidden = 7;
        rootLink.RuntimeCounter = 99;
        wheelLink.Target = outside;

        var copy = GameObject.Instantiate(root, new Vector3(0, 0, 100), Quaternion.Identity);
        var copyLink = copy.GetComponent<Linked>()!;
        var copyWheel = copy.Transform.Find("wheel")!.GameObject;

        Assert.Equal("car(Clone)", copy.Name);
        Assert.Same(copyWheel, copyLink.Target);
        Assert.Same(copyWheel.GetComponent<Linked>(), copyLink.Peer);
        Assert.Equal(new[] { copyWheel, outside }, copyLink.Parts);
        // The copy owns its array: with a shared one, remapping the wheel would also change the
        // source.
        Assert.NotSame(rootLink.Parts, copyLink.Parts);
        Assert.Same(copyWheel.Transform, Assert.Single(copyLink.Points));
        Assert.Same(outside, copyWheel.GetComponent<Linked>()!.Target);
        Assert.Equal(42f, copyLink.Speed);
        Assert.Equal(7, copyLink.Hidden);
        Assert.Equal(0, copyLink.RuntimeCounter); // run-time state starts fresh
        // The wheel's local (1, 0, 2) under a root placed at (0, 0, 100).
        Assert.Equal(new Vector3(1, 0, 102), copyWheel.Transform.Position);
        Assert.Same(wheel.GetComponent<Linked>(), rootLink.Peer); // the original is untouched
    }

    [Fact]
    public void ACopyOfAnInactiveTemplateStaysAsleepUntilActivated()
    {
        var template = new GameObject("r");
        template.AddComponent<Recorder>();
        template.SetActive(false);
        // The template woke while it was active, so those entries are dropped; the copy still owes
        // its own Awake.
        Recorder.Journal.Clear();

        var copy = GameObject.Instantiate(template);
        Assert.Empty(Recorder.Journal);
        Assert.False(copy.ActiveSelf);
        copy.SetActive(true);
        Assert.Equal(new[] { "r(Clone).Awake", "r(Clone).OnEnable" }, Recorder.Journal);
    }

    [Fact]
    public void FindByTagSkipsInactiveAndDestroyedObjects()
    {
        var hidden = new GameObject("a") { Tag = "Player" };
        hidden.SetActive(false);
        var doomed = new GameObject("b") { Tag = "Player" };
        GameObject.Destroy(doomed);
        // Both objects made so far carry the tag, so null means that each was passed over.
        Assert.Null(GameObject.FindWithTag("Player"));
        var live = new GameObject("c") { Tag = "Player" };
        Assert.Same(live, GameObject.FindWithTag("Player"));
    }

    [Fact]
    public void CopyingAComponentWhoseObjectLostAnEarlierComponentOrAChildReturnsThatComponentsCopy()
    {
        var original = new GameObject("car");
        var gone = original.AddComponent<Recorder>();
        var link = original.AddComponent<Linked>();
        link.Speed = 3f;
        var wreck = new GameObject("wreck");
        wreck.Transform.SetParent(original.Transform);
        link.Target = wreck;
        // With the recorder gone, Linked is second on the source but first on the copy, so its old
        // position can't be used to find the copy.
        GameObject.Destroy(gone);
        GameObject.Destroy(wreck);

        var copy = GameObject.Instantiate(link);
        Assert.Equal(3f, copy.Speed);
        Assert.NotSame(link, copy);
        Assert.Null(copy.GetComponent<Recorder>());
        Assert.Equal(0, copy.Transform.ChildCount);
        Assert.Same(wreck, copy.Target); // not copied, so not remapped: it still reads as destroyed
    }
}
