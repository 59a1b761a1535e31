/*
 * Lets a consent update require consent through Eea, even with ConsentRequired off.
 */
namespace NitroLanes.Engine;

public sealed class ConsentDebugSettings
{
    public DebugGeography DebugGeography { get; set; }
    public List<string> TestDeviceHashedIds { get; set; } = new();
}
