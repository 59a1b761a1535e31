using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// The reduced controller's end of a run: ten hits empty the bar, a stop writes no reason text, a failed level
/// goes through the crash notice to the result screen (without a reward), and the revive offer comes without an
/// interstitial.
/// </summary>
public sealed partial class GameManagernew
{
    public const float HitLimitAfterCountdown = 10f;
    public const string HitLimitSuffix = "/10";

    // Made up front: a hit mid-run makes no new text.
    private static readonly string[] HitCounts = MakeHitCounts(32);

    private readonly WaitForSeconds _crashShown = new(GameManager.CrashPanelSeconds);
    private readonly WaitForSecondsRealtime _resultShown = new(GameManager.SkipButtonDelay);

    public float HitCount => hitCount;
    public bool IsLevelCompleted => isLevelCompleted;
    public int LevelIndex => levelIndex;
    public int Total => total;

    /// <summary>One hit from a traffic car; at the tenth the run ends by the mode's rule.</summary>
    public void UpdateHealth()
    {
        hitCount += 1f;
        var shown = (int)hitCount;
        SetText(hitCountText, (uint)shown < HitCounts.Length ? HitCounts[shown] : CachedLabels.HitCountPrefix + CachedLabels.WholeNumber(shown) + HitLimitSuffix);
        SetActive(healthBarHolder, true);
        if (healthBarFillImage is not null) healthBarFillImage.FillAmount = Mathf.Clamp01(healthBarFillImage.FillAmount - 1f / maxHitCount);
        if (hitCount < maxHitCount) return;

        Sound?.engineSource?.Stop();
        switch (GameModes.Current)
        {
            case GameModes.TimeTrial:
                SendEvent(AnalyticsEvents.TimeTrial_OnHit_GO);
                HideTimeTrialCheckpoint();
                OnGameOver(GameManager.Wrecked);
                break;
            case GameModes.Challenge:
                SendEvent(AnalyticsEvents.Challenges_OnHit_GO);
                OnGameOver(GameManager.LevelFailed, false);
                break;
            case GameModes.TrafficRush:
                SendEvent(AnalyticsEvents.TrafficRush_OnHit_GO);
                OnGameOver(GameManager.Wrecked);
                break;
        }
    }

    /// <summary>A crash or a time-up: the reason label turns red but keeps its text.</summary>
    public void OnGameOver(string reasonText)
    {
        StopTheCar();
        if (beforeReasonText is not null) beforeReasonText.Color = SafeColours.Danger;
        StartCoroutine(EnableCrashedPanel());
    }

    /// <summary>A challenge level ends; completed or failed, the crash notice follows and the run stays stopped.</summary>
    public void OnGameOver(string reasonText, bool _isLevelCompleted)
    {
        StopTheCar();
        levelIndex = LevelProgress.EffectiveLevelIndex();
        if (_isLevelCompleted)
        {
            SendEvent(AnalyticsEvents.LevelComplete, levelIndex);
            if (beforeReasonText is not null) beforeReasonText.Color = SafeColours.Positive;
            SetActive(brokenGlass, false);
            SetActive(nextButton, true);
        }
        else
        {
            SendEvent(AnalyticsEvents.LevelFail, levelIndex);
            if (beforeReasonText is not null) beforeReasonText.Color = SafeColours.Danger;
            SetActive(playAgainButton, true);
            SetActive(nextButton, false);
        }
        StartCoroutine(EnableCrashedPanel());
        isLevelCompleted = _isLevelCompleted;
    }

    /// <summary>The time-trial clock ran out; only the time trial ends on it.</summary>
    public void OnTimeTrial()
    {
        if (!GameModes.HasTimeLimit(GameModes.Current)) return;
        SendEvent(AnalyticsEvents.TimeIsUp_GO);
        OnGameOver(GameManager.TimeIsUp);
    }

    /// <summary>The crash notice for 5 scaled seconds, then the revive offer (or, in challenges, the result screen).</summary>
    public IEnumerator EnableCrashedPanel()
    {
        EnablePanel(crashed);
        yield return _crashShown;
        if (GameModes.OffersRevive(GameModes.Current)) EnablePanel(revive);
        else _SkipButton();
    }

    /// <summary>The result screen: the reward banked (not for a failed level), time stopped.</summary>
    public IEnumerator EnableGameOverPanel()
    {
        ShowInterstitial();
        if (GameModes.Current != GameModes.Challenge || isLevelCompleted) CalculateScore();
        EnablePanel(gameover);
        if (_mainCamera is not null) _mainCamera.FarClipPlane = GameManager.HiddenFarClip;
        Time.TimeScale = 0f;
        yield return _resultShown;
    }

    /// <summary>Opens the result screen; bound to the skip buttons, and called when the revive offer runs out.</summary>
    public void _SkipButton() => StartCoroutine(EnableGameOverPanel());

    /// <summary>The revive was granted: a full bar of ten hits and the same run, without a new countdown.</summary>
    public void OnRevive()
    {
        SendEvent(AnalyticsEvents.OnRevive);
        gameOver = false;
        if (playerController is not null)
        {
            var t = playerController.Transform;
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(0f, p.Y, p.Z);
        }
        if (_rigidbody is not null) _rigidbody.IsKinematic = false;
        if (bodyCollider is not null) bodyCollider.IsTrigger = false;

        hitCount = 0f;
        maxHitCount = HitLimitAfterCountdown;
        if (healthBarFillImage is not null) healthBarFillImage.FillAmount = 1f;
        SetText(hitCountText, RunLabels.HitsOfLimit((int)hitCount, (int)maxHitCount));

        if (GameModes.HasTimeLimit(GameModes.Current)) ReviveTimeTrial();
        EnablePanel(gameplay);
        Time.TimeScale = 1f;
    }

    public void EnableCloseCall() => SetActive(closeCall, true);

    public void OnStarPickup() => startPickupCounter++;

    private void StopTheCar()
    {
        gameOver = true;
        if (_rigidbody is not null) _rigidbody.IsKinematic = true;
        if (bodyCollider is not null) bodyCollider.IsTrigger = true;
    }

    private static string[] MakeHitCounts(int count)
    {
        var labels = new string[count];
        for (var i = 0; i < count; i++) labels[i] = CachedLabels.HitCountPrefix + CachedLabels.WholeNumber(i) + HitLimitSuffix;
        return labels;
    }
}
