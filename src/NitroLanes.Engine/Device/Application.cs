namespace NitroLanes.Engine;

/// <summary>App-level settings and requests: quit, target frame rate, identity.</summary>
public static class Application
{
    public static int TargetFrameRate { get; set; } = -1;
    public static void Quit() => Runtime.QuitRequested = true;
}
