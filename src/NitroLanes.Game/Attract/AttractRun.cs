namespace NitroLanes.Game;

/// <summary>
/// Drives the menu's demo run: the autopilot holds the run's own steer, brake and NOS buttons (never the keys, so
/// any key the player touches is the player's), a crash starts a fresh run after a short look at it, and the
/// player's first input of any kind ends the demo. Allocates nothing per frame.
/// </summary>
public sealed class AttractRun : Behaviour
{
    /// <summary>Real seconds the wreck stays on screen before the next demo run starts.</summary>
    public const float RestartDelay = 1.5f;

    public PlayerInput? input;
    public Autopilot? pilot;

    private float _sinceCrash;
    private bool _done;

    protected override void Update()
    {
        if (_done || !AttractMode.Active) return;
        if (MenuIdleWatch.InputThisFrame())
        {
            _done = true;
            LetGo();
            AttractMode.End();
            return;
        }
        if (GameManager.Instance is { IsDestroyed: false, gameOver: true })
        {
            LetGo();
            _sinceCrash += Time.UnscaledDeltaTime;
            if (_sinceCrash < RestartDelay) return;
            _done = true;
            AttractMode.Restart();
            return;
        }
        if (pilot is null || input is null) return;
        pilot.Decide();
        Hold(input.left, pilot.Left);
        Hold(input.right, pilot.Right);
        Hold(input.brake, pilot.Brake);
        Hold(input.nos, pilot.Nos);
    }

    private void LetGo()
    {
        if (input is null) return;
        Hold(input.left, false);
        Hold(input.right, false);
        Hold(input.brake, false);
        Hold(input.nos, false);
    }

    private static void Hold(UIController? button, bool down)
    {
        if (button is not null && !button.IsDestroyed) button.pressing = down;
    }
}
