namespace NitroLanes.Engine;

/// <summary>
/// Bakes low-poly parts into one mesh, so a composite object (a car body, a road chunk with its scenery) is one
/// draw. Every face is flat shaded: its vertices are its own and carry the face normal and the part's colour.
/// Faces come out front-facing outward under the <see cref="Mesh"/> winding (clockwise seen from the front),
/// also through mirroring placements. Texture coordinates are projected from above (u = x, v = z).
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> _vertices = new(256);
    private readonly List<Vector3> _normals = new(256);
    private readonly List<Color> _colors = new(256);
    private readonly List<int> _indices = new(512);
    private readonly List<SubMesh> _subMeshes = new();
    private int _subMeshStart;

    public int VertexCount => _vertices.Count;
    public int TriangleCount => _indices.Count / 3;

    public void Clear()
    {
        _vertices.Clear();
        _normals.Clear();
        _colors.Clear();
        _indices.Clear();
        _subMeshes.Clear();
        _subMeshStart = 0;
    }

    /// <summary>Closes the current run of faces: parts added from now on form the next sub-mesh (the next material).</summary>
    public MeshBuilder NextSubMesh()
    {
        _subMeshes.Add(new SubMesh(_subMeshStart, _indices.Count - _subMeshStart));
        _subMeshStart = _indices.Count;
        return this;
    }

    /// <summary>A new mesh holding everything added so far; the builder keeps its contents.</summary>
    public Mesh Build(string name = "Mesh")
    {
        var uvs = new Vector2[_vertices.Count];
        for (var i = 0; i < uvs.Length; i++) uvs[i] = new Vector2(_vertices[i].X, _vertices[i].Z);
        SubMesh[]? subMeshes = null;
        if (_subMeshes.Count > 0)
        {
            subMeshes = new SubMesh[_subMeshes.Count + 1];
            _subMeshes.CopyTo(subMeshes);
            subMeshes[^1] = new SubMesh(_subMeshStart, _indices.Count - _subMeshStart);
        }
        var mesh = new Mesh(name);
        mesh.SetGeometry(_vertices.ToArray(), _normals.ToArray(), _colors.ToArray(), _indices.ToArray(), uvs, subMeshes);
        return mesh;
    }

    /// <summary>A triangle given in front-face order (clockwise seen from its front).</summary>
    public MeshBuilder AddTriangle(Vector3 a, Vector3 b, Vector3 c, Color color)
    {
        Span<Vector3> p = [a, b, c];
        Emit(p, color, false);
        return this;
    }

    /// <summary>A flat quad given in front-face order (clockwise seen from its front).</summary>
    public MeshBuilder AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        Span<Vector3> p = [a, b, c, d];
        Emit(p, color, false);
        return this;
    }

    /// <summary>Bakes a copy of <paramref name="mesh"/> placed by <paramref name="placement"/>, its colours multiplied by <paramref name="tint"/>.</summary>
    public MeshBuilder Append(Mesh mesh, Matrix4x4 placement, Color tint)
    {
        var normalMatrix = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        var flip = placement.GetDeterminant() < 0f;
        var baseIndex = _vertices.Count;
        var vertices = mesh.Vertices;
        var normals = mesh.Normals;
        var colors = mesh.Colors;
        for (var i = 0; i < vertices.Length; i++)
        {
            _vertices.Add(Vector3.Transform(vertices[i], placement));
            var n = Vector3.TransformNormal(normals[i], normalMatrix);
            _normals.Add(n.LengthSquared() > 1e-20f ? Vector3.Normalize(n) : n);
            _colors.Add(colors[i] * tint);
        }
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            _indices.Add(baseIndex + indices[i]);
            _indices.Add(baseIndex + indices[flip ? i + 2 : i + 1]);
            _indices.Add(baseIndex + indices[flip ? i + 1 : i + 2]);
        }
        return this;
    }

    /// <summary>
    /// Emits one flat polygon of a part. The points are in the part's unit frame around its interior point (the
    /// origin) and <paramref name="outward"/> says which side is the front (zero: away from the origin, right for
    /// convex and star-shaped parts). The placement carries the points into the builder's frame.
    /// </summary>
    private void EmitPart(Span<Vector3> local, Vector3 outward, in Matrix4x4 placement, Color color, bool fanFromCentre)
    {
        if (outward == Vector3.Zero)
        {
            for (var i = 0; i < local.Length; i++) outward += local[i];
        }
        var reverse = Vector3.Dot(Newell(local), outward) < 0f;
        if (placement.GetDeterminant() < 0f) reverse = !reverse;
        for (var i = 0; i < local.Length; i++) local[i] = Vector3.Transform(local[i], placement);
        if (reverse) local.Reverse();
        Emit(local, color, fanFromCentre);
    }

    /// <summary>Writes a polygon already in front-face order as a fan of triangles with its face normal.</summary>
    private void Emit(ReadOnlySpan<Vector3> points, Color color, bool fanFromCentre)
    {
        var normal = Newell(points);
        normal = normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : Vector3.UnitY;
        var first = _vertices.Count;
        if (fanFromCentre)
        {
            var centre = Vector3.Zero;
            for (var i = 0; i < points.Length; i++) centre += points[i];
            AddVertex(centre / points.Length, normal, color);
            for (var i = 0; i < points.Length; i++) AddVertex(points[i], normal, color);
            for (var i = 0; i < points.Length; i++)
            {
                _indices.Add(first);
                _indices.Add(first + 1 + i);
                _indices.Add(first + 1 + (i + 1) % points.Length);
            }
            return;
        }
        for (var i = 0; i < points.Length; i++) AddVertex(points[i], normal, color);
        for (var i = 1; i + 1 < points.Length; i++)
        {
            _indices.Add(first);
            _indices.Add(first + i);
            _indices.Add(first + i + 1);
        }
    }

    private void AddVertex(Vector3 position, Vector3 normal, Color color)
    {
        _vertices.Add(position);
        _normals.Add(normal);
        _colors.Add(color);
    }

    /// <summary>Polygon normal (unnormalised) pointing out of the front under the clockwise-front winding.</summary>
    private static Vector3 Newell(ReadOnlySpan<Vector3> p)
    {
        var n = Vector3.Zero;
        for (var i = 0; i < p.Length; i++) n += Vector3.Cross(p[i], p[(i + 1) % p.Length]);
        return n;
    }

    private static Matrix4x4 Placement(Vector3 position, Quaternion? rotation, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(position);
}
