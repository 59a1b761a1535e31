namespace NitroLanes.Game;

/// <summary>The reduced controller's calls into the time trial, as the run controller makes them.</summary>
public sealed partial class GameManagernew
{
    partial void HideTimeTrialCheckpoint()
    {
        if (IsLive(TimeTrial.Instance) && TimeTrial.Instance.checkpoint is { IsDestroyed: false } checkpoint) checkpoint.SetActive(false);
    }

    partial void ReviveTimeTrial()
    {
        if (IsLive(TimeTrial.Instance)) TimeTrial.Instance.OnRevive();
    }
}
