using System.Globalization;
using System.Text;
using NitroLanes.Desktop.Rendering;

namespace NitroLanes.Desktop.Hosting;

/// <summary>The benchmark's line on how far the view reaches at this level and where the last frame's triangles went.</summary>
internal static class BenchmarkReach
{
    public static string Describe(WorldRenderer world)
    {
        var preset = QualitySettings.Current;
        var b = new StringBuilder("benchmark: reach ");
        var camera = Camera.Main;
        if (camera is null) b.Append(CultureInfo.InvariantCulture, $"draw distance {preset.DrawDistance:F0}");
        else b.Append(CultureInfo.InvariantCulture, $"draw distance {ViewReach.FadeEnd(camera, preset):F0}, fading from {ViewReach.FadeStart(camera, preset):F0}");
        b.Append(CultureInfo.InvariantCulture, $", details x{preset.DetailReach:F2}, light far meshes from x{preset.LodReach:F2}; triangles by layer:");
        for (var layer = 0; layer < Camera.LayerCount; layer++)
        {
            var count = world.TrianglesOnLayer(layer);
            if (count > 0) b.Append(CultureInfo.InvariantCulture, $" {layer}: {count}");
        }
        return b.ToString();
    }
}
