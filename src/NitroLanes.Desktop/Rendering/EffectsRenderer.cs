/*
 * Draws trails, then particles, as coloured quads through the library's immediate-mode batch. Draw
 * sets the blending-friendly render state, runs both passes and puts the state back, flushing the
 * batch at each switch so that no geometry is drawn under the wrong state. Both passes read the
 * simulation without changing it. The particle texture is built on first use and kept until
 * Dispose.
 */
using Raylib_cs;

namespace NitroLanes.Desktop.Rendering;

/// <summary>
/// Particles and trails, drawn from the runtime's simulation after a camera's meshes: particles as soft round
/// camera-facing squares, trails as ribbons lying flat (skid marks on the road). All in one batched, unlit,
/// alpha-blended pass that tests depth without writing it. Owns the particle texture.
/// </summary>
internal sealed unsafe class EffectsRenderer : IDisposable
{
    private const int SpriteSize = 32;
    private Raylib_cs.Texture2D _sprite;
    private bool _spriteReady;
    private bool _disposed;

    /// <summary>
    /// Covers the latest Draw call, so with several cameras it must be read after each one to get a
    /// total.
    /// </summary>
    public int ParticlesDrawn { get; private set; }

    public void Draw(Camera camera)
    {
        ParticlesDrawn = 0;
        var systems = RenderWorld.ParticleSystems;
        var trails = RenderWorld.Trails;
        if (systems.Count == 0 && trails.Count == 0) return;

        // Quads queued earlier are still waiting in the batch; without this flush they would be
        // drawn with depth writes and culling off.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        DrawTrails(camera, trails);
        DrawParticles(camera, systems);
        // Sends the effects while their state still holds. Restoring first would make them write
        // depth and cull ribbons seen from behind.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private void DrawParticles(Camera camera, IReadOnlyList<ParticleSystem> systems)
    {
        // Squares built on the camera's own right and up axes face it from any direction.
        var right = camera.Transform.Right;
        var up = camera.Transform.Up;
        var budget = Math.Clamp(QualitySettings.Current.ParticleBudget, 0f, 1f);
        // Must come before the texture's id is read, which is not set until the sprite exists.
        EnsureSprite();
        Rlgl.SetTexture(_sprite.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (var s = 0; s < systems.Count; s++)
        {
            var system = systems[s];
            if (!system.IsActiveAndEnabled || system.ParticleCount == 0) continue;
            if (!camera.IsVisible(system.GameObject.Layer, system.ComputeBounds())) continue;
            var particles = system.Particles;
            // Lower quality levels draw a share of each system's particles.
            var limit = Math.Min(particles.Length, Math.Max(1, (int)MathF.Ceiling(system.MaxParticles * budget)));
            // The share is taken from the system's maximum, not from what is alive. With a maximum
            // of 50 and a budget of 0.25 the limit is 13, so 10 live particles are all drawn and
            // 40 are cut to the first 13. A budget of 0 still leaves one.
            for (var i = 0; i < limit; i++)
            {
                ref readonly var p = ref particles[i];
                // An alpha of 0.004 is about one step of 255, too faint to see, so the quad is
                // saved.
                if (p.Color.A <= 0.004f || p.Size <= 0f) continue;
                var half = p.Size * 0.5f;
                var r = right * half;
                var u = up * half;
                Rlgl.Color4ub(ColorConvert.Byte(p.Color.R), ColorConvert.Byte(p.Color.G), ColorConvert.Byte(p.Color.B), ColorConvert.Byte(p.Color.A));
                // The corners go round the square from bottom left. V is 1 at the bottom because
                // the texture's first row is its top.
                Corner(p.Position - r - u, 0f, 1f);
                Corner(p.Position + r - u, 1f, 1f);
                Corner(p.Position + r + u, 1f, 0f);
                Corner(p.Position - r + u, 0f, 0f);
                ParticlesDrawn++;
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private static void DrawTrails(Camera camera, IReadOnlyList<TrailRenderer> trails)
    {
        // The library's default texture is plain white, so the vertex colours come out unchanged.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        for (var t = 0; t < trails.Count; t++)
        {
            var trail = trails[t];
            if (!trail.IsActiveAndEnabled || trail.PointCount == 0) continue;
            if ((camera.CullingMask & (1 << trail.GameObject.Layer)) == 0) continue;
            var count = trail.PointCount;
            // An emitting trail gets one more segment, from its last stored point to the object
            // itself. Three points give 3 segments while emitting and 2 afterwards; a single point
            // with emission over gives 0 and is skipped.
            var segments = trail.Emitting ? count : count - 1;
            if (segments < 1) continue;
            var previous = trail.GetPoint(0);
            for (var i = 1; i <= segments; i++)
            {
                // The live end has age 0, so it takes the width and colour of a fresh point.
                var next = i < count ? trail.GetPoint(i) : new TrailPoint(trail.Transform.Position, 0f);
                Segment(trail, previous, next);
                previous = next;
            }
        }
        Rlgl.End();
    }

    private static void Segment(TrailRenderer trail, TrailPoint a, TrailPoint b)
    {
        var along = b.Position - a.Position;
        along.Y = 0f;
        // Points that coincide, or lie straight above each other, have no horizontal direction,
        // and normalizing a zero vector would give NaN corners.
        if (along.LengthSquared() < 1e-10f) return;
        // Flat on the ground: the width runs sideways to the path, horizontally.
        var side = Vector3.Normalize(new Vector3(along.Z, 0f, -along.X));
        var wa = side * (trail.WidthAt(a.Age) * 0.5f);
        var wb = side * (trail.WidthAt(b.Age) * 0.5f);
        var ca = trail.ColorAt(a.Age);
        var cb = trail.ColorAt(b.Age);
        // Runs round the outline, one side of a, across, then back along b; swapping two corners
        // would fold the quad into a bow tie. Each end has its own width and colour, which blend
        // along the segment.
        Vertex(a.Position - wa, ca);
        Vertex(a.Position + wa, ca);
        Vertex(b.Position + wb, cb);
        Vertex(b.Position - wb, cb);
    }

    private static void Vertex(Vector3 p, NitroLanes.Engine.Color c)
    {
        Rlgl.Color4ub(ColorConvert.Byte(c.R), ColorConvert.Byte(c.G), ColorConvert.Byte(c.B), ColorConvert.Byte(c.A));
        Rlgl.TexCoord2f(0.5f, 0.5f);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    // A white disc with a soft edge; the particle colour tints it.
    private void EnsureSprite()
    {
        if (_spriteReady) return;
        var pixels = new byte[SpriteSize * SpriteSize * 4];
        for (var y = 0; y < SpriteSize; y++)
            for (var x = 0; x < SpriteSize; x++)
            {
                // Maps pixel centres to -1..1 across the square: x = 0 gives -0.96875 and x = 31
                // gives 0.96875, so the disc is symmetric.
                var dx = (x + 0.5f) / SpriteSize * 2f - 1f;
                var dy = (y + 0.5f) / SpriteSize * 2f - 1f;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                // Solid out to distance 0.6, then a straight fall to 0 at the rim: 0.8 gives 0.5.
                // The square's corners lie beyond 1 and clamp to 0.
                var alpha = Math.Clamp((1f - d) * 2.5f, 0f, 1f);
                var at = (y * SpriteSize + x) * 4;
                pixels[at] = pixels[at + 1] = pixels[at + 2] = 255;
                pixels[at + 3] = (byte)(alpha * 255f);
            }
        // The image points into the managed array, which must not move during the upload. It is
        // not unloaded afterwards, since its memory belongs to the array and not to the library.
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = SpriteSize, Height = SpriteSize, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            _sprite = Rl.LoadTextureFromImage(image);
        }
        Rl.SetTextureFilter(_sprite, TextureFilter.Bilinear);
        _spriteReady = true;
    }

    /// <summary>
    /// Has to run while the window's graphics context is still open, as it frees a GPU texture.
    /// </summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        if (_spriteReady) Rl.UnloadTexture(_sprite);
    }
}
