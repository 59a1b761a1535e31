namespace NitroLanes.Game;

/// <summary>
/// A race level's sky and light: switched on with its level, it sets the sun, the ambient light, the fog, the sky
/// dome's tint, the cameras' clear colour and the headlights at night, so each level has a look of its own in the one race scene.
/// </summary>
public sealed class RaceAtmosphere : Behaviour
{
    public Light? sun;
    public Color sunColor = Color.White;
    public float sunIntensity = 1f;
    public Vector3 sunAngles = new(50f, -30f, 0f);
    public Color ambientSky = Color.White;
    public Color ambientEquator = Color.White;
    public Color ambientGround = Color.White;
    public float ambientIntensity = 0.6f;
    public Color fogColor = Color.White;
    public float fogDensity = 0.0015f;
    public Material? skyMaterial;
    public Color skyTint = Color.White;
    public List<Camera> cameras = new();
    /// <summary>A night level switches these on (the car's headlights), any other level off.</summary>
    public bool night;
    public List<GameObject> nightOnly = new();

    protected override void OnEnable()
    {
        if (sun is not null && !sun.IsDestroyed)
        {
            sun.Color = sunColor;
            sun.Intensity = sunIntensity;
            sun.Transform.EulerAngles = sunAngles;
        }
        RenderSettings.AmbientMode = AmbientMode.Trilight;
        RenderSettings.AmbientSkyColor = ambientSky;
        RenderSettings.AmbientEquatorColor = ambientEquator;
        RenderSettings.AmbientGroundColor = ambientGround;
        RenderSettings.AmbientIntensity = ambientIntensity;
        RenderSettings.Fog = true;
        RenderSettings.FogMode = FogMode.ExponentialSquared;
        RenderSettings.FogColor = fogColor;
        RenderSettings.FogDensity = fogDensity;
        if (skyMaterial is not null) skyMaterial.Color = skyTint;
        for (var i = 0; i < cameras.Count; i++)
            if (cameras[i] is { IsDestroyed: false } cam) cam.BackgroundColor = fogColor;
        for (var i = 0; i < nightOnly.Count; i++)
            if (nightOnly[i] is { IsDestroyed: false } obj) obj.SetActive(night);
    }
}
