namespace NitroLanes.Engine;

/// <summary>The reward a rewarded ad grants when watched long enough.</summary>
public readonly record struct Reward(string Type, double Amount);
