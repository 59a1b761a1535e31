namespace NitroLanes.Desktop.Rendering;

/// <summary>
/// Copies a run of a mesh's triangles into GPU buffers. The library indexes with 16 bits, so a run touching more
/// vertices is cut into parts of whole triangles. Arrays are allocated with the library's allocator because
/// unloading frees them with it.
/// </summary>
internal static unsafe class NativeMeshUploader
{
    private const int MaxVertices = 65535;

    /// <summary>
    /// Uploads the triangles of indices[start .. start+count) and appends the GPU meshes to <paramref name="parts"/>.
    /// <paramref name="flipWinding"/> reverses each triangle (a mesh wound the other way round).
    /// </summary>
    public static void Upload(
        ReadOnlySpan<Vector3> positions,
        ReadOnlySpan<Vector3> normals,
        ReadOnlySpan<Color> colors,
        ReadOnlySpan<Vector2> uvs,
        ReadOnlySpan<int> indices,
        bool flipWinding,
        List<Raylib_cs.Mesh> parts)
    {
        var triangleCount = indices.Length / 3;
        if (triangleCount == 0 || positions.Length == 0) return;
        var hasNormals = normals.Length == positions.Length;
        var hasColors = colors.Length == positions.Length;
        var hasUvs = uvs.Length == positions.Length;

        // Only the vertices this run uses go up, renumbered in order of first use.
        var map = new int[positions.Length];
        Array.Fill(map, -1);
        var used = new List<int>(Math.Min(positions.Length, indices.Length));
        for (var i = 0; i < indices.Length; i++)
        {
            var v = indices[i];
            if (map[v] >= 0) continue;
            map[v] = used.Count;
            used.Add(v);
        }

        if (used.Count <= MaxVertices)
        {
            var mesh = Allocate(used.Count, triangleCount, indexed: true);
            for (var k = 0; k < used.Count; k++)
            {
                var v = used[k];
                WriteVertex(mesh, k, positions[v], hasNormals ? normals[v] : Vector3.UnitY, hasColors ? colors[v] : Color.White, hasUvs ? uvs[v] : default);
            }
            for (var t = 0; t < triangleCount; t++)
            {
                var a = map[indices[t * 3]];
                var b = map[indices[t * 3 + 1]];
                var c = map[indices[t * 3 + 2]];
                if (flipWinding) (b, c) = (c, b);
                mesh.Indices[t * 3] = (ushort)a;
                mesh.Indices[t * 3 + 1] = (ushort)b;
                mesh.Indices[t * 3 + 2] = (ushort)c;
            }
            Rl.UploadMesh(ref mesh, false);
            parts.Add(mesh);
            return;
        }

        // Too many vertices for 16-bit indices: triangles with their own vertices, in parts.
        const int trianglesPerPart = MaxVertices / 3;
        for (var first = 0; first < triangleCount; first += trianglesPerPart)
        {
            var count = Math.Min(trianglesPerPart, triangleCount - first);
            var mesh = Allocate(count * 3, count, indexed: false);
            for (var t = 0; t < count; t++)
            {
                var at = (first + t) * 3;
                var ia = indices[at];
                var ib = indices[at + 1];
                var ic = indices[at + 2];
                if (flipWinding) (ib, ic) = (ic, ib);
                WriteVertex(mesh, t * 3, positions[ia], hasNormals ? normals[ia] : Vector3.UnitY, hasColors ? colors[ia] : Color.White, hasUvs ? uvs[ia] : default);
                WriteVertex(mesh, t * 3 + 1, positions[ib], hasNormals ? normals[ib] : Vector3.UnitY, hasColors ? colors[ib] : Color.White, hasUvs ? uvs[ib] : default);
                WriteVertex(mesh, t * 3 + 2, positions[ic], hasNormals ? normals[ic] : Vector3.UnitY, hasColors ? colors[ic] : Color.White, hasUvs ? uvs[ic] : default);
            }
            Rl.UploadMesh(ref mesh, false);
            parts.Add(mesh);
        }
    }

    private static Raylib_cs.Mesh Allocate(int vertexCount, int triangleCount, bool indexed)
    {
        var mesh = new Raylib_cs.Mesh
        {
            VertexCount = vertexCount,
            TriangleCount = triangleCount,
            Vertices = (float*)Rl.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            Normals = (float*)Rl.MemAlloc((uint)(vertexCount * 3 * sizeof(float))),
            Colors = (byte*)Rl.MemAlloc((uint)(vertexCount * 4)),
            TexCoords = (float*)Rl.MemAlloc((uint)(vertexCount * 2 * sizeof(float))),
        };
        if (indexed) mesh.Indices = (ushort*)Rl.MemAlloc((uint)(triangleCount * 3 * sizeof(ushort)));
        return mesh;
    }

    private static void WriteVertex(Raylib_cs.Mesh mesh, int v, Vector3 p, Vector3 n, Color c, Vector2 uv)
    {
        mesh.TexCoords[v * 2] = uv.X;
        mesh.TexCoords[v * 2 + 1] = uv.Y;
        mesh.Vertices[v * 3] = p.X;
        mesh.Vertices[v * 3 + 1] = p.Y;
        mesh.Vertices[v * 3 + 2] = p.Z;
        mesh.Normals[v * 3] = n.X;
        mesh.Normals[v * 3 + 1] = n.Y;
        mesh.Normals[v * 3 + 2] = n.Z;
        mesh.Colors[v * 4] = ColorConvert.Byte(c.R);
        mesh.Colors[v * 4 + 1] = ColorConvert.Byte(c.G);
        mesh.Colors[v * 4 + 2] = ColorConvert.Byte(c.B);
        mesh.Colors[v * 4 + 3] = ColorConvert.Byte(c.A);
    }
}
