namespace NitroLanes.Content;

/// <summary>Each pickup has a colour of its own as well as a shape of its own.</summary>
public static class PickupPalette
{
    public static readonly Color NosBlue = Color.FromHex("#1E7BFF");
    public static readonly Color NosCap = Color.FromHex("#D8DEE6");
    public static readonly Color NosBand = Color.FromHex("#29D3FF");
    public static readonly Color OrbMagenta = Color.FromHex("#FF2BD6");
    public static readonly Color OrbRing = Color.FromHex("#FFB3F2");
    public static readonly Color CoinGold = Color.FromHex("#FFC21A");
    public static readonly Color CoinFace = Color.FromHex("#E39A00");
    public static readonly Color StarYellow = Color.FromHex("#FFE83A");
}
