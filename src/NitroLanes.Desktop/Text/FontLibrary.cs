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
    private SharedAtlas? _shared;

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

    /// <summary>The faces found through fontconfig and rendered into atlas images, ready to upload.</summary>
    private sealed record Prepared(string? BoldPath, string? RegularPath, string? EmojiPath, FontRaster? Bold, FontRaster? Regular, FontRaster? Display, SharedAtlas.Pixels? Joined);

    private static Task<Prepared>? _prepared;

    /// <summary>
    /// Finds the font files (a fontconfig process each) and renders their glyphs on workers, so all of it overlaps
    /// the window's opening instead of delaying the first frame. Needs no window.
    /// </summary>
    public static void BeginPreparing() => _prepared ??= Task.Run(Prepare);

    private static async Task<Prepared> Prepare()
    {
        var boldPath = FontLocator.Find("sans:bold");
        var regularPath = FontLocator.Find("sans");
        var emojiPath = FontLocator.FindEmojiOutlines();
        var codepoints = FontCodepoints.Build();
        var bold = Task.Run(() => FontRaster.Render(boldPath, LoadSize, codepoints));
        var regular = regularPath == boldPath ? bold : Task.Run(() => FontRaster.Render(regularPath, LoadSize, codepoints));
        var display = Task.Run(() => FontRaster.Render(boldPath ?? regularPath, DisplaySize, FontCodepoints.BuildDisplay()));
        var (boldRaster, regularRaster) = (await bold, await regular);
        return new Prepared(boldPath, regularPath, emojiPath, boldRaster, regularRaster, await display, SharedAtlas.Compose(regularRaster, boldRaster));
    }

    /// <summary>Loads the fonts. Call after the window exists.</summary>
    public static FontLibrary Load()
    {
        BeginPreparing();
        Prepared prepared;
        try
        {
            prepared = _prepared!.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            Log.Warning($"Preparing the fonts failed: {e.Message}");
            prepared = new Prepared(null, null, null, null, null, null, null);
        }
        // With the joined atlas up the two faces need no texture of their own: one upload instead of three.
        var sharedTexture = prepared.Joined is { } pixels ? SharedAtlas.Upload(pixels) : default;
        var joined = sharedTexture.Id != 0;
        var bold = Upload(prepared.Bold, prepared.BoldPath, !joined);
        var regular = ReferenceEquals(prepared.Regular, prepared.Bold) && bold.Loaded ? bold : Upload(prepared.Regular, prepared.RegularPath, !joined);
        if (!bold.Loaded && regular.Loaded) bold = regular;
        if (!regular.Loaded) Log.Warning("No TrueType font found through fontconfig; using the built-in pixel font.");
        var display = bold.Loaded ? Upload(prepared.Display, prepared.BoldPath ?? prepared.RegularPath, true) : bold;
        if (!display.Loaded) display = bold;
        var shared = joined ? SharedAtlas.Attach(regular, bold, sharedTexture, prepared.Joined!) : null;
        // The atlas images, and the tables of a face that was not needed after all.
        prepared.Regular?.Release();
        prepared.Bold?.Release();
        prepared.Display?.Release();
        if (prepared.EmojiPath is null) Log.Info("No outline emoji font found through fontconfig (Debian: fonts-symbola); emoji in names draw as boxes.");
        var (regularPath, boldPath, emojiPath) = (prepared.RegularPath, prepared.BoldPath, prepared.EmojiPath);
        return new FontLibrary(regular, bold, display,
            new GlyphFallback([regularPath, emojiPath, boldPath], LoadSize), new GlyphFallback([boldPath, emojiPath, regularPath], LoadSize))
        { _shared = shared };
    }

    private static FontFace Upload(FontRaster? raster, string? path, bool withTexture)
    {
        if (raster is null)
        {
            if (path is not null) Log.Warning($"Could not load font {path}; using the built-in pixel font.");
            return new FontFace(Rl.GetFontDefault(), loaded: false);
        }
        var font = raster.Upload(withTexture);
        if (withTexture) Rl.SetTextureFilter(font.Texture, Raylib_cs.TextureFilter.Bilinear);
        return new FontFace(font, loaded: true);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _shared?.Dispose();
        if (Display.Loaded && !ReferenceEquals(Display, Bold)) Rl.UnloadFont(Display.Font);
        if (Bold.Loaded) Rl.UnloadFont(Bold.Font);
        if (Regular.Loaded && !ReferenceEquals(Regular, Bold)) Rl.UnloadFont(Regular.Font);
        _regularFallback.Dispose();
        _boldFallback.Dispose();
    }
}
