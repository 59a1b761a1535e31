namespace NitroLanes.Desktop.Text;

/// <summary>The characters the game's texts use; a glyph not loaded here would draw as '?'.</summary>
internal static class FontCodepoints
{
    /// <summary>What big figures and headings use: ASCII and a few signs (the countdown, the score, "GO!").</summary>
    public static int[] BuildDisplay()
    {
        var list = new List<int>(112);
        for (var c = 32; c <= 126; c++) list.Add(c);
        list.AddRange([0x00D7, 0x00B0, 0x20AC, 0x2022, 0x2026, 0x2013]); // × ° € • … –
        return list.ToArray();
    }

    public static int[] Build()
    {
        var list = new List<int>(512);
        for (var c = 32; c <= 126; c++) list.Add(c);
        // Latin-1 (×, °, é, ü, ß …) and Latin Extended-A (ł, ő, š …).
        for (var c = 160; c <= 383; c++) list.Add(c);
        int[] extras =
        [
            0x20AC, // €
            0x2013, 0x2014, // – —
            0x2018, 0x2019, 0x201C, 0x201D, // ‘ ’ “ ”
            0x2022, 0x2026, // • …
            0x2122, // ™
            0x2190, 0x2191, 0x2192, 0x2193, // ← ↑ → ↓
            0x2212, // −
            0x221E, // ∞
            0x25B2, 0x25B6, 0x25BC, 0x25C0, // ▲ ▶ ▼ ◀
            0x2605, 0x2606, // ★ ☆
            0x2713, 0x2715, // ✓ ✕
        ];
        list.AddRange(extras);
        return list.ToArray();
    }
}
