using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>Fills the sound service's six lists from the sound bank, as a scene editor would assign them.</summary>
public static class AudioManagerSounds
{
    /// <summary>
    /// Fills the lists now when the clips are built or <paramref name="mayWait"/> is false (the clips are then
    /// built or waited for here); otherwise the build goes on on a worker and the lists are filled on the first
    /// frame after it is done. Nothing plays a sound before the menu, which never waits.
    /// </summary>
    public static void AssignWhenReady(AudioManager manager, bool mayWait)
    {
        if (IsAssigned(manager)) return;
        if (!mayWait || SoundBank.IsReady)
        {
            Assign(manager);
            return;
        }
        SoundBank.BeginBuilding();
        if (manager.GetComponent<PendingSounds>() is null) manager.GameObject.AddComponent<PendingSounds>();
    }

    /// <summary>True when the music list is filled (they are all filled together).</summary>
    public static bool IsAssigned(AudioManager manager) => manager.musicSounds.Count > 0;

    public static void Assign(AudioManager manager)
    {
        Fill(manager.musicSounds, SoundBank.MusicNames);
        Fill(manager.sfxSounds, SoundBank.EffectNames);
        Fill(manager.nosSounds, SoundBank.NosNames);
        Fill(manager.brakeSounds, SoundBank.BrakeNames);
        Fill(manager.engineSounds, SoundBank.EngineNames);
        // Nothing asks for a skid sound; that channel is only ever stopped.
        manager.asphaltSkidSounds.Clear();
    }

    private static void Fill(List<Sound> list, IReadOnlyList<string> names)
    {
        list.Clear();
        foreach (var name in names) list.Add(new Sound(name, SoundBank.Get(name)));
    }
}
