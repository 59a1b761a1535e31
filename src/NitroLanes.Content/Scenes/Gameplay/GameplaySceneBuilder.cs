using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Scene 3, the run: the endless road with its scenery, the sky and the sun, the HUD, the player's car with its
/// ten bodies and spawn points, the chase camera, the run controller wired to all of it, and the traffic, the
/// pickups, the car's effects and the end-of-run panels.
/// </summary>
public static class GameplaySceneBuilder
{
    public static readonly Vector3[] SpawnPoints = { new(RoadLayout.LaneCentres[2], 0f, 0f), new(RoadLayout.LaneCentres[3], 0f, 0f) };
    public const float CameraFieldOfView = 55f;

    public static void Build()
    {
        PhysicsLayers.Setup();
        var road = RoadBuilder.Build();
        var world = WorldLighting.Build(road.Materials, road.NightGlow);
        // The buttons come before the car, so a frame's button values are fresh when the car reads them.
        var hud = RunHudBuilder.Build();
        var car = PlayerCarBuilder.Build(new CarMaterials());
        var camera = DrivingRigBuilder.BuildCamera(car, CameraFieldOfView, SkyDomeMesh.Horizon);
        Headlights.Attach(car.Root, world.Look);
        DrivingRigBuilder.WireCar(hud, car, camera, world.SkyDome);

        var vehicle = car.Controller;
        vehicle.roadSpawner = road.Spawner;
        vehicle.skyboxBlender = world.Cycle;
        var spawnRoot = new GameObject("Spawn Points");
        for (var i = 0; i < SpawnPoints.Length; i++)
        {
            var spawn = new GameObject($"Spawn {i}");
            spawn.Transform.SetParent(spawnRoot.Transform, false);
            spawn.Transform.LocalPosition = SpawnPoints[i];
            vehicle.spawnPoints.Add(spawn);
        }
        // Challenge levels keep the car where the scene puts it: the first spawn point.
        car.Root.Transform.Position = SpawnPoints[0];

        var run = BuildRunController(hud, car, camera);
        RunHudBuilder.BindKeys(hud);
        RunContentBuilder.Build(hud, car, run);
        ModeContentBuilder.Build(hud, car);
        if (AttractMode.Active) AttractRunBuilder.Build(car, run);
    }

    private static GameManager BuildRunController(RunHud hud, PlayerCarBuilder.PlayerCar car, CameraController camera)
    {
        var run = DrivingRigBuilder.BuildRunController(hud, car, camera, hud.Pause, hud.GameOver);

        hud.PauseButton.OnClick.AddListener(run._Pause);
        hud.CameraButton.OnClick.AddListener(run._CameraButton);
        hud.ResumeButton.OnClick.AddListener(run._Resume);
        hud.RestartButton.OnClick.AddListener(run._Restart);
        hud.MainMenuButton.OnClick.AddListener(run._MainMenu);
        hud.LevelDescriptionOk.OnClick.AddListener(run.ok);
        hud.MusicSlider.OnValueChanged.AddListener(run.MusicVolume);
        hud.SfxSlider.OnValueChanged.AddListener(run.SFXVolume);

        run.GameObject.AddComponent<PauseHotkeys>().gameManager = run;
        FocusFrameBuilder.Build("Focus Frame", 40);
        run.GameObject.AddComponent<PauseOnFocusLoss>().gameManager = run;
        return run;
    }
}
