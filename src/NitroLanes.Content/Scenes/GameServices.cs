using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The services that live for the whole app: the sound service with its six channels and the analytics
/// service (with the start-up report beside it). The splash scene is where they are normally made; every other
/// scene calls <see cref="EnsureCreated"/> as well, so one opened directly (a tester's --scene, a test) has them.
/// </summary>
public static class GameServices
{
    /// <summary>
    /// Creates whichever service has no live instance; a no-op once they exist. <paramref name="soundsMayWait"/>:
    /// this scene plays no sound, so the clips may still be in the making on a worker (the start-up screens); every
    /// other scene has them all before it is built.
    /// </summary>
    public static void EnsureCreated(bool soundsMayWait = false)
    {
        SaveKeys.EnsureFirstStartVolumes();
        // Every scene is built through here, so the stored text size holds from the first frame (and after a reset).
        TextSize.Apply();
        var audio = Component.IsLive(AudioManager.Instance) ? AudioManager.Instance! : CreateChannels();
        AudioManagerSounds.AssignWhenReady(audio, soundsMayWait);
        if (!Component.IsLive(AnalyticsManager.Instance)) CreateAnalytics();
    }

    /// <summary>The sound service with every clip in its lists.</summary>
    public static AudioManager CreateAudio()
    {
        var manager = CreateChannels();
        AudioManagerSounds.Assign(manager);
        return manager;
    }

    /// <summary>The sound service and its six channels, its lists still empty.</summary>
    private static AudioManager CreateChannels()
    {
        var obj = new GameObject("Audio Manager");
        var manager = obj.AddComponent<AudioManager>();
        manager.musicSource = Channel(obj, "Music", loop: true);
        manager.sfxSource = Channel(obj, "SFX", loop: false);
        manager.nosSource = Channel(obj, "NOS", loop: true);
        manager.brakeSource = Channel(obj, "Brake", loop: true);
        manager.engineSource = Channel(obj, "Engine", loop: true);
        manager.asphaltSkidSource = Channel(obj, "Asphalt Skid", loop: true);
        // The player's saved volumes hold from the first note on: the menu's music too, not just a run's.
        manager.MusicVolume(SaveKeys.Music.Get());
        manager.SFXVolume(SaveKeys.SFX.Get());
        return manager;
    }

    public static AnalyticsManager CreateAnalytics()
    {
        var obj = new GameObject("Analytics Manager");
        var manager = obj.AddComponent<AnalyticsManager>();
        // The start-up report rides on the surviving object so that it is sent even when the first scene is left at once.
        obj.AddComponent<FireBaseCustomScript>();
        return manager;
    }

    private static AudioSource Channel(GameObject owner, string name, bool loop)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(owner.Transform, false);
        var source = obj.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Loop = loop;
        source.Volume = 1f;
        return source;
    }
}
