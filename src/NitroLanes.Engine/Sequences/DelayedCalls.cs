using System.Reflection;

namespace NitroLanes.Engine;

/// <summary>Calls by method name after a delay of scaled time (Invoke, InvokeRepeating, CancelInvoke).</summary>
internal static class DelayedCalls
{
    private sealed class Entry
    {
        public Behaviour Owner = null!;
        public string Name = "";
        public Action Call = null!;
        public double At;
        public float Repeat;
        public bool Cancelled;
    }

    private static readonly List<Entry> Pending = new(64);
    private static readonly Dictionary<(Type, string), MethodInfo?> MethodCache = new();

    internal static void Reset() => Pending.Clear();

    internal static void Schedule(Behaviour owner, string name, float delay, float repeat)
    {
        // A destroyed behaviour's calls would never fire; it must not count as invoking either.
        if (owner.IsDestroyed) return;
        var type = owner.GetType();
        if (!MethodCache.TryGetValue((type, name), out var method))
        {
            method = Sequencer.FindMethod(type, name, 0);
            MethodCache[(type, name)] = method;
        }
        if (method is null)
        {
            Log.Warning($"{type.Name} has no method '{name}' to invoke.");
            return;
        }
        var call = Bind(method, owner);
        Pending.Add(new Entry { Owner = owner, Name = name, Call = call, At = Time.ScaledClock + Math.Max(0f, delay), Repeat = repeat });
    }

    /// <summary>A call of the method on the owner; a method with a result is called and the result dropped.</summary>
    private static Action Bind(MethodInfo method, Behaviour owner)
    {
        if (method.ReturnType == typeof(void)) return method.CreateDelegate<Action>(owner);
        return () => method.Invoke(owner, null);
    }

    internal static void Cancel(Behaviour owner, string? name)
    {
        foreach (var e in Pending)
            if (e.Owner == owner && (name is null || e.Name == name)) e.Cancelled = true;
    }

    internal static bool IsScheduled(Behaviour owner, string? name)
    {
        foreach (var e in Pending)
            if (!e.Cancelled && e.Owner == owner && (name is null || e.Name == name)) return true;
        return false;
    }

    internal static void Fire()
    {
        var count = Pending.Count;
        for (var i = 0; i < count; i++)
        {
            var e = Pending[i];
            if (e.Cancelled || Time.ScaledClock + 1e-7 < e.At) continue;
            if (e.Owner.IsDestroyed) { e.Cancelled = true; continue; }
            // Like the engine this mirrors, a call on an inactive object still fires.
            if (e.Repeat > 0f) e.At += e.Repeat; else e.Cancelled = true;
            try { e.Call(); }
            catch (Exception ex) { Log.Error($"Invoke '{e.Name}' on {e.Owner.GameObject.Name} failed: {ex}"); }
        }
        Pending.RemoveAll(static e => e.Cancelled);
    }
}
