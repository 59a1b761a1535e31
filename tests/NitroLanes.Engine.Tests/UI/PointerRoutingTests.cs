/*
 * Checks which element receives a pointer event when elements overlap, nest, are disabled or sit
 * on different canvases. Each test builds a small tree with the UiFixture helpers, then sends
 * whole clicks or single down, move and up events, with a frame run after each. Listeners count or
 * log what arrives, and some tests also read UiPointer and the button states. The screen stays at
 * 1280×720, so box coordinates are also pointer coordinates.
 */
using static NitroLanes.Engine.Tests.UI.UiFixture;

namespace NitroLanes.Engine.Tests.UI;

public sealed class PointerRoutingTests
{
    public PointerRoutingTests() => Runtime.Reset();

    [Fact]
    public void AClickGoesToTheTopmostButtonOnly()
    {
        var canvas = Canvas("ui");
        var under = Button(canvas, "under", 100, 100, 200, 100);
        var over = Button(canvas, "over", 150, 120, 200, 100); // later sibling: drawn and hit on top
        var underClicks = CountClicks(under);
        var overClicks = CountClicks(over);

        // The lower button covers 100..300 × 100..200 and the upper one 150..350 × 120..220.
        Click(200, 150); // where both overlap
        Click(120, 110); // only the lower one is here

        Assert.Equal(1, overClicks());
        Assert.Equal(1, underClicks());
    }

    [Fact]
    public void AChildIsHitBeforeItsParentAndPassesTheClickUpToTheButtonItBelongsTo()
    {
        var canvas = Canvas("ui");
        var button = Button(canvas, "button", 100, 100, 300, 100);
        // Placed relative to the button, the icon covers 110..160 both ways, so the click at (130,
        // 130) lands on it. It has no click handler of its own, so the event must climb to the
        // parent.
        var icon = Panel(button, "icon", 10, 10, 50, 50); // an image inside the button
        var clicks = CountClicks(button);

        Click(130, 130);

        Assert.Equal(1, clicks());
        Assert.NotNull(icon);
    }

    [Fact]
    public void ADisabledButtonOnTopIsNotClickedAndBlocksTheOneUnderIt()
    {
        var canvas = Canvas("ui");
        var under = Button(canvas, "under", 100, 100, 200, 100);
        var over = Button(canvas, "over", 100, 100, 200, 100);
        // The button stops reacting, but its image still catches the pointer, so nothing falls
        // through to the one below.
        over.Interactable = false;
        var underClicks = CountClicks(under);
        var overClicks = CountClicks(over);

        Click(150, 150);

        Assert.Equal(0, overClicks());
        Assert.Equal(0, underClicks());
        Assert.Equal(SelectionState.Disabled, over.CurrentState);
    }

    [Theory]
    [InlineData(250, 150, 1)] // released where it was pressed
    [InlineData(500, 150, 0)] // dragged off and released outside
    [InlineData(350, 150, 0)] // released over another button
    public void AClickNeedsTheReleaseOverThePressedButton(float releaseX, float releaseY, int expectedClicks)
    {
        var canvas = Canvas("ui");
        var button = Button(canvas, "button", 100, 100, 200, 100);
        var other = Button(canvas, "other", 300, 100, 100, 100);
        var clicks = CountClicks(button);
        var otherClicks = CountClicks(other);

        Pointer(PointerEventKind.Down, 150, 150);
        // In the third row the pointer ends on the other button, which covers 300..400. That one
        // must not click either, because the press did not start there.
        Pointer(PointerEventKind.Move, releaseX, releaseY);
        Pointer(PointerEventKind.Up, releaseX, releaseY);

        Assert.Equal(expectedClicks, clicks());
        Assert.Equal(0, otherClicks());
    }

    [Theory]
    [InlineData(150, 150)] // released on the button
    [InlineData(900, 600)] // slid off the button before lifting
    public void AHoldButtonGetsPressThenReleaseWhereverThePointerIsReleased(float releaseX, float releaseY)
    {
        var canvas = Canvas("ui");
        var brake = HoldButton(canvas, "brake", 100, 100, 200, 100);
        var log = new List<string>();
        brake.OnPointerDown.AddListener(() => log.Add("down"));
        brake.OnPointerUp.AddListener(() => log.Add("up"));

        Pointer(PointerEventKind.Down, 150, 150);
        Assert.Equal(new[] { "down" }, log);
        Assert.True(brake.IsPressed);
        Assert.Same(brake.GameObject, UiPointer.PressedElement);

        Pointer(PointerEventKind.Move, releaseX, releaseY);
        // The release goes to the element that took the press, not to whatever lies under the
        // pointer; (900, 600) is far outside the button. A hold control would otherwise stay stuck
        // down.
        Pointer(PointerEventKind.Up, releaseX, releaseY);

        Assert.Equal(new[] { "down", "up" }, log);
        Assert.False(brake.IsPressed);
        Assert.Null(UiPointer.PressedElement);
    }

    [Fact]
    public void HoverAndPressShowOnTheButtonsTargetGraphic()
    {
        var canvas = Canvas("ui");
        var button = Button(canvas, "button", 100, 100, 200, 100);
        // The image's state is read rather than the button's, to show that the button passes its
        // state on to the graphic that is drawn.
        var image = button.GetComponent<Image>()!;

        Pointer(PointerEventKind.Move, 150, 150);
        Assert.Same(button.GameObject, UiPointer.HoveredElement);
        Assert.Equal(SelectionState.Highlighted, image.State);

        Pointer(PointerEventKind.Down, 150, 150);
        Assert.Equal(SelectionState.Pressed, image.State);
        Assert.Equal(button.PressedColor, image.DisplayColor);

        // The pointer is still down: leaving the button shows Normal although the press has not
        // ended.
        Pointer(PointerEventKind.Move, 700, 500);
        Assert.Null(UiPointer.HoveredElement);
        Assert.Equal(SelectionState.Normal, image.State);
    }

    /// <summary>
    /// Two ways to take canvas a out of play: switching off the Canvas component, or deactivating
    /// its whole object.
    /// </summary>
    public enum Change { None, DisableCanvasA, DeactivateCanvasA }

    [Theory]
    [InlineData(1, 0, Change.None, "a")]
    [InlineData(0, 1, Change.None, "b")]
    [InlineData(0, 0, Change.None, "b")] // equal orders: the later canvas is on top
    [InlineData(5, 0, Change.DisableCanvasA, "b")] // a disabled canvas neither shows nor catches the pointer
    [InlineData(5, 0, Change.DeactivateCanvasA, "b")]
    public void CanvasSortingOrderDecidesWhichCanvasIsOnTop(int orderA, int orderB, Change change, string expected)
    {
        var a = Canvas("a", orderA);
        var b = Canvas("b", orderB);
        var clicked = new List<string>();
        // Both buttons cover the same rectangle, so only the canvas order can decide the click.
        Button(a, "button", 100, 100, 200, 100).OnClick.AddListener(() => clicked.Add("a"));
        Button(b, "button", 100, 100, 200, 100).OnClick.AddListener(() => clicked.Add("b"));
        if (change == Change.DisableCanvasA) a.Enabled = false;
        if (change == Change.DeactivateCanvasA) a.GameObject.SetActive(false);

        Click(150, 150);

        Assert.Equal(new[] { expected }, clicked);
        var order = new List<Canvas>();
        Canvas.GetDrawOrder(order);
        // The draw order runs back to front, so the last entry is the top canvas. Checking it
        // beside the click shows that drawing and hit testing agree.
        Assert.Same(expected == "a" ? a : b, order[^1]);
    }

    [Fact]
    public void AClickOnAPanelInFrontOfAButtonIsSwallowedButAPassThroughGroupLetsItThrough()
    {
        var canvas = Canvas("ui");
        var button = Button(canvas, "button", 100, 100, 200, 100);
        // A later sibling that fills the screen, so it lies over the button everywhere.
        var overlay = Panel(canvas, "overlay", 0, 0, 1280, 720);
        var clicks = CountClicks(button);

        Click(150, 150);
        Assert.Equal(0, clicks());

        // The group takes the overlay out of hit testing while it stays visible. The total is 1
        // afterwards, so the swallowed click is not delivered late.
        overlay.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
        Click(150, 150);
        Assert.Equal(1, clicks());
    }
}
