using System.Diagnostics;

namespace NitroLanes.Engine;

/// <summary>
/// The worker side of the SDK stand-ins: answers are prepared on a thread of their own after a delay, as a real
/// SDK answers from its own threads, and handed to the main thread through <see cref="MainThread.Post"/>.
/// Answers due at the same time leave in the order they were asked for, so runs repeat exactly.
/// </summary>
public static class SdkWorker
{
    private static readonly object Gate = new();
    private static readonly PriorityQueue<(Action Work, bool OnWorker), (long Due, long Order)> Queue = new();
    private static long _order;
    private static int _pending;
    private static Thread? _thread;

    /// <summary>Answers still on their way to the main-thread queue.</summary>
    public static int PendingCount => Volatile.Read(ref _pending);

    /// <summary>For tests: blocks until every answer in flight has been posted (it then runs in the next Tick).</summary>
    public static bool WaitUntilIdle(int timeoutMilliseconds = 10_000) =>
        SpinWait.SpinUntil(() => PendingCount == 0, timeoutMilliseconds);

    /// <summary>Runs <paramref name="onMainThread"/> inside a Tick after at least <paramref name="delay"/>.</summary>
    internal static void Answer(TimeSpan delay, Action onMainThread) => Schedule(delay, onMainThread, onWorker: false);

    /// <summary>Computes <paramref name="answer"/> on the worker thread after <paramref name="delay"/>.</summary>
    internal static Task<T> Run<T>(TimeSpan delay, Func<T> answer)
    {
        var completion = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Schedule(delay, () =>
        {
            try { completion.SetResult(answer()); }
            catch (Exception e) { completion.SetException(e); }
        }, onWorker: true);
        return completion.Task;
    }

    private static void Schedule(TimeSpan delay, Action work, bool onWorker)
    {
        var ticks = delay > TimeSpan.Zero ? (long)(delay.TotalSeconds * Stopwatch.Frequency) : 0;
        lock (Gate)
        {
            Queue.Enqueue((work, onWorker), (Stopwatch.GetTimestamp() + ticks, _order++));
            Interlocked.Increment(ref _pending);
            if (_thread is null)
            {
                _thread = new Thread(Loop) { IsBackground = true, Name = "SDK stand-in" };
                _thread.Start();
            }
            Monitor.Pulse(Gate);
        }
    }

    private static void Loop()
    {
        lock (Gate)
        {
            while (true)
            {
                if (Queue.Count == 0)
                {
                    Monitor.Wait(Gate);
                    continue;
                }
                Queue.TryPeek(out var item, out var when);
                var wait = when.Due - Stopwatch.GetTimestamp();
                if (wait > 0)
                {
                    Monitor.Wait(Gate, TimeSpan.FromSeconds((double)wait / Stopwatch.Frequency) + TimeSpan.FromMilliseconds(1));
                    continue;
                }
                Queue.Dequeue();
                try
                {
                    if (item.OnWorker) item.Work();
                    else MainThread.Post(item.Work);
                }
                catch (Exception e)
                {
                    Log.Error($"SDK worker failed: {e}");
                }
                finally
                {
                    Interlocked.Decrement(ref _pending);
                }
            }
        }
    }
}
