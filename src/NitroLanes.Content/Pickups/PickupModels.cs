namespace NitroLanes.Content;

/// <summary>
/// The four pickups, each one mesh centred on its origin: a blue NOS canister standing upright, a magenta orb
/// with a ring, a gold coin disc facing the road and a yellow five-point star.
/// </summary>
public static class PickupModels
{
    private static readonly BuiltOnce<Mesh> Built = new(4, i => i switch
    {
        0 => BuildNosCanister(),
        1 => BuildColourOrb(),
        2 => BuildCoin(),
        _ => BuildStar(),
    });

    /// <summary>Builds the four meshes now rather than in a loading frame.</summary>
    public static void Prebuild()
    {
        for (var i = 0; i < Built.Count; i++) _ = Built[i];
    }

    /// <summary>The shared meshes, built once for the process.</summary>
    public static Mesh NosCanister() => Built[0];
    public static Mesh ColourOrb() => Built[1];
    public static Mesh Coin() => Built[2];
    public static Mesh Star() => Built[3];

    private static Mesh BuildNosCanister()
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

    private static Mesh BuildColourOrb()
    {
        var b = new MeshBuilder();
        b.Sphere(Vector3.Zero, 0.45f, PickupPalette.OrbMagenta, 2);
        // A tilted ring makes the orb read as a planet, not a ball, at any angle.
        b.Cylinder(Vector3.Zero, Vector3.Normalize(new Vector3(0.35f, 1f, 0f)), 0.78f, 0.04f, 24, PickupPalette.OrbRing);
        return b.Build("Colour Orb");
    }

    private static Mesh BuildCoin()
    {
        var b = new MeshBuilder();
        // Twelve sides: a row of coins is many draws of small discs, and at their size on screen more sides show
        // nothing but cost triangles.
        b.Cylinder(Vector3.Zero, Vector3.UnitZ, 0.42f, 0.1f, 12, PickupPalette.CoinGold);
        b.Cylinder(Vector3.Zero, Vector3.UnitZ, 0.3f, 0.13f, 12, PickupPalette.CoinFace);
        b.Star(Vector3.Zero, 0.2f, 0.09f, 0.16f, PickupPalette.CoinGold);
        return b.Build("Coin");
    }

    private static Mesh BuildStar()
    {
        var b = new MeshBuilder();
        b.Star(Vector3.Zero, 0.62f, 0.26f, 0.2f, PickupPalette.StarYellow);
        return b.Build("Star");
    }
}
