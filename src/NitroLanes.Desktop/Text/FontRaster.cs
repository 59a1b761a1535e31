namespace NitroLanes.Desktop.Text;

/// <summary>
/// A font file's glyphs rendered at one size and packed into an atlas image, without the graphics context: the
/// library's own steps of loading a font, less the texture upload. This is most of a font's loading time, so it
/// runs on a worker while the window opens; the window thread then only uploads the atlas. The glyph and
/// rectangle tables are the library's own allocations and end up owned by the font made from them.
/// </summary>
internal sealed unsafe class FontRaster
{
    // The library's padding around each glyph in the atlas, as its own font loader uses.
    private const int Padding = 4;

    private Raylib_cs.GlyphInfo* _glyphs;
    private Raylib_cs.Rectangle* _recs;
    private readonly int _count;
    private readonly int _size;

    /// <summary>The packed glyphs (grey and alpha); freed by <see cref="Release"/> once uploaded.</summary>
    public Raylib_cs.Image Atlas { get; private set; }

    private FontRaster(Raylib_cs.GlyphInfo* glyphs, Raylib_cs.Rectangle* recs, Raylib_cs.Image atlas, int count, int size)
    {
        _glyphs = glyphs;
        _recs = recs;
        Atlas = atlas;
        _count = count;
        _size = size;
    }

    /// <summary>The file's glyphs for the codepoints at <paramref name="size"/> px; null when there is no file or it is no font.</summary>
    public static FontRaster? Render(string? path, int size, int[] codepoints)
    {
        if (path is null) return null;
        byte[] data;
        try { data = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        // The library's font reader trusts the file and crashes the process on one that is no font.
        if (!LooksLikeFont(data)) return null;
        Raylib_cs.GlyphInfo* glyphs;
        fixed (byte* file = data)
        fixed (int* points = codepoints)
            glyphs = Rl.LoadFontData(file, data.Length, size, points, codepoints.Length, Raylib_cs.FontType.Default);
        if (glyphs == null) return null;
        Raylib_cs.Rectangle* recs = null;
        var atlas = Rl.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        if (atlas.Data == null || recs == null)
        {
            Rl.UnloadFontData(glyphs, codepoints.Length);
            if (recs != null) Rl.MemFree(recs);
            return null;
        }
        return new FontRaster(glyphs, recs, atlas, codepoints.Length, size);
    }

    /// <summary>A TrueType or OpenType font or collection, by the tag its file starts with.</summary>
    private static bool LooksLikeFont(byte[] data)
    {
        if (data.Length < 12) return false;
        var tag = (uint)(data[0] << 24 | data[1] << 16 | data[2] << 8 | data[3]);
        return tag is 0x00010000u or 0x74727565u /* true */ or 0x4F54544Fu /* OTTO */ or 0x74746366u /* ttcf */;
    }

    /// <summary>
    /// The font, with its atlas uploaded as its texture, or with no texture (id 0, which the graphics library
    /// ignores on unloading) when it draws from a shared one; its tables now belong to the font. Window thread only.
    /// </summary>
    public Raylib_cs.Font Upload(bool withTexture = true)
    {
        var font = new Raylib_cs.Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = Padding,
            Texture = withTexture ? Rl.LoadTextureFromImage(Atlas) : default,
            Recs = _recs,
            Glyphs = _glyphs,
        };
        _glyphs = null;
        _recs = null;
        return font;
    }

    /// <summary>Frees the atlas image, and the tables when they were never handed to a font.</summary>
    public void Release()
    {
        if (Atlas.Data != null) Rl.UnloadImage(Atlas);
        Atlas = default;
        if (_glyphs != null) Rl.UnloadFontData(_glyphs, _count);
        if (_recs != null) Rl.MemFree(_recs);
        _glyphs = null;
        _recs = null;
    }
}
