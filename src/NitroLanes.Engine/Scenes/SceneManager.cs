namespace NitroLanes.Engine;

/// <summary>
/// The scene table and scene loads. A load replaces the scene at the start of the next frame: every object not
/// marked to survive is destroyed, then the scene's builder creates the new objects.
/// </summary>
public static class SceneManager
{
    private static readonly List<(string Name, Action Builder)> Table = new();
    private static readonly List<AsyncOperation> Background = new();
    private static int _pending = -1;
    private static Scene _active = new(-1, "");

    /// <summary>Frames a background load takes before it is applied.</summary>
    public const int BackgroundLoadFrames = 3;

    public static int SceneCountInBuildSettings => Table.Count;

    /// <summary>Raised after a scene was built and its objects woken.</summary>
    public static event Action<Scene>? SceneLoaded;

    /// <summary>Replaces the scene table (build index = position).</summary>
    public static void SetTable(IEnumerable<(string Name, Action Builder)> scenes)
    {
        Table.Clear();
        Table.AddRange(scenes);
    }

    public static void Register(int buildIndex, string name, Action builder)
    {
        if (buildIndex < 0) { Log.Error($"Scene '{name}' cannot take build index {buildIndex}."); return; }
        while (Table.Count <= buildIndex) Table.Add(("", static () => { }));
        Table[buildIndex] = (name, builder);
    }

    public static Scene GetActiveScene() => _active;

    public static Scene GetSceneByBuildIndex(int index) =>
        index >= 0 && index < Table.Count ? new Scene(index, Table[index].Name) : new Scene(-1, "");

    public static int IndexOf(string name)
    {
        for (var i = 0; i < Table.Count; i++) if (Table[i].Name == name) return i;
        return -1;
    }

    public static void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= Table.Count)
        {
            Log.Error($"Scene {buildIndex} is not in the build table.");
            return;
        }
        _pending = buildIndex;
    }

    public static void LoadScene(string name)
    {
        var index = IndexOf(name);
        if (index < 0) { Log.Error($"Scene '{name}' is not in the build table."); return; }
        _pending = index;
    }

    public static AsyncOperation LoadSceneAsync(int buildIndex)
    {
        var op = new AsyncOperation { Target = buildIndex, FramesLeft = BackgroundLoadFrames };
        if (buildIndex < 0 || buildIndex >= Table.Count)
        {
            Log.Error($"Scene {buildIndex} is not in the build table.");
            op.IsDone = true;
            return op;
        }
        Background.Add(op);
        return op;
    }

    public static AsyncOperation LoadSceneAsync(string name) => LoadSceneAsync(IndexOf(name));

    /// <summary>Builds a scene at once (start-up and tests); the normal path is a load applied next frame.</summary>
    public static void LoadImmediately(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= Table.Count)
        {
            Log.Error($"Scene {buildIndex} is not in the build table.");
            return;
        }
        _pending = buildIndex;
        ApplyPendingLoad();
    }

    internal static void Reset()
    {
        _pending = -1;
        Background.Clear();
        _active = new Scene(-1, "");
    }

    internal static void ApplyPendingLoad()
    {
        for (var i = 0; i < Background.Count; i++)
        {
            var op = Background[i];
            if (op.FramesLeft > 0)
            {
                op.FramesLeft--;
                op.Progress = 0.9f * (1f - op.FramesLeft / (float)BackgroundLoadFrames);
                continue;
            }
            if (!op.AllowSceneActivation) { op.Progress = 0.9f; continue; }
            Background.RemoveAt(i--);
            op.Progress = 1f;
            op.IsDone = true;
            _pending = op.Target;
        }

        if (_pending < 0) return;
        var index = _pending;
        _pending = -1;
        // The table may have been replaced since the request: never tear the world down for a scene that is gone.
        if (index >= Table.Count) { Log.Error($"Scene {index} is not in the build table."); return; }
        Runtime.DestroySceneObjects();
        Physics.OnSceneUnloaded();
        _active = new Scene(index, Table[index].Name);
        Time.MarkLevelLoaded();
        Runtime.BeginBuild();
        // A failing builder leaves the scene as far as it got; the frame loop goes on.
        try { Table[index].Builder(); }
        catch (Exception e) { Runtime.ReportFailure($"Building scene '{_active.Name}'", e); }
        finally { Runtime.EndBuild(); }
        try { SceneLoaded?.Invoke(_active); }
        catch (Exception e) { Runtime.ReportFailure($"A handler of scene '{_active.Name}' loading", e); }
    }
}
