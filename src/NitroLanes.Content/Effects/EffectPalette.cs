/*
 * Supplies the effect builders with fixed colours, used for mesh vertices, particles and trails
 * and, scaled by 0.9, for material glow.
 */
namespace NitroLanes.Content;

/// <summary>Colours of the car's effects.</summary>
public static class EffectPalette
{
    /// <summary>
    /// Also the glow of the whole flame material, so changing it tints the core too.
    /// </summary>
    public static readonly Color FlameOuter = Color.FromHex("#FF6A1A");
    public static readonly Color FlameCore = Color.FromHex("#FFE07A");
    public static readonly Color FlameSpark = Color.FromHex("#FFB347");
    public static readonly Color NosGlow = Color.FromHex("#29D3FF");
    public static readonly Color Golden = Color.FromHex("#FFD54A");
    public static readonly Color GearBurst = Color.FromHex("#BFEFFF");
    public static readonly Color Spark = Color.FromHex("#FFC247");
    public static readonly Color Debris = Color.FromHex("#D8DCE2");
    public static readonly Color Smoke = Color.FromHex("#6B7078B0");
    public static readonly Color Skid = Color.FromHex("#141518C0");
    /// <summary>
    /// AttachShadow replaces this alpha with ShadowAlpha (0.48), so only the RGB part reaches the
    /// car's shadow.
    /// </summary>
    public static readonly Color Shadow = Color.FromHex("#0000008C");
}
