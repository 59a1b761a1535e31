namespace NitroLanes.Engine;

/// <summary>
/// Triangle geometry in an object's local frame, with a normal, a colour and a texture coordinate per vertex.
/// Front faces wind clockwise seen from the front in the engine's left-handed frame: for a triangle (a, b, c),
/// <c>Vector3.Cross(b - a, c - a)</c> points out of the face. (A host that mirrors x to draw in a right-handed
/// library still shows front faces clockwise on screen, so it reverses each triangle or culls the other side.)
/// The host uploads a mesh once per <see cref="Id"/> and <see cref="Version"/>; any change bumps the version.
/// </summary>
public sealed class Mesh
{
    private static int _nextId;
    private static readonly SubMesh[] NoSubMeshes = [];

    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Color[] _colors = [];
    private Vector2[] _uvs = [];
    private int[] _indices = [];
    private SubMesh[] _subMeshes = NoSubMeshes;

    public Mesh(string name = "Mesh")
    {
        Name = name;
        Id = Interlocked.Increment(ref _nextId);
    }

    public string Name { get; set; }
    /// <summary>Unique for the process: the host's cache key together with <see cref="Version"/>.</summary>
    public int Id { get; }
    public int Version { get; private set; }
    /// <summary>Content kept for the whole process (see <see cref="RenderWorld.KeepUploaded"/>).</summary>
    public bool KeepUploaded { get; internal set; }

    public Vector3[] Vertices => _vertices;
    public Vector3[] Normals => _normals;
    public Color[] Colors => _colors;
    /// <summary>Texture coordinates (the builder projects them from above: u = x, v = z).</summary>
    public Vector2[] Uvs => _uvs;
    public int[] Indices => _indices;
    /// <summary>The box around the vertices in the mesh's own frame.</summary>
    public Bounds Bounds { get; private set; }

    public int VertexCount => _vertices.Length;
    public int TriangleCount => _indices.Length / 3;
    public int SubMeshCount => _subMeshes.Length;
    public SubMesh GetSubMesh(int index) => _subMeshes[index];

    /// <summary>Replaces the geometry in one step (one sub-mesh spanning every index unless given).</summary>
    public void SetGeometry(Vector3[] vertices, Vector3[] normals, Color[] colors, int[] indices, Vector2[]? uvs = null, SubMesh[]? subMeshes = null)
    {
        var n = vertices.Length;
        if (normals.Length != n || colors.Length != n || (uvs is not null && uvs.Length != n))
            throw new ArgumentException("Normals, colours and texture coordinates need one entry per vertex.");
        if (indices.Length % 3 != 0) throw new ArgumentException("Indices must come in triangles.", nameof(indices));
        for (var i = 0; i < indices.Length; i++)
            if ((uint)indices[i] >= (uint)n) throw new ArgumentException($"Index {indices[i]} is outside the {n} vertices.", nameof(indices));
        subMeshes ??= indices.Length == 0 ? NoSubMeshes : [new SubMesh(0, indices.Length)];
        foreach (var s in subMeshes)
            if (s.IndexStart < 0 || s.IndexCount < 0 || s.IndexStart + s.IndexCount > indices.Length || s.IndexStart % 3 != 0 || s.IndexCount % 3 != 0)
                throw new ArgumentException("A sub-mesh must cover whole triangles inside the index list.", nameof(subMeshes));

        _vertices = vertices;
        _normals = normals;
        _colors = colors;
        _uvs = uvs ?? new Vector2[n];
        _indices = indices;
        _subMeshes = subMeshes;
        MarkModified();
    }

    /// <summary>Call after editing the arrays in place: recomputes the bounds and tells the host to upload again.</summary>
    public void MarkModified()
    {
        RecalculateBounds();
        Version++;
    }

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0) { Bounds = default; return; }
        var min = _vertices[0];
        var max = min;
        for (var i = 1; i < _vertices.Length; i++)
        {
            min = Vector3.Min(min, _vertices[i]);
            max = Vector3.Max(max, _vertices[i]);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    public override string ToString() => $"{Name} ({VertexCount} vertices, {TriangleCount} triangles)";
}
