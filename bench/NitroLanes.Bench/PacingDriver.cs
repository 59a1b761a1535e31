namespace NitroLanes.Bench;

/// <summary>Who drives a pacing run: nobody, someone weaving at random, or the game's autopilot.</summary>
public enum PacingDriver
{
    Idle,
    Careless,
    Autopilot,
}
