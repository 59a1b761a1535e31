using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Sun, ambient light, fog towards the horizon colour, the sky dome on layer 7 and the day cycle that tints
/// them all. Far geometry fades into the horizon instead of popping in.
/// </summary>
public static class WorldLighting
{
    public static readonly Color DayTint = DaylightPalette.DayTint;
    public static readonly Color EveningTint = DaylightPalette.EveningTint;
    public static readonly Color NightTint = DaylightPalette.NightTint;
    public const float FogDensity = 0.0012f;
    /// <summary>Sky slots: day, evening, night, then round again.</summary>
    public const int SkySlots = 4;

    private static readonly BuiltOnce<Mesh> SkyDome = new(1, _ => SkyDomeMesh.Build());

    public sealed record World(Light Sun, GameObject SkyDome, SkyboxBlender Cycle, SkyPhaseLook Look);

    /// <summary>The sky dome's mesh, shared by every scene with a dome.</summary>
    public static Mesh DomeMesh => SkyDome[0];

    /// <summary>Builds the sky dome's mesh now rather than in a loading frame.</summary>
    public static void Prebuild() => _ = SkyDome[0];

    public static World Build(IReadOnlyList<Material> tintedByDaylight, Material glowingAtNight)
    {
        RenderSettings.AmbientMode = AmbientMode.Trilight;
        RenderSettings.AmbientSkyColor = DaylightPalette.AmbientSky[0];
        RenderSettings.AmbientEquatorColor = DayTint;
        RenderSettings.AmbientGroundColor = new Color(0.34f, 0.33f, 0.3f);
        RenderSettings.AmbientIntensity = 0.62f;
        RenderSettings.Fog = true;
        RenderSettings.FogMode = FogMode.ExponentialSquared;
        RenderSettings.FogDensity = FogDensity;
        RenderSettings.FogColor = DaylightPalette.Fog[0];
        RenderSettings.Skybox = new Material("Sky Backdrop", DaylightPalette.Backdrop[0]);

        var sunObject = new GameObject("Sun");
        // High, behind and to the right of the car: the faces the chase camera sees are in the light.
        sunObject.Transform.EulerAngles = new Vector3(52f, -28f, 0f);
        var sun = sunObject.AddComponent<Light>();
        sun.Type = LightType.Directional;
        sun.Color = DayTint;
        sun.Intensity = DaylightPalette.SunIntensity[0];
        RenderSettings.Sun = sun;

        var dome = new GameObject("Sky Dome") { Layer = CameraCulling.SkydomeLayer };
        var domeRenderer = dome.AddComponent<MeshRenderer>();
        domeRenderer.Mesh = SkyDome[0];
        domeRenderer.CastShadows = false;
        domeRenderer.ReceiveShadows = false;
        dome.AddComponent<SkydomeMovement>();

        var cycleObject = new GameObject("Sky Cycle");
        var cycle = cycleObject.AddComponent<SkyboxBlender>();
        cycle.directionalLight = sun;
        cycle._renderer = domeRenderer;
        cycle.dayColor = DayTint;
        cycle.eveningColor = EveningTint;
        cycle.nightColor = NightTint;
        AddSkies(cycle.dayMaterials, DaylightPalette.DaySkies);
        AddSkies(cycle.eveningMaterials, DaylightPalette.EveningSkies);
        AddSkies(cycle.nightMaterials, DaylightPalette.NightSkies);
        for (var i = 0; i < SkySlots; i++) cycle._materials.Add(null);
        for (var i = 0; i < tintedByDaylight.Count; i++) cycle._environmentMaterials.Add(tintedByDaylight[i]);
        cycle._environmentMaterials.Add(glowingAtNight);
        domeRenderer.SharedMaterial = cycle.dayMaterials[0];

        // After the cycle on the same object, so a phase change shows in full on the frame it happens.
        var look = cycleObject.AddComponent<SkyPhaseLook>();
        look.skyboxBlender = cycle;
        look.sun = sun;
        look.fogColors = DaylightPalette.Fog;
        look.backdropColors = DaylightPalette.Backdrop;
        look.ambientSkyColors = DaylightPalette.AmbientSky;
        look.sunIntensities = DaylightPalette.SunIntensity;
        look.glowColors = DaylightPalette.Glow;
        look.glowMaterials.Add(glowingAtNight);

        return new World(sun, dome, cycle, look);
    }

    private static void AddSkies(List<Material> list, (string Name, Color Color)[] skies)
    {
        for (var i = 0; i < skies.Length; i++) list.Add(new Material(skies[i].Name, skies[i].Color));
    }
}
