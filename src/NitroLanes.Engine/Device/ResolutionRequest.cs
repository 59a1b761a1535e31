namespace NitroLanes.Engine;

/// <summary>A resolution the game asked for; a refresh rate of 0 means "whatever the display runs at".</summary>
public readonly record struct ResolutionRequest(int Width, int Height, bool FullScreen, int RefreshRate);
