namespace NitroLanes.Engine;

/// <summary>
/// What the host draws each frame: every live renderer, camera, light, particle system and trail, in creation
/// order. Entries stay listed while disabled or inactive (the host checks <see cref="Behaviour.IsActiveAndEnabled"/>,
/// or asks <see cref="Camera.IsVisible(Renderer)"/>); they leave when destroyed. Walk the lists with an index loop.
/// </summary>
public static class RenderWorld
{
    private static readonly List<Renderer> RendererList = new(1024);
    private static readonly List<Camera> CameraList = new(4);
    private static readonly List<Light> LightList = new(4);
    private static readonly List<ParticleSystem> ParticleSystemList = new(64);
    private static readonly List<TrailRenderer> TrailList = new(16);

    public static IReadOnlyList<Renderer> Renderers => RendererList;
    public static IReadOnlyList<Camera> Cameras => CameraList;
    public static IReadOnlyList<Light> Lights => LightList;
    public static IReadOnlyList<ParticleSystem> ParticleSystems => ParticleSystemList;
    public static IReadOnlyList<TrailRenderer> Trails => TrailList;

    internal static void Add(Renderer r) => RendererList.Add(r);
    internal static void Remove(Renderer r) => RendererList.Remove(r);
    internal static void Add(Camera c) => CameraList.Add(c);
    internal static void Remove(Camera c) => CameraList.Remove(c);
    internal static void Add(Light l) => LightList.Add(l);
    internal static void Remove(Light l) => LightList.Remove(l);
    internal static void Add(ParticleSystem p) => ParticleSystemList.Add(p);
    internal static void Remove(ParticleSystem p) => ParticleSystemList.Remove(p);
    internal static void Add(TrailRenderer t) => TrailList.Add(t);
    internal static void Remove(TrailRenderer t) => TrailList.Remove(t);

    // A world reset drops every object without removal callbacks, so the lists go with it.
    internal static void Clear()
    {
        RendererList.Clear();
        CameraList.Clear();
        LightList.Clear();
        ParticleSystemList.Clear();
        TrailList.Clear();
    }
}
