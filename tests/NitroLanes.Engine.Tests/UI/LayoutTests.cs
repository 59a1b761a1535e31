/*
 * Checks how anchors, pivots, offsets and scale turn into screen rectangles, and that pointer hits
 * use the same rectangles. Place builds one of a few named layouts under a canvas, and the theory
 * compares its GetScreenRect with numbers for several screen sizes. Layout values are in 1280×720
 * reference pixels with y up, while screen rectangles count y down from the top.
 */
using static NitroLanes.Engine.Tests.UI.UiFixture;

namespace NitroLanes.Engine.Tests.UI;

public sealed class LayoutTests
{
    public LayoutTests() => Runtime.Reset();

    /// <summary>
    /// Attribute arguments must be constants, so each row names a layout and Place builds it.
    /// </summary>
    public enum Placement { TopRightCorner, BottomCentre, StretchInset, StretchFull, TopBand }

    private static RectTransform Place(Canvas canvas, Placement placement)
    {
        var rt = new GameObject(placement.ToString()).AddComponent<RectTransform>();
        rt.Transform.SetParent(canvas.Transform, false);
        switch (placement)
        {
            case Placement.TopRightCorner: // 100×50, 20 px in from the top-right corner
                // With anchor and pivot both in the corner, the offset is the gap to that corner.
                // On 1280×720 the right edge is 1280 - 20 = 1260, so x is 1160 and y is 20.
                rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(1f, 1f);
                rt.AnchoredPosition = new Vector2(-20f, -20f);
                rt.SizeDelta = new Vector2(100f, 50f);
                break;
            case Placement.BottomCentre: // 300×60, 30 px above the bottom edge
                rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(0.5f, 0f);
                rt.AnchoredPosition = new Vector2(0f, 30f);
                rt.SizeDelta = new Vector2(300f, 60f);
                break;
            case Placement.StretchInset:
                rt.Stretch(20f);
                break;
            case Placement.StretchFull:
                rt.Stretch();
                break;
            case Placement.TopBand: // full width less 50 px each side, 40 tall, 10 below the top
                rt.AnchorMin = new Vector2(0f, 1f);
                rt.AnchorMax = new Vector2(1f, 1f);
                rt.Pivot = new Vector2(0.5f, 1f);
                rt.AnchoredPosition = new Vector2(0f, -10f);
                // On a stretched axis the size is added to the anchor span, so -100 takes 50 from
                // each side. At 1920×720 that is 1920 - 100 × 1.2247 = 1797.53 pixels.
                rt.SizeDelta = new Vector2(-100f, 40f);
                break;
        }
        return rt;
    }

    // Expected rectangles worked out by hand: scale = sqrt(w/1280 × h/720); 1920×720 gives √1.5 ≈ 1.2247449.
    [Theory]
    [InlineData(1280, 720, Placement.TopRightCorner, 1160f, 20f, 100f, 50f)]
    [InlineData(1280, 720, Placement.BottomCentre, 490f, 630f, 300f, 60f)]
    [InlineData(2560, 1440, Placement.TopRightCorner, 2320f, 40f, 200f, 100f)]
    [InlineData(2560, 1440, Placement.BottomCentre, 980f, 1260f, 600f, 120f)]
    [InlineData(2560, 1440, Placement.StretchInset, 40f, 40f, 2480f, 1360f)]
    [InlineData(1920, 720, Placement.StretchFull, 0f, 0f, 1920f, 720f)]
    [InlineData(1920, 720, Placement.TopRightCorner, 1773.0306f, 24.494898f, 122.47449f, 61.237244f)]
    [InlineData(1920, 720, Placement.TopBand, 61.237244f, 12.247449f, 1797.5255f, 48.989795f)]
    public void RectanglesScaleFromTheReferenceResolutionToTheScreen(int screenW, int screenH, Placement placement,
        float x, float y, float w, float h)
    {
        Screen.ReportSize(screenW, screenH);
        var canvas = Canvas("ui");

        var r = Place(canvas, placement).GetScreenRect();

        Assert.Equal(x, r.X, 2);
        Assert.Equal(y, r.Y, 2);
        Assert.Equal(w, r.Width, 2);
        Assert.Equal(h, r.Height, 2);
    }

    [Fact]
    public void AScaledElementShrinksAboutItsPivotTogetherWithItsChildren()
    {
        var canvas = Canvas("ui");
        var panel = new GameObject("panel").AddComponent<RectTransform>();
        panel.Transform.SetParent(canvas.Transform, false);
        panel.SizeDelta = new Vector2(400f, 200f); // centred on the screen
        // The panel spans 440..840 × 260..460 unscaled; halving about its centre gives 540..740 ×
        // 310..410. The child's inset of 10 is halved too, hence 545 and 190.
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var child = new GameObject("child").AddComponent<RectTransform>();
        child.Transform.SetParent(panel.Transform, false);
        child.Stretch(10f);

        Assert.Equal(new Rect(540f, 310f, 200f, 100f), panel.GetScreenRect());
        Assert.Equal(new Rect(545f, 315f, 190f, 90f), child.GetScreenRect());
    }

    [Fact]
    public void APointerHitFollowsTheScaledLayout()
    {
        Screen.ReportSize(2560, 1440);
        var canvas = Canvas("ui");
        var button = Button(canvas, "b", 100, 100, 100, 50); // 200..400 × 200..300 on this screen
        var clicks = CountClicks(button);

        Click(150, 120); // inside at 1280×720, outside here
        // Close to the far corner, so this hits only if the button's size is scaled along with its
        // position.
        Click(390, 290);

        Assert.Equal(1, clicks());
    }
}
