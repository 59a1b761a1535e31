namespace NitroLanes.Game;

/// <summary>
/// The finish volume by mode: in the time trial and free ride it is every checkpoint in turn, and entering it
/// changes the car; in the challenge leaving it completes the level.
/// </summary>
public sealed partial class PlayerController
{
    public const string FinishTag = "Finish";
    /// <summary>In the time trial the one finish volume is every checkpoint, each this far beyond the last.</summary>
    public const float CheckpointSpacing = 1000f;

    private void EnterFinish()
    {
        if (GameModes.HasCheckpoints(GameModes.Current)) NextCar();
    }

    private void LeaveFinish(BoxCollider finish)
    {
        var mode = GameModes.Current;
        if (mode == GameModes.Challenge)
        {
            UnlockNextChallengeLevel();
            if (IsLive(GameManager.Instance)) GameManager.Instance.OnGameOver(GameManager.LevelCompleted, true);
        }
        else if (GameModes.HasCheckpoints(mode))
        {
            GrantNextCheckpointTime();
            finish.Transform.Position += new Vector3(0f, 0f, CheckpointSpacing);
        }
    }

    // The challenge rules and the time trial answer these once they exist.
    partial void UnlockNextChallengeLevel();
    partial void GrantNextCheckpointTime();
}
