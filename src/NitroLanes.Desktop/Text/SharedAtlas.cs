namespace NitroLanes.Desktop.Text;

/// <summary>
/// The regular and bold glyph atlases copied into one texture with a small white block under them, and the
/// library's flat shapes pointed at that block. Panels, icons and both faces' letters then all draw from one
/// texture, so the UI goes out in a few long batches: with a texture of their own per face and the shapes on the
/// default one, every change between a panel and its caption started a new draw call, and a software
/// rasteriser pays for each one (about a third of the UI's time). Owns the joined texture and releases it once.
/// </summary>
internal sealed unsafe class SharedAtlas : IDisposable
{
    // Empty rows between the parts, so filtering at a glyph's edge never reaches into the next part.
    private const int Gap = 2;
    private const int WhiteSide = 8;

    private readonly Raylib_cs.Texture2D _texture;
    private bool _disposed;

    private SharedAtlas(Raylib_cs.Texture2D texture) => _texture = texture;

    /// <summary>The joined pixels, made on a worker: the regular atlas on top, the bold one under it, then the white block.</summary>
    public sealed record Pixels(Raylib_cs.Image Image, int BoldTop, int WhiteTop);

    /// <summary>
    /// Copies both atlases into one grey-and-alpha image, the format they come in (half the bytes of colour to
    /// upload). No graphics context needed. Null when either face has no atlas; <paramref name="bold"/> may be the
    /// regular face itself.
    /// </summary>
    public static Pixels? Compose(FontRaster? regular, FontRaster? bold)
    {
        if (regular is null || bold is null) return null;
        var same = ReferenceEquals(regular, bold);
        var top = regular.Atlas;
        var under = bold.Atlas;
        if (top.Format != Raylib_cs.PixelFormat.UncompressedGrayAlpha || under.Format != Raylib_cs.PixelFormat.UncompressedGrayAlpha) return null;
        var boldTop = same ? 0 : top.Height + Gap;
        var whiteTop = (same ? top.Height : boldTop + under.Height) + Gap;
        var width = Math.Max(Math.Max(top.Width, under.Width), WhiteSide);
        var height = whiteTop + WhiteSide;
        // The library's allocator (zeroed: fully transparent), so the library frees it with the image.
        var data = (byte*)Rl.MemAlloc((uint)(width * height * 2));
        if (data == null) return null;
        var image = new Raylib_cs.Image
        {
            Data = data,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedGrayAlpha,
        };
        Copy(top, image, 0);
        if (!same) Copy(under, image, boldTop);
        for (var y = whiteTop; y < height; y++)
            for (var x = 0; x < WhiteSide * 2; x++) data[(y * width) * 2 + x] = 255;
        return new Pixels(image, boldTop, whiteTop);
    }

    /// <summary>
    /// Uploads the joined pixels (and releases them); the texture has id 0 when the upload failed. Window thread only.
    /// </summary>
    public static Raylib_cs.Texture2D Upload(Pixels pixels)
    {
        var texture = Rl.LoadTextureFromImage(pixels.Image);
        Rl.UnloadImage(pixels.Image);
        if (texture.Id != 0) Rl.SetTextureFilter(texture, Raylib_cs.TextureFilter.Bilinear);
        return texture;
    }

    /// <summary>Makes both faces and the shapes draw from the uploaded texture, which this then owns.</summary>
    public static SharedAtlas Attach(FontFace regular, FontFace bold, Raylib_cs.Texture2D texture, Pixels pixels)
    {
        regular.DrawFromShared(texture, 0);
        bold.DrawFromShared(texture, pixels.BoldTop);
        // The middle of the white block: filtering there sees only white texels.
        Rl.SetShapesTexture(texture, new Raylib_cs.Rectangle(2, pixels.WhiteTop + 2, WhiteSide - 4, WhiteSide - 4));
        return new SharedAtlas(texture);
    }

    /// <summary>The atlas's rows into the joined image's from <paramref name="top"/> down.</summary>
    private static void Copy(Raylib_cs.Image source, Raylib_cs.Image target, int top)
    {
        var rowBytes = source.Width * 2;
        for (var y = 0; y < source.Height; y++)
            Buffer.MemoryCopy((byte*)source.Data + y * rowBytes, (byte*)target.Data + (top + y) * target.Width * 2, rowBytes, rowBytes);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // Shapes go back to the library's own white texel before the texture they pointed at is gone.
        var white = new Raylib_cs.Texture2D
        {
            Id = Raylib_cs.Rlgl.GetTextureIdDefault(),
            Width = 1,
            Height = 1,
            Mipmaps = 1,
            Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
        };
        Rl.SetShapesTexture(white, new Raylib_cs.Rectangle(0, 0, 1, 1));
        Rl.UnloadTexture(_texture);
    }
}
