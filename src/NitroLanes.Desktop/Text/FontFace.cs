namespace NitroLanes.Desktop.Text;

/// <summary>
/// One loaded font and a codepoint → glyph table, so text is measured and drawn glyph by glyph without
/// converting strings per frame. Characters the font lacks come from its <see cref="Fallback"/>, or draw as a box.
/// </summary>
internal sealed unsafe class FontFace
{
    private readonly Dictionary<int, int> _glyphIndex = new();
    // Where this font's own glyphs are drawn from: its texture, or the same pixels in a texture shared with others.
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
    }

    /// <summary>Where characters this font lacks are looked for; none means they draw as boxes.</summary>
    public GlyphFallback? Fallback { get; set; }

    /// <summary>Loads what the text needs from the fallback, once per character (window thread).</summary>
    public void Prepare(ReadOnlySpan<char> text) => Fallback?.Prepare(this, text);

    /// <summary>Draws this font's glyphs from <paramref name="texture"/>, which holds its atlas <paramref name="offsetY"/> rows down.</summary>
    public void DrawFromShared(Raylib_cs.Texture2D texture, int offsetY)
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

    /// <summary>
    /// A glyph handle: an index into this font, a fallback glyph (below <see cref="GlyphFallback.Box"/>), a box or
    /// nothing at all.
    /// </summary>
    public int GlyphIndex(int codepoint)
    {
        if (_glyphIndex.TryGetValue(codepoint, out var i)) return i;
        if (Fallback is not null) return Fallback.Handle(codepoint);
        return GlyphFallback.IsInvisible(codepoint) ? GlyphFallback.Invisible : GlyphFallback.Box;
    }

    /// <summary>How far the pen moves after a glyph at the given size.</summary>
    public float Advance(int glyph, float size)
    {
        if (glyph == GlyphFallback.Invisible) return 0f;
        if (glyph == GlyphFallback.Box) return size * BoxAdvance;
        var (font, g) = glyph >= 0 ? (Font, glyph) : Fallback!.Glyph(glyph);
        var scale = size / font.BaseSize;
        var advance = font.Glyphs[g].AdvanceX;
        return (advance == 0 ? font.Recs[g].Width : advance) * scale;
    }

    private const float BoxAdvance = 0.62f;

    /// <summary>Draws one glyph with its top-left pen position at (x, y).</summary>
    public void DrawGlyph(int glyph, float x, float y, float size, Raylib_cs.Color tint)
    {
        if (glyph == GlyphFallback.Invisible) return;
        if (glyph == GlyphFallback.Box)
        {
            // The empty box readers know from missing characters: as tall as a capital, open inside.
            var box = new Raylib_cs.Rectangle(x + size * 0.08f, y + size * 0.2f, size * (BoxAdvance - 0.16f), size * 0.68f);
            Rl.DrawRectangleLinesEx(box, MathF.Max(1f, size * 0.06f), tint);
            return;
        }
        if (glyph >= 0)
        {
            DrawFrom(Font, _texture, _offsetY, glyph, x, y, size, tint);
            return;
        }
        var (font, g) = Fallback!.Glyph(glyph);
        DrawFrom(font, font.Texture, 0f, g, x, y, size, tint);
    }

    private static void DrawFrom(Raylib_cs.Font font, Raylib_cs.Texture2D texture, float offsetY, int glyph, float x, float y, float size, Raylib_cs.Color tint)
    {
        var cp = font.Glyphs[glyph].Value;
        if (cp == ' ' || cp == '\t') return;
        var scale = size / font.BaseSize;
        var pad = font.GlyphPadding;
        var rec = font.Recs[glyph];
        var info = font.Glyphs[glyph];
        var src = new Raylib_cs.Rectangle(rec.X - pad, rec.Y - pad + offsetY, rec.Width + 2 * pad, rec.Height + 2 * pad);
        var dst = new Raylib_cs.Rectangle(
            x + (info.OffsetX - pad) * scale,
            y + (info.OffsetY - pad) * scale,
            (rec.Width + 2 * pad) * scale,
            (rec.Height + 2 * pad) * scale);
        Rl.DrawTexturePro(texture, src, dst, Vector2.Zero, 0f, tint);
    }
}
