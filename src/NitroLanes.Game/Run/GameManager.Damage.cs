namespace NitroLanes.Game;

/// <summary>
/// The run controller's own end of a run: five hits empty the bar, the reason is written on both labels, a run
/// ends only once until a revive, a failed level shows the level-failed card with the run going on behind it, and
/// the revive offer comes with an interstitial.
/// </summary>
public sealed partial class GameManager
{
    public const float HitLimitAfterCountdown = 5f;

    // A run ends once: a crash, a time-up or a completed level stops it until a revive, and a failed level is
    // reported once (it can still be completed behind the level-failed card).
    private bool runEnded;
    private bool levelFailed;

    private protected override float FullHitLimit => HitLimitAfterCountdown;

    // Two cars met in one physics step land two hits; the second finds the run already ended.
    private protected override bool IgnoresHits => gameOver || runEnded || levelFailed;

    private protected override string HitCountLabel(int hits) => CachedLabels.HitCount(hits);

    /// <summary>A crash or a time-up: the car stops reacting to physics and traffic, the crash notice follows.</summary>
    public override void OnGameOver(string reasonText)
    {
        if (runEnded) return;
        runEnded = true;
        ShowReason(reasonText);
        StopWithCrash();
    }

    /// <summary>A challenge level ends: completed levels go on to the result screen, failed ones to the level-failed panel.</summary>
    public override void OnGameOver(string reasonText, bool _isLevelCompleted)
    {
        if (runEnded || (levelFailed && !_isLevelCompleted)) return;
        if (_isLevelCompleted) runEnded = true;
        else levelFailed = true;
        StopTheCar();
        ShowReason(reasonText);
        ReportLevelEnd(_isLevelCompleted);
        if (_isLevelCompleted) StartCoroutine(EnableCrashedPanel());
        else
        {
            // The level-failed panel offers the way on; the run's rules keep going behind it.
            gameOver = false;
            SetActive(failpanl, true);
        }
        isLevelCompleted = _isLevelCompleted;
        ShowTopLeftBanner();
    }

    // The level-failed card goes when the next screen opens (a level completed after a failure).
    private protected override void OnLeavingLevelFailedCard() => SetActive(failpanl, false);

    private protected override void OnReviveOffered() => ShowInterstitial();

    private protected override void OnResultScreenSettled() => SetActive(go_SkipButton, true);

    public override void OnRevive()
    {
        runEnded = false;
        base.OnRevive();
    }

    private void ShowReason(string reasonText)
    {
        SetText(afterReasonText, reasonText);
        SetText(beforeReasonText, reasonText);
    }
}
