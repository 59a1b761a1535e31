namespace NitroLanes.Desktop.Text;

/// <summary>
/// The little of bidirectional text a name needs: Hebrew and Arabic letters are stored first-to-last but read from
/// the right, so a stretch of them (with the spaces inside it) is drawn back to front among left-to-right text.
/// Arabic letters keep their stand-alone forms: joining them is left to a shaping library the game does not carry.
/// </summary>
internal static class RightToLeft
{
    /// <summary>A letter of a right-to-left script (all in the basic plane).</summary>
    public static bool Is(int c) =>
        c is >= 0x0590 and <= 0x08FF // Hebrew, Arabic, Syriac, Thaana, N'Ko, Samaritan, Mandaic, Arabic supplements
            or >= 0xFB1D and <= 0xFDFF // Hebrew and Arabic presentation forms
            or >= 0xFE70 and <= 0xFEFE;

    /// <summary>Where the stretch starting at <paramref name="start"/> ends: past its last letter, spaces inside kept.</summary>
    public static int RunEnd(ReadOnlySpan<char> text, int start, int end)
    {
        var last = start;
        for (var i = start; i < end; i++)
        {
            var c = text[i];
            if (Is(c)) last = i;
            else if (c != ' ' && !GlyphFallback.IsInvisible(c)) break;
        }
        return last + 1;
    }
}
