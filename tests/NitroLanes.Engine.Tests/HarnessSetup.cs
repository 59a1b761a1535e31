using System.Runtime.CompilerServices;

namespace NitroLanes.Tests;

internal static class HarnessSetup
{
    /// <summary>In tests a failing behaviour callback fails the test rather than being logged and skipped.</summary>
    [ModuleInitializer]
    internal static void Init() => Runtime.RethrowFailures = true;
}
