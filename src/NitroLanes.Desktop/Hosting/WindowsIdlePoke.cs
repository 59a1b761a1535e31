/*
 * Each call replaces the calling thread's standing request, so Release has to run on the thread
 * that ran Poke.
 */
using System.Runtime.InteropServices;

namespace NitroLanes.Desktop.Hosting;

/// <summary>Windows: the thread says the display is required until it says otherwise.</summary>
internal sealed partial class WindowsIdlePoke : IIdlePoke
{
    private const uint Continuous = 0x80000000;
    private const uint SystemRequired = 0x00000001;
    private const uint DisplayRequired = 0x00000002;

    public void Poke() => SetThreadExecutionState(Continuous | SystemRequired | DisplayRequired);

    /// <summary>
    /// Continuous alone drops the two requirements, and the system's own time-out applies again.
    /// </summary>
    public void Release() => SetThreadExecutionState(Continuous);

    public void Dispose() { }

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
