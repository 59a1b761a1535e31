namespace NitroLanes.Desktop.UI;

/// <summary>Small 2D drawing helpers over the library's shapes.</summary>
internal static class Shapes2D
{
    /// <summary>A filled triangle in any winding (the library wants one order only).</summary>
    public static void Triangle(Vector2 a, Vector2 b, Vector2 c, Raylib_cs.Color color)
    {
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (cross > 0f) Rl.DrawTriangle(a, c, b, color);
        else Rl.DrawTriangle(a, b, c, color);
    }

    public static void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Raylib_cs.Color color)
    {
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    /// <summary>A box with optional rounded corners (radius in pixels), filled or as an outline kept inside the box.</summary>
    public static void Box(Rect rect, float radius, float outline, Raylib_cs.Color color)
    {
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        var r = new Raylib_cs.Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        var shortest = MathF.Min(rect.Width, rect.Height);
        radius = MathF.Min(radius, shortest * 0.5f);
        if (outline > 0f)
        {
            outline = MathF.Min(outline, shortest * 0.5f);
            if (radius <= 0.5f)
            {
                Rl.DrawRectangleLinesEx(r, outline, color);
                return;
            }
            // The library draws a rounded outline outward from the box: inset it by its own thickness.
            var inner = new Raylib_cs.Rectangle(r.X + outline, r.Y + outline, r.Width - 2f * outline, r.Height - 2f * outline);
            var innerRadius = MathF.Max(0f, radius - outline);
            var innerShort = MathF.Max(1f, MathF.Min(inner.Width, inner.Height));
            Rl.DrawRectangleRoundedLinesEx(inner, Math.Clamp(2f * innerRadius / innerShort, 0f, 1f), Segments(radius), outline, color);
            return;
        }
        if (radius <= 0.5f)
        {
            Rl.DrawRectangleRec(r, color);
            return;
        }
        Rl.DrawRectangleRounded(r, Math.Clamp(2f * radius / shortest, 0f, 1f), Segments(radius), color);
    }

    private static int Segments(float radius) => Math.Clamp((int)(radius / 2f), 4, 16);

    /// <summary>
    /// The part of a rectangle swept by a hand turning from <paramref name="startDegrees"/> (0 = up, 90 = right on
    /// screen) through <paramref name="sweepDegrees"/> (negative: anticlockwise), as a fan from the centre.
    /// </summary>
    public static void RadialFill(Rect rect, float startDegrees, float sweepDegrees, Raylib_cs.Color color)
    {
        if (MathF.Abs(sweepDegrees) < 0.01f) return;
        const float step = 4f;
        var centre = rect.Center;
        var hw = rect.Width * 0.5f;
        var hh = rect.Height * 0.5f;
        Span<float> angles = stackalloc float[100];
        var n = 0;
        var lo = MathF.Min(startDegrees, startDegrees + sweepDegrees);
        var hi = MathF.Max(startDegrees, startDegrees + sweepDegrees);
        angles[n++] = lo;
        for (var a = MathF.Floor(lo / step) * step + step; a < hi && n < 92; a += step) angles[n++] = a;
        // The rectangle's corners, in every turn the sweep covers, so the fan follows the edges exactly.
        var corner = MathF.Atan2(hw, hh) * 180f / MathF.PI;
        for (var turn = MathF.Floor(lo / 360f) * 360f; turn < hi; turn += 360f)
        {
            Span<float> corners = [turn + corner, turn + 180f - corner, turn + 180f + corner, turn + 360f - corner];
            foreach (var c in corners) if (c > lo && c < hi && n < 99) angles[n++] = c;
        }
        angles[n++] = hi;
        angles[..n].Sort();
        var previous = Border(centre, hw, hh, angles[0]);
        for (var i = 1; i < n; i++)
        {
            var next = Border(centre, hw, hh, angles[i]);
            Triangle(centre, previous, next, color);
            previous = next;
        }
    }

    private static Vector2 Border(Vector2 centre, float hw, float hh, float degrees)
    {
        var rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Sin(rad), -MathF.Cos(rad));
        var tx = MathF.Abs(d.X) > 1e-6f ? hw / MathF.Abs(d.X) : float.PositiveInfinity;
        var ty = MathF.Abs(d.Y) > 1e-6f ? hh / MathF.Abs(d.Y) : float.PositiveInfinity;
        return centre + d * MathF.Min(tx, ty);
    }
}
