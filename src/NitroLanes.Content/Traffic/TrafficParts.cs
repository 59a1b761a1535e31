namespace NitroLanes.Content;

/// <summary>Parts every traffic model shares: wheels with hubs, lamps front and back, bumpers.</summary>
internal static class TrafficParts
{
    /// <summary>Four wheels (each a tyre with its hub) on two axles; returns the part count.</summary>
    public static int Wheels(MeshBuilder b, float halfTrack, float frontZ, float rearZ, float radius, float width) =>
        Axle(b, halfTrack, frontZ, radius, width) + Axle(b, halfTrack, rearZ, radius, width);

    /// <summary>Two wheels (each a tyre with its hub, one part) on one axle; returns the part count.</summary>
    public static int Axle(MeshBuilder b, float halfTrack, float z, float radius, float width)
    {
        for (var side = -1f; side <= 1f; side += 2f)
        {
            var centre = new Vector3(side * halfTrack, radius, z);
            b.Cylinder(centre, Vector3.UnitX, radius, width, 10, TrafficPalette.Tyre);
            b.Cylinder(centre + new Vector3(side * 0.01f, 0f, 0f), Vector3.UnitX, radius * 0.55f, width + 0.02f, 6, TrafficPalette.Hub);
        }
        return 2;
    }

    /// <summary>A pair of lamps at the front (z &gt; 0) or back face; returns the part count.</summary>
    public static int Lamps(MeshBuilder b, float halfSpacing, float y, float z, Vector3 size, Color color)
    {
        b.Box(new Vector3(-halfSpacing, y, z), size, color);
        b.Box(new Vector3(halfSpacing, y, z), size, color);
        return 2;
    }

    public static int Bumpers(MeshBuilder b, float width, float y, float frontZ, float rearZ)
    {
        var size = new Vector3(width, 0.2f, 0.18f);
        b.Box(new Vector3(0f, y, frontZ), size, TrafficPalette.Trim);
        b.Box(new Vector3(0f, y, rearZ), size, TrafficPalette.Trim);
        return 2;
    }

    public static int Mirrors(MeshBuilder b, float halfWidth, float y, float z, Color color)
    {
        b.Box(new Vector3(-halfWidth - 0.07f, y, z), new Vector3(0.14f, 0.12f, 0.14f), color);
        b.Box(new Vector3(halfWidth + 0.07f, y, z), new Vector3(0.14f, 0.12f, 0.14f), color);
        return 2;
    }
}
