using System.Runtime.InteropServices;
using Raylib_cs;

namespace NitroLanes.Desktop.Rendering;

/// <summary>
/// Waits until the GPU has drawn everything sent so far: the library's own batch first, then the driver's queue
/// (software GL rasterises on its own threads, later). Only the benchmark asks, to time the world and the UI apart.
/// Where the GL library cannot be found the wait is skipped and the figures include less.
/// </summary>
internal static partial class GpuFinish
{
    private static bool _unavailable;

    public static void Wait()
    {
        Rlgl.DrawRenderBatchActive();
        if (_unavailable) return;
        try
        {
            GlFinish();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void GlFinish();
}
