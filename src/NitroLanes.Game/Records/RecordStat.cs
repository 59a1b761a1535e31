namespace NitroLanes.Game;

/// <summary>The figures a personal best is kept for. The names are part of the saved key texts: never rename one.</summary>
public enum RecordStat
{
    Distance,
    Score,
    CloseCalls,
    Time,
    Place,
}
