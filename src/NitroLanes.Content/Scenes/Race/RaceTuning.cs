namespace NitroLanes.Content;

/// <summary>The race's tuning: how the rivals drive, how the tyres turn, where the volumes and cameras stand.</summary>
public static class RaceTuning
{
    /// <summary>The rivals gather speed a little quicker than the player's car of the level.</summary>
    public const float RivalAccelerationShare = 1.1f;
    public const float RivalTurnRate = 40f;
    public const float RivalArriveRadius = 3f;
    /// <summary>Between waypoints; a lane change takes one such step.</summary>
    public const float WaypointSpacing = 40f;
    /// <summary>A fast, even spin that reads as rolling without strobing at 60 frames a second.</summary>
    public const float TyreSpeed = 720f;

    /// <summary>A train is called this far before its bridge, so it runs overhead as the pack arrives.</summary>
    public const float TrainCallDistance = 200f;
    public const float TrainSpeed = 40f;
    /// <summary>Past the finish the first two rivals stop here.</summary>
    public const float RivalStopDistance = 110f;
    /// <summary>The rivals' paths end this far past the finish.</summary>
    public const float PathEndDistance = 260f;

    /// <summary>The finish camera stands ahead of the line and to the right, looking back at the car.</summary>
    public static readonly Vector3 EndCameraOffset = new(7f, 2.8f, 16f);

    public static readonly Vector3 VolumeSize = new(16f, 3f, 2f);

    public const int CoinRowsPerKilometre = 4;
}
