namespace NitroLanes.Content;

/// <summary>
/// The lit faces of a traffic model's lamps as a mesh of their own: the faces of the lamp colour that look out
/// of the nose (or the tail), copied a hair proud of the body so they draw over it. Drawn with a glowing
/// material, they are the car's lights after dark.
/// </summary>
public static class LampGlow
{
    /// <summary>How far the glow sits in front of the lamp face: enough to win the depth test far down the road.</summary>
    public const float Proud = 0.03f;

    /// <param name="facing">+1 for lamps that look forward (+z), −1 for those that look back.</param>
    public static Mesh From(Mesh body, Color lamp, float facing, string name)
    {
        var b = new MeshBuilder();
        var v = body.Vertices;
        var n = body.Normals;
        var c = body.Colors;
        var idx = body.Indices;
        var outward = new Vector3(0f, 0f, facing * Proud);
        for (var t = 0; t + 2 < idx.Length; t += 3)
        {
            int i0 = idx[t], i1 = idx[t + 1], i2 = idx[t + 2];
            if (c[i0] != lamp || c[i1] != lamp || c[i2] != lamp) continue;
            if (n[i0].Z * facing < 0.9f) continue;
            b.AddTriangle(v[i0] + outward, v[i1] + outward, v[i2] + outward, lamp);
        }
        return b.Build(name);
    }
}
