using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>Fills the sound service's six lists from the sound bank, as a scene editor would assign them.</summary>
public static class AudioManagerSounds
{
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
