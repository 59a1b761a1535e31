namespace NitroLanes.Engine;

/// <summary>
/// How far a camera's picture reaches under a graphics level: which renderers are drawn, where the world fades
/// into the fog and which of a renderer's meshes is drawn. Distances are spheres round the eye, as the fade is,
/// so an object is only dropped once every point of it has faded out completely.
/// </summary>
public static class ViewReach
{
    /// <summary>How far objects on <paramref name="layer"/> are drawn: the camera's own distance for the layer, a nearer
    /// detail layer scaled by the level, everything capped by the level's draw distance.</summary>
    public static float CullDistance(Camera camera, int layer, QualityPreset preset)
    {
        var own = camera.GetCullDistance(layer);
        var reach = own < camera.FarClipPlane ? own * preset.DetailReach : own;
        return MathF.Min(reach, FadeEnd(camera, preset));
    }

    /// <summary>Where the fade into the fog is complete: the draw distance, or the camera's far plane when nearer.</summary>
    public static float FadeEnd(Camera camera, QualityPreset preset) =>
        MathF.Max(0.001f, MathF.Min(preset.DrawDistance, camera.FarClipPlane));

    /// <summary>Where the fade into the fog begins.</summary>
    public static float FadeStart(Camera camera, QualityPreset preset) =>
        FadeEnd(camera, preset) * Math.Clamp(preset.FadeStart, 0f, 0.99f);

    /// <summary>
    /// Whether the camera draws the renderer under the level: as the camera decides, and not wholly beyond the
    /// layer's reach. A backdrop round the eye (the sky dome) is never beyond it: the eye is inside.
    /// </summary>
    public static bool IsVisible(Camera camera, Renderer renderer, QualityPreset preset)
    {
        if (!camera.IsVisible(renderer)) return false;
        var bounds = renderer.Bounds;
        var eye = camera.Transform.Position;
        var distance = Vector3.Distance(bounds.Center, eye) - bounds.Extents.Length();
        return distance <= CullDistance(camera, renderer.GameObject.Layer, preset);
    }

    /// <summary>
    /// A box round the eye wider than half the view's reach: a backdrop, such as the sky dome. The world fades into
    /// it at the far edge; it never fades itself.
    /// </summary>
    public static bool IsBackdrop(in Bounds bounds, Vector3 eye, float farClip)
    {
        var e = bounds.Extents;
        var reach = farClip * 0.5f;
        return e.X >= reach && e.Z >= reach && bounds.Contains(eye);
    }

    /// <summary>The mesh to draw: the renderer's lighter far mesh once the nearest point of it lies beyond its switch distance.</summary>
    public static Mesh? MeshFor(MeshRenderer renderer, Vector3 eye, QualityPreset preset)
    {
        if (renderer.LodMesh is not { } far || renderer.LodDistance <= 0f) return renderer.Mesh;
        var bounds = renderer.Bounds;
        var switchAt = renderer.LodDistance * preset.LodReach;
        return Vector3.DistanceSquared(bounds.ClosestPoint(eye), eye) > switchAt * switchAt ? far : renderer.Mesh;
    }
}
