namespace NitroLanes.Engine;

/// <summary>An ad request. The game asks without keywords, extras or targeting, so there is nothing to set.</summary>
public sealed class AdRequest;
