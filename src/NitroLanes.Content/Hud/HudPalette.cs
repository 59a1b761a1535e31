namespace NitroLanes.Content;

/// <summary>Colours of the run's HUD beyond the shared interface palette.</summary>
public static class HudPalette
{
    public static readonly Color Brake = Color.FromHex("#FF0208");
    public static readonly Color BrakeFace = Color.FromHex("#2A0D12CC");
    public static readonly Color NosFace = Color.FromHex("#0A2A36CC");
    public static readonly Color SteerFace = Color.FromHex("#101218B3");
    public static readonly Color KeyHint = Color.FromHex("#B8C0CC");
    public static readonly Color Dim = Color.FromHex("#05070BA6");
    public static readonly Color GaugeTrack = Color.FromHex("#FFFFFF26");
    public static readonly Color GaugeLow = Color.FromHex("#6B7078");
    /// <summary>The dark rim around figures drawn straight over the world.</summary>
    public static readonly Color Outline = Color.FromHex("#0B0D12D9");
}
