using Raylib_cs;

namespace NitroLanes.Desktop.Rendering;

/// <summary>
/// Draws the 3D world for every enabled camera in depth order: clear, then each visible mesh renderer once per
/// sub-mesh with its world matrix and material colour × tint, opaque near to far, transparent far to near, then
/// particles and trails. Owns the GPU meshes, textures, the shader and the one material used for every draw.
/// </summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    // A mesh not drawn for this many frames leaves the GPU (the road's chunks come and go).
    private const int EvictAfterFrames = 1200;

    private readonly MeshCache _meshes = new();
    private readonly TextureCache _textures = new();
    private readonly LitShader _shader;
    private readonly EffectsRenderer _effects = new();
    private readonly ScaledTarget _scaled = new();
    private readonly List<Camera> _cameras = new(4);
    private DrawItem[] _items = new DrawItem[1024];
    private readonly Vector4[] _pointPos = new Vector4[LitShaderSource.MaxPointLights];
    private readonly Vector3[] _pointColor = new Vector3[LitShaderSource.MaxPointLights];
    private readonly float[] _pointDistance = new float[LitShaderSource.MaxPointLights];
    private Raylib_cs.Material _material;
    private bool _disposed;

    /// <summary>Draw calls issued in the last frame (for the benchmark and the demo report).</summary>
    public int DrawCalls { get; private set; }
    public int VisibleRenderers { get; private set; }
    /// <summary>Triangles drawn in the last frame.</summary>
    public int Triangles { get; private set; }
    private readonly int[] _layerTriangles = new int[Camera.LayerCount];

    /// <summary>Triangles drawn in the last frame on one layer (the benchmark shows where they go).</summary>
    public int TrianglesOnLayer(int layer) => (uint)layer < (uint)_layerTriangles.Length ? _layerTriangles[layer] : 0;
    public int ParticlesDrawn => _effects.ParticlesDrawn;
    public MeshCache Meshes => _meshes;
    public bool Lit => _shader.IsLit;

    /// <summary>Draw the world with the library's default shader (see <see cref="LitShader.Plain"/>).</summary>
    public bool PlainShader
    {
        get => _shader.Plain;
        set => _shader.Plain = value;
    }

    /// <summary>Draws every renderer's full mesh, near or far: a benchmark alternates it to measure what the far forms save.</summary>
    public bool FullDetail { get; set; }

    public WorldRenderer()
    {
        _shader = new LitShader();
        _material = Rl.LoadMaterialDefault();
        _material.Shader = _shader.Shader;
    }

    /// <summary>Draws the world into the window, at the quality level's render scale.</summary>
    public void Draw(int frame, int width, int height)
    {
        UploadNewMeshes(frame);
        UploadPreloads(frame);
        var scale = QualitySettings.Current.RenderScale;
        if (!(scale > 0.05f && scale < 0.99f))
        {
            DrawCameras(frame, width, height);
            return;
        }
        _scaled.Begin(width, height, scale);
        DrawCameras(frame, _scaled.Width, _scaled.Height);
        _scaled.EndAndPresent(width, height);
    }

    /// <summary>
    /// Uploads every renderer's mesh as soon as the renderer exists (a scene is built behind its loading screen),
    /// not on the frame it first comes into view: an upload in the middle of a run is a hitch, and far road scenery
    /// would otherwise arrive one chunk at a time during the first lap. Only runs when renderers come or go.
    /// </summary>
    private void UploadNewMeshes(int frame)
    {
        var renderers = RenderWorld.Renderers;
        if (renderers.Count == _renderersSeen) return;
        _renderersSeen = renderers.Count;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer { IsDestroyed: false } r) continue;
            if (r.Mesh is { } mesh) _meshes.Get(mesh, frame);
            if (r.LodMesh is { } far) _meshes.Get(far, frame);
        }
    }

    private int _renderersSeen = -1;

    // A few per frame: the start-up screens and the menu carry the uploads, no frame takes them all.
    private const int PreloadsPerFrame = 8;

    /// <summary>Uploads content the game keeps for the process ahead of the load that first shows it.</summary>
    private void UploadPreloads(int frame)
    {
        for (var i = 0; i < PreloadsPerFrame && RenderWorld.TryTakePreload(out var mesh); i++) _meshes.Get(mesh, frame);
    }

    private void DrawCameras(int frame, int width, int height)
    {
        DrawCalls = 0;
        VisibleRenderers = 0;
        Triangles = 0;
        Array.Clear(_layerTriangles);
        CollectCameras();
        if (_cameras.Count == 0)
        {
            Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            return;
        }

        var lighting = GatherLighting();
        _shader.SetLighting(lighting);
        var aspect = width / (float)Math.Max(1, height);
        for (var c = 0; c < _cameras.Count; c++)
        {
            var camera = _cameras[c];
            camera.Aspect = aspect;
            DrawCamera(camera, c == 0, frame, width, height);
        }
        if (frame % 300 == 0) _meshes.EvictUnused(frame, EvictAfterFrames, RenderWorld.Renderers);
    }

    private void CollectCameras()
    {
        _cameras.Clear();
        var all = RenderWorld.Cameras;
        for (var i = 0; i < all.Count; i++)
        {
            var camera = all[i];
            if (!camera.IsActiveAndEnabled) continue;
            // Insertion keeps creation order among equal depths.
            var at = _cameras.Count;
            while (at > 0 && _cameras[at - 1].Depth > camera.Depth) at--;
            _cameras.Insert(at, camera);
        }
    }

    private static SceneLighting GatherLighting()
    {
        var l = new SceneLighting { SunDirection = -Vector3.UnitY };
        var sun = RenderSettings.Sun;
        if (sun is null || !sun.IsActiveAndEnabled || sun.Type != LightType.Directional)
        {
            sun = null;
            var lights = RenderWorld.Lights;
            for (var i = 0; i < lights.Count; i++)
            {
                if (lights[i].Type == LightType.Directional && lights[i].IsActiveAndEnabled) { sun = lights[i]; break; }
            }
        }
        if (sun is not null)
        {
            var dir = sun.Direction;
            l.SunDirection = dir.LengthSquared() > 1e-12f ? Vector3.Normalize(dir) : -Vector3.UnitY;
            l.SunColor = ColorConvert.Rgb(sun.Color) * sun.Intensity;
        }

        var k = RenderSettings.AmbientIntensity;
        if (RenderSettings.AmbientMode == AmbientMode.Flat)
        {
            l.AmbientSky = l.AmbientEquator = l.AmbientGround = ColorConvert.Rgb(RenderSettings.AmbientLight) * k;
        }
        else
        {
            l.AmbientSky = ColorConvert.Rgb(RenderSettings.AmbientSkyColor) * k;
            l.AmbientEquator = ColorConvert.Rgb(RenderSettings.AmbientEquatorColor) * k;
            l.AmbientGround = ColorConvert.Rgb(RenderSettings.AmbientGroundColor) * k;
        }

        if (RenderSettings.Fog)
        {
            l.FogMode = RenderSettings.FogMode switch
            {
                FogMode.Linear => 1,
                FogMode.Exponential => 2,
                _ => 3,
            };
            l.FogColor = ColorConvert.Rgb(RenderSettings.FogColor);
            l.FogParams = new Vector3(RenderSettings.FogDensity, RenderSettings.FogStartDistance, RenderSettings.FogEndDistance);
        }
        // Without fog the far edge still fades: into the sky, which is what shows once a thing is no longer drawn.
        else if (RenderSettings.Skybox is { } sky) l.FogColor = ColorConvert.Rgb(sky.Color);
        return l;
    }

    private static void Clear(Camera camera, bool first, int width, int height, bool enclosed)
    {
        var flags = camera.ClearFlags;
        if (!first && flags == CameraClearFlags.Nothing) return;
        if (!first && flags == CameraClearFlags.DepthOnly)
        {
            DepthBuffer.Clear();
            return;
        }
        if (flags == CameraClearFlags.Skybox && RenderSettings.Skybox is { } sky)
        {
            // A sky dome round the camera covers every pixel the gradient would fill: filling it too is pure overdraw.
            if (enclosed)
            {
                Rl.ClearBackground(ColorConvert.ToRaylib(sky.Color.WithAlpha(1f)));
                return;
            }
            // The sky: its colour overhead, easing into the fog (the horizon) at the bottom of the picture.
            Rl.ClearBackground(ColorConvert.ToRaylib(sky.Color.WithAlpha(1f)));
            var horizon = RenderSettings.Fog ? RenderSettings.FogColor : sky.Color;
            Rl.DrawRectangleGradientV(0, 0, width, height, ColorConvert.ToRaylib(sky.Color.WithAlpha(1f)), ColorConvert.ToRaylib(horizon.WithAlpha(1f)));
            Rlgl.DrawRenderBatchActive();
            return;
        }
        Rl.ClearBackground(ColorConvert.ToRaylib(camera.BackgroundColor.WithAlpha(1f)));
    }

    private void DrawCamera(Camera camera, bool first, int frame, int width, int height)
    {
        var t = camera.Transform;
        var eye = t.Position;
        var preset = QualitySettings.Current;
        var count = CollectVisible(camera, eye, preset, out var enclosed);
        Clear(camera, first, width, height, enclosed);
        _items.AsSpan(0, count).Sort(DrawItemOrder.Comparison);
        SetPointLights(eye);
        _shader.SetEye(eye);
        _shader.SetEdgeFade(ViewReach.FadeStart(camera, preset), ViewReach.FadeEnd(camera, preset));

        MirroredView.Begin(eye, t.Rotation, camera.FieldOfView, camera.NearClipPlane, camera.FarClipPlane);
        var depthWrites = true;
        for (var i = 0; i < count; i++)
        {
            ref var item = ref _items[i];
            if (item.Transparent == depthWrites)
            {
                // Transparent surfaces test against depth but do not write it, so they never hide each other.
                depthWrites = !item.Transparent;
                Rlgl.DrawRenderBatchActive();
                if (depthWrites) Rlgl.EnableDepthMask(); else Rlgl.DisableDepthMask();
            }
            _shader.FadeAtEdge = !item.Backdrop;
            DrawRenderer(item.Renderer, item.Mesh, frame);
            item.Renderer = null!;
            item.Mesh = null!;
        }
        if (!depthWrites) Rlgl.EnableDepthMask();
        _effects.Draw(camera);
        MirroredView.End();
        VisibleRenderers += count;
    }

    /// <summary>The renderers this camera draws under the graphics level, each with the mesh its distance calls for.</summary>
    /// <param name="enclosed">True when an opaque backdrop (a sky dome) surrounds the eye, wider than half the view's reach.</param>
    private int CollectVisible(Camera camera, Vector3 eye, QualityPreset preset, out bool enclosed)
    {
        var renderers = RenderWorld.Renderers;
        var count = 0;
        enclosed = false;
        for (var i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is not MeshRenderer r || r.Mesh is null || r.Mesh.TriangleCount == 0) continue;
            if (!ViewReach.IsVisible(camera, r, preset)) continue;
            var mesh = FullDetail ? r.Mesh : ViewReach.MeshFor(r, eye, preset);
            if (mesh is null || mesh.TriangleCount == 0) continue;
            if (count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
            var queue = r.EffectiveRenderQueue;
            var bounds = r.Bounds;
            var transparent = queue > 2500 || r.GetSharedMaterial(0)?.Transparent == true;
            var backdrop = ViewReach.IsBackdrop(bounds, eye, camera.FarClipPlane);
            if (!transparent && backdrop) enclosed = true;
            _items[count++] = new DrawItem
            {
                Renderer = r,
                Mesh = mesh,
                Backdrop = backdrop,
                Queue = queue,
                DistanceSquared = Vector3.DistanceSquared(bounds.Center, eye),
                Transparent = transparent,
            };
        }
        return count;
    }

    private void SetPointLights(Vector3 eye)
    {
        var used = 0;
        var lights = RenderWorld.Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (light.Type != LightType.Point || !light.IsActiveAndEnabled || light.Intensity <= 0f) continue;
            var p = light.Transform.Position;
            var d = Vector3.DistanceSquared(p, eye);
            // Keep the nearest few: insert in distance order, dropping the farthest.
            var at = used;
            while (at > 0 && _pointDistance[at - 1] > d) at--;
            if (at >= _pointPos.Length) continue;
            var last = Math.Min(used, _pointPos.Length - 1);
            for (var k = last; k > at; k--)
            {
                _pointDistance[k] = _pointDistance[k - 1];
                _pointPos[k] = _pointPos[k - 1];
                _pointColor[k] = _pointColor[k - 1];
            }
            _pointDistance[at] = d;
            _pointPos[at] = new Vector4(p, MathF.Max(light.Range, 0.01f));
            _pointColor[at] = ColorConvert.Rgb(light.Color) * light.Intensity;
            if (used < _pointPos.Length) used++;
        }
        _shader.SetPointLights(_pointPos.AsSpan(0, used), _pointColor.AsSpan(0, used));
    }

    private void DrawRenderer(MeshRenderer renderer, NitroLanes.Engine.Mesh mesh, int frame)
    {
        var entry = _meshes.Get(mesh, frame);
        // The library's matrices are the transpose of System.Numerics' row-vector ones.
        var world = Matrix4x4.Transpose(renderer.Transform.LocalToWorldMatrix);
        var tint = renderer.Tint;
        var materialCount = renderer.MaterialCount;
        for (var s = 0; s < entry.SubMeshes.Count; s++)
        {
            var parts = entry.SubMeshes[s];
            if (parts.Count == 0) continue;
            // Sub-meshes past the last material reuse it, rather than vanishing.
            var source = materialCount == 0 ? null : renderer.GetSharedMaterial(Math.Min(s, materialCount - 1));
            ApplyMaterial(source, tint);
            for (var p = 0; p < parts.Count; p++)
            {
                Rl.DrawMesh(parts[p], _material, world);
                DrawCalls++;
                Triangles += parts[p].TriangleCount;
                _layerTriangles[renderer.GameObject.Layer & (Camera.LayerCount - 1)] += parts[p].TriangleCount;
            }
        }
    }

    private void ApplyMaterial(NitroLanes.Engine.Material? source, NitroLanes.Engine.Color tint)
    {
        var map = &_material.Maps[(int)MaterialMapIndex.Albedo];
        if (source is null)
        {
            map->Color = ColorConvert.ToRaylib(tint);
            map->Texture = TextureCache.White;
            _material.Shader = _shader.SetSurface(Vector3.Zero, 0f, Vector2.One, Vector2.Zero);
            return;
        }
        map->Color = ColorConvert.ToRaylib(source.Color * tint);
        map->Texture = _textures.Get(source.MainTexture);
        var emission = source.Emission ? ColorConvert.Rgb(source.EmissionColor) : Vector3.Zero;
        var cutoff = source.TryGetFloat("_Cutoff", out var c) ? c : 0f;
        _material.Shader = _shader.SetSurface(emission, cutoff, source.MainTextureScale, source.MainTextureOffset);
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _meshes.Dispose();
        _textures.Dispose();
        _effects.Dispose();
        _scaled.Dispose();
        // The material's map array is ours; its shader is released by its owner below, never through the material.
        Rl.MemFree(_material.Maps);
        _material.Maps = null;
        _shader.Dispose();
    }
}
