namespace NitroLanes.Content;

/// <summary>One catalogue entry of the traffic: its look, its cruising speed and how many copies the pool holds.</summary>
public sealed record TrafficKind(string Name, Func<TrafficModel> Model, float CruisingSpeed, int Frequency);
