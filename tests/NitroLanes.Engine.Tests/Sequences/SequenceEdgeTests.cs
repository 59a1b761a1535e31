/*
 * Checks corner cases of coroutines and delayed calls: overloads chosen by name, waits of NaN
 * seconds, destroyed or deactivated owners, and a sequence that waits on another. The constructor
 * gives each test a fresh world with one Caller, and Frames moves time on by hand. Most results
 * are compared as the whole ordered Calls list, so an extra or misplaced call fails as well as a
 * missing one.
 */
namespace NitroLanes.Engine.Tests.Sequences;

public sealed class SequenceEdgeTests
{
    private readonly Caller caller;

    public SequenceEdgeTests()
    {
        Runtime.Reset();
        caller = new GameObject("caller").AddComponent<Caller>();
    }

    private static void Frames(int count)
    {
        // Frames of 0.02 s: five make 0.1 s and ten make 0.2 s.
        for (var i = 0; i < count; i++) Runtime.Tick(0.02f);
    }

    [Fact]
    public void InvokeFindsTheArgumentlessOverloadAndCallsMethodsThatReturnAValue()
    {
        caller.Invoke(nameof(Caller.Honk), 0.05f);
        caller.Invoke(nameof(Caller.Refill), 0.05f);
        Assert.True(caller.IsInvoking(nameof(Caller.Honk)));
        // 0.1 s in all, twice the delay of both calls.
        Frames(5);
        Assert.Equal(new[] { "Honk()", "Refill" }, caller.Calls);
    }

    [Theory]
    [InlineData(null, "Countdown()")]
    [InlineData(0.1f, "Countdown(0.1)")]
    public void StartingAnOverloadedSequenceByNamePicksTheOverloadForTheArgument(object? argument, string expected)
    {
        if (argument is null) caller.StartCoroutine(nameof(Caller.Countdown));
        else caller.StartCoroutine(nameof(Caller.Countdown), argument);
        Frames(10);
        Assert.Equal(new[] { expected, expected + " done" }, caller.Calls);
    }

    [Fact]
    public void AWaitOfNaNSecondsEndsOnTheNextFrameInsteadOfNever()
    {
        caller.StartCoroutine(caller.Broken(float.NaN));
        Frames(1);
        // The second wait begins in the frame that ended the first, so it needs a frame of its
        // own.
        Assert.Equal(new[] { "after broken wait" }, caller.Calls);
        Frames(1);
        Assert.Equal(new[] { "after broken wait", "after broken real wait" }, caller.Calls);
    }

    [Fact]
    public void InvokeOnADestroyedBehaviourIsNotPendingAndNeverFires()
    {
        GameObject.Destroy(caller.GameObject);
        // With no delay the call would come due at once, so two quiet frames are enough to tell.
        caller.Invoke(nameof(Caller.Honk), 0f);
        Assert.False(caller.IsInvoking());
        Frames(2);
        Assert.Empty(caller.Calls);
    }

    [Fact]
    public void ASequenceWaitingOnOneItStartedResumesAfterItAndStopsWithItsObject()
    {
        caller.StartCoroutine(caller.Outer());
        // 0.06 s, too short for the inner 0.1 s wait; the five frames after it bring the total to
        // 0.16 s.
        Frames(3);
        Assert.Equal(new[] { "outer starts", "Countdown(0.1)" }, caller.Calls);
        Frames(5);
        Assert.Equal(new[] { "outer starts", "Countdown(0.1)", "Countdown(0.1) done", "outer resumes" }, caller.Calls);

        caller.Calls.Clear();
        caller.StartCoroutine(caller.Outer());
        // No frame runs between off and on, so the sequences must end at the deactivation itself
        // and not come back.
        caller.GameObject.SetActive(false);
        caller.GameObject.SetActive(true);
        Frames(10);
        Assert.Equal(new[] { "outer starts", "Countdown(0.1)" }, caller.Calls);
    }

    [Fact]
    public void StopCoroutineByNameStopsASequenceStartedFromItsEnumerator()
    {
        caller.StartCoroutine(caller.Countdown(0.1f));
        // The sequence was started without a name, so the name has to be matched against the
        // enumerator's method.
        caller.StopCoroutine(nameof(Caller.Countdown));
        Frames(10);
        Assert.Equal(new[] { "Countdown(0.1)" }, caller.Calls);
    }
}
