namespace NitroLanes.Engine;

/// <summary>
/// The world and its frame loop. The host calls <see cref="Tick"/> once per frame with the real seconds since the
/// last one; nothing here reads a wall clock. <see cref="Reset"/> starts an empty world (tests do this per case).
/// The objects and their queues are the world's; <see cref="World"/> resets them with every other subsystem.
/// </summary>
public static partial class Runtime
{
    private static readonly List<GameObject> Objects = new(1024);
    private static readonly List<Behaviour> Behaviours = new(1024);
    private static readonly List<Behaviour> StartQueue = new(256);
    private static readonly List<Behaviour> AwakeQueue = new(256);
    private static readonly List<GameObject> DestroyQueue = new(64);
    private static readonly List<Component> ComponentDestroyQueue = new(16);
    private static readonly List<(GameObject Obj, double At)> TimedDestroys = new(16);
    private static readonly List<Behaviour> ActivationScratch = new(64);
    private static readonly Stack<int> BuildMarks = new(8);
    private static int _nextOrder;
    private static int _buildDepth;
    private static bool _needsCompaction;
    private static bool _betweenPasses;

    /// <summary>Set by <see cref="Application.Quit"/>; the host ends its loop when it sees it.</summary>
    public static bool QuitRequested { get; internal set; }

    /// <summary>How many objects exist (live, not yet removed).</summary>
    public static int ObjectCount => Objects.Count;

    /// <summary>Empties the world and every clock: a fresh start for a test or a new game session.</summary>
    public static void Reset() => World.Reset();

    /// <summary>The objects, behaviours and their queues leave; the first step of a world reset.</summary>
    internal static void Clear()
    {
        // Whatever a static field still points at from the old world must count as gone.
        for (var i = 0; i < Objects.Count; i++)
        {
            var obj = Objects[i];
            obj._destroyed = true;
            obj._activeInHierarchy = false;
            for (var c = 0; c < obj.Components.Count; c++) obj.Components[c]._destroyed = true;
        }
        Objects.Clear();
        Behaviours.Clear();
        StartQueue.Clear();
        AwakeQueue.Clear();
        DestroyQueue.Clear();
        ComponentDestroyQueue.Clear();
        TimedDestroys.Clear();
        ActivationScratch.Clear();
        BuildMarks.Clear();
        _nextOrder = 0;
        _buildDepth = 0;
        QuitRequested = false;
        LastFailure = null;
        FailureCount = 0;
    }

    /// <summary>True while a frame is running; work started outside it belongs to the frame before.</summary>
    public static bool InTick { get; private set; }

    /// <summary>One frame, in the fixed order of the frame loop.</summary>
    public static void Tick(float realDelta)
    {
        try { TickFrame(realDelta); }
        finally
        {
            InTick = false;
            _betweenPasses = false;
            Time.InFixedStep = false;
        }
    }

    private static void TickFrame(float realDelta)
    {
        InTick = true;
        Time.BeginFrame(realDelta);
        _betweenPasses = true;
        SceneManager.ApplyPendingLoad();
        _betweenPasses = false;
        MainThread.Drain();
        FrameInput.Dispatch();

        // Start comes before a behaviour's first FixedUpdate as well as before its first Update.
        RunStarts();
        var steps = Time.TakeFixedSteps();
        for (var s = 0; s < steps; s++)
        {
            Time.InFixedStep = true;
            RunFixedUpdate();
            Physics.Step();
            Time.InFixedStep = false;
        }

        RunStarts();
        RunUpdate();
        Sequencer.Resume();
        DelayedCalls.Fire();
        AudioEngine.Update(Time.UnscaledDeltaTime);
        RunLateUpdate();
        Gui.Collect();
        RunTimedDestroys();
        _betweenPasses = true;
        ProcessDestroyQueue();
        _betweenPasses = false;
        PlayerPrefs.FlushIfDirty();
        Time.EndFrame();
        InTick = false;
    }

    /// <summary>Tells every live behaviour that the app was paused (focus lost, minimised) or resumed.</summary>
    public static void SendApplicationPause(bool paused)
    {
        var list = Behaviours;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (!b.IsActiveAndEnabled) continue;
            // The host calls this outside the frame loop: a failing handler must not take the window down.
            try { b.CallOnApplicationPause(paused); }
            catch (Exception e) { ReportFailure(b, "OnApplicationPause", e); }
        }
    }

    /// <summary>Tells every live behaviour that the app is closing.</summary>
    public static void SendApplicationQuit()
    {
        var list = Behaviours;
        for (var i = 0; i < list.Count; i++)
        {
            var b = list[i];
            if (!b.IsActiveAndEnabled) continue;
            try { b.CallOnApplicationQuit(); }
            catch (Exception e) { ReportFailure(b, "OnApplicationQuit", e); }
        }
    }

    // ----- the frame's steps -----

    private static void RunFixedUpdate()
    {
        var list = Behaviours;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (b._typeInfo.HasFixedUpdate && b._started && b.IsActiveAndEnabled)
            {
                try { b.CallFixedUpdate(); }
                catch (Exception e) { ReportFailure(b, "FixedUpdate", e); }
            }
        }
    }

    private static void RunStarts()
    {
        // Started in order of creation; behaviours created by a Start get theirs in the same pass.
        for (var i = 0; i < StartQueue.Count; i++)
        {
            var b = StartQueue[i];
            if (b.IsDestroyed || b._started) { b._queuedForStart = false; StartQueue.RemoveAt(i--); continue; }
            if (!b.IsActiveAndEnabled || !b._awoken) continue;
            b._started = true;
            b._queuedForStart = false;
            StartQueue.RemoveAt(i--);
            try { b.CallStart(); }
            catch (Exception e) { ReportFailure(b, "Start", e); }
        }
    }

    private static void RunUpdate()
    {
        var list = Behaviours;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (b._typeInfo.HasUpdate && b._started && b.IsActiveAndEnabled)
            {
                try { b.CallUpdate(); }
                catch (Exception e) { ReportFailure(b, "Update", e); }
            }
        }
    }

    private static void RunLateUpdate()
    {
        var list = Behaviours;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (b._typeInfo.HasLateUpdate && b._started && b.IsActiveAndEnabled)
            {
                try { b.CallLateUpdate(); }
                catch (Exception e) { ReportFailure(b, "LateUpdate", e); }
            }
        }
    }

    internal static void RunOnGui()
    {
        var list = Behaviours;
        var count = list.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list[i];
            if (b._typeInfo.HasOnGUI && b._started && b.IsActiveAndEnabled)
            {
                try { b.CallOnGUI(); }
                catch (Exception e) { ReportFailure(b, "OnGUI", e); }
            }
        }
    }

    /// <summary>
    /// A failing callback is logged and the frame goes on, as players expect of a game: one broken behaviour must not
    /// take the window down. Tests that want failures loud read <see cref="LastFailure"/>.
    /// </summary>
    internal static void ReportFailure(Behaviour b, string callback, Exception e)
    {
        LastFailure = e;
        FailureCount++;
        Log.Error($"{b.GetType().Name}.{callback} on '{b.GameObject.Name}' failed: {e}");
        if (RethrowFailures) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);
    }

    /// <summary>The same for game code the runtime calls that does not belong to a behaviour (UI listeners, scene builders).</summary>
    internal static void ReportFailure(string what, Exception e)
    {
        LastFailure = e;
        FailureCount++;
        Log.Error($"{what} failed: {e}");
        if (RethrowFailures) System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(e);
    }

    /// <summary>Test harnesses turn this on so a failing callback fails the test instead of only being logged.</summary>
    public static bool RethrowFailures { get; set; }

    /// <summary>The most recent exception thrown by a behaviour callback, and how many there were.</summary>
    public static Exception? LastFailure { get; private set; }
    public static int FailureCount { get; private set; }

    /// <summary>Behaviours in creation order (live and awaiting removal); for subsystems that iterate them.</summary>
    internal static List<Behaviour> AllBehaviours => Behaviours;
    internal static List<GameObject> AllObjects => Objects;
}
