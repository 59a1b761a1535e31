namespace NitroLanes.Engine;

/// <summary>
/// The touching pairs of the last step and of this one. Comparing the two gives enter, stay and exit; the two sets
/// swap roles every step, so once they have grown to the scene's needs a step allocates nothing. Emptying a set
/// costs the pairs it holds, but a table far larger than its pairs scatters them over memory the cache cannot keep,
/// so a set whose room is far beyond the pairs of late is made again at their size: after one very busy world, a
/// quiet one steps as fast as if the busy one had never been.
/// </summary>
internal static class ContactPairs
{
    private const int MinimumRoom = 256;
    /// <summary>Room kept is at most this many times the pairs the latest step found.</summary>
    private const int ShrinkFactor = 4;

    private static ContactPair[] _previous = new ContactPair[MinimumRoom];
    private static ContactPair[] _current = new ContactPair[MinimumRoom];
    private static int _previousCount;
    private static int _currentCount;
    private static PairIndex _previousIndex = new(MinimumRoom);
    private static PairIndex _currentIndex = new(MinimumRoom);
    // The most entries each table has held since it was made: its room, give or take the growth step.
    private static int _previousRoom = MinimumRoom;
    private static int _currentRoom = MinimumRoom;

    public static int PreviousCount => _previousCount;
    public static int CurrentCount => _currentCount;
    public static ref ContactPair Previous(int index) => ref _previous[index];
    public static ref ContactPair Current(int index) => ref _current[index];

    /// <summary>Room the set being filled now holds (for the bench and tests: it follows the live pairs).</summary>
    internal static int CurrentRoom => _currentRoom;

    public static void BeginStep()
    {
        Array.Clear(_current, 0, _currentCount);
        _currentCount = 0;
        // The latest step's pairs are the best guess of this one's.
        var wanted = Math.Max(MinimumRoom, _previousCount * 2);
        if (_currentRoom > wanted * ShrinkFactor)
        {
            _currentIndex = new PairIndex(wanted);
            _current = new ContactPair[wanted];
            _currentRoom = wanted;
        }
        else
        {
            _currentIndex.Clear();
        }
    }

    public static void Add(in ContactPair pair)
    {
        if (!_currentIndex.TryAdd(pair.Key, _currentCount)) return;
        if (_currentCount == _current.Length) Array.Resize(ref _current, _current.Length * 2);
        _current[_currentCount++] = pair;
        if (_currentCount > _currentRoom) _currentRoom = _currentCount;
    }

    /// <summary>The index of the pair in the current set, or -1.</summary>
    public static int FindCurrent(long key) => _currentIndex.Find(key);

    /// <summary>The index of the pair in the previous set, or -1.</summary>
    public static int FindPrevious(long key) => _previousIndex.Find(key);

    /// <summary>This step's pairs become the ones the next step compares against.</summary>
    public static void EndStep()
    {
        (_previous, _current) = (_current, _previous);
        (_previousCount, _currentCount) = (_currentCount, _previousCount);
        (_previousIndex, _currentIndex) = (_currentIndex, _previousIndex);
        (_previousRoom, _currentRoom) = (_currentRoom, _previousRoom);
    }

    public static void Clear()
    {
        Array.Clear(_previous, 0, _previousCount);
        Array.Clear(_current, 0, _currentCount);
        _previousCount = 0;
        _currentCount = 0;
        // A new world starts small: nothing says it will be as busy as the last one.
        if (_previousRoom > MinimumRoom * ShrinkFactor)
        {
            _previousIndex = new PairIndex(MinimumRoom);
            _previous = new ContactPair[MinimumRoom];
            _previousRoom = MinimumRoom;
        }
        else _previousIndex.Clear();
        if (_currentRoom > MinimumRoom * ShrinkFactor)
        {
            _currentIndex = new PairIndex(MinimumRoom);
            _current = new ContactPair[MinimumRoom];
            _currentRoom = MinimumRoom;
        }
        else _currentIndex.Clear();
    }
}
