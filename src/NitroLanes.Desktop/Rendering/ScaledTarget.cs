using Raylib_cs;

namespace NitroLanes.Desktop.Rendering;

/// <summary>
/// An off-screen picture smaller than the window for the 3D world on the lower quality levels (their render scale
/// below 1), stretched to the window afterwards: software rendering costs per pixel. Remade when the size changes;
/// the one owner of its render texture.
/// </summary>
internal sealed class ScaledTarget : IDisposable
{
    private RenderTexture2D _target;
    private bool _loaded;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Starts drawing into a picture of the window's size × scale.</summary>
    public void Begin(int windowWidth, int windowHeight, float scale)
    {
        var w = Math.Max(1, (int)MathF.Round(windowWidth * scale));
        var h = Math.Max(1, (int)MathF.Round(windowHeight * scale));
        if (!_loaded || w != Width || h != Height)
        {
            Release();
            _target = Rl.LoadRenderTexture(w, h);
            Rl.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            _loaded = true;
            Width = w;
            Height = h;
        }
        Rl.BeginTextureMode(_target);
    }

    /// <summary>Stops drawing into the picture and stretches it over the window.</summary>
    public void EndAndPresent(int windowWidth, int windowHeight)
    {
        Rl.EndTextureMode();
        // Render textures are stored bottom-up: a negative source height flips them upright.
        var source = new Rectangle(0, 0, Width, -Height);
        var dest = new Rectangle(0, 0, windowWidth, windowHeight);
        Rl.DrawTexturePro(_target.Texture, source, dest, Vector2.Zero, 0f, new Raylib_cs.Color(255, 255, 255, 255));
    }

    private void Release()
    {
        if (!_loaded) return;
        Rl.UnloadRenderTexture(_target);
        _loaded = false;
    }

    public void Dispose() => Release();
}
