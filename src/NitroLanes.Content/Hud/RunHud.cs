/*
 * Carries the finished interface from RunHudBuilder.Build, which fills it in one object
 * initializer, to code such as RunHudBuilder.BindKeys and RunResultExtrasBuilder that attaches
 * behaviour to it. Each property is required and init-only, so an initializer that leaves one out
 * does not compile, and a reference cannot be swapped afterwards.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>Everything of the run's interface that the run controller and the car are wired to.</summary>
public sealed class RunHud
{
    public required Canvas Canvas { get; init; }
    /// <summary>
    /// Built inactive, like the other panels here, so its widgets stay hidden until it is
    /// activated.
    /// </summary>
    public required GameObject Gameplay { get; init; }
    public required GameObject Pause { get; init; }
    public required GameObject Revive { get; init; }
    public required GameObject Crashed { get; init; }
    public required GameObject GameOver { get; init; }
    public required GameObject ResumeCounter { get; init; }
    public required GameObject Loading { get; init; }
    public required GameObject LoadingOverlay { get; init; }
    public required GameObject LevelDescription { get; init; }
    /// <summary>
    /// BriefingPanelBuilder already gives it a listener that hides LevelDescription; further
    /// listeners run besides that one.
    /// </summary>
    public required Button LevelDescriptionOk { get; init; }
    public required Text LevelDescriptionText { get; init; }
    /// <summary>
    /// Sibling of Gameplay, not its child: hiding Gameplay leaves it as it is.
    /// </summary>
    public required GameObject TimeTrial { get; init; }
    public required GameObject Challenges { get; init; }
    public required GameObject LevelListRun { get; init; }

    public required Text ResumeCounterText { get; init; }
    public required Text SpeedText { get; init; }
    public required Text DistanceText { get; init; }
    public required Text ScoreText { get; init; }
    public required Text PercentageText { get; init; }

    public required Button PauseButton { get; init; }
    public required Button CameraButton { get; init; }
    public required Button ResumeButton { get; init; }
    public required Button RestartButton { get; init; }
    public required Button MainMenuButton { get; init; }
    public required Slider MusicSlider { get; init; }
    public required Slider SfxSlider { get; init; }

    public required UIController Left { get; init; }
    public required UIController Right { get; init; }
    public required UIController Nos { get; init; }
    /// <summary>
    /// Bound to the gamepad button, while Nos takes the keys; Brake2 and Brake split the same way.
    /// </summary>
    public required UIController Nos2 { get; init; }
    public required UIController Brake { get; init; }
    public required UIController Brake2 { get; init; }
    public required NosGauge NosGauge { get; init; }
    public required TouchControlsPresenter Controls { get; init; }
}
