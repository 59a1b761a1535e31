namespace NitroLanes.Content;

/// <summary>
/// The three graphics levels behind "GraphicsState".
/// Low draws the world at 70 % of the window, 450 units deep (fading into the fog from 250), the scenery details
/// at 60 % of their reach, far road in its light form from 60 % of the usual distance, a quarter of the particles.
/// Medium: 85 %, 700 units deep (fading from 420), details at 80 %, light far road from 80 %, 60 % of the particles.
/// High: full size with multisampling (where the machine has a GPU), the full 1000 units (fading from 650), every
/// detail and particle. Multisampling needs the full-size picture: the smaller ones are smoothed by their stretch.
/// </summary>
public static class GraphicsPresets
{
    public static readonly QualityPreset[] Levels =
    [
        new("Low", Shadows: false, AntiAliasing: 0, RenderScale: 0.7f, ParticleBudget: 0.25f,
            DrawDistance: 450f, FadeStart: 0.55f, DetailReach: 0.6f, LodReach: 0.6f),
        new("Medium", Shadows: false, AntiAliasing: 0, RenderScale: 0.85f, ParticleBudget: 0.6f,
            DrawDistance: 700f, FadeStart: 0.6f, DetailReach: 0.8f, LodReach: 0.8f),
        new("High", Shadows: true, AntiAliasing: 4, RenderScale: 1f, ParticleBudget: 1f,
            DrawDistance: 1000f, FadeStart: 0.65f, DetailReach: 1f, LodReach: 1f),
    ];

    public static void Install() => QualitySettings.SetPresets(Levels);
}
