namespace NitroLanes.Engine;

/// <summary>
/// A UI event without arguments (a click, a press). Listeners run in the order they were added. Adding or removing a
/// listener while the event runs takes effect from the next run. When a UI hierarchy is copied, listeners whose
/// target lies inside the copy are pointed at the copied target.
/// </summary>
public class UiEvent : ICloneRemappable
{
    private Action[] _listeners = Array.Empty<Action>();

    public int ListenerCount => _listeners.Length;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = ListenerArrays.Append(_listeners, listener);
    }

    /// <summary>Removes every registration equal to <paramref name="listener"/> (same target and method).</summary>
    public void RemoveListener(Action listener) => _listeners = ListenerArrays.Without(_listeners, listener);

    public void RemoveAllListeners() => _listeners = Array.Empty<Action>();

    public void Invoke()
    {
        var listeners = _listeners;
        for (var i = 0; i < listeners.Length; i++)
        {
            // A failing listener is logged and the rest still run: a broken handler must not stop the frame.
            try { listeners[i](); }
            catch (Exception e) { Runtime.ReportFailure($"UI listener {listeners[i].Method.Name}", e); }
        }
    }

    public object CloneRemapped(Func<object, object> remap)
    {
        var copy = (UiEvent)MemberwiseClone();
        copy._listeners = ListenerArrays.Remap(_listeners, remap);
        return copy;
    }
}
