namespace NitroLanes.Desktop.Rendering;

/// <summary>
/// GPU copies of the game's code-made textures, uploaded once per id and version (pixels re-sent in place when
/// only they changed). The one owner of each texture it made; the library's default white texture stands for none.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private sealed class Entry
    {
        public Raylib_cs.Texture2D Texture;
        public int Version = -1;
        public bool Bilinear;
    }

    private readonly Dictionary<int, Entry> _entries = new();
    private byte[] _scratch = [];
    private bool _disposed;

    /// <summary>The library's 1×1 white texture: multiplying by it changes nothing.</summary>
    public static Raylib_cs.Texture2D White => new()
    {
        Id = Raylib_cs.Rlgl.GetTextureIdDefault(),
        Width = 1,
        Height = 1,
        Mipmaps = 1,
        Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
    };

    public Raylib_cs.Texture2D Get(Texture2D? texture)
    {
        if (texture is null) return White;
        if (_entries.TryGetValue(texture.Id, out var entry) && entry.Version == texture.Version) return entry.Texture;

        Fill(texture);
        fixed (byte* data = _scratch)
        {
            if (entry is null)
            {
                entry = new Entry();
                var image = new Raylib_cs.Image
                {
                    Data = data,
                    Width = texture.Width,
                    Height = texture.Height,
                    Mipmaps = 1,
                    Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
                };
                // The image borrows our managed buffer for the upload only; it is never unloaded as an image.
                entry.Texture = Rl.LoadTextureFromImage(image);
                Rl.SetTextureWrap(entry.Texture, Raylib_cs.TextureWrap.Repeat);
                _entries.Add(texture.Id, entry);
            }
            else
            {
                Rl.UpdateTexture(entry.Texture, data);
            }
        }
        if (entry.Version < 0 || entry.Bilinear != texture.Bilinear)
            Rl.SetTextureFilter(entry.Texture, texture.Bilinear ? Raylib_cs.TextureFilter.Bilinear : Raylib_cs.TextureFilter.Point);
        entry.Bilinear = texture.Bilinear;
        entry.Version = texture.Version;
        return entry.Texture;
    }

    // Rows go up in the game's order (row 0 first), so texture coordinate v = 0 samples row 0, the bottom.
    private void Fill(Texture2D texture)
    {
        var pixels = texture.Pixels;
        var needed = pixels.Length * 4;
        if (_scratch.Length < needed) _scratch = new byte[needed];
        for (var i = 0; i < pixels.Length; i++)
        {
            var c = pixels[i];
            _scratch[i * 4] = ColorConvert.Byte(c.R);
            _scratch[i * 4 + 1] = ColorConvert.Byte(c.G);
            _scratch[i * 4 + 2] = ColorConvert.Byte(c.B);
            _scratch[i * 4 + 3] = ColorConvert.Byte(c.A);
        }
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        foreach (var entry in _entries.Values) Rl.UnloadTexture(entry.Texture);
        _entries.Clear();
    }
}
