using System.Collections;
using System.Reflection;

namespace NitroLanes.Engine;

/// <summary>Runs timed sequences: each one is resumed once per frame when its wait is over.</summary>
internal static class Sequencer
{
    private static readonly List<Coroutine> Running = new(256);
    private static readonly Dictionary<(Type, string, bool), MethodInfo?> MethodCache = new();

    internal static int RunningCount => Running.Count;

    internal static void Reset()
    {
        Running.Clear();
    }

    internal static Coroutine? Start(Behaviour owner, IEnumerator routine, string? name)
    {
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Warning($"Sequence '{name ?? routine.GetType().Name}' not started: {owner.GameObject.Name} is inactive.");
            return null;
        }
        // The iterator itself is a fresh object per start, so the small handle costs nothing extra in kind.
        var c = new Coroutine { Owner = owner, Routine = routine, Name = name ?? NameOf(routine) };
        Running.Add(c);
        Step(c);
        return c;
    }

    internal static Coroutine? StartByName(Behaviour owner, string methodName, object? argument)
    {
        var type = owner.GetType();
        var withArgument = argument is not null;
        if (!MethodCache.TryGetValue((type, methodName, withArgument), out var method))
        {
            // The overload that fits the call, else the other one (an argument-less start of a one-argument method
            // passes the default, as it always has).
            method = FindMethod(type, methodName, withArgument ? 1 : 0) ?? FindMethod(type, methodName, withArgument ? 0 : 1);
            MethodCache[(type, methodName, withArgument)] = method;
        }
        if (method is null || !typeof(IEnumerator).IsAssignableFrom(method.ReturnType))
        {
            Log.Warning($"{type.Name} has no sequence named '{methodName}'.");
            return null;
        }
        var args = method.GetParameters().Length == 0 ? null : new[] { argument };
        var routine = (IEnumerator)method.Invoke(owner, args)!;
        return Start(owner, routine, methodName);
    }

    /// <summary>
    /// The method of that name taking <paramref name="parameterCount"/> arguments, nearest the type first. Overloads
    /// with other counts are passed over (asking by name alone would fail on any overloaded method).
    /// </summary>
    internal static MethodInfo? FindMethod(Type type, string name, int parameterCount)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null; t = t.BaseType)
        {
            foreach (var m in t.GetMethods(flags))
                if (m.Name == name && !m.IsGenericMethodDefinition && m.GetParameters().Length == parameterCount) return m;
        }
        return null;
    }

    /// <summary>The source method's name of a compiler-made iterator ("&lt;Countdown&gt;d__3" gives "Countdown").</summary>
    private static string NameOf(IEnumerator routine)
    {
        var n = routine.GetType().Name;
        if (n.Length > 2 && n[0] == '<')
        {
            var end = n.IndexOf('>');
            if (end > 1) return n.Substring(1, end - 1);
        }
        return n;
    }

    internal static void StopByName(Behaviour owner, string name)
    {
        for (var i = 0; i < Running.Count; i++)
        {
            var c = Running[i];
            if (c.Owner == owner && !c.Finished && c.Name == name) c.Finished = true;
        }
    }

    internal static void Stop(Coroutine? c)
    {
        if (c is not null) c.Finished = true;
    }

    internal static void Stop(Behaviour owner, IEnumerator? routine)
    {
        if (routine is null) return;
        for (var i = 0; i < Running.Count; i++)
            if (Running[i].Owner == owner && Running[i].Routine == routine) Running[i].Finished = true;
    }

    internal static void StopAll(Behaviour owner)
    {
        for (var i = 0; i < Running.Count; i++)
            if (Running[i].Owner == owner) Running[i].Finished = true;
    }

    /// <summary>Resumes every sequence whose wait is over; each runs at most once per frame.</summary>
    internal static void Resume()
    {
        var frame = Time.FrameCount;
        // Sequences started during this pass begin waiting from the next frame.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var c = Running[i];
            if (c.Finished || c.LastStepFrame == frame) continue;
            if (!Ready(c)) continue;
            Step(c);
        }
        Sweep();
    }

    private static bool Ready(Coroutine c) => c.Kind switch
    {
        Coroutine.WaitKind.NextFrame => true,
        Coroutine.WaitKind.Scaled => Time.ScaledClock + 1e-7 >= c.ResumeAt,
        Coroutine.WaitKind.Realtime => Time.RealClock + 1e-7 >= c.ResumeAt,
        _ => c.WaitingOn is null || c.WaitingOn.Finished,
    };

    private static void Step(Coroutine c)
    {
        // Started between frames (a host or a test), it still resumes on the very next frame.
        c.LastStepFrame = Runtime.InTick ? Time.FrameCount : Time.FrameCount - 1;
        bool more;
        try
        {
            more = c.Routine.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"Sequence '{c.Name}' on {c.Owner.GameObject.Name} failed: {e}");
            more = false;
        }
        if (!more || c.Finished) { c.Finished = true; return; }
        switch (c.Routine.Current)
        {
            case null:
                c.Kind = Coroutine.WaitKind.NextFrame;
                break;
            case WaitForSeconds w:
                c.Kind = Coroutine.WaitKind.Scaled;
                c.ResumeAt = Time.ScaledClock + WaitLength(w.Seconds);
                break;
            case WaitForSecondsRealtime r:
                c.Kind = Coroutine.WaitKind.Realtime;
                c.ResumeAt = Time.RealClock + WaitLength(r.Seconds);
                break;
            case Coroutine inner:
                c.Kind = Coroutine.WaitKind.Other;
                c.WaitingOn = inner;
                break;
            case IEnumerator nested:
                c.Kind = Coroutine.WaitKind.Other;
                c.WaitingOn = Start(c.Owner, nested, null);
                break;
            default:
                c.Kind = Coroutine.WaitKind.NextFrame;
                break;
        }
    }

    /// <summary>A NaN wait (a division by zero upstream) would never compare as over: it counts as no wait.</summary>
    private static double WaitLength(float seconds) => float.IsNaN(seconds) ? 0d : seconds;

    private static void Sweep()
    {
        var w = 0;
        for (var r = 0; r < Running.Count; r++)
        {
            var c = Running[r];
            if (c.Finished) { c.WaitingOn = null; continue; }
            Running[w++] = c;
        }
        Running.RemoveRange(w, Running.Count - w);
    }
}
