namespace NitroLanes.Engine;

/// <summary>A scene of the build table: its index and name.</summary>
public readonly record struct Scene(int BuildIndex, string Name)
{
    public bool IsValid => BuildIndex >= 0;
}
