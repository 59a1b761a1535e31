namespace NitroLanes.Engine;

/// <summary>
/// One graphics level as the host applies it: shadows on or off, multisampling (0, 2 or 4 samples), the share
/// of the window's resolution the 3D view is drawn at, and the share of each particle system's maximum it draws.
/// </summary>
public sealed record QualityPreset(string Name, bool Shadows, int AntiAliasing, float RenderScale, float ParticleBudget);
