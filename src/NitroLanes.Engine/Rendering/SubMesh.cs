namespace NitroLanes.Engine;

/// <summary>A run of a mesh's index list drawn with one material: the renderer's material i colours sub-mesh i.</summary>
public readonly record struct SubMesh(int IndexStart, int IndexCount);
