namespace NitroLanes.Game;

/// <summary>
/// A volume past the finish: the first rival car (tagged "AIplayer") to drive into it stops the first two rivals
/// of the level where they are. The third rival drives on.
/// </summary>
public sealed class Aicar : Behaviour
{
    public const string RivalTag = "AIplayer";

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (!other.CompareTag(RivalTag)) return;
        var race = manager.instance;
        if (!IsLive(race)) return;
        var level = mylevels.levlno;
        StopFollower(race.aiplayer, level);
        StopFollower(race.aiplayer1, level);
    }

    private static void StopFollower(GameObject[] rivals, int level)
    {
        if ((uint)level >= (uint)rivals.Length || rivals[level] is not { IsDestroyed: false } rival) return;
        if (rival.GetComponent<WaypointFollower>() is { } follower) follower.Enabled = false;
    }
}
