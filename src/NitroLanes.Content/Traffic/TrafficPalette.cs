namespace NitroLanes.Content;

/// <summary>Muted, everyday colours for traffic, so the player's bright car always stands out.</summary>
public static class TrafficPalette
{
    public static readonly Color White = Color.FromHex("#E4E6E8");
    public static readonly Color Silver = Color.FromHex("#A9AFB6");
    public static readonly Color Navy = Color.FromHex("#2B3A55");
    public static readonly Color DarkRed = Color.FromHex("#7A2A2E");
    public static readonly Color Beige = Color.FromHex("#C9B99A");
    public static readonly Color Slate = Color.FromHex("#5D656E");
    public static readonly Color BusBlue = Color.FromHex("#4F6F8F");

    public static readonly Color Glass = Color.FromHex("#26303C");
    public static readonly Color Trim = Color.FromHex("#24272C");
    public static readonly Color Tyre = Color.FromHex("#17181B");
    public static readonly Color Hub = Color.FromHex("#8E949C");
    public static readonly Color Headlight = Color.FromHex("#F3EBCF");
    public static readonly Color Taillight = Color.FromHex("#8E1620");
    public static readonly Color Indicator = Color.FromHex("#D98A2B");
    public static readonly Color Chassis = Color.FromHex("#2E3136");

    /// <summary>The lamps' glow by day, evening and night: off, then soft at dusk, then plain to see down the road.</summary>
    public static readonly Color[] HeadlampGlow = { Color.Black, new(0.45f, 0.42f, 0.32f), new(0.95f, 0.9f, 0.72f) };
    public static readonly Color[] TaillampGlow = { Color.Black, new(0.4f, 0.02f, 0.03f), new(0.9f, 0.06f, 0.08f) };
}
