namespace NitroLanes.Desktop.Rendering;

/// <summary>The frame's light and air, gathered once from the scene's settings and lights for every camera.</summary>
internal struct SceneLighting
{
    public Vector3 SunDirection;
    public Vector3 SunColor;
    public Vector3 AmbientSky, AmbientEquator, AmbientGround;
    /// <summary>0 none, 1 linear, 2 exponential, 3 exponential squared.</summary>
    public int FogMode;
    public Vector3 FogColor;
    /// <summary>Density, start, end.</summary>
    public Vector3 FogParams;
}
