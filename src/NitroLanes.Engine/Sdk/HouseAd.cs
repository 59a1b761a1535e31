namespace NitroLanes.Engine;

/// <summary>What one ad shows: a house ad for something in the game itself (a mode, a car, the garage).</summary>
public sealed record HouseAd(string Headline, string Line, string Action);
