/*
 * Builds a run or a race and follows the references between its objects by identity, so a link to
 * a second copy fails as surely as a missing one. The car and the controller are read from their
 * static instances once the scene has been built.
 */
namespace NitroLanes.Game.Tests;

/// <summary>The open road and the race wire the car, its camera, its buttons and its HUD the same way.</summary>
public sealed class DrivingRigTests
{
    [Theory]
    [InlineData("run")]
    [InlineData("race")]
    public void TheCarReadsTheHudsSixButtonsAndTheHudCameraAndSkyFollowTheCar(string scene)
    {
        using SceneRun run = scene == "run" ? new GameplayRun(mode: GameModes.TrafficRush) : new RaceRun(level: 0);
        var car = PlayerController.instance!;
        var controller = GameManager.Instance!;
        var camera = controller.cameraController!;

        var input = car.playerInput!;
        var buttons = new[] { input.left, input.right, input.nos, input.nos2, input.brake, input.brake2 };
        foreach (var button in buttons) Assert.NotNull(button);
        // Catches one button wired into two of the six fields, which the null checks let through.
        Assert.Equal(6, buttons.Distinct().Count());

        Assert.Same(camera, car.cameraController);
        Assert.Same(car.GameObject, camera.playerCar);
        Assert.Same(camera.GetComponent<Camera>(), controller._mainCamera);
        Assert.Same(car, controller.playerController);
        // Single fails on a second gauge as well as on none, and hidden ones are searched too.
        Assert.Same(car, Assert.Single(GameObject.FindObjectsOfType<NosGauge>(includeInactive: true)).playerController);
        Assert.Same(camera, Assert.Single(GameObject.FindObjectsOfType<TouchControlsPresenter>(includeInactive: true)).cameraController);
        Assert.Same(car, car.skydome!.GetComponent<SkydomeMovement>()!.playerController);
    }
}
