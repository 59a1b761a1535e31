namespace NitroLanes.Content;

/// <summary>
/// Built content (meshes and the models made of them) by index, made on first use and kept for the life of the
/// process: nothing changes them once built, so every later load (a restart, the next run, the menu's garage)
/// takes the same objects rather than building them again during a loading frame. The renderer keys its GPU
/// copies by mesh, so it finds them already uploaded too. Safe to ask from any thread.
/// </summary>
public sealed class BuiltOnce<T> where T : class
{
    private readonly Func<int, T> _build;
    private readonly T?[] _built;

    public BuiltOnce(int count, Func<int, T> build)
    {
        _build = build;
        _built = new T?[count];
    }

    public int Count => _built.Length;

    public T this[int index]
    {
        get
        {
            lock (_built)
            {
                if (_built[index] is { } built) return built;
                var made = _build(index);
                KeptMeshes.Keep(made);
                return _built[index] = made;
            }
        }
    }
}
