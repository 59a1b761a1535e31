namespace NitroLanes.Desktop.Text;

/// <summary>
/// Glyphs a face lacks (a player name in Cyrillic, Hebrew or with emoji), loaded the first time a text uses them
/// from a chain of font files: the face's own file first (it covers far more than the face loads up front), then an
/// outline emoji font. What no file covers draws as an empty box; joiners and variation selectors draw as nothing.
/// Owns the fonts it loads and releases each exactly once.
/// </summary>
internal sealed class GlyphFallback : IDisposable
{
    /// <summary>A glyph handle for a character no font has: drawn as a box.</summary>
    public const int Box = -1;
    /// <summary>A glyph handle for a character that takes no room (a zero-width joiner, an emoji variation selector).</summary>
    public const int Invisible = int.MinValue;
    /// <summary>Past this many distinct fallback characters, new ones draw as boxes: a bound on loaded textures.</summary>
    public const int MaxCodepoints = 512;

    private readonly string[] _files;
    private readonly int _size;
    private readonly Dictionary<int, int> _handles = new();
    private readonly List<(Raylib_cs.Font Font, int Glyph)> _glyphs = new();
    private readonly List<Raylib_cs.Font> _fonts = new();
    private readonly List<int> _missing = new(16);
    private bool _disposed;

    public GlyphFallback(IEnumerable<string?> files, int size)
    {
        var chain = new List<string>();
        foreach (var f in files)
            if (f is not null && File.Exists(f) && !chain.Contains(f)) chain.Add(f);
        _files = chain.ToArray();
        _size = size;
    }

    /// <summary>The handle for a character the face lacks; <see cref="Box"/> until <see cref="Prepare"/> has seen it.</summary>
    public int Handle(int codepoint)
    {
        if (_handles.TryGetValue(codepoint, out var handle)) return handle;
        return IsInvisible(codepoint) ? Invisible : Box;
    }

    /// <summary>The loaded font and glyph index of a fallback handle (one below <see cref="Box"/>).</summary>
    public (Raylib_cs.Font Font, int Glyph) Glyph(int handle) => _glyphs[-handle - 2];

    /// <summary>Loads, once, the characters of <paramref name="text"/> that <paramref name="face"/> lacks. Window thread only.</summary>
    public void Prepare(FontFace face, ReadOnlySpan<char> text)
    {
        _missing.Clear();
        for (var i = 0; i < text.Length;)
        {
            var c = TextLayout.NextCodepoint(text, i, out var length);
            i += length;
            if (c < 0x80 || face.Has(c) || _handles.ContainsKey(c) || IsInvisible(c) || _missing.Contains(c)) continue;
            _missing.Add(c);
        }
        if (_missing.Count > 0) Load(_missing);
    }

    private void Load(List<int> wanted)
    {
        var left = new List<int>(wanted);
        foreach (var file in _files)
        {
            if (left.Count == 0 || _handles.Count >= MaxCodepoints) break;
            var covered = FontCoverage.Covered(file, _size, left);
            if (covered.Count == 0) continue;
            var codepoints = covered.ToArray();
            var font = Rl.LoadFontEx(file, _size, codepoints, codepoints.Length);
            if (!Rl.IsFontValid(font) || font.Texture.Id == Rl.GetFontDefault().Texture.Id) continue;
            Rl.SetTextureFilter(font.Texture, Raylib_cs.TextureFilter.Bilinear);
            _fonts.Add(font);
            unsafe
            {
                for (var g = 0; g < font.GlyphCount; g++)
                {
                    var cp = font.Glyphs[g].Value;
                    if (!covered.Contains(cp) || _handles.ContainsKey(cp)) continue;
                    _glyphs.Add((font, g));
                    _handles[cp] = -1 - _glyphs.Count;
                }
            }
            left.RemoveAll(_handles.ContainsKey);
        }
        // Nothing has these: remembered as boxes, so they are not looked for again every frame.
        foreach (var c in left) _handles.TryAdd(c, Box);
    }

    /// <summary>Characters that only steer how their neighbours join or look, and take no room of their own.</summary>
    public static bool IsInvisible(int c) =>
        c is >= 0x200B and <= 0x200F // zero-width space, non-joiner, joiner, direction marks
            or >= 0x202A and <= 0x202E // direction embeddings and overrides
            or >= 0x2060 and <= 0x2069 // word joiner, invisible operators, direction isolates
            or >= 0xFE00 and <= 0xFE0F // variation selectors (text or emoji look)
            or 0xFEFF // byte-order mark
            or >= 0xE0000 and <= 0xE0FFF; // tags and the supplementary variation selectors

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var font in _fonts) Rl.UnloadFont(font);
        _fonts.Clear();
    }
}
