using System.Runtime.InteropServices;
using Raylib_cs;

namespace NitroLanes.Desktop.Rendering;

/// <summary>
/// Multisampling switched on and off with the graphics level while the game runs. The window is asked for a
/// multisampled picture when it opens (only where a GPU draws: see the graphics probe); a window opened without one
/// cannot gain it later, so there the level's wish waits for the next start. Where the GL library cannot be found
/// the window keeps what it was opened with.
/// </summary>
internal static partial class Multisampling
{
    private const int GlMultisample = 0x809D;
    private static bool _unavailable;
    private static bool? _applied;

    /// <summary>Whether the window was opened with a multisampled picture.</summary>
    public static bool WindowHasIt { get; set; }

    /// <summary>Whether the frames are multisampled now.</summary>
    public static bool On => WindowHasIt && !_unavailable && _applied != false;

    /// <summary>Multisampling for the level: only at full size (the smaller pictures are drawn off screen, unsampled).</summary>
    public static bool Wanted(QualityPreset preset) => preset.AntiAliasing > 0 && preset.RenderScale >= 0.99f;

    /// <summary>Switches it to the wish when that changed; a call per frame costs a comparison.</summary>
    public static void Apply(bool wanted)
    {
        if (!WindowHasIt || _unavailable || _applied == wanted) return;
        Rlgl.DrawRenderBatchActive();
        try
        {
            if (wanted) GlEnable(GlMultisample);
            else GlDisable(GlMultisample);
            _applied = wanted;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
            Log.Warning("Multisampling cannot be switched while the game runs here; it stays as the window opened.");
        }
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glEnable")]
    private static partial void GlEnable(int capability);

    [LibraryImport("libGL.so.1", EntryPoint = "glDisable")]
    private static partial void GlDisable(int capability);
}
