/*
 * Carries references to the damage and end-of-run controls from the builder that makes them to the
 * code that wires them, and has no behaviour of its own. Every member is required and init-only:
 * leaving one out does not compile, and none can be replaced afterwards.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>The damage and end-of-run interface the run controller, the revive offer and the reward handlers are wired to.</summary>
public sealed class RunEndPanels
{
    public required GameObject HealthBarHolder { get; init; }
    public required Image HealthBarFill { get; init; }
    public required Text HitCountText { get; init; }
    public required GameObject CloseCall { get; init; }

    public required GameObject BrokenGlass { get; init; }
    /// <summary>
    /// The reason on the crash notice; AfterReasonText is its counterpart on the result card, so a
    /// new reason has to be written to both.
    /// </summary>
    public required Text BeforeReasonText { get; init; }

    public required Revive ReviveCountdown { get; init; }
    public required OnEnableEvent ReviveShown { get; init; }
    public required Button ReviveAccept { get; init; }
    public required Button ReviveSkip { get; init; }

    public required GameObject LevelFailed { get; init; }
    public required Button FailedRetry { get; init; }
    public required Button FailedMenu { get; init; }
    public required Button FailedSkip { get; init; }

    public required Text AfterReasonText { get; init; }
    public required Text DistanceText { get; init; }
    public required Text CloseCallText { get; init; }
    public required Text OverSpeedText { get; init; }
    public required Text CollectedCoinsText { get; init; }
    public required Text TotalText { get; init; }
    public required Text TrippleRewardText { get; init; }
    public required Text FinalTotalText { get; init; }
    public required Button TripleReward { get; init; }
    /// <summary>
    /// The same control as Skip: the object to show or hide, the button to listen to. NextButton
    /// and Next pair up likewise.
    /// </summary>
    public required GameObject SkipButton { get; init; }
    public required Button Skip { get; init; }
    public required Button Restart { get; init; }
    public required Button MainMenu { get; init; }
    public required GameObject NextButton { get; init; }
    public required Button Next { get; init; }
}
