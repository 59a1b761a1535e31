namespace NitroLanes.Desktop.Rendering;

/// <summary>
/// GPU copies of engine meshes, keyed by mesh id and rebuilt only when the mesh's version changes. The cache is
/// the one owner of every GPU mesh it made: each is unloaded exactly once, on replacement or on dispose.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    /// <summary>A mesh's GPU parts: one list per sub-mesh (several parts when a sub-mesh is very large).</summary>
    internal sealed class Entry
    {
        public int Version = -1;
        public readonly List<List<Raylib_cs.Mesh>> SubMeshes = new();
        public int LastUsedFrame;
        /// <summary>Process-wide content: never evicted, however long it goes unseen.</summary>
        public bool Kept;
    }

    private readonly Dictionary<int, Entry> _entries = new();
    private readonly List<int> _evictScratch = new();
    private readonly HashSet<int> _heldScratch = new();
    private bool _disposed;

    public int Count => _entries.Count;
    public int Uploads { get; private set; }

    /// <summary>The GPU parts of <paramref name="mesh"/> at its current version, uploading if needed.</summary>
    public Entry Get(Mesh mesh, int frame)
    {
        if (!_entries.TryGetValue(mesh.Id, out var entry))
        {
            entry = new Entry();
            _entries.Add(mesh.Id, entry);
        }
        entry.LastUsedFrame = frame;
        entry.Kept = mesh.KeepUploaded;
        if (entry.Version == mesh.Version) return entry;

        Release(entry);
        entry.Version = mesh.Version;
        var indices = mesh.Indices;
        // Mirroring x keeps the picture the game means but turns its front faces clockwise on screen, which the
        // library culls as back faces; each triangle is reversed once here rather than flipping culling per frame.
        for (var s = 0; s < mesh.SubMeshCount; s++)
        {
            var sub = mesh.GetSubMesh(s);
            var parts = new List<Raylib_cs.Mesh>(1);
            NativeMeshUploader.Upload(mesh.Vertices, mesh.Normals, mesh.Colors, mesh.Uvs,
                indices.AsSpan(sub.IndexStart, sub.IndexCount), flipWinding: true, parts);
            entry.SubMeshes.Add(parts);
        }
        Uploads++;
        return entry;
    }

    /// <summary>
    /// Frees meshes not drawn for a while whose mesh no live renderer holds any more (a left scene, a rebuilt mesh),
    /// so GPU memory stays flat. Content kept for the process stays: the next run shows it again. A mesh merely out of sight (far scenery behind the car until its chunk comes round
    /// again) stays uploaded: freeing it would mean uploading it again on the frame it reappears.
    /// </summary>
    public void EvictUnused(int frame, int olderThanFrames, IReadOnlyList<Renderer> liveRenderers)
    {
        _heldScratch.Clear();
        for (var i = 0; i < liveRenderers.Count; i++)
        {
            if (liveRenderers[i] is not MeshRenderer { IsDestroyed: false } r) continue;
            if (r.Mesh is { } held) _heldScratch.Add(held.Id);
            if (r.LodMesh is { } far) _heldScratch.Add(far.Id);
        }
        _evictScratch.Clear();
        foreach (var (id, entry) in _entries)
            if (!entry.Kept && frame - entry.LastUsedFrame > olderThanFrames && !_heldScratch.Contains(id)) _evictScratch.Add(id);
        for (var i = 0; i < _evictScratch.Count; i++)
        {
            var id = _evictScratch[i];
            Release(_entries[id]);
            _entries.Remove(id);
        }
    }

    private static void Release(Entry entry)
    {
        foreach (var parts in entry.SubMeshes)
            foreach (var part in parts)
                Rl.UnloadMesh(part);
        entry.SubMeshes.Clear();
        entry.Version = -1;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var entry in _entries.Values) Release(entry);
        _entries.Clear();
    }
}
