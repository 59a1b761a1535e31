namespace NitroLanes.Game;

/// <summary>
/// The driving clock a ghost is recorded and played on: the game's scaled seconds while the run has not stopped.
/// The car moves by the same seconds, so the countdown, the slow motion after a hit and a pause (no time at all)
/// cost the ghost exactly what they cost the car, and the crash panel and revive offer do not count.
/// </summary>
public static class GhostClock
{
    public static float Step(GameManager? run) =>
        run is not null && !run.IsDestroyed && run.gameOver ? 0f : Time.DeltaTime;
}
