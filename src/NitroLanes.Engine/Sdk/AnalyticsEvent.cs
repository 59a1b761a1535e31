namespace NitroLanes.Engine;

/// <summary>One logged analytics event: a name and at most one integer parameter.</summary>
public sealed record AnalyticsEvent(string Name, string? ParameterName, int? Value, DateTime TimeUtc);
