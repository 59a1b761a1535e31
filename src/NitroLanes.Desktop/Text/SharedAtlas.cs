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

    /// <summary>
    /// Joins the two faces' atlases and makes the faces and the shapes draw from the joined one; null (and nothing
    /// changes) when either face is the built-in font or the pixels cannot be read back.
    /// </summary>
    public static SharedAtlas? Join(FontFace regular, FontFace bold)
    {
        if (!regular.Loaded || !bold.Loaded) return null;
        var regularImage = ReadBack(regular);
        var boldImage = ReferenceEquals(regular, bold) ? regularImage : ReadBack(bold);
        try
        {
            if (regularImage.Data == null || boldImage.Data == null) return null;
            var boldTop = regularImage.Height + Gap;
            var whiteTop = boldTop + boldImage.Height + Gap;
            var width = Math.Max(Math.Max(regularImage.Width, boldImage.Width), WhiteSide);
            var joined = Rl.GenImageColor(width, whiteTop + WhiteSide, new Raylib_cs.Color(255, 255, 255, 0));
            Copy(regularImage, joined, 0);
            if (!ReferenceEquals(regular, bold)) Copy(boldImage, joined, boldTop);
            var pixels = (uint*)joined.Data;
            for (var y = whiteTop; y < whiteTop + WhiteSide; y++)
                for (var x = 0; x < WhiteSide; x++) pixels[y * width + x] = 0xFFFFFFFFu;
            var texture = Rl.LoadTextureFromImage(joined);
            Rl.UnloadImage(joined);
            if (texture.Id == 0) return null;
            Rl.SetTextureFilter(texture, Raylib_cs.TextureFilter.Bilinear);
            regular.DrawFrom(texture, 0);
            bold.DrawFrom(texture, ReferenceEquals(regular, bold) ? 0 : boldTop);
            // The middle of the white block: filtering there sees only white texels.
            Rl.SetShapesTexture(texture, new Raylib_cs.Rectangle(2, whiteTop + 2, WhiteSide - 4, WhiteSide - 4));
            return new SharedAtlas(texture);
        }
        finally
        {
            if (regularImage.Data != null) Rl.UnloadImage(regularImage);
            if (!ReferenceEquals(regular, bold) && boldImage.Data != null) Rl.UnloadImage(boldImage);
        }
    }

    private static Raylib_cs.Image ReadBack(FontFace face)
    {
        var image = Rl.LoadImageFromTexture(face.Font.Texture);
        if (image.Data != null) Rl.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
        return image;
    }

    private static void Copy(Raylib_cs.Image source, Raylib_cs.Image target, int top)
    {
        var rowBytes = source.Width * 4;
        for (var y = 0; y < source.Height; y++)
            Buffer.MemoryCopy((byte*)source.Data + y * rowBytes, (byte*)target.Data + (top + y) * target.Width * 4, rowBytes, rowBytes);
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
