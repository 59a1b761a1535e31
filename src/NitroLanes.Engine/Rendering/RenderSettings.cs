namespace NitroLanes.Engine;

/// <summary>
/// The scene's light and air: ambient colours, fog, the sky material and the sun. A world reset restores the defaults.
/// With <see cref="AmbientMode.Trilight"/> a surface facing up gets the sky colour, sideways the equator (horizon)
/// colour and down the ground colour; with <see cref="AmbientMode.Flat"/> every surface gets <see cref="AmbientLight"/>.
/// </summary>
public static class RenderSettings
{
    static RenderSettings() => Reset();

    public static AmbientMode AmbientMode { get; set; }
    public static Color AmbientSkyColor { get; set; }
    /// <summary>The horizon colour of the ambient term; the sky cycle tints it per phase.</summary>
    public static Color AmbientEquatorColor { get; set; }
    public static Color AmbientGroundColor { get; set; }
    public static float AmbientIntensity { get; set; }

    /// <summary>The flat ambient colour: the same value as <see cref="AmbientSkyColor"/>.</summary>
    public static Color AmbientLight { get => AmbientSkyColor; set => AmbientSkyColor = value; }

    public static bool Fog { get; set; }
    public static FogMode FogMode { get; set; }
    public static Color FogColor { get; set; }
    public static float FogDensity { get; set; }
    public static float FogStartDistance { get; set; }
    public static float FogEndDistance { get; set; }

    /// <summary>Drawn behind everything by cameras that clear to the sky; null leaves the camera's background colour.</summary>
    public static Material? Skybox { get; set; }
    /// <summary>The main directional light; null lets the host take the first directional light.</summary>
    public static Light? Sun { get; set; }

    /// <summary>How much fog covers a point at <paramref name="distance"/> from the eye, 0 (clear) to 1 (fog colour).</summary>
    public static float FogAmount(float distance)
    {
        if (!Fog) return 0f;
        return FogMode switch
        {
            FogMode.Linear => FogEndDistance <= FogStartDistance
                ? (distance >= FogEndDistance ? 1f : 0f)
                : Mathf.Clamp01((distance - FogStartDistance) / (FogEndDistance - FogStartDistance)),
            FogMode.Exponential => 1f - MathF.Exp(-FogDensity * distance),
            _ => 1f - MathF.Exp(-(FogDensity * distance) * (FogDensity * distance)),
        };
    }

    internal static void Reset()
    {
        AmbientMode = AmbientMode.Trilight;
        AmbientSkyColor = new Color(0.54f, 0.62f, 0.72f);
        AmbientEquatorColor = new Color(0.45f, 0.48f, 0.5f);
        AmbientGroundColor = new Color(0.25f, 0.24f, 0.22f);
        AmbientIntensity = 1f;
        Fog = false;
        FogMode = FogMode.ExponentialSquared;
        FogColor = new Color(0.5f, 0.5f, 0.5f);
        FogDensity = 0.01f;
        FogStartDistance = 0f;
        FogEndDistance = 300f;
        Skybox = null;
        Sun = null;
    }
}
