namespace NitroLanes.Game;

/// <summary>
/// One banner slot of the ad service: a size at a screen position, the banner view once requested, and two flags:
/// <see cref="Loaded"/> (a banner has loaded into it) and <see cref="Showing"/> (it is meant to be on screen).
/// The slot's position is also the hide operation that clears it.
/// </summary>
public sealed class BannerSlot
{
    /// <summary>Width of the custom-width adaptive banners, in density-independent pixels.</summary>
    public const int CustomAdaptiveWidth = 500;

    public BannerSlot(BannerSlotId id, AdSize size, AdPosition position)
    {
        Id = id;
        Size = size;
        Position = position;
    }

    public BannerSlotId Id { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }
    public BannerView? View { get; internal set; }
    public bool Loaded { get; internal set; }
    public bool Showing { get; internal set; }

    /// <summary>The 26 slots, in the order of <see cref="BannerSlotId"/>.</summary>
    public static BannerSlot[] CreateAll()
    {
        var standard = AdSize.Banner;
        var rectangle = AdSize.MediumRectangle;
        var fullAdaptive = AdSize.AnchoredAdaptive(AdSize.FullWidth);
        var customAdaptive = AdSize.AnchoredAdaptive(CustomAdaptiveWidth);
        var smart = AdSize.SmartBanner;
        return new[]
        {
            new BannerSlot(BannerSlotId.Top, standard, AdPosition.Top),
            new BannerSlot(BannerSlotId.Bottom, standard, AdPosition.Bottom),
            new BannerSlot(BannerSlotId.TopLeft, standard, AdPosition.TopLeft),
            new BannerSlot(BannerSlotId.TopRight, standard, AdPosition.TopRight),
            new BannerSlot(BannerSlotId.BottomLeft, standard, AdPosition.BottomLeft),
            new BannerSlot(BannerSlotId.BottomRight, standard, AdPosition.BottomRight),
            new BannerSlot(BannerSlotId.Center, standard, AdPosition.Center),
            new BannerSlot(BannerSlotId.RectangleTop, rectangle, AdPosition.Top),
            new BannerSlot(BannerSlotId.RectangleBottom, rectangle, AdPosition.Bottom),
            new BannerSlot(BannerSlotId.RectangleTopLeft, rectangle, AdPosition.TopLeft),
            new BannerSlot(BannerSlotId.RectangleTopRight, rectangle, AdPosition.TopRight),
            new BannerSlot(BannerSlotId.RectangleBottomLeft, rectangle, AdPosition.BottomLeft),
            new BannerSlot(BannerSlotId.RectangleBottomRight, rectangle, AdPosition.BottomRight),
            new BannerSlot(BannerSlotId.RectangleCenter, rectangle, AdPosition.Center),
            new BannerSlot(BannerSlotId.FullAdaptiveCentre, fullAdaptive, AdPosition.Center),
            new BannerSlot(BannerSlotId.FullAdaptiveTop, fullAdaptive, AdPosition.Top),
            new BannerSlot(BannerSlotId.FullAdaptiveBottom, fullAdaptive, AdPosition.Bottom),
            // No show operation fills this one; it still takes part in hiding and in the app-open ad's hide/restore.
            new BannerSlot(BannerSlotId.CustomWidthAdaptiveCentre, customAdaptive, AdPosition.Center),
            new BannerSlot(BannerSlotId.CustomWidthAdaptiveTop, customAdaptive, AdPosition.Top),
            new BannerSlot(BannerSlotId.CustomWidthAdaptiveTopLeft, customAdaptive, AdPosition.TopLeft),
            new BannerSlot(BannerSlotId.CustomWidthAdaptiveTopRight, customAdaptive, AdPosition.TopRight),
            new BannerSlot(BannerSlotId.CustomWidthAdaptiveBottom, customAdaptive, AdPosition.Bottom),
            new BannerSlot(BannerSlotId.CustomWidthAdaptiveBottomLeft, customAdaptive, AdPosition.BottomLeft),
            new BannerSlot(BannerSlotId.CustomWidthAdaptiveBottomRight, customAdaptive, AdPosition.BottomRight),
            new BannerSlot(BannerSlotId.SmartTop, smart, AdPosition.Top),
            new BannerSlot(BannerSlotId.SmartBottom, smart, AdPosition.Bottom),
        };
    }
}
