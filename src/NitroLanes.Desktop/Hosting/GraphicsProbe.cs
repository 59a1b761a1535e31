namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// Whether multisampling is worth asking for. On a machine without a GPU the drawing is done in software, where 4×
/// multisampling doubles the frame time (a busy road drops from about 100 to under 50 frames a second), so it is
/// only requested when a GPU render node exists and software rendering is not forced. The choice has to be made
/// before the window opens, hence a look at the device nodes rather than at the driver.
/// </summary>
internal static class GraphicsProbe
{
    public static bool MultisamplingAffordable(Func<string, string?> environment, Func<string, IEnumerable<string>> renderNodes)
    {
        if (environment("LIBGL_ALWAYS_SOFTWARE") is "1" or "true") return false;
        if (!OperatingSystem.IsLinux()) return true;
        foreach (var _ in renderNodes("/dev/dri")) return true;
        return false;
    }

    public static bool MultisamplingAffordable() =>
        MultisamplingAffordable(Environment.GetEnvironmentVariable, RenderNodes);

    private static IEnumerable<string> RenderNodes(string folder) =>
        Directory.Exists(folder) ? Directory.EnumerateFiles(folder, "renderD*") : Array.Empty<string>();
}
