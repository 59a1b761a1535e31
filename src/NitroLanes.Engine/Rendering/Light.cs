namespace NitroLanes.Engine;

/// <summary>A light the host shades with: the sun (directional) or a local glow (point).</summary>
public sealed class Light : Behaviour
{
    [field: SerializeField] public LightType Type { get; set; } = LightType.Directional;
    [field: SerializeField] public Color Color { get; set; } = Color.White;
    [field: SerializeField] public float Intensity { get; set; } = 1f;
    /// <summary>Reach of a point light in world units.</summary>
    [field: SerializeField] public float Range { get; set; } = 10f;
    [field: SerializeField] public bool Shadows { get; set; } = true;

    /// <summary>Where a directional light shines to: the transform's forward.</summary>
    public Vector3 Direction => Transform.Forward;

    internal override void OnAttached() => RenderWorld.Add(this);
    internal override void OnRemoved() => RenderWorld.Remove(this);
}
