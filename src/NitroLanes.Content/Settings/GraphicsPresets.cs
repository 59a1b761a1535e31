namespace NitroLanes.Content;

/// <summary>
/// The three graphics levels behind "GraphicsState": low draws at 70 % with no shadows or multisampling and a
/// quarter of the particles, medium at 85 % with 2× multisampling, high at full size with shadows and 4×
/// (the host asks for multisampling only where a GPU draws the frames).
/// </summary>
public static class GraphicsPresets
{
    public static readonly QualityPreset[] Levels =
    [
        new("Low", Shadows: false, AntiAliasing: 0, RenderScale: 0.7f, ParticleBudget: 0.25f),
        new("Medium", Shadows: false, AntiAliasing: 2, RenderScale: 0.85f, ParticleBudget: 0.6f),
        new("High", Shadows: true, AntiAliasing: 4, RenderScale: 1f, ParticleBudget: 1f),
    ];

    public static void Install() => QualitySettings.SetPresets(Levels);
}
