namespace NitroLanes.Engine;

/// <summary>
/// One graphics level as the host applies it: shadows on or off, multisampling (0, 2 or 4 samples), the share
/// of the window's resolution the 3D view is drawn at, and the share of each particle system's maximum it draws.
/// The reach of the view: nothing is drawn beyond <paramref name="DrawDistance"/> (the sky's backdrop aside), and
/// from <paramref name="FadeStart"/> × that distance the world fades into the fog colour, all the way by the
/// draw distance, so the far edge dissolves instead of popping. Layers that already stop nearer (the scenery
/// details) reach <paramref name="DetailReach"/> × their own distance; a renderer's lighter far mesh takes over at
/// <paramref name="LodReach"/> × its switch distance.
/// </summary>
public sealed record QualityPreset(
    string Name,
    bool Shadows,
    int AntiAliasing,
    float RenderScale,
    float ParticleBudget,
    float DrawDistance = 1000f,
    float FadeStart = 0.65f,
    float DetailReach = 1f,
    float LodReach = 1f);
