namespace NitroLanes.Game;

/// <summary>
/// The five game modes by the number the saved "CurrentMode" holds, and the questions a run asks of its mode.
/// The mode stays a plain saved number so the store and the mode selection keep their format.
/// </summary>
public static class GameModes
{
    public const int TimeTrial = 0;
    public const int Challenge = 1;
    public const int TrafficRush = 2;
    public const int FreeRide = 3;
    public const int PositionRace = 4;

    /// <summary>The mode of this run, as the mode selection stored it.</summary>
    public static int Current => SaveKeys.CurrentMode.Get();

    /// <summary>The time-trial clock shows and the finish volume is a checkpoint that changes the car (time trial, free ride).</summary>
    public static bool HasCheckpoints(int mode) => mode is TimeTrial or FreeRide;

    /// <summary>The clock running out ends the run, and a revive starts it again (time trial only).</summary>
    public static bool HasTimeLimit(int mode) => mode == TimeTrial;

    /// <summary>Hits from traffic count towards the hit limit (every mode but free ride).</summary>
    public static bool HasHitLimit(int mode) => mode != FreeRide;

    /// <summary>The run shows the level briefing with time stopped until the player confirms it (challenge only).</summary>
    public static bool WaitsForBriefing(int mode) => mode == Challenge;

    /// <summary>A crash offers a revive before the result screen (every mode but the challenge).</summary>
    public static bool OffersRevive(int mode) => mode != Challenge;
}
