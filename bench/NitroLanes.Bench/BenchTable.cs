namespace NitroLanes.Bench;

/// <summary>The benches by name, in the order "all" runs them.</summary>
public sealed class BenchTable : IEnumerable<KeyValuePair<string, Action>>
{
    private readonly List<KeyValuePair<string, Action>> _benches = new();

    public void Add(string name, Action run) => _benches.Add(new(name, run));

    /// <summary>Runs the bench called <paramref name="which"/>, or every one for "all"; 2 for an unknown name.</summary>
    public int Run(string which)
    {
        var ran = false;
        foreach (var (name, run) in _benches)
        {
            if (which != "all" && which != name) continue;
            run();
            ran = true;
        }
        if (ran) return 0;
        Console.Error.WriteLine($"No bench called '{which}'. Benches: all, {string.Join(", ", _benches.Select(b => b.Key))}.");
        return 2;
    }

    public IEnumerator<KeyValuePair<string, Action>> GetEnumerator() => _benches.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
