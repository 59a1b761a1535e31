namespace NitroLanes.Game;

/// <summary>One named clip in one of the sound service's lists.</summary>
public sealed class Sound
{
    public string name = "";
    public AudioClip? clip;

    public Sound() { }

    public Sound(string name, AudioClip? clip)
    {
        this.name = name;
        this.clip = clip;
    }
}
