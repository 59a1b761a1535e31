namespace NitroLanes.Engine;

/// <summary>What a camera clears before drawing: the sky, a flat colour, only depth (drawn over lower cameras), or nothing.</summary>
public enum CameraClearFlags
{
    Skybox,
    SolidColor,
    DepthOnly,
    Nothing,
}
