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
        lock (Gate)
        {
            Queue.Enqueue((work, onWorker), (DueAt(Stopwatch.GetTimestamp(), delay), _order++));
            Interlocked.Increment(ref _pending);
            if (_thread is null)
            {
                _thread = new Thread(Loop) { IsBackground = true, Name = "SDK stand-in" };
                _thread.Start();
            }
            Monitor.Pulse(Gate);
        }
    }

    /// <summary>
    /// The timestamp <paramref name="delay"/> after <paramref name="now"/>. A huge delay (a test's "never answers")
    /// saturates far in the future instead of overflowing into the past and answering at once.
    /// </summary>
    internal static long DueAt(long now, TimeSpan delay)
    {
        if (delay <= TimeSpan.Zero) return now;
        var ticks = delay.TotalSeconds * Stopwatch.Frequency;
        var room = (double)(long.MaxValue - Math.Max(now, 0L));
        return ticks >= room ? long.MaxValue : now + (long)ticks;
    }

    /// <summary>
    /// How long the worker sleeps before looking again: never more than a second, because a wait longer than
    /// Monitor.Wait accepts (about 25 days) throws on this thread and would end the process.
    /// </summary>
    internal static TimeSpan WaitSlice(long ticksUntilDue)
    {
        var seconds = Math.Min((double)ticksUntilDue / Stopwatch.Frequency, 1d);
        return TimeSpan.FromSeconds(Math.Max(seconds, 0d)) + TimeSpan.FromMilliseconds(1);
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
                    Monitor.Wait(Gate, WaitSlice(wait));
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
