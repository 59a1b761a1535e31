/*
 * Sets up the run's traffic under one root object and returns the pool, lanes and templates. Build
 * creates the pool first and fills in its ramp and lanes. The lamp component and its two materials
 * must exist before the template loop, because each template is built with those same materials.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The run's traffic: one marker per lane, a switched-off template per catalogue entry, the pool, and the lamps
/// that the day cycle lights after dark.
/// </summary>
public static class TrafficBuilder
{
    public sealed record Traffic(TrafficPooling Pool, IReadOnlyList<GameObject> Lanes, IReadOnlyList<GameObject> Templates);

    public static Traffic Build(SkyboxBlender? dayCycle)
    {
        var root = new GameObject("Traffic");
        var pool = root.AddComponent<TrafficPooling>();
        pool.ramp = new TrafficRamp { carsAtStart = TrafficTuning.CarsAtGo, unitsPerExtraCar = TrafficTuning.RoadPerExtraCar };
        var lanes = new List<GameObject>();
        for (var i = 0; i < RoadLayout.LaneCentres.Length; i++)
        {
            var lane = new GameObject($"Lane {i}");
            lane.Transform.SetParent(root.Transform, false);
            lane.Transform.LocalPosition = new Vector3(RoadLayout.LaneCentres[i], 0f, 0f);
            lanes.Add(lane);
            pool.trafficLines.Add(lane);
        }

        // The paint is held in each mesh's vertex colours, so one white material serves all the
        // templates.
        var material = new Material("Traffic", Color.White);
        var lamps = root.AddComponent<TrafficLamps>();
        lamps.skyboxBlender = dayCycle;
        lamps.pool = pool;
        lamps.headlamps = new Material("Traffic Headlamps", Color.White);
        lamps.taillamps = new Material("Traffic Taillamps", Color.White);
        lamps.headlampGlow = TrafficPalette.HeadlampGlow;
        lamps.taillampGlow = TrafficPalette.TaillampGlow;
        var templates = new List<GameObject>();
        foreach (var kind in TrafficCatalogue.Kinds)
        {
            var template = TrafficTemplates.Build(kind, material, lamps.headlamps, lamps.taillamps);
            templates.Add(template);
            // Entries go in catalogue order, which the pool relies on: it doubles the first half
            // whatever the frequency. With seven kinds the first three come twice, and the last,
            // the bus, once.
            pool.trafficCars.Add(new TrafficPooling.TrafficCars { trafficCar = template, frequency = kind.Frequency });
        }
        return new Traffic(pool, lanes, templates);
    }
}
