namespace NitroLanes.Engine;

/// <summary>Where the consent component pretends the device is, for testing the consent flow.</summary>
public enum DebugGeography { Disabled = 0, Eea = 1, NotEea = 2 }
