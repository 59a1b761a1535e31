namespace NitroLanes.Engine;

/// <summary>
/// What the host measured of the frame it drew and of the machine it runs on, for diagnostics to show. The host
/// fills every figure each frame; a fresh world reports nothing measured yet.
/// </summary>
public sealed class HostReport
{
    public float FrameMilliseconds { get; set; }
    public int DrawCalls { get; set; }
    public int UiItems { get; set; }
    public bool AudioEnabled { get; set; }
    public int VoicesPlayed { get; set; }
    public bool LitShader { get; set; }
    public bool TrueTypeFont { get; set; }
    public bool Fullscreen { get; set; }

    internal void Reset()
    {
        FrameMilliseconds = 0f;
        DrawCalls = 0;
        UiItems = 0;
        AudioEnabled = false;
        VoicesPlayed = 0;
        LitShader = false;
        TrueTypeFont = false;
        Fullscreen = false;
    }
}
