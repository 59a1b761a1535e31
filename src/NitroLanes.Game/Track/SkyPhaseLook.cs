namespace NitroLanes.Game;

/// <summary>
/// The rest of the world's look for the sky's phase, beside the tints the sky cycle sets itself: the fog and the
/// backdrop behind the dome (so distant geometry fades into the sky of the hour and the horizon never shows a
/// seam), the overhead ambient light, the sun's strength, the lights that only burn at night (headlights) and the
/// glow of windows and street lamps. Entries are per phase, in the order day, evening, night.
/// </summary>
public sealed class SkyPhaseLook : Behaviour
{
    public SkyboxBlender? skyboxBlender;
    public Light? sun;
    public Color[] fogColors = new Color[3];
    public Color[] backdropColors = new Color[3];
    public Color[] ambientSkyColors = new Color[3];
    public float[] sunIntensities = { 1f, 1f, 1f };
    /// <summary>Emission of <see cref="glowMaterials"/> per phase; black leaves them unlit.</summary>
    public Color[] glowColors = new Color[3];
    public List<Material> glowMaterials = new();
    public List<GameObject> nightOnly = new();

    private int _appliedIndex = int.MinValue;

    protected override void Update()
    {
        if (skyboxBlender is null || skyboxBlender.index == _appliedIndex) return;
        _appliedIndex = skyboxBlender.index;
        Apply(skyboxBlender.Phase);
    }

    public void Apply(SkyPhase phase)
    {
        var p = (int)phase;
        if (p < fogColors.Length) RenderSettings.FogColor = fogColors[p];
        if (p < backdropColors.Length && RenderSettings.Skybox is { } backdrop) backdrop.Color = backdropColors[p];
        if (p < ambientSkyColors.Length) RenderSettings.AmbientSkyColor = ambientSkyColors[p];
        if (sun is not null && p < sunIntensities.Length) sun.Intensity = sunIntensities[p];

        var glow = p < glowColors.Length ? glowColors[p] : Color.Black;
        var lit = glow.R > 0f || glow.G > 0f || glow.B > 0f;
        for (var i = 0; i < glowMaterials.Count; i++)
        {
            var m = glowMaterials[i];
            m.Emission = lit;
            m.EmissionColor = glow;
        }
        var night = phase == SkyPhase.Night;
        for (var i = 0; i < nightOnly.Count; i++)
            if (nightOnly[i] is { IsDestroyed: false } obj && obj.ActiveSelf != night) obj.SetActive(night);
    }
}
