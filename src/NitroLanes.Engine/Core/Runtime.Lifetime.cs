namespace NitroLanes.Engine;

public static partial class Runtime
{
    internal static void Destroy(GameObject obj)
    {
        if (obj._destroyed) return;
        MarkDestroyed(obj);
        DestroyQueue.Add(obj);
    }

    private static void MarkDestroyed(GameObject obj)
    {
        obj._destroyed = true;
        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++) MarkDestroyed(t.GetChild(i).GameObject);
    }

    internal static void Destroy(Component component)
    {
        if (component is Transform) { Destroy(component.GameObject); return; }
        // A component whose object is destroyed is retired with it: an OnDestroy that destroys a later sibling
        // must not queue it for a second OnDestroy (siblings stay findable until their turn comes).
        if (component.IsDestroyed) return;
        component._destroyed = true;
        ComponentDestroyQueue.Add(component);
    }

    internal static void DestroyLater(GameObject obj, float delay)
    {
        if (delay <= 0f) { Destroy(obj); return; }
        TimedDestroys.Add((obj, Time.ScaledClock + delay));
    }

    private static void RunTimedDestroys()
    {
        for (var i = TimedDestroys.Count - 1; i >= 0; i--)
        {
            var (obj, at) = TimedDestroys[i];
            if (obj._destroyed) { TimedDestroys.RemoveAt(i); continue; }
            if (Time.ScaledClock + 1e-9 < at) continue;
            TimedDestroys.RemoveAt(i);
            Destroy(obj);
        }
    }

    /// <summary>End of frame: the objects destroyed during it get OnDisable and OnDestroy and leave the world.</summary>
    internal static void ProcessDestroyQueue()
    {
        while (ComponentDestroyQueue.Count > 0 || DestroyQueue.Count > 0)
        {
            for (var i = 0; i < ComponentDestroyQueue.Count; i++)
            {
                var c = ComponentDestroyQueue[i];
                if (c is Behaviour b) Retire(b);
                c.GameObject.RemoveComponentEntry(c);
                c.OnRemoved();
            }
            ComponentDestroyQueue.Clear();

            for (var i = 0; i < DestroyQueue.Count; i++) Tear(DestroyQueue[i]);
            for (var i = 0; i < DestroyQueue.Count; i++) DestroyQueue[i].Transform.DetachForRemoval();
            DestroyQueue.Clear();
            _needsCompaction = true;
        }
        // The lists shrink only where no pass is walking them: a scene built at once from inside an Update
        // (LoadImmediately) must not pull the list from under that loop. The end of the frame compacts then.
        if (_needsCompaction && (!InTick || _betweenPasses)) Compact();
    }

    private static void Tear(GameObject obj)
    {
        // A child destroyed in the same frame as its parent is reached twice (once itself, once through the
        // parent); its behaviours get OnDestroy once. A child moved under a parent already destroyed was never
        // marked itself, and must leave with it rather than stay in the world.
        if (obj._torn) return;
        obj._torn = true;
        obj._destroyed = true;
        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            comps[i]._destroyed = true;
            if (comps[i] is Behaviour b) Retire(b);
            comps[i].OnRemoved();
        }
        var t = obj.Transform;
        for (var i = 0; i < t.ChildCount; i++) Tear(t.GetChild(i).GameObject);
        obj._activeInHierarchy = false;
    }

    private static void Retire(Behaviour b)
    {
        Sleep(b);
        Sequencer.StopAll(b);
        DelayedCalls.Cancel(b, null);
        if (!b._awoken) return;
        try { b.CallOnDestroy(); }
        catch (Exception e) { ReportFailure(b, "OnDestroy", e); }
        _needsCompaction = true;
    }

    private static void Compact()
    {
        _needsCompaction = false;
        var w = 0;
        for (var r = 0; r < Objects.Count; r++)
            if (!Objects[r]._destroyed) Objects[w++] = Objects[r];
        Objects.RemoveRange(w, Objects.Count - w);
        w = 0;
        for (var r = 0; r < Behaviours.Count; r++)
            if (!Behaviours[r].IsDestroyed) Behaviours[w++] = Behaviours[r];
        Behaviours.RemoveRange(w, Behaviours.Count - w);
    }

    /// <summary>Destroys every object of the current scene except the survivors, at once (a scene load).</summary>
    internal static void DestroySceneObjects()
    {
        for (var i = 0; i < Objects.Count; i++)
        {
            var obj = Objects[i];
            if (obj._destroyed || obj.Transform.Parent is not null) continue;
            if (!obj._survivesLoad) Destroy(obj);
        }
        TimedDestroys.Clear();
        ProcessDestroyQueue();
    }

    // ----- finding -----

    internal static GameObject? FindWithTag(string tag)
    {
        for (var i = 0; i < Objects.Count; i++)
        {
            var o = Objects[i];
            if (o.ActiveInHierarchy && o.CompareTag(tag)) return o;
        }
        return null;
    }

    internal static GameObject[] FindAllWithTag(string tag)
    {
        var found = new List<GameObject>();
        for (var i = 0; i < Objects.Count; i++)
        {
            var o = Objects[i];
            if (o.ActiveInHierarchy && o.CompareTag(tag)) found.Add(o);
        }
        return found.ToArray();
    }

    internal static GameObject? FindByName(string name)
    {
        var slash = name.IndexOf('/');
        if (slash >= 0)
        {
            var rootName = name[..slash];
            for (var i = 0; i < Objects.Count; i++)
            {
                var o = Objects[i];
                if (o.Transform.Parent is null && o.ActiveInHierarchy && o.Name == rootName)
                {
                    var t = o.Transform.Find(name[(slash + 1)..]);
                    if (t is not null && t.GameObject.ActiveInHierarchy) return t.GameObject;
                }
            }
            return null;
        }
        for (var i = 0; i < Objects.Count; i++)
        {
            var o = Objects[i];
            if (o.ActiveInHierarchy && o.Name == name) return o;
        }
        return null;
    }

    internal static T? FindObjectOfType<T>(bool includeInactive) where T : Component
    {
        for (var i = 0; i < Objects.Count; i++)
        {
            var o = Objects[i];
            if (o._destroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            var c = o.GetComponent<T>();
            if (c is not null) return c;
        }
        return null;
    }

    internal static List<T> FindObjectsOfType<T>(bool includeInactive) where T : Component
    {
        var found = new List<T>();
        for (var i = 0; i < Objects.Count; i++)
        {
            var o = Objects[i];
            if (o._destroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            o.GetComponents(found);
        }
        return found;
    }
}
