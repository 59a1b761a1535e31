/*
 * Breaks one piece of game code at a time and checks that the runtime counts the exception and
 * still finishes its work. Each case sets up a failing handler next to something healthy, runs a
 * frame or sends an application message, then reads the traces the healthy part left. Runtime and
 * Recorder.Journal are static, so the constructor resets them and Dispose turns rethrowing back on
 * for other tests.
 */
namespace NitroLanes.Engine.Tests.Core;

/// <summary>Game code the runtime calls outside the behaviour loops: a failure is logged and the frame goes on.</summary>
public sealed class FailureIsolationTests : IDisposable
{
    private readonly LogCapture log = new();

    public FailureIsolationTests()
    {
        Runtime.Reset();
        Recorder.Journal.Clear();
        // With rethrowing on, the exception would leave Tick and end the test before its
        // assertions ran.
        Runtime.RethrowFailures = false;
    }

    public void Dispose()
    {
        Runtime.RethrowFailures = true;
        log.Dispose();
    }

    public enum Where { TriggerHandler, CollisionHandler, ClickListener, SceneBuilder, SceneLoadedHandler }

    [Theory]
    [InlineData(Where.TriggerHandler)]
    [InlineData(Where.CollisionHandler)]
    [InlineData(Where.ClickListener)]
    [InlineData(Where.SceneBuilder)]
    [InlineData(Where.SceneLoadedHandler)]
    public void AFailureInsideTheFrameIsLoggedAndTheFrameRunsToItsEnd(Where where)
    {
        var after = 0;
        // Held in a variable because the finally block must remove the same delegate; removing it
        // when it was never added does nothing.
        Action<Scene> failOnLoad = _ => throw new InvalidOperationException("broken on purpose");
        switch (where)
        {
            case Where.TriggerHandler:
            case Where.CollisionHandler:
                var mover = new GameObject("mover");
                // The trigger case has a trigger box on a kinematic body; the collision case sets
                // both to false. FailingContact is added before ContactLog, to put the failing
                // handler ahead of the recording one.
                mover.AddComponent<BoxCollider>().IsTrigger = where == Where.TriggerHandler;
                mover.AddComponent<Rigidbody>().IsKinematic = where == Where.TriggerHandler;
                mover.AddComponent<FailingContact>();
                mover.AddComponent<Physics.ContactLog>();
                // Neither object is moved, so the two boxes overlap from the first fixed step.
                new GameObject("wall").AddComponent<BoxCollider>();
                break;
            case Where.ClickListener:
                var canvas = UI.UiFixture.Canvas("ui");
                var button = UI.UiFixture.Button(canvas, "b", 0, 0, 100, 100);
                button.OnClick.AddListener(() => throw new InvalidOperationException("broken on purpose"));
                button.OnClick.AddListener(() => after++);
                // The click at (50, 50) falls inside the 100 by 100 button at (0, 0) and waits in
                // the queue until the Tick below.
                PointerInput.QueueClick(new Vector2(50, 50));
                break;
            default:
                SceneManager.SetTable(new (string, Action)[]
                {
                    ("s", () =>
                    {
                        new GameObject("built").AddComponent<Recorder>();
                        // Thrown after the object is made, so this case leaves a half-built scene
                        // to check.
                        if (where == Where.SceneBuilder) throw new InvalidOperationException("broken on purpose");
                    }),
                });
                if (where == Where.SceneLoadedHandler) SceneManager.SceneLoaded += failOnLoad;
                // Only requests the load: the builder runs inside Tick, which is why "late", made
                // below, gets replaced.
                SceneManager.LoadScene(0);
                break;
        }
        new GameObject("late").AddComponent<Recorder>();

        try
        {
            // 0.02 s is long enough for one fixed step, which the contact cases need.
            Runtime.Tick(0.02f);
        }
        finally
        {
            SceneManager.SceneLoaded -= failOnLoad;
        }

        Assert.Equal(1, Runtime.FailureCount);
        Assert.IsType<InvalidOperationException>(Runtime.LastFailure);
        // The scene load replaced "late"; the scene's own object stands for the rest of the frame then.
        Assert.Contains(where is Where.SceneBuilder or Where.SceneLoadedHandler ? "built.LateUpdate" : "late.LateUpdate", Recorder.Journal);
        // Contact handlers are called within the fixed step, so a throw there must not leave this
        // flag set.
        Assert.False(Time.InFixedStep);
        Assert.Equal(1, log.Count(LogLevel.Error));
        if (where == Where.ClickListener) Assert.Equal(1, after); // the listeners after the broken one still run
        if (where is Where.TriggerHandler or Where.CollisionHandler)
            Assert.Single(GameObject.Find("mover")!.GetComponent<Physics.ContactLog>()!.Events); // so do the other handlers
        if (where is Where.SceneBuilder or Where.SceneLoadedHandler)
        {
            Assert.Equal(0, SceneManager.GetActiveScene().BuildIndex); // and what the builder made before it failed is live
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailingPauseOrQuitHandlerIsLoggedAndTheOthersStillHearIt(bool pause)
    {
        // Created first, so its failure comes before the listener that must still hear the
        // message.
        new GameObject("bad").AddComponent<FailingContact>();
        var good = new GameObject("good").AddComponent<AppListener>();

        if (pause) Runtime.SendApplicationPause(true);
        else Runtime.SendApplicationQuit();

        Assert.Equal(1, Runtime.FailureCount);
        Assert.Equal(pause ? "pause True" : "quit", good.Heard);
    }
}

/// <summary>Throws from every contact and application handler.</summary>
public sealed class FailingContact : Behaviour
{
    protected override void OnTriggerEnter(BoxCollider other) => throw new InvalidOperationException("broken on purpose");
    protected override void OnCollisionEnter(Collision collision) => throw new InvalidOperationException("broken on purpose");
    protected override void OnApplicationPause(bool paused) => throw new InvalidOperationException("broken on purpose");
    protected override void OnApplicationQuit() => throw new InvalidOperationException("broken on purpose");
}

/// <summary>
/// Keeps the last application message as text. A bool formats as "True" or "False", hence "pause
/// True" in the test.
/// </summary>
public sealed class AppListener : Behaviour
{
    public string Heard = "";
    protected override void OnApplicationPause(bool paused) => Heard = $"pause {paused}";
    protected override void OnApplicationQuit() => Heard = "quit";
}
