namespace NitroLanes.Engine;

/// <summary>
/// Listener lists as immutable arrays: a change builds a new array, so an event that is running keeps iterating
/// the one it started with, and invoking allocates nothing.
/// </summary>
internal static class ListenerArrays
{
    public static TDelegate[] Append<TDelegate>(TDelegate[] listeners, TDelegate listener) where TDelegate : Delegate
    {
        var result = new TDelegate[listeners.Length + 1];
        Array.Copy(listeners, result, listeners.Length);
        result[^1] = listener;
        return result;
    }

    public static TDelegate[] Without<TDelegate>(TDelegate[] listeners, TDelegate? listener) where TDelegate : Delegate
    {
        if (listener is null) return listeners;
        var keep = 0;
        for (var i = 0; i < listeners.Length; i++) if (!listeners[i].Equals(listener)) keep++;
        if (keep == listeners.Length) return listeners;
        if (keep == 0) return Array.Empty<TDelegate>();
        var result = new TDelegate[keep];
        var w = 0;
        for (var i = 0; i < listeners.Length; i++) if (!listeners[i].Equals(listener)) result[w++] = listeners[i];
        return result;
    }

    /// <summary>Copies the list for a copied hierarchy: a listener bound to an object that was copied is rebound to the copy.</summary>
    public static TDelegate[] Remap<TDelegate>(TDelegate[] listeners, Func<object, object> remap) where TDelegate : Delegate
    {
        if (listeners.Length == 0) return listeners;
        var result = new TDelegate[listeners.Length];
        for (var i = 0; i < listeners.Length; i++) result[i] = RemapOne(listeners[i], remap);
        return result;
    }

    private static TDelegate RemapOne<TDelegate>(TDelegate listener, Func<object, object> remap) where TDelegate : Delegate
    {
        var parts = listener.GetInvocationList();
        if (parts.Length == 1) return (TDelegate)RemapSingle(listener, remap);
        Delegate? combined = null;
        foreach (var part in parts) combined = Delegate.Combine(combined, RemapSingle(part, remap));
        return (TDelegate)combined!;
    }

    // Only the bound target is remapped: a lambda's captured variables live in a compiler-made object that the
    // copy knows nothing about, so such listeners keep pointing where they pointed.
    private static Delegate RemapSingle(Delegate listener, Func<object, object> remap)
    {
        var target = listener.Target;
        if (target is null) return listener;
        var mapped = remap(target);
        if (ReferenceEquals(mapped, target)) return listener;
        return Delegate.CreateDelegate(listener.GetType(), mapped, listener.Method);
    }
}
