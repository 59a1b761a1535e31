namespace NitroLanes.Desktop.Diagnostics;

/// <summary>Figures the host updates every frame, for the self-test report.</summary>
internal static class HostStats
{
    public static float FrameMilliseconds;
    public static int DrawCalls;
    public static int UiItems;
    public static bool AudioEnabled;
    public static int VoicesPlayed;
    public static bool LitShader;
    public static bool TrueTypeFont;
    public static bool Fullscreen;
}
