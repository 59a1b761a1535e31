using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The car's headlights: two warm lights thrown onto the road ahead, switched on by the day cycle at night only
/// (by day they would only wash the road out).
/// </summary>
public static class Headlights
{
    public static readonly Vector3[] Positions = { new(-1.2f, 1.5f, 8f), new(1.2f, 1.5f, 14f) };
    public static readonly Color Beam = new(1f, 0.93f, 0.78f);
    public const float Range = 15f;
    public const float Intensity = 1.8f;

    public static GameObject Attach(GameObject car, SkyPhaseLook look)
    {
        var lights = new GameObject("Headlights");
        lights.Transform.SetParent(car.Transform, false);
        for (var i = 0; i < Positions.Length; i++)
        {
            var beam = new GameObject($"Beam {i}");
            beam.Transform.SetParent(lights.Transform, false);
            beam.Transform.LocalPosition = Positions[i];
            var light = beam.AddComponent<Light>();
            light.Type = LightType.Point;
            light.Color = Beam;
            light.Range = Range;
            light.Intensity = Intensity;
            light.Shadows = false;
        }
        lights.SetActive(false);
        look.nightOnly.Add(lights);
        return lights;
    }
}
