using System.Collections.Concurrent;

namespace NitroLanes.Engine;

/// <summary>
/// Hands work from worker threads (SDK stand-ins answering a request) to the main thread: posted actions run
/// inside the next <see cref="Runtime.Tick"/>, before input and the fixed steps.
/// </summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    public static void Post(Action action) => Queue.Enqueue(action);

    /// <summary>Actions waiting for the next frame.</summary>
    public static int PendingCount => Queue.Count;

    internal static void Drain()
    {
        // Only what was queued before this frame began; work posted meanwhile waits a frame.
        var count = Queue.Count;
        for (var i = 0; i < count && Queue.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception e) { Log.Error($"Main-thread callback failed: {e}"); }
        }
    }

    internal static void Reset() => Queue.Clear();
}
