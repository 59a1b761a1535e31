namespace NitroLanes.Game;

/// <summary>The finish volume's calls into the mode rules: a challenge win is recorded, a checkpoint grants the next allowance.</summary>
public sealed partial class PlayerController
{
    partial void UnlockNextChallengeLevel()
    {
        if (IsLive(Challenges.Instance)) Challenges.Instance.UnlockNextLevel();
        else LevelProgress.UnlockNextLevel();
    }

    partial void GrantNextCheckpointTime()
    {
        if (IsLive(TimeTrial.Instance)) TimeTrial.Instance.OnUpdateGameplayTime();
    }
}
