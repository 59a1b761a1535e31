/*
 * Turns a sprite name into shapes on a 24x24 grid. TryDraw normalizes the name, fits the grid into
 * the rectangle by setting _o and _u, and picks a case; the shape methods then work in grid units
 * through small helpers that convert to pixels. Those two fields are shared state, so a shape
 * method is only valid after TryDraw has set them. TryDrawRadial works straight in pixels and
 * leaves them alone. Both return false when they draw nothing, and the caller chooses the
 * fallback.
 */
using RColor = Raylib_cs.Color;

namespace NitroLanes.Desktop.UI;

/// <summary>
/// The named pictures an <see cref="Image.Sprite"/> can show, drawn as flat vector shapes in the image's colour,
/// centred in the largest square of its rectangle (so they keep their proportions). Names ignore case, '-', '_'
/// and spaces: "arrow-left", "ArrowLeft" and "arrow_left" are one icon. See <see cref="Names"/>.
/// </summary>
internal sealed class IconPainter
{
    /// <summary>Every icon name this painter knows (the content's sprites should use these).</summary>
    public static readonly string[] Names =
    [
        "arrow-left", "arrow-right", "arrow-up", "arrow-down", "chevron-left", "chevron-right",
        "flame", "brake", "pause", "play", "camera", "lock", "star", "coin", "check", "close",
        "gear", "home", "restart", "sound-on", "sound-off", "music", "trophy", "car", "heart",
        "circle", "ring", "plus", "minus", "info", "cart", "gift", "video", "timer", "flag", "menu",
        "canister", "orb", "gauge", "cracks",
    ];

    /// <summary>
    /// Holds names as the caller spelled them, so two spellings of one unknown icon are reported
    /// separately.
    /// </summary>
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    /// <summary>
    /// Maps each spelling to its normalized form, so the string work is done once per name and not
    /// on every frame.
    /// </summary>
    private readonly Dictionary<string, string> _normalized = new(StringComparer.Ordinal);

    // The square being drawn into: origin and size of one unit of the 24-unit design grid.
    private Vector2 _o;
    /// <summary>
    /// Pixels per grid unit; line widths and radii must be multiplied by it as well, or they would
    /// not scale with the icon.
    /// </summary>
    private float _u;

    /// <summary>Draws the icon; false when the name is unknown (the caller draws a plain image instead).</summary>
    public bool TryDraw(string sprite, Image image, Rect rect, RColor c, float pixelScale)
    {
        var name = Normalize(sprite);
        var side = MathF.Min(rect.Width, rect.Height);
        // A 100x60 rectangle at (0, 0) gives side 60, _u 2.5 and _o (20, 0), so grid point (12,
        // 12) lands on its centre (50, 30).
        _u = side / 24f;
        _o = new Vector2(rect.X + (rect.Width - side) * 0.5f, rect.Y + (rect.Height - side) * 0.5f);
        // Labels are compared with the normalized name, so a new one must be lower case without
        // separators: "soundon", not "sound-on".
        switch (name)
        {
            case "arrowleft" or "left" or "steerleft": Tri(18, 4, 18, 20, 5, 12, c); return true;
            case "arrowright" or "right" or "steerright": Tri(6, 4, 6, 20, 19, 12, c); return true;
            case "arrowup" or "up": Tri(4, 18, 20, 18, 12, 5, c); return true;
            case "arrowdown" or "down": Tri(4, 6, 20, 6, 12, 19, c); return true;
            case "chevronleft" or "back": Polyline(c, 3f, 15, 4, 7, 12, 15, 20); return true;
            case "chevronright" or "next": Polyline(c, 3f, 9, 4, 17, 12, 9, 20); return true;
            case "flame" or "nos" or "fire" or "nitro": Flame(c); return true;
            // Turning the octagon by 22.5° puts flat sides, not corners, at top and bottom.
            case "brake" or "stop": Rl.DrawPoly(P(12, 12), 8, 9.5f * _u, 22.5f, c); return true;
            case "pause": Box(6, 4, 4, 16, c); Box(14, 4, 4, 16, c); return true;
            case "play": Tri(7, 4, 7, 20, 20, 12, c); return true;
            case "camera": Camera(c); return true;
            case "lock" or "locked": Lock(c); return true;
            case "star": Star(P(12, 12.5f), 11f * _u, 4.6f * _u, c); return true;
            // The gap between disc (6.5) and ring (from 8.3) is what makes the rim visible in a
            // single colour.
            case "coin" or "money": Rl.DrawRing(P(12, 12), 8.3f * _u, 10f * _u, 0, 360, 36, c); Rl.DrawCircleV(P(12, 12), 6.5f * _u, c); return true;
            case "check" or "tick" or "ok": Polyline(c, 3.2f, 4, 12.5f, 9.5f, 18, 20, 6.5f); return true;
            case "close" or "cross" or "x": Line(5, 5, 19, 19, 3.2f, c); Line(19, 5, 5, 19, 3.2f, c); return true;
            case "gear" or "settings" or "options": Gear(c); return true;
            case "home" or "menuhome": Tri(2, 12, 22, 12, 12, 3, c); Box(5, 11.5f, 14, 9.5f, c); return true;
            case "restart" or "retry" or "refresh" or "replay": Restart(c); return true;
            case "soundon" or "sound" or "volume": Speaker(c); Arc(13, 12, 4f, 5.6f, -50, 50, c); Arc(13, 12, 7.5f, 9.1f, -50, 50, c); return true;
            case "soundoff" or "mute": Speaker(c); Line(14, 8, 21, 16, 2.4f, c); Line(21, 8, 14, 16, 2.4f, c); return true;
            case "music" or "note": Music(c); return true;
            case "trophy" or "cup": Trophy(c); return true;
            case "car" or "garage": Car(c); return true;
            case "heart" or "life": Heart(c); return true;
            // Uses the full rectangle instead of the square, so a rectangle that is not square
            // gives an ellipse.
            case "circle" or "dot" or "disc": Rl.DrawEllipse((int)rect.Center.X, (int)rect.Center.Y, rect.Width * 0.5f, rect.Height * 0.5f, c); return true;
            case "ring": Rl.DrawRing(P(12, 12), 9f * _u, 11.5f * _u, 0, 360, 48, c); return true;
            case "plus" or "add": Box(10.5f, 4, 3, 16, c); Box(4, 10.5f, 16, 3, c); return true;
            case "minus" or "remove": Box(4, 10.5f, 16, 3, c); return true;
            case "info": Rl.DrawRing(P(12, 12), 8.5f * _u, 10.5f * _u, 0, 360, 40, c); Rl.DrawCircleV(P(12, 7.5f), 1.5f * _u, c); Box(10.8f, 10, 2.4f, 7.5f, c); return true;
            case "cart" or "shop" or "store": Cart(c); return true;
            case "gift" or "present" or "reward": Box(4, 10, 16, 10, c); Box(3, 7, 18, 3, c); Arc(9.5f, 6, 1.2f, 2.6f, 0, 360, c); Arc(14.5f, 6, 1.2f, 2.6f, 0, 360, c); return true;
            case "video" or "ad" or "watch": Shapes2D.Box(R(2, 5, 20, 14), 2.5f * _u, 1.8f * _u, c); Tri(10, 8.5f, 10, 15.5f, 15.5f, 12, c); return true;
            case "timer" or "clock" or "time": Rl.DrawRing(P(12, 13), 8f * _u, 9.8f * _u, 0, 360, 40, c); Line(12, 13, 12, 8, 2f, c); Line(12, 13, 15.5f, 15, 2f, c); Box(10, 1.5f, 4, 2, c); return true;
            case "flag" or "finish": Box(5, 3, 2, 19, c); Tri(7, 3.5f, 19, 6.5f, 7, 12.5f, c); return true;
            case "menu" or "list": Box(4, 5, 16, 2.6f, c); Box(4, 10.7f, 16, 2.6f, c); Box(4, 16.4f, 16, 2.6f, c); return true;
            case "canister" or "bottle": Shapes2D.Box(R(7, 6, 10, 16), 3f * _u, 0f, c); Box(9.5f, 2.5f, 5, 3, c); return true;
            case "orb" or "color" or "colour" or "paint": Rl.DrawCircleV(P(12, 12), 9.5f * _u, c); return true;
            // Sweeps 240° clockwise from lower left over the top to lower right, leaving the dial
            // open at the bottom.
            case "gauge" or "speed" or "speedometer": Arc(12, 14, 8f, 10f, 150, 390, c); Line(12, 14, 17, 8, 2.2f, c); Rl.DrawCircleV(P(12, 14), 2f * _u, c); return true;
            case "cracks" or "brokenglass" or "shattered": Cracks(c); return true;
        }
        // Add returns true only the first time, which keeps a missing icon from logging on every
        // frame.
        if (_warned.Add(sprite)) Log.Warning($"No icon named '{sprite}'; drawing a plain rectangle.");
        return false;
    }

    /// <summary>A round icon filled in part about its centre (a pie for discs, an arc for rings); false for others.</summary>
    public bool TryDrawRadial(string sprite, Image image, Rect rect, RColor c)
    {
        var name = Normalize(sprite);
        // For other names the false makes UiRenderer fall back to the whole icon through TryDraw.
        if (name is not ("circle" or "dot" or "disc" or "orb" or "ring" or "coin")) return false;
        // 0° is up in the fill's terms; the library measures from the right, clockwise on screen.
        var start = (image.FillOrigin & 3) switch { 0 => 180f, 1 => 90f, 2 => 0f, _ => 270f } - 90f;
        // Starting at the top (origin 2), clockwise with a quarter filled, start is -90 and sweep
        // 90, which covers top to right.
        var sweep = (image.FillClockwise ? 1f : -1f) * 360f * image.FillAmount;
        // An anticlockwise sweep is negative; ordering the two ends gives the library a rising
        // range either way.
        var from = MathF.Min(start, start + sweep);
        var to = MathF.Max(start, start + sweep);
        var radius = MathF.Min(rect.Width, rect.Height) * 0.5f;
        // Larger circles get more segments to stay smooth: radius 100 gives 50, with 16 and 72 as
        // limits.
        var segments = Math.Clamp((int)(radius * 0.5f), 16, 72);
        if (name is "ring" or "coin") Rl.DrawRing(rect.Center, radius * 0.78f, radius, from, to, segments, c);
        else Rl.DrawCircleSector(rect.Center, radius, from, to, segments, c);
        return true;
    }

    /// <summary>
    /// "Icon_Arrow-Left" becomes "iconarrowleft" and then "arrowleft".
    /// </summary>
    private string Normalize(string sprite)
    {
        if (_normalized.TryGetValue(sprite, out var n)) return n;
        var chars = new char[sprite.Length];
        var k = 0;
        foreach (var ch in sprite)
            if (ch is not ('-' or '_' or ' ' or '.')) chars[k++] = char.ToLowerInvariant(ch);
        n = new string(chars, 0, k);
        // The length test keeps a sprite called just "icon" from becoming an empty name.
        if (n.StartsWith("icon", StringComparison.Ordinal) && n.Length > 4) n = n[4..];
        _normalized[sprite] = n;
        return n;
    }

    /// <summary>
    /// Grid to pixels; y grows downwards, as on screen.
    /// </summary>
    private Vector2 P(float x, float y) => new(_o.X + x * _u, _o.Y + y * _u);
    private Rect R(float x, float y, float w, float h) => new(_o.X + x * _u, _o.Y + y * _u, w * _u, h * _u);
    /// <summary>
    /// Corners may be given in any order, because Shapes2D.Triangle sorts out the winding.
    /// </summary>
    private void Tri(float ax, float ay, float bx, float by, float cx, float cy, RColor c) => Shapes2D.Triangle(P(ax, ay), P(bx, by), P(cx, cy), c);
    private void Box(float x, float y, float w, float h, RColor c) => Rl.DrawRectangleRec(new Raylib_cs.Rectangle(_o.X + x * _u, _o.Y + y * _u, w * _u, h * _u), c);
    private void Line(float ax, float ay, float bx, float by, float thick, RColor c) => Rl.DrawLineEx(P(ax, ay), P(bx, by), thick * _u, c);
    /// <summary>
    /// Radii are in grid units, angles in degrees clockwise from the right: 180 to 360 is the upper
    /// half.
    /// </summary>
    private void Arc(float cx, float cy, float inner, float outer, float from, float to, RColor c) =>
        Rl.DrawRing(P(cx, cy), inner * _u, outer * _u, from, to, 32, c);

    private void Polyline(RColor c, float thick, float ax, float ay, float bx, float by, float cx, float cy)
    {
        Line(ax, ay, bx, by, thick, c);
        Line(bx, by, cx, cy, thick, c);
        // Round the joint so the corner is not notched.
        Rl.DrawCircleV(P(bx, by), thick * 0.5f * _u, c);
    }

    private void Flame(RColor c)
    {
        // A round base, a tall middle tongue leaning right and two shorter side tongues.
        Rl.DrawCircleV(P(12, 16.2f), 6.6f * _u, c);
        // The tongue's foot is 13 units wide at y 15.5, almost exactly the circle's width there,
        // so the outline runs on without a step.
        Tri(5.5f, 15.5f, 18.5f, 15.5f, 13f, 1.2f, c);
        Tri(5.4f, 16.5f, 9.5f, 11f, 4.8f, 6.5f, c);
        Tri(14.5f, 11f, 18.8f, 16.5f, 19.4f, 6f, c);
    }

    private void Camera(RColor c)
    {
        // Body and lens are outlines because everything has one colour; a filled body would
        // swallow the lens.
        Shapes2D.Box(R(2, 7, 20, 14), 2.5f * _u, 2f * _u, c);
        Box(8, 4, 8, 3.2f, c);
        Rl.DrawRing(P(12, 14), 3f * _u, 4.6f * _u, 0, 360, 32, c);
    }

    private void Lock(RColor c)
    {
        Arc(12, 10, 3.4f, 5.6f, 180, 360, c);
        // The legs continue the shackle: x 6.4 to 8.6 matches the arc's outer and inner radius,
        // and y 11.2 reaches just into the body.
        Box(6.4f, 9.6f, 2.2f, 1.6f, c);
        Box(15.4f, 9.6f, 2.2f, 1.6f, c);
        Shapes2D.Box(R(4.5f, 11, 15, 11), 1.5f * _u, 0f, c);
    }

    /// <summary>
    /// Unlike the other shapes it takes pixels, so the caller converts centre and radii first.
    /// </summary>
    private static void Star(Vector2 centre, float outer, float inner, RColor c)
    {
        // Five points, one straight up; each point is a triangle out of the inner pentagon.
        Span<Vector2> innerPoints = stackalloc Vector2[5];
        for (var i = 0; i < 5; i++)
        {
            // Inner points sit 36° past their tip, so tip i lies between inner points i - 1 and i;
            // (i + 4) % 5 is that i - 1 with wrap-around.
            var a = (i * 72f + 36f - 90f) * MathF.PI / 180f;
            innerPoints[i] = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * inner;
        }
        for (var i = 0; i < 5; i++)
        {
            var a = (i * 72f - 90f) * MathF.PI / 180f;
            var tip = centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * outer;
            Shapes2D.Triangle(tip, innerPoints[(i + 4) % 5], innerPoints[i], c);
            // Fills the wedge between this point's base and the centre; without it the star would
            // be hollow.
            Shapes2D.Triangle(centre, innerPoints[(i + 4) % 5], innerPoints[i], c);
        }
    }

    private void Gear(RColor c)
    {
        var centre = P(12, 12);
        Rl.DrawRing(centre, 3.2f * _u, 7.5f * _u, 0, 360, 36, c);
        for (var i = 0; i < 8; i++)
        {
            var rect = new Raylib_cs.Rectangle(centre.X, centre.Y, 4f * _u, 3.6f * _u);
            // The origin is the pivot, 10.5 units below the tooth's top edge. Each tooth thus
            // reaches from 6.9 to 10.5 units off the centre and overlaps the ring, which ends at
            // 7.5.
            Rl.DrawRectanglePro(rect, new Vector2(2f * _u, 10.5f * _u), i * 45f, c);
        }
    }

    private void Restart(RColor c)
    {
        // Covers 280°, leaving an 80° gap near the top for the arrowhead.
        Arc(12, 12, 6.2f, 8.6f, -30, 250, c);
        // Arrowhead at the arc's open end (upper right).
        Tri(13.2f, 1.8f, 21.5f, 6.4f, 13.6f, 10.4f, c);
    }

    /// <summary>
    /// Shared by the sound-on and sound-off icons; it ends at x 12, so waves or cross must stay
    /// right of that.
    /// </summary>
    private void Speaker(RColor c)
    {
        Box(2, 9, 4.5f, 6, c);
        Shapes2D.Quad(P(6, 9), P(12, 4), P(12, 20), P(6, 15), c);
    }

    private void Music(RColor c)
    {
        // The library takes whole pixels for an ellipse's centre, hence the casts.
        Rl.DrawEllipse((int)P(7, 18).X, (int)P(7, 18).Y, 3.2f * _u, 2.5f * _u, c);
        Rl.DrawEllipse((int)P(17, 16).X, (int)P(17, 16).Y, 3.2f * _u, 2.5f * _u, c);
        Box(8.6f, 5, 1.8f, 13, c);
        Box(18.6f, 3, 1.8f, 13, c);
        // The beam spans from the left stem's left edge (8.6) to the right stem's right edge
        // (20.4) and slants with their tops.
        Shapes2D.Quad(P(8.6f, 5), P(20.4f, 3), P(20.4f, 6), P(8.6f, 8), c);
    }

    private void Trophy(RColor c)
    {
        // 0 to 180 is the lower half, which makes the bowl; its bottom at y 13 overlaps the stem
        // starting at 12.
        Rl.DrawCircleSector(P(12, 6), 7f * _u, 0, 180, 24, c);
        Box(5, 3, 14, 3, c);
        Arc(5, 8, 1.6f, 3.2f, 90, 270, c);
        Arc(19, 8, 1.6f, 3.2f, -90, 90, c);
        Box(10.8f, 12, 2.4f, 5, c);
        Box(7, 17, 10, 2.4f, c);
        Box(5.5f, 19.4f, 13, 2.6f, c);
    }

    private void Car(RColor c)
    {
        // Side view: body, a cabin set back, two wheels standing clear below.
        Shapes2D.Box(R(1.5f, 10.5f, 21, 6), 2f * _u, 0f, c);
        // The cabin's foot at y 11 lies inside the body, which starts at 10.5, so no seam shows.
        Shapes2D.Quad(P(6.5f, 11), P(9f, 5.5f), P(15.5f, 5.5f), P(18.5f, 11), c);
        Rl.DrawCircleV(P(6.5f, 17.5f), 2.6f * _u, c);
        Rl.DrawCircleV(P(17.5f, 17.5f), 2.6f * _u, c);
    }

    /// <summary>Cracked glass: rays from an impact point, a few forks, and two broken rings around it.</summary>
    private void Cracks(RColor c)
    {
        // Four numbers make one line (x, y to x, y); the eight rays share the impact point (12,
        // 12).
        ReadOnlySpan<float> rays = [12, 12, 1, 3, 12, 12, 9, 0, 12, 12, 23, 2, 12, 12, 24, 13, 12, 12, 20, 24, 12, 12, 7, 24, 12, 12, 0, 16, 12, 12, 0, 8];
        for (var i = 0; i < rays.Length; i += 4) Line(rays[i], rays[i + 1], rays[i + 2], rays[i + 3], 0.35f, c);
        ReadOnlySpan<float> forks = [6.5f, 7.5f, 3, 10, 17.5f, 7, 20, 9, 18, 18.5f, 22, 19, 9, 18.5f, 4, 21, 4.5f, 14, 2, 12];
        for (var i = 0; i < forks.Length; i += 4) Line(forks[i], forks[i + 1], forks[i + 2], forks[i + 3], 0.25f, c);
        ReadOnlySpan<float> ring = [9.4f, 10.2f, 11.6f, 9.3f, 14.3f, 10.1f, 14.8f, 12.6f, 13.8f, 14.6f, 11.2f, 15.1f, 9.2f, 13.6f, 9.4f, 10.2f];
        // Steps by one point, so each line starts where the last ended; the first point is
        // repeated at the end to close the ring.
        for (var i = 0; i + 3 < ring.Length; i += 2) Line(ring[i], ring[i + 1], ring[i + 2], ring[i + 3], 0.3f, c);
        ReadOnlySpan<float> outer = [6, 6.5f, 11, 4.4f, 17, 5.5f, 19.5f, 11, 18.5f, 16.8f, 13, 19.6f, 6.8f, 18, 4.3f, 12.5f];
        // Steps by two points instead, giving four separate pieces with gaps between them.
        for (var i = 0; i + 3 < outer.Length; i += 4) Line(outer[i], outer[i + 1], outer[i + 2], outer[i + 3], 0.25f, c);
        Rl.DrawCircleV(P(12, 12), 0.9f * _u, c);
    }

    private void Heart(RColor c)
    {
        Rl.DrawCircleV(P(7.5f, 9), 5f * _u, c);
        Rl.DrawCircleV(P(16.5f, 9), 5f * _u, c);
        // The lower corner is the tip; the upper one, at y 7, fills the dip between the lobes just
        // below where the circles cross, so the notch stays.
        Shapes2D.Quad(P(2.9f, 11), P(12, 21.5f), P(21.1f, 11), P(12, 7), c);
    }

    private void Cart(RColor c)
    {
        Line(1.5f, 4, 5, 4, 2f, c);
        Line(5, 4, 7.5f, 15, 2f, c);
        // The basket narrows from 15.5 units at the top to 12 at the bottom, and its lower left
        // corner meets the slanted handle line.
        Shapes2D.Quad(P(6, 6.5f), P(21.5f, 6.5f), P(19.5f, 13.5f), P(7.5f, 13.5f), c);
        Box(7.5f, 14.5f, 12, 1.8f, c);
        Rl.DrawCircleV(P(9, 19.5f), 2f * _u, c);
        Rl.DrawCircleV(P(17.5f, 19.5f), 2f * _u, c);
    }
}
