namespace NitroLanes.Engine;

/// <summary>Immediate-mode labels collected from OnGUI each frame for the host to draw.</summary>
public static class Gui
{
    internal static void Collect() => Runtime.RunOnGui();
    internal static void Reset() { }
}
