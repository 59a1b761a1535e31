using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The colours of the four pickups as one set. The standard set is the look of the art direction; the safe set,
/// for players with red-green colour blindness, keeps the NOS canister blue and moves the orb to vermilion, the
/// coin to amber and the star to lemon: under deuteranopia and protanopia the standard magenta orb reads as blue
/// like the canister, and gold and yellow merge.
/// </summary>
public sealed record PickupColours(
    Color NosBody, Color NosCap, Color NosBand, Color OrbBody, Color OrbRing, Color CoinRim, Color CoinFace, Color Star)
{
    public static readonly PickupColours Standard = new(PickupPalette.NosBlue, PickupPalette.NosCap, PickupPalette.NosBand,
        PickupPalette.OrbMagenta, PickupPalette.OrbRing, PickupPalette.CoinGold, PickupPalette.CoinFace, PickupPalette.StarYellow);

    public static readonly PickupColours Safe = new(Color.FromHex("#1E6FE6"), PickupPalette.NosCap, Color.FromHex("#8FD0FF"),
        Color.FromHex("#D55E00"), Color.FromHex("#FFB07A"), Color.FromHex("#E69F00"), Color.FromHex("#A86F00"), Color.FromHex("#F5EE5A"));

    /// <summary>The set the player chose in the options.</summary>
    public static PickupColours Current => SafeColours.Enabled ? Safe : Standard;
}
