namespace NitroLanes.Content;

/// <summary>
/// The four pickups, each one mesh centred on its origin: a blue NOS canister standing upright, a magenta orb
/// with a ring, a gold coin disc facing the road and a yellow five-point star.
/// </summary>
public static class PickupModels
{
    public static Mesh NosCanister()
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, Vector3.UnitY, 0.32f, 0.9f, 12, PickupPalette.NosBlue);
        b.Cylinder(new Vector3(0f, 0.12f, 0f), Vector3.UnitY, 0.335f, 0.14f, 12, PickupPalette.NosBand);
        b.Cylinder(new Vector3(0f, 0.5f, 0f), Vector3.UnitY, 0.26f, 0.1f, 12, PickupPalette.NosCap);
        b.Cylinder(new Vector3(0f, 0.62f, 0f), Vector3.UnitY, 0.1f, 0.16f, 8, PickupPalette.NosCap);
        b.Cone(new Vector3(0f, 0.76f, 0f), Vector3.UnitY, 0.13f, 0.14f, 8, PickupPalette.NosBand);
        b.Cylinder(new Vector3(0f, -0.48f, 0f), Vector3.UnitY, 0.3f, 0.06f, 12, PickupPalette.NosCap);
        return b.Build("NOS Canister");
    }

    public static Mesh ColourOrb()
    {
        var b = new MeshBuilder();
        b.Sphere(Vector3.Zero, 0.45f, PickupPalette.OrbMagenta, 2);
        // A tilted ring makes the orb read as a planet, not a ball, at any angle.
        b.Cylinder(Vector3.Zero, Vector3.Normalize(new Vector3(0.35f, 1f, 0f)), 0.78f, 0.04f, 24, PickupPalette.OrbRing);
        return b.Build("Colour Orb");
    }

    public static Mesh Coin()
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, Vector3.UnitZ, 0.42f, 0.1f, 20, PickupPalette.CoinGold);
        b.Cylinder(Vector3.Zero, Vector3.UnitZ, 0.3f, 0.13f, 20, PickupPalette.CoinFace);
        b.Star(Vector3.Zero, 0.2f, 0.09f, 0.16f, PickupPalette.CoinGold);
        return b.Build("Coin");
    }

    public static Mesh Star()
    {
        var b = new MeshBuilder();
        b.Star(Vector3.Zero, 0.62f, 0.26f, 0.2f, PickupPalette.StarYellow);
        return b.Build("Star");
    }
}
