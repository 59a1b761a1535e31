namespace NitroLanes.Engine;

/// <summary>
/// The world and its frame loop. The host calls <see cref="Tick"/> once per frame with the real seconds since the
/// last one; nothing here reads a wall clock. <see cref="Reset"/> starts an empty world (tests do this per case).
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

    /// <summary>Raised after the world is reset, so subsystems with their own state clear it.</summary>
    internal static event Action? WorldReset;

    /// <summary>Set by <see cref="Application.Quit"/>; the host ends its loop when it sees it.</summary>
    public static bool QuitRequested { get; internal set; }

    /// <summary>How many objects exist (live, not yet removed).</summary>
    public static int ObjectCount => Objects.Count;

    /// <summary>Empties the world and every clock: a fresh start for a test or a new game session.</summary>
    public static void Reset()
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
        Time.Reset();
        Sequencer.Reset();
        DelayedCalls.Reset();
        MainThread.Reset();
        SceneManager.Reset();
        Physics.Reset();
        Gui.Reset();
        FrameInput.Reset();
        AudioEngine.Reset();
        WorldReset?.Invoke();
    }

    /// <summary>True while a frame is running; work started outside it belongs to the frame before.</summary>
    internal static bool InTick { get; private set; }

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

    // ----- registration -----

    internal static void Register(GameObject obj)
    {
        obj._creationOrder = _nextOrder++;
        Objects.Add(obj);
    }

    internal static void Register(Component component)
    {
        component._creationOrder = _nextOrder++;
        component.OnAttached();
        if (component is not Behaviour behaviour) return;
        behaviour._typeInfo = BehaviourTypeInfo.For(behaviour.GetType());
        Behaviours.Add(behaviour);
        StartQueue.Add(behaviour);
        behaviour._queuedForStart = true;
        if (_buildDepth > 0) { AwakeQueue.Add(behaviour); return; }
        if (behaviour.GameObject.ActiveInHierarchy) Wake(behaviour);
    }

    /// <summary>Scene builders and Instantiate run inside this scope: Awake and OnEnable wait until the scope ends.</summary>
    internal static void BeginBuild()
    {
        // The outermost scope remembers where its own entries start: a build begun by a callback of an outer wake
        // pass (an Awake that instantiates) must wake only what it made, not the outer pass's objects ahead of time.
        if (_buildDepth++ == 0) BuildMarks.Push(AwakeQueue.Count);
    }

    internal static void EndBuild()
    {
        if (--_buildDepth > 0) return;
        var mark = BuildMarks.Count > 0 ? BuildMarks.Pop() : 0;
        // Each object's Awake and OnEnable run in creation order once everything exists and is wired.
        for (var i = mark; i < AwakeQueue.Count; i++) Settle(AwakeQueue[i]);
        if (AwakeQueue.Count > mark) AwakeQueue.RemoveRange(mark, AwakeQueue.Count - mark);
    }

    /// <summary>After a build: the callbacks a behaviour is owed for where its object and flag ended up.</summary>
    private static void Settle(Behaviour b)
    {
        if (b.IsDestroyed) return;
        if (b.GameObject.ActiveInHierarchy)
        {
            Wake(b);
            if (!b.Enabled) Sleep(b);
            else if (!b._started && !b._queuedForStart) { StartQueue.Add(b); b._queuedForStart = true; }
        }
        else
        {
            Sleep(b);
            Sequencer.StopAll(b);
        }
    }

    internal static bool IsBuilding => _buildDepth > 0;

    private static void Wake(Behaviour b)
    {
        if (!b._awoken)
        {
            b._awoken = true;
            try { b.CallAwake(); }
            catch (Exception e) { ReportFailure(b, "Awake", e); }
        }
        if (b.Enabled && !b._enableNotified && !b.IsDestroyed && b.GameObject.ActiveInHierarchy)
        {
            b._enableNotified = true;
            try { b.CallOnEnable(); }
            catch (Exception e) { ReportFailure(b, "OnEnable", e); }
        }
    }

    private static void Sleep(Behaviour b)
    {
        if (!b._enableNotified) return;
        b._enableNotified = false;
        try { b.CallOnDisable(); }
        catch (Exception e) { ReportFailure(b, "OnDisable", e); }
    }

    internal static void OnBehaviourEnabledChanged(Behaviour b)
    {
        if (b.IsDestroyed) return;
        // Inside a build the callbacks wait for its end (an existing object's too, or they would be lost).
        if (_buildDepth > 0) { AwakeQueue.Add(b); return; }
        if (!b.GameObject.ActiveInHierarchy) return;
        if (b.Enabled)
        {
            Wake(b);
            if (!b._started && !b._queuedForStart) { StartQueue.Add(b); b._queuedForStart = true; }
        }
        else Sleep(b);
    }

    /// <summary>Recomputes activity below <paramref name="obj"/> after SetActive or a reparent, with the callbacks.</summary>
    internal static void RefreshActivation(GameObject obj)
    {
        var parent = obj.Transform.Parent;
        var parentActive = parent is null || parent.GameObject.ActiveInHierarchy;
        // Each call owns the stretch it appends: a callback below may refresh another object, which appends and
        // removes its own stretch after this one instead of wiping the list this loop is still walking.
        var start = ActivationScratch.Count;
        Propagate(obj, parentActive);
        var end = ActivationScratch.Count;
        if (_buildDepth > 0)
        {
            for (var i = start; i < end; i++) AwakeQueue.Add(ActivationScratch[i]);
            ActivationScratch.RemoveRange(start, end - start);
            return;
        }
        for (var i = start; i < end; i++)
        {
            var b = ActivationScratch[i];
            if (b.IsDestroyed) continue;
            if (b.GameObject.ActiveInHierarchy)
            {
                Wake(b);
                if (!b._started && !b._queuedForStart) { StartQueue.Add(b); b._queuedForStart = true; }
            }
            else
            {
                Sleep(b);
                Sequencer.StopAll(b);
            }
        }
        ActivationScratch.RemoveRange(start, end - start);
    }

    /// <summary>Recomputes activity flags only; used inside a build scope where callbacks wait anyway.</summary>
    internal static void RefreshActivationQuietly(GameObject obj)
    {
        _buildDepth++;
        try { RefreshActivation(obj); }
        finally { _buildDepth--; }
    }

    private static void Propagate(GameObject obj, bool parentActive)
    {
        var now = parentActive && obj.ActiveSelf;
        if (now != obj._activeInHierarchy)
        {
            obj._activeInHierarchy = now;
            var comps = obj.Components;
            for (var i = 0; i < comps.Count; i++)
                if (comps[i] is Behaviour b) ActivationScratch.Add(b);
        }
        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++) Propagate(t.GetChild(i).GameObject, now);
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
