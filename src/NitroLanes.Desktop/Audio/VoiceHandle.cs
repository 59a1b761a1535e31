namespace NitroLanes.Desktop.Audio;

/// <summary>What the host plays a voice with: an alias of its clip's sound, or a loop stream.</summary>
internal sealed class VoiceHandle
{
    public ClipAudio Clip = null!;
    public int Serial;
    public bool IsStream;
    public int Alias = -1;
    public Raylib_cs.Music Stream;
    public float Gain = -1f;
    public float Pitch = -1f;
    public bool Suspended;
    public bool Looping;
    /// <summary>When the voice last came back from a pause (seconds on the backend's clock), NaN if it never did.</summary>
    public double ResumedAt = double.NaN;
}
