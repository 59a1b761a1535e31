using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// The end of a run: hits wear the health bar down, a run stops (crash, time up, level completed or failed),
/// the crash notice and the revive offer follow, a revive continues the same run, and the result screen closes it.
/// </summary>
public sealed partial class GameManager
{
    public const string Wrecked = "WRECKED!";
    public const string TimeIsUp = "TIME IS UP!";
    public const string LevelFailed = "LEVEL FAILED!";
    public const string LevelCompleted = "LEVEL COMPLETED!";
    public const float HitLimitAfterCountdown = 5f;
    public const float CrashPanelSeconds = 5f;
    public const float SkipButtonDelay = 3f;

    /// <summary>Crash, time-up and failure red (255, 2, 8).</summary>
    public static readonly Color CrashColor = new(1f, 0.007843138f, 0.03137255f, 1f);
    /// <summary>Completed-level green (100, 255, 0).</summary>
    public static readonly Color CompletedColor = new(0.39215687f, 1f, 0f, 1f);

    private float hitCount;
    private bool isLevelCompleted;
    private int levelIndex;
    // A run ends once: a crash, a time-up or a completed level stops it until a revive, and a failed level is
    // reported once (it can still be completed behind the level-failed card).
    private bool runEnded;
    private bool levelFailed;

    private readonly WaitForSeconds _crashShown = new(CrashPanelSeconds);
    private readonly WaitForSecondsRealtime _skipDelay = new(SkipButtonDelay);

    /// <summary>Hits taken since the start or the last revive.</summary>
    public float HitCount => hitCount;
    public bool IsLevelCompleted => isLevelCompleted;
    public int LevelIndex => levelIndex;

    /// <summary>One hit from a traffic car; at the limit the run ends by the mode's rule.</summary>
    public void UpdateHealth()
    {
        // Two cars met in one physics step land two hits; the second finds the run already ended.
        if (gameOver || runEnded || levelFailed) return;
        hitCount += 1f;
        SetText(hitCountText, CachedLabels.HitCount((int)hitCount));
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

    /// <summary>A crash or a time-up: the car stops reacting to physics and traffic, the crash notice follows.</summary>
    public void OnGameOver(string reasonText)
    {
        if (runEnded) return;
        runEnded = true;
        StopTheCar();
        ShowReason(reasonText);
        if (beforeReasonText is not null) beforeReasonText.Color = SafeColours.Danger;
        StartCoroutine(EnableCrashedPanel());
    }

    /// <summary>A challenge level ends: completed levels go on to the result screen, failed ones to the level-failed panel.</summary>
    public void OnGameOver(string reasonText, bool _isLevelCompleted)
    {
        if (runEnded || (levelFailed && !_isLevelCompleted)) return;
        if (_isLevelCompleted) runEnded = true;
        else levelFailed = true;
        StopTheCar();
        ShowReason(reasonText);
        levelIndex = LevelProgress.EffectiveLevelIndex();
        if (_isLevelCompleted)
        {
            SendEvent(AnalyticsEvents.LevelComplete, levelIndex);
            if (beforeReasonText is not null) beforeReasonText.Color = SafeColours.Positive;
            SetActive(brokenGlass, false);
            SetActive(nextButton, true);
            StartCoroutine(EnableCrashedPanel());
        }
        else
        {
            SendEvent(AnalyticsEvents.LevelFail, levelIndex);
            if (beforeReasonText is not null) beforeReasonText.Color = SafeColours.Danger;
            // The level-failed panel offers the way on; the run's rules keep going behind it.
            gameOver = false;
            SetActive(failpanl, true);
        }
        isLevelCompleted = _isLevelCompleted;
        ShowTopLeftBanner();
    }

    /// <summary>The time-trial clock ran out; only the time trial ends on it.</summary>
    public void OnTimeTrial()
    {
        if (!GameModes.HasTimeLimit(GameModes.Current)) return;
        SendEvent(AnalyticsEvents.TimeIsUp_GO);
        OnGameOver(TimeIsUp);
    }

    /// <summary>The crash notice for 5 scaled seconds, then the revive offer (or, in challenges, the result screen).</summary>
    public IEnumerator EnableCrashedPanel()
    {
        // The level-failed card goes when the next screen opens (a level completed after a failure).
        SetActive(failpanl, false);
        EnablePanel(crashed);
        yield return _crashShown;
        if (GameModes.OffersRevive(GameModes.Current))
        {
            EnablePanel(revive);
            ShowInterstitial();
        }
        else _SkipButton();
    }

    /// <summary>The result screen: reward banked, time stopped; the skip button shows 3 real seconds later.</summary>
    public IEnumerator EnableGameOverPanel()
    {
        ShowInterstitial();
        SetActive(failpanl, false);
        if (GameModes.Current != GameModes.Challenge || isLevelCompleted) CalculateScore();
        EnablePanel(gameover);
        if (_mainCamera is not null) _mainCamera.FarClipPlane = HiddenFarClip;
        Time.TimeScale = 0f;
        yield return _skipDelay;
        SetActive(go_SkipButton, true);
    }

    /// <summary>Opens the result screen; bound to the skip buttons, and called when the revive offer runs out.</summary>
    public void _SkipButton() => StartCoroutine(EnableGameOverPanel());

    /// <summary>The revive was granted: a full bar and the same run, without a new countdown.</summary>
    public void OnRevive()
    {
        SendEvent(AnalyticsEvents.OnRevive);
        gameOver = false;
        runEnded = false;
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

    /// <summary>Shows the close-call notice; it hides itself.</summary>
    public void EnableCloseCall() => SetActive(closeCall, true);

    /// <summary>One more star in this run.</summary>
    public void OnStarPickup() => startPickupCounter++;

    private void StopTheCar()
    {
        gameOver = true;
        if (_rigidbody is not null) _rigidbody.IsKinematic = true;
        if (bodyCollider is not null) bodyCollider.IsTrigger = true;
    }

    private void ShowReason(string reasonText)
    {
        SetText(afterReasonText, reasonText);
        SetText(beforeReasonText, reasonText);
    }

    private static void SendEvent(string name, int levelIndexValue)
    {
        if (IsLive(AnalyticsManager.Instance)) AnalyticsManager.Instance.SendCustomEventWithParam(name, AnalyticsEvents.LevelIndex, levelIndexValue);
    }

    // The time trial answers these once it exists.
    partial void HideTimeTrialCheckpoint();
    partial void ReviveTimeTrial();
}
