using NitroLanes.Desktop.Hosting;

namespace NitroLanes.Desktop.Tests;

public sealed class GraphicsProbeTests
{
    [Theory]
    [InlineData(null, true, true)]     // a GPU render node: multisample
    [InlineData(null, false, false)]   // no GPU: software drawing, where multisampling halves the frame rate
    [InlineData("1", true, false)]     // software rendering forced
    [InlineData("0", true, true)]
    public void MultisamplingIsAskedForOnlyWhereAGpuDrawsTheFrames(string? forceSoftware, bool hasRenderNode, bool expected)
    {
        if (!OperatingSystem.IsLinux()) return;
        var nodes = hasRenderNode ? new[] { "/dev/dri/renderD128" } : Array.Empty<string>();
        var affordable = GraphicsProbe.MultisamplingAffordable(
            name => name == "LIBGL_ALWAYS_SOFTWARE" ? forceSoftware : null,
            _ => nodes);
        Assert.Equal(expected, affordable);
    }
}
