using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Rides on the sound service's object while its clips are still being built on a worker: fills the service's
/// lists on the first frame the clips are there, then leaves. Costs one flag test a frame until then.
/// </summary>
public sealed class PendingSounds : Behaviour
{
    protected override void Update()
    {
        if (!SoundBank.IsReady) return;
        var manager = GetComponent<AudioManager>();
        if (manager is not null) AudioManagerSounds.Assign(manager);
        Destroy(this);
    }
}
