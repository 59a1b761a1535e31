namespace NitroLanes.Desktop.Text;

/// <summary>
/// Which characters a font file really has a glyph for. Rasterises them on the CPU (no window needed): a character
/// the file lacks comes back with no advance and no image.
/// </summary>
internal static class FontCoverage
{
    public static HashSet<int> Covered(string file, int size, IReadOnlyList<int> codepoints)
    {
        var covered = new HashSet<int>();
        if (codepoints.Count == 0) return covered;
        byte[] data;
        try { data = File.ReadAllBytes(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return covered; }
        var wanted = new int[codepoints.Count];
        for (var i = 0; i < wanted.Length; i++) wanted[i] = codepoints[i];
        unsafe
        {
            fixed (byte* d = data)
            fixed (int* c = wanted)
            {
                var glyphs = Rl.LoadFontData(d, data.Length, size, c, wanted.Length, Raylib_cs.FontType.Default);
                if (glyphs == null) return covered;
                for (var i = 0; i < wanted.Length; i++)
                    if (glyphs[i].AdvanceX > 0 || glyphs[i].Image.Width > 0) covered.Add(glyphs[i].Value);
                Rl.UnloadFontData(glyphs, wanted.Length);
            }
        }
        return covered;
    }
}
