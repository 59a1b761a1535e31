namespace NitroLanes.Content;

/// <summary>
/// A car body split for the garage's spray booth: sub-mesh 0 holds every part in its own colour, sub-mesh 1 the
/// painted panels in white, so the second material's colour is the paint and can fade from one to the next.
/// </summary>
public static class PaintSplitBody
{
    public static Mesh Build(CarShape shape)
    {
        var factory = CarModelBuilder.Build(shape).Body;
        var white = CarModelBuilder.Build(shape with
        {
            Paint = Color.White,
            Roof = shape.Roof == shape.Paint ? Color.White : shape.Roof,
        }).Body;

        var colours = factory.Colors;
        var whiteColours = white.Colors;
        var indices = white.Indices;
        var rest = new List<int>(indices.Length);
        var paint = new List<int>(indices.Length);
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            var painted = false;
            for (var k = 0; k < 3; k++) painted |= colours[indices[t + k]] != whiteColours[indices[t + k]];
            var target = painted ? paint : rest;
            target.Add(indices[t]);
            target.Add(indices[t + 1]);
            target.Add(indices[t + 2]);
        }
        var all = new int[indices.Length];
        rest.CopyTo(all, 0);
        paint.CopyTo(all, rest.Count);
        var mesh = new Mesh(shape.Name + " Paint Split");
        mesh.SetGeometry(white.Vertices, white.Normals, whiteColours, all, null,
            [new SubMesh(0, rest.Count), new SubMesh(rest.Count, paint.Count)]);
        return mesh;
    }
}
