namespace NitroLanes.Engine;

/// <summary>
/// Everything the engine keeps between frames, and the one place it is reset: the objects and their callbacks,
/// the clocks, sequences, input, physics, scenes, the UI, sound, rendering settings, the save store, the SDK
/// stand-ins, what the host measured (<see cref="Host"/>) and the parts the game keeps (<see cref="Part{T}"/>).
/// The static fronts (Time, Input, Physics, SceneManager, PlayerPrefs, ...) are views of this one world per process.
/// A subsystem with state of its own is listed in <see cref="Reset"/>; game state lives in a part, which the
/// world owns from its first use, so neither can be left out of a reset.
/// </summary>
public static class World
{
    private static readonly List<IWorldPart> Parts = new(8);
    private static readonly Lock PartsGate = new();

    /// <summary>What the host measured; the host fills it, diagnostics read it.</summary>
    public static HostReport Host { get; } = new();

    /// <summary>The world's one <typeparamref name="T"/>, made and owned by the world on first use.</summary>
    public static T Part<T>() where T : class, IWorldPart, new() => PartSlot<T>.Value;

    /// <summary>Empties the world: a fresh start for a test or a new game session, in one step.</summary>
    public static void Reset()
    {
        // The objects first: whatever a static field still points at from the old world must count as gone
        // before any subsystem forgets its lists of them.
        Runtime.Clear();
        Time.Reset();
        Sequencer.Reset();
        DelayedCalls.Reset();
        MainThread.Reset();
        SceneManager.Reset();
        Physics.Reset();
        Gui.Reset();
        FrameInput.Reset();
        Canvas.ResetRegistry();
        Screen.Reset();
        Application.Reset();
        AudioEngine.Reset();
        RenderSettings.Reset();
        FrozenFrame.Reset();
        QualitySettings.Reset();
        RenderWorld.Clear();
        PlayerPrefs.Reopen();
        AdsSdk.Reset();
        AnalyticsSdk.Reset();
        Host.Reset();
        lock (PartsGate)
            for (var i = 0; i < Parts.Count; i++) Parts[i].Reset();
    }

    private static T Own<T>(T part) where T : IWorldPart
    {
        lock (PartsGate) Parts.Add(part);
        return part;
    }

    // One slot per part type: the first read makes the part and hands it to the world; later reads cost a field load.
    private static class PartSlot<T> where T : class, IWorldPart, new()
    {
        internal static readonly T Value = Own(new T());
    }
}
