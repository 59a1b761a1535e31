using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// What a race level adds to the race scene besides its environment: the start pose, the intro camera, the
/// rivals on their waypoint paths, the coins object (coin rows and NOS canisters) and the race volumes (the
/// "speed" finish, the "hit" and "hit1" train calls, and the volume past the finish that stops two rivals).
/// </summary>
public static class RaceLevelContent
{
    public sealed record Rivals(GameObject?[] First, GameObject?[] Second, GameObject?[] Third, List<GameObject> InRace);

    /// <summary>The player's start on the grid: level 2 lets the player go at once, the rolling starts begin short of the grid.</summary>
    public static Vector3 PlayerStart(RaceLevel layout) => new(RoadLayout.LaneCentres[layout.PlayerLane], 0f, 0f);

    public static Vector3 GridCentre(RaceLevel layout) => new(0f, 0f, layout.GridZ);

    public static GameObject IntroCamera(int level, RaceLevel layout)
    {
        var obj = new GameObject($"Intro Camera {level}");
        var cam = obj.AddComponent<Camera>();
        cam.FieldOfView = 50f;
        cam.NearClipPlane = 0.3f;
        cam.FarClipPlane = GameManager.LiveFarClip;
        cam.Depth = 1f;
        cam.ClearFlags = CameraClearFlags.Skybox;
        obj.AddComponent<CameraCulling>();
        var orbit = obj.AddComponent<IntroOrbit>();
        // The shot circles the rivals on their grid; on the rolling starts the player rolls into it.
        orbit.centre = GridCentre(layout) with { Z = layout.GridZ + 4f };
        orbit.radius = 16f + level % 3 * 2f;
        orbit.height = 3.5f + level % 2;
        orbit.startAngle = 35f + level * 29f;
        orbit.degreesPerSecond = level % 2 == 0 ? 13f : -13f;
        obj.SetActive(false);
        return obj;
    }

    public static Rivals BuildRivals(int level, RaceLevel layout, float playerTopSpeed, float playerAcceleration, int playerCar, Material paint)
    {
        var first = new GameObject?[manager.LevelCount];
        var second = new GameObject?[manager.LevelCount];
        var third = new GameObject?[manager.LevelCount];
        var inRace = new List<GameObject>();
        var rng = new System.Random(layout.Seed * 31 + 7);
        var paths = new GameObject($"Rival Paths {level}");
        for (var r = 0; r < layout.RivalCount; r++)
        {
            var shape = RivalShape(level, r, playerCar);
            var rival = RaceCars.BuildRival($"Rival {r + 1}", shape, paint, RaceTuning.TyreSpeed);
            var lane = layout.RivalLanes[r];
            var start = new Vector3(RoadLayout.LaneCentres[lane], 0f, layout.GridZ + (r == 2 ? 8f : 0f));
            rival.Root.Transform.Position = start;
            var follower = rival.Follower;
            follower.TopSpeed = playerTopSpeed * layout.RivalPace[r];
            follower.Acceleration = playerAcceleration * RaceTuning.RivalAccelerationShare;
            follower.TurnRate = RaceTuning.RivalTurnRate;
            follower.ArriveRadius = RaceTuning.RivalArriveRadius;
            LayPath(follower, paths.Transform, r, lane, start.Z, layout, rng);
            inRace.Add(rival.Root);
            (r == 0 ? first : r == 1 ? second : third)[level] = rival.Root;
        }
        return new Rivals(first, second, third, inRace);
    }

    /// <summary>The lanes each rival keeps to: the first two the left and right halves, the third the middle.</summary>
    private static readonly int[][] RivalLanes = { new[] { 0, 1 }, new[] { 2, 3 }, new[] { 1, 2 } };

    private static void LayPath(WaypointFollower follower, Transform parent, int rival, int lane, float startZ, RaceLevel layout, System.Random rng)
    {
        var allowed = RivalLanes[rival];
        if (Array.IndexOf(allowed, lane) < 0) lane = allowed[0];
        var end = layout.FinishZ + RaceTuning.PathEndDistance;
        var nextChange = startZ + 180f + (float)rng.NextDouble() * 260f;
        for (var z = startZ + RaceTuning.WaypointSpacing; z <= end; z += RaceTuning.WaypointSpacing)
        {
            if (z >= nextChange && z < layout.FinishZ - 100f)
            {
                lane = lane == allowed[0] ? allowed[1] : allowed[0];
                nextChange = z + 220f + (float)rng.NextDouble() * 320f;
            }
            var point = new GameObject("Waypoint");
            point.Transform.SetParent(parent, false);
            point.Transform.LocalPosition = new Vector3(RoadLayout.LaneCentres[lane], 0f, z);
            follower.Waypoints.Add(point.Transform);
        }
    }

    private static CarShape RivalShape(int level, int rival, int playerCar)
    {
        var cars = CarCatalogue.Cars;
        var index = (level * 3 + rival * 3 + 1) % cars.Count;
        if (index == playerCar) index = (index + 1) % cars.Count;
        return cars[index];
    }

    /// <summary>Coin rows every quarter kilometre in lanes the seed picks, and the level's NOS canisters.</summary>
    public static GameObject Coins(int level, RaceLevel layout, GameObject coinRow, GameObject canister)
    {
        var holder = new GameObject($"Coins {level}");
        var rng = new System.Random(layout.Seed * 13 + 3);
        var spacing = 1000f / RaceTuning.CoinRowsPerKilometre;
        for (var z = 150f + layout.GridZ; z < layout.FinishZ - 60f; z += spacing)
            Place(GameObject.Instantiate(coinRow), holder, new Vector3(RoadLayout.LaneCentres[rng.Next(4)], 0f, z + (float)rng.NextDouble() * 40f));
        for (var i = 0; i < layout.NosZ.Length; i++)
            Place(GameObject.Instantiate(canister), holder, new Vector3(RoadLayout.LaneCentres[rng.Next(4)], 0f, layout.NosZ[i]));
        holder.SetActive(false);
        return holder;
    }

    private static void Place(GameObject pickup, GameObject holder, Vector3 position)
    {
        pickup.Transform.SetParent(holder.Transform, false);
        pickup.Transform.LocalPosition = position;
        pickup.SetActive(true);
    }

    public static BoxCollider Volume(string name, string tag, Transform parent, float z)
    {
        var obj = new GameObject(name) { Tag = tag };
        obj.Transform.SetParent(parent, false);
        obj.Transform.LocalPosition = new Vector3(0f, 0f, z);
        var box = obj.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = RaceTuning.VolumeSize;
        box.Center = new Vector3(0f, RaceTuning.VolumeSize.Y * 0.5f, RaceTuning.VolumeSize.Z * 0.5f);
        return box;
    }
}
