namespace NitroLanes.Desktop.Text;

/// <summary>
/// The two faces the UI draws with (regular and bold), loaded once from the system's fonts at the largest size
/// drawn, so scaling only ever goes down. Owns the loaded fonts and releases each exactly once.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    // Labels and figures up to about 80 px come from 64 px glyphs. Big bold figures (the countdown at 96+ px, a
    // 140 px "GO!") would blur scaled up that far, so a third face holds ASCII at 160 px for them: loading all
    // glyphs that large would cost start-up time and memory for nothing.
    public const int LoadSize = 64;
    public const int DisplaySize = 160;
    /// <summary>From this size up, bold text that the display face covers is drawn with it.</summary>
    public const float DisplayFrom = LoadSize * 1.2f;

    private readonly GlyphFallback _regularFallback;
    private readonly GlyphFallback _boldFallback;
    private bool _disposed;

    public FontFace Regular { get; }
    public FontFace Bold { get; }
    /// <summary>Bold at <see cref="DisplaySize"/> for ASCII figures and headings; the bold face when it could not load.</summary>
    public FontFace Display { get; }

    private FontLibrary(FontFace regular, FontFace bold, FontFace display, GlyphFallback regularFallback, GlyphFallback boldFallback)
    {
        Regular = regular;
        Bold = bold;
        Display = display;
        _regularFallback = regularFallback;
        _boldFallback = boldFallback;
        // A face loaded once serves both weights; it then looks up its missing characters in its own weight's files.
        regular.Fallback = regularFallback;
        if (!ReferenceEquals(bold, regular)) bold.Fallback = boldFallback;
        if (!ReferenceEquals(display, bold)) display.Fallback = boldFallback;
    }

    /// <summary>The face for bold or regular text at a pixel size that covers the text.</summary>
    public FontFace For(bool bold, float size, ReadOnlySpan<char> text)
    {
        if (bold && size >= DisplayFrom && Display.Loaded && !ReferenceEquals(Display, Bold) && Display.Covers(text)) return Display;
        return bold ? Bold : Regular;
    }

    private static Task<(string? Bold, string? Regular, string? Emoji)>? _located;

    /// <summary>
    /// Asks fontconfig for the font files on a worker, so the lookups (a process each) overlap the window's
    /// opening instead of delaying the first frame. Needs no window.
    /// </summary>
    public static void BeginLocating() =>
        _located ??= Task.Run(() => (FontLocator.Find("sans:bold"), FontLocator.Find("sans"), FontLocator.FindEmojiOutlines()));

    /// <summary>Loads the fonts. Call after the window exists.</summary>
    public static FontLibrary Load()
    {
        var codepoints = FontCodepoints.Build();
        BeginLocating();
        var (boldPath, regularPath, emojiPath) = _located!.GetAwaiter().GetResult();
        var bold = LoadFace(boldPath, LoadSize, codepoints);
        var regular = regularPath == boldPath && bold.Loaded ? bold : LoadFace(regularPath, LoadSize, codepoints);
        if (!bold.Loaded && regular.Loaded) bold = regular;
        if (!regular.Loaded) Log.Warning("No TrueType font found through fontconfig; using the built-in pixel font.");
        var display = bold.Loaded ? LoadFace(boldPath ?? regularPath, DisplaySize, FontCodepoints.BuildDisplay()) : bold;
        if (!display.Loaded) display = bold;
        if (emojiPath is null) Log.Info("No outline emoji font found through fontconfig (Debian: fonts-symbola); emoji in names draw as boxes.");
        return new FontLibrary(regular, bold, display,
            new GlyphFallback([regularPath, emojiPath, boldPath], LoadSize), new GlyphFallback([boldPath, emojiPath, regularPath], LoadSize));
    }

    private static FontFace LoadFace(string? path, int size, int[] codepoints)
    {
        if (path is null) return new FontFace(Rl.GetFontDefault(), loaded: false);
        var font = Rl.LoadFontEx(path, size, codepoints, codepoints.Length);
        if (!Rl.IsFontValid(font) || font.Texture.Id == Rl.GetFontDefault().Texture.Id)
        {
            Log.Warning($"Could not load font {path}; using the built-in pixel font.");
            return new FontFace(Rl.GetFontDefault(), loaded: false);
        }
        Rl.SetTextureFilter(font.Texture, Raylib_cs.TextureFilter.Bilinear);
        return new FontFace(font, loaded: true);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (Display.Loaded && !ReferenceEquals(Display, Bold)) Rl.UnloadFont(Display.Font);
        if (Bold.Loaded) Rl.UnloadFont(Bold.Font);
        if (Regular.Loaded && !ReferenceEquals(Regular, Bold)) Rl.UnloadFont(Regular.Font);
        _regularFallback.Dispose();
        _boldFallback.Dispose();
    }
}
