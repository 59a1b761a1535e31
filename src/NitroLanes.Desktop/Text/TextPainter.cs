namespace NitroLanes.Desktop.Text;

/// <summary>Draws laid-out text in a rectangle with one of the nine alignments.</summary>
internal sealed class TextPainter
{
    private readonly TextLayout _layout = new();

    /// <summary>The end of the last drawn line (for a caret), in screen pixels.</summary>
    public Vector2 LastLineEnd { get; private set; }
    public float LastSize { get; private set; }

    public TextLayout Layout => _layout;

    public void Draw(FontFace font, ReadOnlySpan<char> text, Rect rect, float size, TextAnchor alignment, bool wrap, Raylib_cs.Color color)
    {
        font.Prepare(text);
        _layout.Layout(font, text, size, wrap ? MathF.Max(rect.Width, size) : float.PositiveInfinity);
        DrawLaidOut(font, text, rect, size, alignment, color);
    }

    /// <summary>Draws what the last <see cref="TextLayout.Layout"/> call produced.</summary>
    public void DrawLaidOut(FontFace font, ReadOnlySpan<char> text, Rect rect, float size, TextAnchor alignment, Raylib_cs.Color color)
    {
        LastSize = size;
        var lines = _layout.Lines;
        var vertical = (int)alignment / 3; // 0 upper, 1 middle, 2 lower
        var horizontal = (int)alignment % 3; // 0 left, 1 centre, 2 right
        var y = vertical switch
        {
            0 => rect.Y,
            1 => rect.Y + (rect.Height - _layout.Height) * 0.5f,
            _ => rect.YMax - _layout.Height,
        };
        var step = size * TextLayout.LineSpacing;
        var end = new Vector2(rect.X, rect.Y);
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            var x = horizontal switch
            {
                0 => rect.X,
                1 => rect.X + (rect.Width - line.Width) * 0.5f,
                _ => rect.XMax - line.Width,
            };
            // Whole pixels keep small text crisp.
            x = MathF.Round(x);
            var baseY = MathF.Round(y);
            if (color.A > 0)
            {
                for (var i = line.Start; i < line.End;)
                {
                    var c = TextLayout.NextCodepoint(text, i, out var length);
                    if (RightToLeft.Is(c))
                    {
                        // A Hebrew or Arabic stretch reads from its right end: drawn back to front in the same room.
                        var runEnd = RightToLeft.RunEnd(text, i, line.End);
                        for (var k = runEnd - 1; k >= i; k--) x = DrawOne(font, text[k], x, baseY, size, color);
                        i = runEnd;
                        continue;
                    }
                    x = DrawOne(font, c, x, baseY, size, color);
                    i += length;
                }
            }
            else x += line.Width;
            end = new Vector2(x, baseY);
            y += step;
        }
        LastLineEnd = end;
    }

    private static float DrawOne(FontFace font, int codepoint, float x, float y, float size, Raylib_cs.Color color)
    {
        var glyph = font.GlyphIndex(codepoint);
        font.DrawGlyph(glyph, x, y, size, color);
        return x + font.Advance(glyph, size);
    }

    /// <summary>
    /// The largest whole size between the bounds whose layout fits the rectangle (the smallest when none does).
    /// </summary>
    public float FitSize(FontFace font, ReadOnlySpan<char> text, Rect rect, float minSize, float maxSize, bool wrap)
    {
        font.Prepare(text);
        var lo = (int)MathF.Floor(minSize);
        var hi = (int)MathF.Ceiling(maxSize);
        if (hi < lo) hi = lo;
        var best = lo;
        while (lo <= hi)
        {
            var mid = (lo + hi) / 2;
            _layout.Layout(font, text, mid, wrap ? MathF.Max(rect.Width, mid) : float.PositiveInfinity);
            if (_layout.Width <= rect.Width + 0.5f && _layout.Height <= rect.Height + 0.5f)
            {
                best = mid;
                lo = mid + 1;
            }
            else hi = mid - 1;
        }
        return Math.Max(best, 1);
    }
}
