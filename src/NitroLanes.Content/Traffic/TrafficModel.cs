namespace NitroLanes.Content;

/// <summary>A traffic car's baked mesh (nose towards +z, ground at y = 0) and the box its body collider takes.</summary>
public sealed record TrafficModel(string Name, Mesh Mesh, Vector3 BodySize, int PartCount);
