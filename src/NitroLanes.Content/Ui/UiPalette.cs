namespace NitroLanes.Content;

/// <summary>The interface colours of the art direction, in one place.</summary>
public static class UiPalette
{
    /// <summary>Panels: near-black at 80 % opacity.</summary>
    public static readonly Color PanelBackground = Color.FromHex("#101218CC");
    /// <summary>Nitro cyan: the main accent, filled main buttons, progress.</summary>
    public static readonly Color Accent = Color.FromHex("#29D3FF");
    public static readonly Color Positive = Color.FromHex("#64FF00");
    public static readonly Color Danger = Color.FromHex("#FF0208");
    public static readonly Color Text = Color.White;
    public static readonly Color SecondaryText = Color.FromHex("#B8C0CC");
    /// <summary>Dark text on accent-filled buttons.</summary>
    public static readonly Color DarkText = Color.FromHex("#0B0D12");
    /// <summary>Full-screen backdrop of the front-end screens: a night-blue black.</summary>
    public static readonly Color Backdrop = Color.FromHex("#0C0F16");
    /// <summary>The empty part of a progress bar.</summary>
    public static readonly Color Track = Color.FromHex("#FFFFFF1F");
    public static readonly Color Asphalt = Color.FromHex("#3A3D42");
    public static readonly Color LaneWhite = Color.FromHex("#E8ECF0");
    public static readonly Color CentreYellow = Color.FromHex("#FFC93C");

    public const float PanelCornerRadius = 12f;
    public const int MinimumLabelSize = 20;
}
