namespace NitroLanes.Game;

/// <summary>
/// The ad service's 26 banner slots in declaration order; each slot's view is named "bannerView" + its id
/// (bannerViewTopLeft), its flags add "Loaded" and "Showing".
/// </summary>
public enum BannerSlotId
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
    RectangleTop,
    RectangleBottom,
    RectangleTopLeft,
    RectangleTopRight,
    RectangleBottomLeft,
    RectangleBottomRight,
    RectangleCenter,
    FullAdaptiveCentre,
    FullAdaptiveTop,
    FullAdaptiveBottom,
    CustomWidthAdaptiveCentre,
    CustomWidthAdaptiveTop,
    CustomWidthAdaptiveTopLeft,
    CustomWidthAdaptiveTopRight,
    CustomWidthAdaptiveBottom,
    CustomWidthAdaptiveBottomLeft,
    CustomWidthAdaptiveBottomRight,
    SmartTop,
    SmartBottom,
}
