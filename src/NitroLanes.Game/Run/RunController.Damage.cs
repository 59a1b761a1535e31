using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// The end of a run as both controllers play it: hits wear the health bar down to the mode's end, the crash notice
/// and the revive offer follow a stop, a revive continues the same run, and the result screen closes it. Where the
/// controllers differ they say so through the hooks below.
/// </summary>
public abstract partial class RunController
{
    public const string Wrecked = "WRECKED!";
    public const string TimeIsUp = "TIME IS UP!";
    public const string LevelFailed = "LEVEL FAILED!";
    public const string LevelCompleted = "LEVEL COMPLETED!";
    public const float CrashPanelSeconds = 5f;
    public const float SkipButtonDelay = 3f;

    /// <summary>Crash, time-up and failure red (255, 2, 8).</summary>
    public static readonly Color CrashColor = new(1f, 0.007843138f, 0.03137255f, 1f);
    /// <summary>Completed-level green (100, 255, 0).</summary>
    public static readonly Color CompletedColor = new(0.39215687f, 1f, 0f, 1f);

    private protected float hitCount;
    private protected bool isLevelCompleted;
    private protected int levelIndex;

    private readonly WaitForSeconds _crashShown = new(CrashPanelSeconds);
    private readonly WaitForSecondsRealtime _resultShown = new(SkipButtonDelay);

    /// <summary>Hits taken since the start or the last revive.</summary>
    public float HitCount => hitCount;
    public bool IsLevelCompleted => isLevelCompleted;
    public int LevelIndex => levelIndex;

    /// <summary>One hit from a traffic car; at the limit the run ends by the mode's rule.</summary>
    public void UpdateHealth()
    {
        if (IgnoresHits) return;
        hitCount += 1f;
        SetText(hitCountText, HitCountLabel((int)hitCount));
        SetActive(healthBarHolder, true);
        if (healthBarFillImage is not null) healthBarFillImage.FillAmount = Mathf.Clamp01(healthBarFillImage.FillAmount - 1f / maxHitCount);
        if (hitCount < maxHitCount) return;

        Sound?.engineSource?.Stop();
        switch (GameModes.Current)
        {
            case GameModes.TimeTrial:
                SendEvent(AnalyticsEvents.TimeTrial_OnHit_GO);
                HideTimeTrialCheckpoint();
                OnGameOver(Wrecked);
                break;
            case GameModes.Challenge:
                SendEvent(AnalyticsEvents.Challenges_OnHit_GO);
                OnGameOver(LevelFailed, false);
                break;
            case GameModes.TrafficRush:
                SendEvent(AnalyticsEvents.TrafficRush_OnHit_GO);
                OnGameOver(Wrecked);
                break;
        }
    }

    /// <summary>True while a hit must not count (a controller that ends a run only once).</summary>
    private protected virtual bool IgnoresHits => false;

    /// <summary>The hit label after a hit: "HIT COUNT: " with the count out of the controller's limit.</summary>
    private protected abstract string HitCountLabel(int hits);

    /// <summary>A crash or a time-up.</summary>
    public abstract void OnGameOver(string reasonText);

    /// <summary>A challenge level ends, completed or failed.</summary>
    public abstract void OnGameOver(string reasonText, bool _isLevelCompleted);

    /// <summary>The time-trial clock ran out; only the time trial ends on it.</summary>
    public void OnTimeTrial()
    {
        if (!GameModes.HasTimeLimit(GameModes.Current)) return;
        SendEvent(AnalyticsEvents.TimeIsUp_GO);
        OnGameOver(TimeIsUp);
    }

    /// <summary>The car stops reacting to physics and traffic, the reason turns red and the crash notice follows.</summary>
    private protected void StopWithCrash()
    {
        StopTheCar();
        if (beforeReasonText is not null) beforeReasonText.Color = SafeColours.Danger;
        StartCoroutine(EnableCrashedPanel());
    }

    /// <summary>
    /// What every level end does first: the effective level is reported as completed or failed and the reason
    /// coloured; a completed level loses the broken glass and offers the next level.
    /// </summary>
    private protected void ReportLevelEnd(bool completed)
    {
        levelIndex = LevelProgress.EffectiveLevelIndex();
        if (completed)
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
        }
    }

    /// <summary>The crash notice for 5 scaled seconds, then the revive offer (or, in challenges, the result screen).</summary>
    public IEnumerator EnableCrashedPanel()
    {
        OnLeavingLevelFailedCard();
        EnablePanel(crashed);
        yield return _crashShown;
        if (GameModes.OffersRevive(GameModes.Current))
        {
            EnablePanel(revive);
            OnReviveOffered();
        }
        else _SkipButton();
    }

    /// <summary>The result screen: the reward banked (not for a failed level), time stopped, then 3 real seconds.</summary>
    public IEnumerator EnableGameOverPanel()
    {
        ShowInterstitial();
        OnLeavingLevelFailedCard();
        if (GameModes.Current != GameModes.Challenge || isLevelCompleted) CalculateScore();
        EnablePanel(gameover);
        if (_mainCamera is not null) _mainCamera.FarClipPlane = HiddenFarClip;
        Time.TimeScale = 0f;
        yield return _resultShown;
        OnResultScreenSettled();
    }

    /// <summary>Opens the result screen; bound to the skip buttons, and called when the revive offer runs out.</summary>
    public void _SkipButton() => StartCoroutine(EnableGameOverPanel());

    /// <summary>A screen after a stop opens: a controller with a level-failed card takes it away.</summary>
    private protected virtual void OnLeavingLevelFailedCard() { }

    /// <summary>The revive offer has just been shown.</summary>
    private protected virtual void OnReviveOffered() { }

    /// <summary>The result screen has been open for 3 real seconds.</summary>
    private protected virtual void OnResultScreenSettled() { }

    /// <summary>The revive was granted: a full bar and the same run, without a new countdown.</summary>
    public virtual void OnRevive()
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
        maxHitCount = FullHitLimit;
        if (healthBarFillImage is not null) healthBarFillImage.FillAmount = 1f;
        SetText(hitCountText, RunLabels.HitsOfLimit((int)hitCount, (int)maxHitCount));

        if (GameModes.HasTimeLimit(GameModes.Current)) ReviveTimeTrial();
        EnablePanel(gameplay);
        Time.TimeScale = 1f;
    }

    /// <summary>Shows the close-call notice; it hides itself.</summary>
    public void EnableCloseCall() => SetActive(closeCall, true);

    /// <summary>One more star in this run.</summary>
    public void OnStarPickup() => startPickupCounter++;

    private protected void StopTheCar()
    {
        gameOver = true;
        if (_rigidbody is not null) _rigidbody.IsKinematic = true;
        if (bodyCollider is not null) bodyCollider.IsTrigger = true;
    }
}
