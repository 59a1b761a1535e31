using System.Runtime.InteropServices;

namespace NitroLanes.Desktop.Rendering;

/// <summary>
/// Clears only the depth buffer, for a camera that draws over the ones before it. The drawing library clears colour
/// and depth together only, so this goes to OpenGL directly (same thread, same context).
/// </summary>
internal static partial class DepthBuffer
{
    private const uint DepthBufferBit = 0x00000100;
    private static bool _unavailable;

    [LibraryImport("libGL.so.1", EntryPoint = "glClear")]
    private static partial void GlClear(uint mask);

    public static void Clear()
    {
        if (_unavailable) return;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        try
        {
            GlClear(DepthBufferBit);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
            Log.Warning("Cannot clear depth alone on this system; overlay cameras draw without it.");
        }
    }
}
