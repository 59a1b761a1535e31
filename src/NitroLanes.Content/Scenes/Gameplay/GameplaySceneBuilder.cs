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
        var camera = BuildCamera(car);
        Headlights.Attach(car.Root, world.Look);

        var vehicle = car.Controller;
        vehicle.cameraController = camera;
        vehicle.roadSpawner = road.Spawner;
        vehicle.skyboxBlender = world.Cycle;
        vehicle.skydome = world.SkyDome;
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
        world.SkyDome.GetComponent<SkydomeMovement>()!.playerController = vehicle;

        var input = car.Input;
        input.left = hud.Left;
        input.right = hud.Right;
        input.nos = hud.Nos;
        input.nos2 = hud.Nos2;
        input.brake = hud.Brake;
        input.brake2 = hud.Brake2;
        hud.NosGauge.playerController = vehicle;
        hud.Controls.cameraController = camera;

        var run = BuildRunController(hud, car, camera);
        RunHudBuilder.BindKeys(hud);
        RunContentBuilder.Build(hud, car, run);
        ModeContentBuilder.Build(hud, car);
        if (AttractMode.Active) AttractRunBuilder.Build(car, run);
    }

    private static CameraController BuildCamera(PlayerCarBuilder.PlayerCar car)
    {
        var obj = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var cam = obj.AddComponent<Camera>();
        cam.FieldOfView = CameraFieldOfView;
        cam.NearClipPlane = 0.3f;
        cam.FarClipPlane = GameManager.LiveFarClip;
        cam.ClearFlags = CameraClearFlags.Skybox;
        cam.BackgroundColor = SkyDomeMesh.Horizon;
        var controller = obj.AddComponent<CameraController>();
        controller.playerCar = car.Root;
        controller.tpsCam = car.TpsAnchor;
        obj.AddComponent<CameraCulling>();
        return controller;
    }

    private static GameManager BuildRunController(RunHud hud, PlayerCarBuilder.PlayerCar car, CameraController camera)
    {
        var obj = new GameObject("Game Manager");
        var run = obj.AddComponent<GameManager>();
        run.gameplay = hud.Gameplay;
        run.pause = hud.Pause;
        run.revive = hud.Revive;
        run.crashed = hud.Crashed;
        run.gameover = hud.GameOver;
        run.resumecounter = hud.ResumeCounter;
        run.loading = hud.Loading;
        run.timetrial = hud.TimeTrial;
        run.challenges = hud.Challenges;
        run.manger = hud.LevelListRun;
        run.lodingpanl = hud.LoadingOverlay;
        run.resumecounterText = hud.ResumeCounterText;
        run.speedText = hud.SpeedText;
        run.distanceText = hud.DistanceText;
        run.scoreText = hud.ScoreText;
        run.percentageText = hud.PercentageText;
        run.musicSlider = hud.MusicSlider;
        run.sfxSlider = hud.SfxSlider;
        run.cameraController = camera;
        run.playerController = car.Controller;
        run.bodyCollider = car.Collider;
        run._rigidbody = car.Body;
        run._mainCamera = camera.GetComponent<Camera>();

        hud.PauseButton.OnClick.AddListener(run._Pause);
        hud.CameraButton.OnClick.AddListener(run._CameraButton);
        hud.ResumeButton.OnClick.AddListener(run._Resume);
        hud.RestartButton.OnClick.AddListener(run._Restart);
        hud.MainMenuButton.OnClick.AddListener(run._MainMenu);
        hud.LevelDescriptionOk.OnClick.AddListener(run.ok);
        hud.MusicSlider.OnValueChanged.AddListener(run.MusicVolume);
        hud.SfxSlider.OnValueChanged.AddListener(run.SFXVolume);

        obj.AddComponent<PauseHotkeys>().gameManager = run;
        obj.AddComponent<PauseOnFocusLoss>().gameManager = run;
        return run;
    }
}
