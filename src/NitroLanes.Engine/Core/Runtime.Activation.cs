namespace NitroLanes.Engine;

public static partial class Runtime
{
    // Registration, wake-up and activation: which callbacks a behaviour is owed as objects come, go and switch.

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
}
