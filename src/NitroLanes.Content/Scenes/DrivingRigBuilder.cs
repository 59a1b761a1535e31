using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// What every driving scene wires the same way around the player's car: the chase camera, the car's buttons, HUD
/// and sky, and the run controller with the HUD's panels and labels. The scenes add what is their own: the open
/// road its spawner, spawn points and buttons; the race its own pause and result panels.
/// </summary>
public static class DrivingRigBuilder
{
    /// <summary>The main camera behind the car, drawing the live distance; a scene with a sky of its own passes no background.</summary>
    public static CameraController BuildCamera(PlayerCarBuilder.PlayerCar car, float fieldOfView, Color? background)
    {
        var obj = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var cam = obj.AddComponent<Camera>();
        cam.FieldOfView = fieldOfView;
        cam.NearClipPlane = 0.3f;
        cam.FarClipPlane = GameManager.LiveFarClip;
        cam.ClearFlags = CameraClearFlags.Skybox;
        if (background is { } colour) cam.BackgroundColor = colour;
        var controller = obj.AddComponent<CameraController>();
        controller.playerCar = car.Root;
        controller.tpsCam = car.TpsAnchor;
        obj.AddComponent<CameraCulling>();
        return controller;
    }

    /// <summary>The car follows the camera and moves the sky dome; its input reads the HUD's buttons; the HUD reads the car.</summary>
    public static void WireCar(RunHud hud, PlayerCarBuilder.PlayerCar car, CameraController camera, GameObject skyDome)
    {
        var vehicle = car.Controller;
        vehicle.cameraController = camera;
        hud.Controls.cameraController = camera;
        vehicle.skydome = skyDome;
        skyDome.GetComponent<SkydomeMovement>()!.playerController = vehicle;
        var input = car.Input;
        input.left = hud.Left;
        input.right = hud.Right;
        input.nos = hud.Nos;
        input.nos2 = hud.Nos2;
        input.brake = hud.Brake;
        input.brake2 = hud.Brake2;
        hud.NosGauge.playerController = vehicle;
    }

    /// <summary>The run controller given the HUD's panels and labels, the car and the camera; the scene names its pause and result panels.</summary>
    public static GameManager BuildRunController(RunHud hud, PlayerCarBuilder.PlayerCar car, CameraController camera, GameObject pausePanel, GameObject resultPanel)
    {
        var run = new GameObject("Game Manager").AddComponent<GameManager>();
        run.gameplay = hud.Gameplay;
        run.pause = pausePanel;
        run.revive = hud.Revive;
        run.crashed = hud.Crashed;
        run.gameover = resultPanel;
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
        return run;
    }
}
