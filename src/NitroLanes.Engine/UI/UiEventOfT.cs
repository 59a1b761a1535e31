/*
 * Passes a value to listeners held in an array field, which adding, removing and clearing reassign
 * while Invoke walks the array it started with.
 */
namespace NitroLanes.Engine;

/// <summary>A UI event that passes a value (a slider's value, a toggle's state, an input field's text).</summary>
public class UiEvent<T> : ICloneRemappable
{
    private Action<T>[] _listeners = Array.Empty<Action<T>>();

    public int ListenerCount => _listeners.Length;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners = ListenerArrays.Append(_listeners, listener);
    }

    public void RemoveListener(Action<T> listener) => _listeners = ListenerArrays.Without(_listeners, listener);

    public void RemoveAllListeners() => _listeners = Array.Empty<Action<T>>();

    public void Invoke(T value)
    {
        // Holds the array for this run: if a listener calls RemoveAllListeners, the field becomes
        // empty but the remaining listeners still get the value.
        var listeners = _listeners;
        for (var i = 0; i < listeners.Length; i++)
        {
            try { listeners[i](value); }
            catch (Exception e) { Runtime.ReportFailure($"UI listener {listeners[i].Method.Name}", e); }
        }
    }

    public object CloneRemapped(Func<object, object> remap)
    {
        // The shallow copy shares this event's listener array until the next line assigns the
        // remapped one.
        var copy = (UiEvent<T>)MemberwiseClone();
        copy._listeners = ListenerArrays.Remap(_listeners, remap);
        return copy;
    }
}
