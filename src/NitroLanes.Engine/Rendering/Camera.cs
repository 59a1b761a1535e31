namespace NitroLanes.Engine;

/// <summary>
/// A viewpoint the host draws from, looking along its transform's +z with +y up (left-handed). Cameras draw in
/// ascending <see cref="Depth"/>. Culling (<see cref="IsVisible(int, in Bounds)"/>) treats an object as its
/// bounds' sphere: the centre with the radius of the box's half-diagonal.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";
    public const int LayerCount = 32;

    [SerializeField] private float[] _layerCullDistances = new float[LayerCount];

    /// <summary>Vertical field of view in degrees.</summary>
    [field: SerializeField] public float FieldOfView { get; set; } = 60f;
    [field: SerializeField] public float NearClipPlane { get; set; } = 0.3f;
    [field: SerializeField] public float FarClipPlane { get; set; } = 1000f;
    /// <summary>Bit i set: objects on layer i are drawn.</summary>
    [field: SerializeField] public int CullingMask { get; set; } = -1;
    /// <summary>Per-layer distances are measured as spheres around the camera, else as depth along its view.</summary>
    [field: SerializeField] public bool LayerCullSpherical { get; set; }
    [field: SerializeField] public float Depth { get; set; }
    [field: SerializeField] public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;
    [field: SerializeField] public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);
    /// <summary>Width over height of the picture; the host sets it from the window each frame.</summary>
    public float Aspect { get; set; } = 16f / 9f;

    public Color ClearColor { get => BackgroundColor; set => BackgroundColor = value; }

    /// <summary>
    /// Drawing distance per layer (32 entries; 0 means the far clip plane; a larger value is capped by it).
    /// The array is live: entries can be written in place; assigning copies the given values.
    /// </summary>
    public float[] LayerCullDistances
    {
        get
        {
            if (_layerCullDistances.Length != LayerCount) Array.Resize(ref _layerCullDistances, LayerCount);
            return _layerCullDistances;
        }
        set
        {
            var target = LayerCullDistances;
            Array.Clear(target);
            Array.Copy(value, target, Math.Min(value.Length, LayerCount));
        }
    }

    /// <summary>The first enabled camera, on an active object, tagged "MainCamera"; null when there is none.</summary>
    public static Camera? Main
    {
        get
        {
            var cameras = RenderWorld.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                var c = cameras[i];
                if (c.IsActiveAndEnabled && c.CompareTag(MainCameraTag)) return c;
            }
            return null;
        }
    }

    /// <summary>Every live camera in creation order, enabled or not.</summary>
    public static IReadOnlyList<Camera> AllCameras => RenderWorld.Cameras;

    public Vector3 Position => Transform.Position;
    public Vector3 Forward => Transform.Forward;
    public Vector3 Up => Transform.Up;

    /// <summary>World to view space: +x right, +y up, +z ahead of the camera (scale of the transform ignored).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var t = Transform;
            var pose = Matrix4x4.CreateFromQuaternion(t.Rotation) * Matrix4x4.CreateTranslation(t.Position);
            Matrix4x4.Invert(pose, out var view);
            return view;
        }
    }

    /// <summary>Left-handed perspective projection for <see cref="Aspect"/>, depth 0 at the near plane and 1 at the far plane.</summary>
    public Matrix4x4 ProjectionMatrix =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Mathf.Clamp(FieldOfView, 1f, 179f) * Mathf.Deg2Rad, SafeAspect, SafeNear, MathF.Max(FarClipPlane, SafeNear * 1.001f));

    /// <summary>How far objects on <paramref name="layer"/> are drawn.</summary>
    public float GetCullDistance(int layer)
    {
        var d = (uint)layer < LayerCount ? LayerCullDistances[layer] : 0f;
        return d > 0f ? MathF.Min(d, FarClipPlane) : FarClipPlane;
    }

    /// <summary>Whether the renderer is live, enabled, active, and passes <see cref="IsVisible(int, in Bounds)"/>.</summary>
    public bool IsVisible(Renderer renderer) =>
        renderer.IsActiveAndEnabled && IsVisible(renderer.GameObject.Layer, renderer.Bounds);

    /// <summary>
    /// Culling of a box on a layer: hidden when the layer is not in <see cref="CullingMask"/>; when its sphere lies
    /// wholly beyond the layer's distance (distance to the centre minus the radius, spherical or along the view
    /// as <see cref="LayerCullSpherical"/> says); wholly beyond the far plane or in front of the near plane; or
    /// wholly outside a side of the view.
    /// </summary>
    public bool IsVisible(int layer, in Bounds bounds)
    {
        if ((uint)layer >= LayerCount || (CullingMask & (1 << layer)) == 0) return false;
        var t = Transform;
        var toCentre = bounds.Center - t.Position;
        var radius = bounds.Extents.Length();
        var v = Vector3.Transform(toCentre, Quaternion.Inverse(t.Rotation));

        if (v.Z - radius > FarClipPlane || v.Z + radius < SafeNear) return false;
        var layerDistance = (uint)layer < (uint)_layerCullDistances.Length ? _layerCullDistances[layer] : 0f;
        if (layerDistance > 0f)
        {
            var distance = LayerCullSpherical ? toCentre.Length() - radius : v.Z - radius;
            if (distance > layerDistance) return false;
        }

        // Side planes through the eye; a plane's outward normal in view space is (cos a, 0, -sin a) for half-angle a.
        var tanV = MathF.Tan(Mathf.Clamp(FieldOfView, 1f, 179f) * 0.5f * Mathf.Deg2Rad);
        var tanH = tanV * SafeAspect;
        var invV = 1f / MathF.Sqrt(1f + tanV * tanV);
        var invH = 1f / MathF.Sqrt(1f + tanH * tanH);
        var sideZ = -v.Z;
        if ((v.Y + sideZ * tanV) * invV > radius || (-v.Y + sideZ * tanV) * invV > radius) return false;
        if ((v.X + sideZ * tanH) * invH > radius || (-v.X + sideZ * tanH) * invH > radius) return false;
        return true;
    }

    private float SafeAspect => Aspect > 0f && float.IsFinite(Aspect) ? Aspect : 16f / 9f;
    private float SafeNear => MathF.Max(NearClipPlane, 0.001f);

    internal override void OnAttached() => RenderWorld.Add(this);
    internal override void OnRemoved() => RenderWorld.Remove(this);
}
