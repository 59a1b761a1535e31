namespace NitroLanes.Engine;

/// <summary>Contact detection between box colliders, one step after each fixed step's FixedUpdate.</summary>
public static class Physics
{
    internal static void Step() { }
    internal static void Reset() { }
    internal static void OnSceneUnloaded() { }
}
