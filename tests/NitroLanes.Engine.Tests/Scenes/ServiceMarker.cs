/*
 * Empty component that tags the boot scene's service object.
 */
namespace NitroLanes.Engine.Tests.Scenes;

public sealed class ServiceMarker : Behaviour
{
}
