namespace NitroLanes.Game;

/// <summary>What a set of personal bests belongs to: a game mode, one challenge level or one position race.</summary>
public enum RecordScopeKind
{
    Mode,
    ChallengeLevel,
    RaceLevel,
}
