/*
 * Fixed RGBA colours, each channel 0 to 255, that painters such as BannerPainter pass straight to
 * their shape and text calls.
 */
namespace NitroLanes.Desktop.UI;

/// <summary>The colours of the house ads and the consent dialog, from the game's own palette.</summary>
internal static class AdPalette
{
    /// <summary>
    /// Alpha 245 of 255 lets about 4% of what lies beneath show through.
    /// </summary>
    public static readonly Raylib_cs.Color Panel = new(16, 18, 24, 245);
    /// <summary>
    /// The same red, green and blue as Accent at about 63% opacity (160 of 255); change both to
    /// keep them matched.
    /// </summary>
    public static readonly Raylib_cs.Color PanelEdge = new(41, 211, 255, 160);
    public static readonly Raylib_cs.Color Cover = new(8, 9, 12, 235);
    public static readonly Raylib_cs.Color Text = new(255, 255, 255, 255);
    public static readonly Raylib_cs.Color Secondary = new(184, 192, 204, 255);
    public static readonly Raylib_cs.Color Accent = new(41, 211, 255, 255);
    /// <summary>
    /// Panel's red, green and blue at full alpha; BannerPainter letters Accent fills with it, so
    /// the two need contrast.
    /// </summary>
    public static readonly Raylib_cs.Color AccentDark = new(16, 18, 24, 255);
    public static readonly Raylib_cs.Color Positive = new(100, 255, 0, 255);
    public static readonly Raylib_cs.Color Asphalt = new(58, 61, 66, 255);
    public static readonly Raylib_cs.Color Verge = new(46, 120, 64, 255);
    public static readonly Raylib_cs.Color Sky = new(28, 40, 72, 255);
    public static readonly Raylib_cs.Color Lane = new(235, 235, 235, 255);
    public static readonly Raylib_cs.Color Button = new(50, 54, 62, 255);
    public static readonly Raylib_cs.Color ButtonHover = new(80, 86, 98, 255);
}
