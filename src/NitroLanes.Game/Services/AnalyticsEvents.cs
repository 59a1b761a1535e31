namespace NitroLanes.Game;

/// <summary>Every analytics event the game sends (besides the SDK's own login and app-open events).</summary>
public static class AnalyticsEvents
{
    public const string Game_Started = "Game_Started";
    public const string Play = "Play";
    public const string Loading = "Loading";
    public const string TimeTrialMode = "TimeTrialMode";
    public const string ChallengesMode = "ChallengesMode";
    public const string TrafficRushMode = "TrafficRushMode";
    public const string FreeRideMode = "FreeRideMode";
    public const string mode2 = "mode2";
    public const string LevelStart = "LevelStart";
    public const string LevelComplete = "LevelComplete";
    public const string LevelFail = "LevelFail";
    public const string GP = "GP";
    public const string TimeTrial_OnHit_GO = "TimeTrial_OnHit_GO";
    public const string Challenges_OnHit_GO = "Challenges_OnHit_GO";
    public const string TrafficRush_OnHit_GO = "TrafficRush_OnHit_GO";
    public const string TimeIsUp_GO = "TimeIsUp_GO";
    public const string OnRevive = "OnRevive";
    public const string Pause = "Pause";
    public const string Resume = "Resume";
    public const string Camera = "Camera";
    public const string Restart = "Restart";
    public const string Next = "Next";
    public const string MainMenu = "MainMenu";

    /// <summary>The one parameter name: the effective challenge level index.</summary>
    public const string LevelIndex = "LevelIndex";

    /// <summary>A car bought with currency: "UnlockC" + the car's name + "C", as one event name.</summary>
    public static string CarUnlocked(string carName) => "UnlockC" + carName + "C";

    /// <summary>The event of each mode picked in the mode selection, by "CurrentMode" value.</summary>
    public static readonly IReadOnlyList<string> ModePicked = new[] { TimeTrialMode, ChallengesMode, TrafficRushMode, FreeRideMode, mode2 };
}
