namespace NitroLanes.Game;

/// <summary>The run controllers' calls into the time trial: its checkpoint goes with a wreck, its clock restarts with a revive.</summary>
public abstract partial class RunController
{
    private protected static void HideTimeTrialCheckpoint()
    {
        if (IsLive(TimeTrial.Instance)) SetActive(TimeTrial.Instance.checkpoint, false);
    }

    private protected static void ReviveTimeTrial()
    {
        if (IsLive(TimeTrial.Instance)) TimeTrial.Instance.OnRevive();
    }
}
