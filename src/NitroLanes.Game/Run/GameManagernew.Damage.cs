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

    private protected override float FullHitLimit => HitLimitAfterCountdown;

    private protected override string HitCountLabel(int hits) =>
        (uint)hits < HitCounts.Length ? HitCounts[hits] : CachedLabels.HitCountPrefix + CachedLabels.WholeNumber(hits) + HitLimitSuffix;

    /// <summary>A crash or a time-up: the reason label turns red but keeps its text.</summary>
    public override void OnGameOver(string reasonText) => StopWithCrash();

    /// <summary>A challenge level ends; completed or failed, the crash notice follows and the run stays stopped.</summary>
    public override void OnGameOver(string reasonText, bool _isLevelCompleted)
    {
        StopTheCar();
        ReportLevelEnd(_isLevelCompleted);
        if (!_isLevelCompleted)
        {
            SetActive(playAgainButton, true);
            SetActive(nextButton, false);
        }
        StartCoroutine(EnableCrashedPanel());
        isLevelCompleted = _isLevelCompleted;
    }

    private static string[] MakeHitCounts(int count)
    {
        var labels = new string[count];
        for (var i = 0; i < count; i++) labels[i] = CachedLabels.HitCountPrefix + CachedLabels.WholeNumber(i) + HitLimitSuffix;
        return labels;
    }
}
