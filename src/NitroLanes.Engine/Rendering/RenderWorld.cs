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

    // Content meshes built for the whole process, waiting for the host to upload them (any thread may add).
    private static readonly System.Collections.Concurrent.ConcurrentQueue<Mesh> Preloads = new();

    public static IReadOnlyList<Renderer> Renderers => RendererList;

    /// <summary>
    /// Marks <paramref name="mesh"/> as content kept for the whole process (a host never drops its GPU copy, even
    /// while no renderer shows it) and asks the host to upload it when it has time, ahead of the load that first
    /// shows it. Safe from any thread once the mesh is built.
    /// </summary>
    public static void KeepUploaded(Mesh mesh)
    {
        if (mesh.KeepUploaded) return;
        mesh.KeepUploaded = true;
        Preloads.Enqueue(mesh);
    }

    /// <summary>The host's side of <see cref="KeepUploaded"/>: the next mesh to upload ahead of time, if any.</summary>
    public static bool TryTakePreload(out Mesh mesh) => Preloads.TryDequeue(out mesh!);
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
