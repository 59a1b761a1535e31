namespace NitroLanes.Desktop.Text;

/// <summary>
/// Breaks a string into lines for a width (at spaces, or mid-word when a word alone is too wide) and measures
/// them, walking the characters directly so laying out a frame's texts allocates nothing.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>Line advance as a multiple of the font size.</summary>
    public const float LineSpacing = 1.15f;

    private readonly List<TextLine> _lines = new(8);

    public IReadOnlyList<TextLine> Lines => _lines;
    public float Height { get; private set; }
    public float Width { get; private set; }

    /// <summary>Lays out <paramref name="text"/> at <paramref name="size"/> px; no wrapping when maxWidth is infinite.</summary>
    public void Layout(FontFace font, ReadOnlySpan<char> text, float size, float maxWidth)
    {
        _lines.Clear();
        Width = 0f;
        var lineStart = 0;
        var lineWidth = 0f;
        var lastBreak = -1;
        var widthAtBreak = 0f;
        var i = 0;
        while (i < text.Length)
        {
            var c = NextCodepoint(text, i, out var length);
            if (c == '\n')
            {
                Add(lineStart, i, lineWidth);
                i += length;
                lineStart = i;
                lineWidth = 0f;
                lastBreak = -1;
                continue;
            }
            var advance = font.Advance(font.GlyphIndex(c), size);
            if (c == ' ')
            {
                lastBreak = i;
                widthAtBreak = lineWidth;
            }
            else if (lineWidth + advance > maxWidth && i > lineStart)
            {
                if (lastBreak > lineStart)
                {
                    // Break at the last space; the space itself is dropped.
                    Add(lineStart, lastBreak, widthAtBreak);
                    lineStart = lastBreak + 1;
                    lineWidth = Measure(font, text, lineStart, i, size);
                }
                else
                {
                    Add(lineStart, i, lineWidth);
                    lineStart = i;
                    lineWidth = 0f;
                }
                lastBreak = -1;
            }
            lineWidth += advance;
            i += length;
        }
        Add(lineStart, text.Length, lineWidth);
        Height = _lines.Count == 0 ? 0f : size + (_lines.Count - 1) * size * LineSpacing;
    }

    private void Add(int start, int end, float width)
    {
        _lines.Add(new TextLine(start, end, width));
        if (width > Width) Width = width;
    }

    public static float Measure(FontFace font, ReadOnlySpan<char> text, int start, int end, float size)
    {
        var w = 0f;
        for (var i = start; i < end;)
        {
            var c = NextCodepoint(text, i, out var length);
            w += font.Advance(font.GlyphIndex(c), size);
            i += length;
        }
        return w;
    }

    /// <summary>The codepoint at <paramref name="i"/>, joining surrogate pairs.</summary>
    public static int NextCodepoint(ReadOnlySpan<char> text, int i, out int length)
    {
        var c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            length = 2;
            return char.ConvertToUtf32(c, text[i + 1]);
        }
        length = 1;
        return c;
    }
}
