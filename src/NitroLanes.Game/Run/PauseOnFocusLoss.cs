namespace NitroLanes.Game;

/// <summary>
/// A desktop player who switches away or minimises mid-run comes back to the pause menu, not to a car that drove
/// on without them. Only a live run is paused; the countdown, the pause menu itself and the end screens are left
/// as they are.
/// </summary>
public sealed class PauseOnFocusLoss : Behaviour
{
    public GameManager? gameManager;

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        var run = gameManager;
        if (run is null || run.IsDestroyed || !run.gameStarted || run.gameOver) return;
        if (run.pause is { ActiveInHierarchy: true }) return;
        if (run.gameplay is not { ActiveInHierarchy: true }) return;
        run._Pause();
    }
}
