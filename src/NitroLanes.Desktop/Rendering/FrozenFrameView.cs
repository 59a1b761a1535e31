namespace NitroLanes.Desktop.Rendering;

/// <summary>
/// Shows the world as it was when the game asked for it to be kept (<see cref="FrozenFrame"/>): on the first
/// frame of a hold the world is drawn once more with the cameras reaching out to the asked distance, and that
/// picture is read back into a texture; later frames show the texture, stretched to the window, under the UI.
/// The texture has one owner and is released once, when the hold ends or the host closes.
/// </summary>
internal sealed class FrozenFrameView : IDisposable
{
    private Raylib_cs.Texture2D _texture;
    private bool _hasTexture;
    private int _version = -1;
    private float[] _farPlanes = new float[4];

    /// <summary>Draws the kept world and returns true while a hold is on; false (nothing drawn) otherwise.</summary>
    public bool Draw(WorldRenderer world, int frame, int width, int height)
    {
        if (!FrozenFrame.Held)
        {
            Drop();
            return false;
        }
        if (!_hasTexture || _version != FrozenFrame.Version)
        {
            Capture(world, frame, width, height);
            return true;
        }
        var source = new Raylib_cs.Rectangle(0f, 0f, _texture.Width, _texture.Height);
        var target = new Raylib_cs.Rectangle(0f, 0f, width, height);
        Rl.DrawTexturePro(_texture, source, target, Vector2.Zero, 0f, new Raylib_cs.Color(255, 255, 255, 255));
        return true;
    }

    private void Capture(WorldRenderer world, int frame, int width, int height)
    {
        var cameras = Camera.AllCameras;
        if (_farPlanes.Length < cameras.Count) _farPlanes = new float[cameras.Count];
        for (var i = 0; i < cameras.Count; i++)
        {
            _farPlanes[i] = cameras[i].FarClipPlane;
            cameras[i].FarClipPlane = MathF.Max(cameras[i].FarClipPlane, FrozenFrame.DrawDistance);
        }
        try
        {
            world.Draw(frame, width, height);
        }
        finally
        {
            for (var i = 0; i < cameras.Count; i++) cameras[i].FarClipPlane = _farPlanes[i];
        }

        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        Drop();
        if (!Rl.IsImageValid(image)) return;
        _texture = Rl.LoadTextureFromImage(image);
        Rl.UnloadImage(image);
        _hasTexture = Rl.IsTextureValid(_texture);
        if (_hasTexture) Rl.SetTextureFilter(_texture, Raylib_cs.TextureFilter.Bilinear);
        _version = FrozenFrame.Version;
    }

    private void Drop()
    {
        if (!_hasTexture) return;
        _hasTexture = false;
        Rl.UnloadTexture(_texture);
    }

    public void Dispose() => Drop();
}
