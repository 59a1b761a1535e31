namespace NitroLanes.Content;

/// <summary>
/// The four pickups, each one mesh centred on its origin: a blue NOS canister standing upright, a magenta orb
/// with a ring, a gold coin disc facing the road and a yellow five-point star; each in the standard colours and in
/// the colour-blind-safe ones (<see cref="PickupColours"/>).
/// </summary>
public static class PickupModels
{
    private const int Kinds = 4;

    private static readonly BuiltOnce<Mesh> Built = new(Kinds * 2, i =>
    {
        var colours = i < Kinds ? PickupColours.Standard : PickupColours.Safe;
        return (i % Kinds) switch
        {
            0 => BuildNosCanister(colours),
            1 => BuildColourOrb(colours),
            2 => BuildCoin(colours),
            _ => BuildStar(colours),
        };
    });

    /// <summary>Builds the meshes now rather than in a loading frame.</summary>
    public static void Prebuild()
    {
        for (var i = 0; i < Built.Count; i++) _ = Built[i];
    }

    /// <summary>The shared meshes, built once for the process.</summary>
    public static Mesh NosCanister(bool safe = false) => Built[Index(0, safe)];
    public static Mesh ColourOrb(bool safe = false) => Built[Index(1, safe)];
    public static Mesh Coin(bool safe = false) => Built[Index(2, safe)];
    public static Mesh Star(bool safe = false) => Built[Index(3, safe)];

    private static int Index(int kind, bool safe) => safe ? Kinds + kind : kind;

    private static Mesh BuildNosCanister(PickupColours colours)
    {
        var b = new MeshBuilder();
        b.Cylinder(Vector3.Zero, Vector3.UnitY, 0.32f, 0.9f, 12, colours.NosBody);
        b.Cylinder(new Vector3(0f, 0.12f, 0f), Vector3.UnitY, 0.335f, 0.14f, 12, colours.NosBand);
        b.Cylinder(new Vector3(0f, 0.5f, 0f), Vector3.UnitY, 0.26f, 0.1f, 12, colours.NosCap);
        b.Cylinder(new Vector3(0f, 0.62f, 0f), Vector3.UnitY, 0.1f, 0.16f, 8, colours.NosCap);
        b.Cone(new Vector3(0f, 0.76f, 0f), Vector3.UnitY, 0.13f, 0.14f, 8, colours.NosBand);
        b.Cylinder(new Vector3(0f, -0.48f, 0f), Vector3.UnitY, 0.3f, 0.06f, 12, colours.NosCap);
        return b.Build("NOS Canister");
    }

    private static Mesh BuildColourOrb(PickupColours colours)
    {
        var b = new MeshBuilder();
        b.Sphere(Vector3.Zero, 0.45f, colours.OrbBody, 2);
        // A tilted ring makes the orb read as a planet, not a ball, at any angle.
        b.Cylinder(Vector3.Zero, Vector3.Normalize(new Vector3(0.35f, 1f, 0f)), 0.78f, 0.04f, 24, colours.OrbRing);
        return b.Build("Colour Orb");
    }

    private static Mesh BuildCoin(PickupColours colours)
    {
        var b = new MeshBuilder();
        // Twelve sides: a row of coins is many draws of small discs, and at their size on screen more sides show
        // nothing but cost triangles.
        b.Cylinder(Vector3.Zero, Vector3.UnitZ, 0.42f, 0.1f, 12, colours.CoinRim);
        b.Cylinder(Vector3.Zero, Vector3.UnitZ, 0.3f, 0.13f, 12, colours.CoinFace);
        b.Star(Vector3.Zero, 0.2f, 0.09f, 0.16f, colours.CoinRim);
        return b.Build("Coin");
    }

    private static Mesh BuildStar(PickupColours colours)
    {
        var b = new MeshBuilder();
        b.Star(Vector3.Zero, 0.62f, 0.26f, 0.2f, colours.Star);
        return b.Build("Star");
    }
}
