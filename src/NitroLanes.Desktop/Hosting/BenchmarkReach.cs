using System.Globalization;
using System.Text;
using NitroLanes.Desktop.Rendering;

namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// The benchmark's line on how far the view reaches at this level and where the triangles went. The triangles are
/// the mean over every measured frame: a single frame depends on which scenery happens to stand in the band that
/// one level reaches and another does not.
/// </summary>
internal sealed class BenchmarkReach
{
    private readonly long[] _triangles = new long[Camera.LayerCount];
    private long _frames;

    /// <summary>Adds one measured frame's triangles, layer by layer (no allocation).</summary>
    public void Add(WorldRenderer world)
    {
        for (var layer = 0; layer < _triangles.Length; layer++) _triangles[layer] += world.TrianglesOnLayer(layer);
        _frames++;
    }

    public string Describe()
    {
        var preset = QualitySettings.Current;
        var b = new StringBuilder("benchmark: reach ");
        var camera = Camera.Main;
        if (camera is null) b.Append(CultureInfo.InvariantCulture, $"draw distance {preset.DrawDistance:F0}");
        else b.Append(CultureInfo.InvariantCulture, $"draw distance {ViewReach.FadeEnd(camera, preset):F0}, fading from {ViewReach.FadeStart(camera, preset):F0}");
        b.Append(CultureInfo.InvariantCulture, $", details x{preset.DetailReach:F2}, light far meshes from x{preset.LodReach:F2}; triangles by layer, mean of {_frames} frames:");
        for (var layer = 0; layer < _triangles.Length; layer++)
        {
            var mean = _frames == 0 ? 0 : _triangles[layer] / _frames;
            if (mean > 0) b.Append(CultureInfo.InvariantCulture, $" {layer}: {mean}");
        }
        return b.ToString();
    }
}
