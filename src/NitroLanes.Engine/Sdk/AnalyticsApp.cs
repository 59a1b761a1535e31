namespace NitroLanes.Engine;

/// <summary>The analytics SDK's app instance; there is only the default one.</summary>
public sealed class AnalyticsApp
{
    private AnalyticsApp(string name) => Name = name;

    public static AnalyticsApp DefaultInstance { get; } = new("[DEFAULT]");

    public string Name { get; }
}
