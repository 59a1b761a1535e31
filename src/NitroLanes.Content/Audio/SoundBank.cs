using System.Diagnostics.CodeAnalysis;

namespace NitroLanes.Content;

/// <summary>
/// Every clip the game plays, synthesized on first use or on a worker started by <see cref="BeginBuilding"/> (all
/// at once, in parallel, in well under a second) and kept for the life of the process. Names are the sound service's, letter for letter. The same build always
/// gives the same samples.
/// </summary>
public static class SoundBank
{
    public static readonly IReadOnlyList<string> MusicNames = new[] { "MainMenu", "Gameplay" };

    public static readonly IReadOnlyList<string> EffectNames = new[]
    {
        "RaceStart", "ForwardButton", "BackButton", "NullButton", "Purchase", "Spray", "Loading", "CoinReceived",
        "StarPickup", "CoinPickup", "NOSPickup", "Checkpoint", "CloseCall", "Hit0", "Gear",
    };

    public static readonly IReadOnlyList<string> NosNames = new[] { "NitroLoop" };
    public static readonly IReadOnlyList<string> BrakeNames = new[] { "Brake" };
    public static readonly IReadOnlyList<string> EngineNames = new[] { "Exhaust" };

    // Longest first, so the parallel build finishes as early as it can.
    private static readonly (string Name, Func<AudioClip> Build)[] Builders =
    {
        ("MainMenu", MenuTheme.Build),
        ("Gameplay", GameplayTheme.Build),
        ("Exhaust", LoopSounds.Exhaust),
        ("NitroLoop", LoopSounds.NitroLoop),
        ("Brake", LoopSounds.Brake),
        ("RaceStart", DrivingSounds.RaceStart),
        ("ForwardButton", InterfaceSounds.ForwardButton),
        ("BackButton", InterfaceSounds.BackButton),
        ("NullButton", InterfaceSounds.NullButton),
        ("Purchase", InterfaceSounds.Purchase),
        ("Spray", InterfaceSounds.Spray),
        ("Loading", InterfaceSounds.Loading),
        ("CoinReceived", RewardSounds.CoinReceived),
        ("StarPickup", RewardSounds.StarPickup),
        ("CoinPickup", RewardSounds.CoinPickup),
        ("NOSPickup", RewardSounds.NOSPickup),
        ("Checkpoint", RewardSounds.Checkpoint),
        ("CloseCall", DrivingSounds.CloseCall),
        ("Hit0", DrivingSounds.Hit0),
        ("Gear", DrivingSounds.Gear),
    };

    private static readonly Lazy<Dictionary<string, AudioClip>> Built = new(BuildAll, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Every name there is a clip for: the music, the effects, then the NOS, brake and engine loops.</summary>
    public static IReadOnlyList<string> AllNames { get; } =
        MusicNames.Concat(EffectNames).Concat(NosNames).Concat(BrakeNames).Concat(EngineNames).ToArray();

    /// <summary>The clip of a name; throws for a name there is no clip for.</summary>
    public static AudioClip Get(string name) =>
        TryGet(name, out var clip) ? clip : throw new KeyNotFoundException($"No sound named \"{name}\".");

    public static bool TryGet(string name, [NotNullWhen(true)] out AudioClip? clip) => Built.Value.TryGetValue(name, out clip);

    /// <summary>True for the clips meant to loop: the music and the car's NOS, brake and engine sounds.</summary>
    public static bool IsLoop(string name) =>
        MusicNames.Contains(name) || NosNames.Contains(name) || BrakeNames.Contains(name) || EngineNames.Contains(name);

    /// <summary>Builds everything now (say, behind a loading screen) rather than on the first request.</summary>
    public static void Warm() => _ = Built.Value;

    private static int _building;

    /// <summary>
    /// Starts building every clip on a worker and returns at once: the splash shows while the music is made. A
    /// request made meanwhile waits for the build to finish; the build runs once however often this is called.
    /// </summary>
    public static void BeginBuilding()
    {
        if (Built.IsValueCreated || Interlocked.Exchange(ref _building, 1) == 1) return;
        // The splash's chime first and on its own: the splash needs it as soon as the window is open.
        StartupSting.BeginBuilding();
        ThreadPool.UnsafeQueueUserWorkItem(_ => Warm(), null);
    }

    /// <summary>True once every clip is built: <see cref="Get"/> then returns without waiting.</summary>
    public static bool IsReady => Built.IsValueCreated;

    private static Dictionary<string, AudioClip> BuildAll()
    {
        var clips = new AudioClip[Builders.Length];
        Parallel.For(0, Builders.Length, i => clips[i] = Builders[i].Build());
        var byName = new Dictionary<string, AudioClip>(clips.Length, StringComparer.Ordinal);
        for (var i = 0; i < clips.Length; i++) byName.Add(Builders[i].Name, clips[i]);
        return byName;
    }
}
