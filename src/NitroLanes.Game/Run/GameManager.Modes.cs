namespace NitroLanes.Game;

/// <summary>The run controller's calls into the time trial: its checkpoint goes with a wreck, its clock restarts with a revive.</summary>
public sealed partial class GameManager
{
    partial void HideTimeTrialCheckpoint()
    {
        if (IsLive(TimeTrial.Instance)) SetActive(TimeTrial.Instance.checkpoint, false);
    }

    partial void ReviveTimeTrial()
    {
        if (IsLive(TimeTrial.Instance)) TimeTrial.Instance.OnRevive();
    }
}
