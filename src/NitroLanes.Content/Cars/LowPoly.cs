namespace NitroLanes.Content;

/// <summary>
/// Shapes the engine's builder does not have, made of flat quads: tapered boxes for cabins, hoods and noses.
/// Each face is wound towards the outward direction it is given, so callers never think about winding.
/// </summary>
public static class LowPoly
{
    /// <summary>A flat four-sided face given in order around its edge, front towards <paramref name="outward"/>.</summary>
    public static void Face(MeshBuilder b, Vector3 outward, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Color color)
    {
        var normal = Vector3.Cross(p1 - p0, p2 - p0) + Vector3.Cross(p2 - p0, p3 - p0);
        if (Vector3.Dot(normal, outward) >= 0f) b.AddQuad(p0, p1, p2, p3, color);
        else b.AddQuad(p3, p2, p1, p0, color);
    }

    /// <summary>
    /// A box whose top is narrower or shorter than its bottom and may slide along z: a cabin with raked
    /// windscreens, a sloping hood, a nose. Sizes are (width, length) at the bottom and top.
    /// </summary>
    public static void Tapered(MeshBuilder b, Vector3 bottomCentre, Vector2 bottom, Vector2 top, float height, float topShiftZ, Color color)
        => Tapered(b, bottomCentre, bottom, top, height, topShiftZ, color, color, color);

    /// <summary>As <see cref="Tapered(MeshBuilder, Vector3, Vector2, Vector2, float, float, Color)"/> with its own colours for the top and the sides (glass cabins under a painted roof).</summary>
    public static void Tapered(MeshBuilder b, Vector3 bottomCentre, Vector2 bottom, Vector2 top, float height, float topShiftZ, Color sides, Color topColor, Color endColor)
    {
        var c = bottomCentre;
        float bw = bottom.X * 0.5f, bl = bottom.Y * 0.5f, tw = top.X * 0.5f, tl = top.Y * 0.5f;
        var y0 = c.Y;
        var y1 = c.Y + height;
        var zt = c.Z + topShiftZ;
        Vector3 bfl = new(c.X - bw, y0, c.Z + bl), bfr = new(c.X + bw, y0, c.Z + bl);
        Vector3 bbl = new(c.X - bw, y0, c.Z - bl), bbr = new(c.X + bw, y0, c.Z - bl);
        Vector3 tfl = new(c.X - tw, y1, zt + tl), tfr = new(c.X + tw, y1, zt + tl);
        Vector3 tbl = new(c.X - tw, y1, zt - tl), tbr = new(c.X + tw, y1, zt - tl);

        Face(b, -Vector3.UnitY, bfl, bfr, bbr, bbl, sides);
        Face(b, Vector3.UnitY, tfl, tfr, tbr, tbl, topColor);
        Face(b, Vector3.UnitZ, bfl, bfr, tfr, tfl, endColor);
        Face(b, -Vector3.UnitZ, bbl, bbr, tbr, tbl, endColor);
        Face(b, -Vector3.UnitX, bfl, bbl, tbl, tfl, sides);
        Face(b, Vector3.UnitX, bfr, bbr, tbr, tfr, sides);
    }

    /// <summary>
    /// A convex eight-cornered solid: four bottom corners then four top corners, each in the order front-left,
    /// front-right, back-right, back-left. Faces are wound away from the solid's centre.
    /// </summary>
    public static void Hull(MeshBuilder b, ReadOnlySpan<Vector3> c, Color color)
    {
        var centre = Vector3.Zero;
        for (var i = 0; i < 8; i++) centre += c[i];
        centre /= 8f;
        HullFace(b, centre, c[0], c[1], c[2], c[3], color);
        HullFace(b, centre, c[4], c[5], c[6], c[7], color);
        HullFace(b, centre, c[0], c[1], c[5], c[4], color);
        HullFace(b, centre, c[1], c[2], c[6], c[5], color);
        HullFace(b, centre, c[2], c[3], c[7], c[6], color);
        HullFace(b, centre, c[3], c[0], c[4], c[7], color);
    }

    private static void HullFace(MeshBuilder b, Vector3 centre, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, Color color) =>
        Face(b, (p0 + p1 + p2 + p3) * 0.25f - centre, p0, p1, p2, p3, color);
}
