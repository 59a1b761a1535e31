namespace NitroLanes.Desktop.Text;

/// <summary>
/// One loaded font and a codepoint → glyph table, so text is measured and drawn glyph by glyph without
/// converting strings per frame.
/// </summary>
internal sealed unsafe class FontFace
{
    private readonly Dictionary<int, int> _glyphIndex = new();
    private readonly int _fallbackIndex;
    // Where the glyphs are drawn from: the font's own texture, or the same pixels in a texture shared with others.
    private Raylib_cs.Texture2D _texture;
    private float _offsetY;

    public Raylib_cs.Font Font { get; }
    /// <summary>True when this font came from a file (and so must be unloaded by its owner).</summary>
    public bool Loaded { get; }
    public int BaseSize => Font.BaseSize;

    public FontFace(Raylib_cs.Font font, bool loaded)
    {
        Font = font;
        Loaded = loaded;
        _texture = font.Texture;
        for (var i = 0; i < font.GlyphCount; i++) _glyphIndex.TryAdd(font.Glyphs[i].Value, i);
        _fallbackIndex = _glyphIndex.TryGetValue('?', out var q) ? q : 0;
    }

    /// <summary>Draws from <paramref name="texture"/>, which holds this font's atlas <paramref name="offsetY"/> rows down.</summary>
    public void DrawFrom(Raylib_cs.Texture2D texture, int offsetY)
    {
        _texture = texture;
        _offsetY = offsetY;
    }

    public bool Has(int codepoint) => _glyphIndex.ContainsKey(codepoint);

    /// <summary>Whether every character of the text has its own glyph in this face.</summary>
    public bool Covers(ReadOnlySpan<char> text)
    {
        for (var i = 0; i < text.Length;)
        {
            var c = TextLayout.NextCodepoint(text, i, out var length);
            if (c != '\n' && !_glyphIndex.ContainsKey(c)) return false;
            i += length;
        }
        return true;
    }

    public int GlyphIndex(int codepoint) => _glyphIndex.TryGetValue(codepoint, out var i) ? i : _fallbackIndex;

    /// <summary>How far the pen moves after a glyph at the given size.</summary>
    public float Advance(int glyph, float size)
    {
        var scale = size / Font.BaseSize;
        var advance = Font.Glyphs[glyph].AdvanceX;
        return (advance == 0 ? Font.Recs[glyph].Width : advance) * scale;
    }

    /// <summary>Draws one glyph with its top-left pen position at (x, y).</summary>
    public void DrawGlyph(int glyph, float x, float y, float size, Raylib_cs.Color tint)
    {
        var cp = Font.Glyphs[glyph].Value;
        if (cp == ' ' || cp == '\t') return;
        var scale = size / Font.BaseSize;
        var pad = Font.GlyphPadding;
        var rec = Font.Recs[glyph];
        var info = Font.Glyphs[glyph];
        var src = new Raylib_cs.Rectangle(rec.X - pad, rec.Y - pad + _offsetY, rec.Width + 2 * pad, rec.Height + 2 * pad);
        var dst = new Raylib_cs.Rectangle(
            x + (info.OffsetX - pad) * scale,
            y + (info.OffsetY - pad) * scale,
            (rec.Width + 2 * pad) * scale,
            (rec.Height + 2 * pad) * scale);
        Rl.DrawTexturePro(_texture, src, dst, Vector2.Zero, 0f, tint);
    }
}
