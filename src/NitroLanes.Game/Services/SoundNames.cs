/*
 * Holds the clip names as constants and groups the same constants into one list per channel.
 * AudioManager searches only the list behind the method called, so a name must go to its own
 * channel's method; one not found there plays nothing and raises no error.
 */
namespace NitroLanes.Game;

/// <summary>Every sound the game asks the sound service for, by channel. Lookups are exact and case-sensitive.</summary>
public static class SoundNames
{
    // Music channel
    public const string MainMenu = "MainMenu";
    public const string Gameplay = "Gameplay";

    // Effects channel (one-shots)
    public const string RaceStart = "RaceStart";
    public const string ForwardButton = "ForwardButton";
    public const string BackButton = "BackButton";
    public const string NullButton = "NullButton";
    public const string Purchase = "Purchase";
    public const string Spray = "Spray";
    public const string Loading = "Loading";
    public const string CoinReceived = "CoinReceived";
    public const string StarPickup = "StarPickup";
    public const string CoinPickup = "CoinPickup";
    public const string NOSPickup = "NOSPickup";
    public const string Checkpoint = "Checkpoint";
    public const string CloseCall = "CloseCall";
    public const string Hit0 = "Hit0";
    public const string Gear = "Gear";

    // Loop channels
    public const string NitroLoop = "NitroLoop";
    public const string Brake = "Brake";
    public const string Exhaust = "Exhaust";

    public static readonly IReadOnlyList<string> Music = new[] { MainMenu, Gameplay };

    /// <summary>
    /// Written out by hand: a new effect constant is not in this list until it is added here as
    /// well.
    /// </summary>
    public static readonly IReadOnlyList<string> Effects = new[]
    {
        RaceStart, ForwardButton, BackButton, NullButton, Purchase, Spray, Loading, CoinReceived,
        StarPickup, CoinPickup, NOSPickup, Checkpoint, CloseCall, Hit0, Gear,
    };

    public static readonly IReadOnlyList<string> Nos = new[] { NitroLoop };
    public static readonly IReadOnlyList<string> Brakes = new[] { Brake };
    /// <summary>
    /// Exhaust belongs with PlayEngineSound, which can be asked every frame because a clip already
    /// playing is left running, whereas PlaySFX layers another copy per call.
    /// </summary>
    public static readonly IReadOnlyList<string> Engine = new[] { Exhaust };
}
