/*
 * Holds the vertex colours that RoadMeshes bakes into the road surface and SceneryMeshes into the
 * roadside. Some serve twice, so changing one for the road also changes scenery: KerbRed paints
 * the barn walls, Barrier the barn roof, BarrierPost the box on a building's roof and LaneWhite
 * the billboard frames.
 */
namespace NitroLanes.Content;

/// <summary>Colours of the road and its surroundings.</summary>
public static class RoadPalette
{
    public static readonly Color Asphalt = Color.FromHex("#3A3D42");
    public static readonly Color AsphaltPatch = Color.FromHex("#34373C");
    public static readonly Color LaneWhite = Color.FromHex("#E8ECF0");
    public static readonly Color CentreYellow = Color.FromHex("#FFC93C");
    public static readonly Color Kerb = Color.FromHex("#D5D8DC");
    public static readonly Color KerbRed = Color.FromHex("#C8423A");
    public static readonly Color Barrier = Color.FromHex("#A3A9B1");
    public static readonly Color BarrierPost = Color.FromHex("#6B7078");
    public static readonly Color Verge = Color.FromHex("#5FAE3E");
    public static readonly Color VergeFar = Color.FromHex("#4E9A36");
    public static readonly Color Field = Color.FromHex("#8DBE4A");
    public static readonly Color Trunk = Color.FromHex("#7A5232");
    /// <summary>
    /// Picked with rng.Next(Leaves.Length), so adding or reordering entries recolours existing
    /// trees and bushes but moves none of them, as the pick still takes one draw.
    /// </summary>
    public static readonly Color[] Leaves = { Color.FromHex("#2F8F3A"), Color.FromHex("#3FA34A"), Color.FromHex("#267A33"), Color.FromHex("#5DB547") };
    public static readonly Color LampPost = Color.FromHex("#5A6068");
    public static readonly Color LampGlow = Color.FromHex("#FFF1C2");
    public static readonly Color[] Buildings =
    {
        Color.FromHex("#E9E2D0"), Color.FromHex("#C9D6E3"), Color.FromHex("#F2C6A0"), Color.FromHex("#B7C4B0"),
        Color.FromHex("#D8D0E8"), Color.FromHex("#A9B8C8"), Color.FromHex("#EED9A4"),
    };
    public static readonly Color Window = Color.FromHex("#2C3E55");
    public static readonly Color Roof = Color.FromHex("#8E4B3A");
    public static readonly Color[] Hills = { Color.FromHex("#6FAF4C"), Color.FromHex("#5C9E45"), Color.FromHex("#7DBB58") };
    public static readonly Color Rock = Color.FromHex("#9A948A");
    /// <summary>
    /// Picked by chunk number modulo the length, not by a random draw: with four entries, chunk 6
    /// takes index 2.
    /// </summary>
    public static readonly Color[] Billboards = { Color.FromHex("#29D3FF"), Color.FromHex("#FF3FA4"), Color.FromHex("#FFD21F"), Color.FromHex("#7BE000") };
}
