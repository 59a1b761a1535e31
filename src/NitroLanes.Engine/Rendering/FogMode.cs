namespace NitroLanes.Engine;

/// <summary>How fog thickens with distance: between the start and end distances, or exponentially with the density.</summary>
public enum FogMode
{
    Linear,
    Exponential,
    ExponentialSquared,
}
