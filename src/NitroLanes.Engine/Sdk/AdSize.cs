namespace NitroLanes.Engine;

/// <summary>A banner size in density-independent pixels; adaptive and smart sizes resolve against the screen.</summary>
public readonly record struct AdSize(int Width, int Height, AdSizeKind Kind)
{
    /// <summary>Width meaning "the full screen width".</summary>
    public const int FullWidth = -1;

    public static AdSize Banner => new(320, 50, AdSizeKind.Fixed);
    public static AdSize MediumRectangle => new(300, 250, AdSizeKind.Fixed);
    public static AdSize SmartBanner => new(FullWidth, 0, AdSizeKind.Smart);

    /// <summary>An anchored adaptive banner for the current orientation, <paramref name="width"/> wide or <see cref="FullWidth"/>.</summary>
    public static AdSize AnchoredAdaptive(int width) => new(width, 0, AdSizeKind.AnchoredAdaptive);

    public int WidthOn(int screenWidth) =>
        Width == FullWidth || Kind == AdSizeKind.Smart ? screenWidth : Math.Min(Width, screenWidth);

    public int HeightOn(int screenWidth, int screenHeight)
    {
        switch (Kind)
        {
            case AdSizeKind.Fixed: return Height;
            case AdSizeKind.Smart: return screenHeight <= 400 ? 32 : screenHeight <= 720 ? 50 : 90;
            default:
                // Between 50 and 90, and no more than 15% of the screen height when the screen allows 50.
                var h = Math.Clamp((int)MathF.Round(WidthOn(screenWidth) / 6.4f), 50, 90);
                return Math.Max(50, Math.Min(h, screenHeight * 15 / 100));
        }
    }
}
