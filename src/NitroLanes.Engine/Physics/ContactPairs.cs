namespace NitroLanes.Engine;

/// <summary>
/// The touching pairs of the last step and of this one. Comparing the two gives enter, stay and exit; the two sets
/// swap roles every step, so once they have grown to the scene's needs a step allocates nothing.
/// </summary>
internal static class ContactPairs
{
    private static ContactPair[] _previous = new ContactPair[128];
    private static ContactPair[] _current = new ContactPair[128];
    private static int _previousCount;
    private static int _currentCount;
    private static Dictionary<long, int> _previousIndex = new(256);
    private static Dictionary<long, int> _currentIndex = new(256);

    public static int PreviousCount => _previousCount;
    public static int CurrentCount => _currentCount;
    public static ref ContactPair Previous(int index) => ref _previous[index];
    public static ref ContactPair Current(int index) => ref _current[index];

    public static void BeginStep()
    {
        Array.Clear(_current, 0, _currentCount);
        _currentCount = 0;
        _currentIndex.Clear();
    }

    public static void Add(in ContactPair pair)
    {
        if (_currentIndex.ContainsKey(pair.Key)) return;
        if (_currentCount == _current.Length) Array.Resize(ref _current, _current.Length * 2);
        _currentIndex[pair.Key] = _currentCount;
        _current[_currentCount++] = pair;
    }

    /// <summary>The index of the pair in the current set, or -1.</summary>
    public static int FindCurrent(long key) => _currentIndex.TryGetValue(key, out var i) ? i : -1;

    /// <summary>The index of the pair in the previous set, or -1.</summary>
    public static int FindPrevious(long key) => _previousIndex.TryGetValue(key, out var i) ? i : -1;

    /// <summary>This step's pairs become the ones the next step compares against.</summary>
    public static void EndStep()
    {
        (_previous, _current) = (_current, _previous);
        (_previousCount, _currentCount) = (_currentCount, _previousCount);
        (_previousIndex, _currentIndex) = (_currentIndex, _previousIndex);
    }

    public static void Clear()
    {
        Array.Clear(_previous, 0, _previousCount);
        Array.Clear(_current, 0, _currentCount);
        _previousCount = 0;
        _currentCount = 0;
        _previousIndex.Clear();
        _currentIndex.Clear();
    }
}
