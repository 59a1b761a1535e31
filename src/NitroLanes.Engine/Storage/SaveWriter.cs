namespace NitroLanes.Engine;

/// <summary>
/// Writes the save file on a thread of its own. Flushing a file and its folder to the disk can take milliseconds
/// (far more on a busy or slow disk), which a frame cannot spare; the main thread only hands over the bytes. Only
/// the newest bytes matter: a write still waiting is replaced by a newer one, never queued behind it.
/// </summary>
internal sealed class SaveWriter
{
    private readonly object _gate = new();
    private byte[] _pending = new byte[8192];
    private byte[] _writing = new byte[8192];
    private int _pendingLength;
    private string? _pendingTarget;
    private long _queued;   // number of the newest write handed over
    private long _finished; // number of the newest write done (or replaced by a newer one that is done)
    private bool _busy;
    private Thread? _thread;

    private bool _failed;
    private string _error = "";
    private long _reportedFinished;

    /// <summary>Hands <paramref name="data"/> over to be written as <paramref name="target"/>; returns the write's number.</summary>
    public long Queue(string target, ReadOnlySpan<byte> data)
    {
        lock (_gate)
        {
            if (_pending.Length < data.Length) _pending = new byte[Math.Max(data.Length, _pending.Length * 2)];
            data.CopyTo(_pending);
            _pendingLength = data.Length;
            _pendingTarget = target;
            _queued++;
            if (_thread is null)
            {
                _thread = new Thread(Run) { IsBackground = true, Name = "Save writer" };
                _thread.Start();
            }
            Monitor.PulseAll(_gate);
            return _queued;
        }
    }

    /// <summary>Blocks until every write handed over so far is on the disk (or has failed).</summary>
    public void WaitUntilIdle()
    {
        lock (_gate)
        {
            while (_finished < _queued || _busy) Monitor.Wait(_gate);
        }
    }

    /// <summary>
    /// The outcome of the writes finished since the last call: null when none finished, else whether the newest
    /// failed and why. Called on the main thread, which reports it.
    /// </summary>
    public bool? TakeOutcome(out string error)
    {
        lock (_gate)
        {
            error = _error;
            Volatile.Write(ref _outcomeReady, false);
            if (_finished == _reportedFinished) return null;
            _reportedFinished = _finished;
            return _failed;
        }
    }

    /// <summary>A write finished since the last <see cref="TakeOutcome"/>: a flag test, no lock.</summary>
    public bool OutcomeReady => Volatile.Read(ref _outcomeReady);
    private bool _outcomeReady;

    private void Run()
    {
        while (true)
        {
            string target;
            int length;
            long number;
            lock (_gate)
            {
                while (_finished == _queued) Monitor.Wait(_gate);
                (_pending, _writing) = (_writing, _pending);
                length = _pendingLength;
                target = _pendingTarget!;
                number = _queued;
                _busy = true;
            }

            var ok = AtomicFile.TryWrite(target, _writing.AsSpan(0, length), out var error);

            lock (_gate)
            {
                _failed = !ok;
                _error = error;
                _finished = number;
                _busy = false;
                Volatile.Write(ref _outcomeReady, true);
                Monitor.PulseAll(_gate);
            }
        }
    }
}
