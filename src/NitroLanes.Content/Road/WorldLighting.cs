using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Sun, ambient light, fog towards the horizon colour, the sky dome on layer 7 and the day cycle that tints
/// them all. Far geometry fades into the horizon instead of popping in.
/// </summary>
public static class WorldLighting
{
    // The scenery takes the tint twice (its material and the sun), so the phases stay gentle.
    public static readonly Color DayTint = new(1f, 0.98f, 0.93f);
    public static readonly Color EveningTint = new(1f, 0.88f, 0.74f);
    public static readonly Color NightTint = new(0.62f, 0.68f, 0.92f);
    public const float FogDensity = 0.0012f;

    private static readonly BuiltOnce<Mesh> SkyDome = new(1, _ => SkyDomeMesh.Build());

    public sealed record World(Light Sun, GameObject SkyDome, SkyboxBlender Cycle);

    /// <summary>Builds the sky dome's mesh now rather than in a loading frame.</summary>
    public static void Prebuild() => _ = SkyDome[0];

    public static World Build(IReadOnlyList<Material> tintedByDaylight)
    {
        RenderSettings.AmbientMode = AmbientMode.Trilight;
        RenderSettings.AmbientSkyColor = new Color(0.6f, 0.66f, 0.76f);
        RenderSettings.AmbientEquatorColor = DayTint;
        RenderSettings.AmbientGroundColor = new Color(0.34f, 0.33f, 0.3f);
        RenderSettings.AmbientIntensity = 0.62f;
        RenderSettings.Fog = true;
        RenderSettings.FogMode = FogMode.ExponentialSquared;
        RenderSettings.FogDensity = FogDensity;
        RenderSettings.FogColor = SkyDomeMesh.Horizon;
        RenderSettings.Skybox = new Material("Sky Backdrop", SkyDomeMesh.Upper);

        var sunObject = new GameObject("Sun");
        // High, behind and to the right of the car: the faces the chase camera sees are in the light.
        sunObject.Transform.EulerAngles = new Vector3(52f, -28f, 0f);
        var sun = sunObject.AddComponent<Light>();
        sun.Type = LightType.Directional;
        sun.Color = DayTint;
        sun.Intensity = 0.95f;
        RenderSettings.Sun = sun;

        var dome = new GameObject("Sky Dome") { Layer = CameraCulling.SkydomeLayer };
        var domeRenderer = dome.AddComponent<MeshRenderer>();
        domeRenderer.Mesh = SkyDome[0];
        domeRenderer.CastShadows = false;
        domeRenderer.ReceiveShadows = false;
        dome.AddComponent<SkydomeMovement>();

        var cycle = new GameObject("Sky Cycle").AddComponent<SkyboxBlender>();
        cycle.directionalLight = sun;
        cycle._renderer = domeRenderer;
        cycle.dayColor = DayTint;
        cycle.eveningColor = EveningTint;
        cycle.nightColor = NightTint;
        cycle.dayMaterials.Add(new Material("Sky Clear", Color.White));
        cycle.dayMaterials.Add(new Material("Sky Bright", new Color(0.94f, 1f, 1f)));
        cycle.eveningMaterials.Add(new Material("Sky Sunset", new Color(1f, 0.78f, 0.7f)));
        cycle.eveningMaterials.Add(new Material("Sky Dusk", new Color(0.95f, 0.7f, 0.78f)));
        cycle.nightMaterials.Add(new Material("Sky Night", new Color(0.36f, 0.42f, 0.66f)));
        cycle.nightMaterials.Add(new Material("Sky Moonlit", new Color(0.42f, 0.46f, 0.7f)));
        // Four slots: day, evening, night, then round again.
        for (var i = 0; i < 4; i++) cycle._materials.Add(null);
        for (var i = 0; i < tintedByDaylight.Count; i++) cycle._environmentMaterials.Add(tintedByDaylight[i]);
        domeRenderer.SharedMaterial = cycle.dayMaterials[0];

        return new World(sun, dome, cycle);
    }
}
