namespace NitroLanes.Game;

/// <summary>
/// One row of the challenge table: the traffic it is driven in, which objective displays it shows, its timer
/// (0 for none) and the counts its counters are measured against.
/// </summary>
public readonly record struct ChallengeLevel(int ModeType, bool Stars, bool Timer, bool FinishLine, bool CloseCalls, float Seconds, int StarsNeeded, int CloseCallsNeeded);
