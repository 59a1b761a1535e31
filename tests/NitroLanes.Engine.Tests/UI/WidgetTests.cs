/*
 * Covers the behaviour of sliders, input fields, scroll views and toggles, both when set from code
 * and when driven by pointer, keys or text. The Make helpers build a widget with known geometry,
 * so expected values can be worked out from pointer coordinates. Type, Click and Pointer queue
 * input and run the frames that deliver it. Many tests collect change events in a list, which
 * checks how often a widget reports as well as its final value.
 */
using static NitroLanes.Engine.Tests.UI.UiFixture;

namespace NitroLanes.Engine.Tests.UI;

public sealed class WidgetTests
{
    public WidgetTests() => Runtime.Reset();

    /// <summary>
    /// The bar covers x 100..500 and y 100..120 on the screen, so a pointer at x stands for the
    /// fraction (x - 100) / 400 of the range.
    /// </summary>
    private static Slider MakeSlider(Canvas canvas, float min, float max, bool wholeNumbers = false)
    {
        var obj = Box(canvas, "slider", 100, 100, 400, 20);
        obj.AddComponent<Image>();
        var slider = obj.AddComponent<Slider>();
        slider.MaxValue = max;
        slider.MinValue = min;
        slider.WholeNumbers = wholeNumbers;
        var fill = new GameObject("fill").AddComponent<RectTransform>();
        fill.Transform.SetParent(obj.Transform, false);
        // The fill starts over the whole bar; the slider then shows its value by moving the fill's
        // right anchor, so 75 of 100 gives AnchorMax.X = 0.75.
        fill.Stretch();
        slider.FillRect = fill;
        return slider;
    }

    [Theory]
    [InlineData(false, new[] { 3.25f, -5f, 15f, 15f, 7f }, new[] { 3.25f, 0f, 10f, 7f })]
    [InlineData(true, new[] { 3.4f, 3.6f, 3.7f, 12f }, new[] { 3f, 4f, 10f })]
    public void ASliderClampsItsValueAndReportsEachChange(bool wholeNumbers, float[] assigned, float[] reported)
    {
        var slider = MakeSlider(Canvas("ui"), 0f, 10f, wholeNumbers);
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        // Only real changes are reported, after clamping and rounding. In the first row the second
        // 15 is again 10 and stays silent; in the second row 3.6 and 3.7 both round to 4 and give
        // one event.
        foreach (var v in assigned) slider.Value = v;

        Assert.Equal(reported, seen);
        Assert.Equal(reported[^1], slider.Value);
    }

    [Fact]
    public void DraggingASliderSetsItsValueAndItsFill()
    {
        var slider = MakeSlider(Canvas("ui"), 0f, 100f);
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        Pointer(PointerEventKind.Down, 200, 110); // a quarter of the way along
        Assert.Equal(25f, slider.Value, 3);
        Pointer(PointerEventKind.Move, 400, 300); // the pointer may leave the bar while dragging
        Assert.Equal(75f, slider.Value, 3);
        Assert.Equal(0.75f, slider.FillRect!.AnchorMax.X, 3);
        Pointer(PointerEventKind.Move, 900, 110);
        Pointer(PointerEventKind.Up, 900, 110);
        Pointer(PointerEventKind.Move, 100, 110); // released: moving no longer drags

        Assert.Equal(100f, slider.Value);
        // The three reports are 25, 75 and 100. The release at the same spot and the later move
        // add none.
        Assert.Equal(3, seen.Count);
    }

    [Theory]
    [InlineData(102f, false, 0f)]  // two pixels in from the left end of a 400 px bar
    [InlineData(498f, false, 1f)]
    [InlineData(498f, true, 0f)]   // a right-to-left slider starts at the right
    [InlineData(120f, false, 0.05f)]
    public void APressAtTheVeryEndOfASliderGivesTheEndValue(float x, bool rightToLeft, float expected)
    {
        var slider = MakeSlider(Canvas("ui"), 0f, 1f);
        if (rightToLeft) slider.Direction = SliderDirection.RightToLeft;
        // Starting in the middle makes sure that an expected 0 comes from the press. Near an end
        // the value snaps: x = 102 would be 0.005 but gives 0, while x = 120 is far enough in to
        // keep its exact 0.05.
        slider.Value = 0.5f;

        Pointer(PointerEventKind.Down, x, 110);
        Pointer(PointerEventKind.Up, x, 110);

        Assert.Equal(expected, slider.Value, 3);
    }

    [Fact]
    public void ANonInteractableSliderIgnoresThePointer()
    {
        var slider = MakeSlider(Canvas("ui"), 0f, 1f);
        slider.Interactable = false;

        // On an interactable slider this press would give 0.5 and the move 0.875.
        Pointer(PointerEventKind.Down, 300, 110);
        Pointer(PointerEventKind.Move, 450, 110);

        Assert.Equal(0f, slider.Value);
    }

    private static InputField MakeField(Canvas canvas, int limit)
    {
        var obj = Box(canvas, "name", 100, 100, 300, 40);
        obj.AddComponent<Image>();
        var field = obj.AddComponent<InputField>();
        var label = Box(obj.GetComponent<RectTransform>()!, "text", 0, 0, 300, 40).AddComponent<Text>();
        field.TextComponent = label;
        field.CharacterLimit = limit;
        return field;
    }

    /// <summary>
    /// Text and key presses arrive in the same frame. The keys are let go in a second frame, so
    /// that the next call with the same key counts as a new press.
    /// </summary>
    private static void Type(string text, params Key[] keys)
    {
        Input.QueueText(text);
        foreach (var k in keys) Input.SetKey(k, true);
        Runtime.Tick(1f / 60f);
        foreach (var k in keys) Input.SetKey(k, false);
        Runtime.Tick(1f / 60f);
    }

    [Fact]
    public void AnInputFieldTakesTypingOnlyWhileFocusedUpToItsLimit()
    {
        var canvas = Canvas("ui");
        var field = MakeField(canvas, 5);
        var changes = new List<string>();
        var ends = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);

        // Text typed without focus is dropped, not kept for later: the first change reported below
        // is "S".
        Type("ignored");
        Assert.Equal("", field.Text);

        Click(150, 120);
        Assert.True(field.IsFocused);
        Type("Speedy7");
        Assert.Equal("Speed", field.Text);
        Assert.Equal("Speed", field.TextComponent!.Value);

        // Deleting works both through the key and through a backspace character in the text; each
        // removes one character, from "Speed" to "Spee" to "Spe".
        Type("", Key.Backspace);
        Type("\b");
        Assert.Equal("Spe", field.Text);

        // The line break is left out and "x" and "y" fill the last two places, so the emoji no
        // longer fits.
        field.Insert("x\ny😀");
        Assert.Equal("Spexy", field.Text);

        Click(900, 600); // a press elsewhere ends the edit
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "Spexy" }, ends);
        // Typed characters are reported one by one, while an insert is reported once, from "Spe"
        // straight to "Spexy". The rejected "y" and "7" give no event.
        Assert.Equal(new[] { "S", "Sp", "Spe", "Spee", "Speed", "Spee", "Spe", "Spexy" }, changes);
    }

    [Fact]
    public void EnterEndsTheEditAndSettingTheTextByCodeIsCutToTheLimit()
    {
        var field = MakeField(Canvas("ui"), 4);
        var ends = new List<string>();
        field.OnEndEdit.AddListener(ends.Add);

        field.Text = "Racer";
        Assert.Equal("Race", field.Text);

        field.ActivateInputField();
        // Enter must close the edit without adding a character of its own to the text.
        Type("", Key.Enter);

        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "Race" }, ends);
    }

    [Theory]
    [InlineData("typed")]
    [InlineData("pasted")]
    [InlineData("set")]
    public void AnInputFieldAtItsLimitNeverKeepsHalfAnEmoji(string how)
    {
        var field = MakeField(Canvas("ui"), 4);
        // The limit counts UTF-16 units, and an emoji takes two. "Ace" leaves room for just one,
        // so accepting the first half would leave a broken character at the end.
        field.Text = "Ace";
        field.ActivateInputField();
        switch (how)
        {
            case "typed": Type("😀!"); break;
            case "pasted": field.Insert("😀!"); break;
            default: field.Text = "Ace😀"; break;
        }
        // Typed halves arrive one by one and both are turned away; a paste or a setting stops where it no longer fits.
        Assert.Equal(how == "typed" ? "Ace!" : "Ace", field.Text);

        // Two units are free now, exactly what the emoji needs.
        field.Text = "Go";
        if (how == "set") field.Text = "Go😀";
        else if (how == "typed") Type("😀");
        else field.Insert("😀");
        Assert.Equal("Go😀", field.Text); // with room for both halves the pair goes in whole
    }

    private static ScrollRect MakeLevelList(Canvas canvas)
    {
        // A 400 px wide view onto a 1200 px wide row of level buttons.
        var view = Box(canvas, "view", 100, 100, 400, 100);
        view.AddComponent<Image>();
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        var content = Box(view.GetComponent<RectTransform>()!, "content", 0, 0, 1200, 100).GetComponent<RectTransform>()!;
        scroll.Content = content;
        return scroll;
    }

    [Theory]
    [InlineData(0.5f, 0.5f, -400f)]
    [InlineData(1.7f, 1f, -800f)]
    [InlineData(-0.2f, 0f, 0f)]
    public void AScrollViewsNormalizedPositionIsClampedAndMovesTheContent(float assigned, float expected, float contentX)
    {
        var scroll = MakeLevelList(Canvas("ui"));

        // The content can move 1200 - 400 = 800 px, and position p puts it at -800 × p. So 0.5
        // gives -400, and 1.7 is cut to 1 and gives -800.
        scroll.HorizontalNormalizedPosition = assigned;

        Assert.Equal(expected, scroll.HorizontalNormalizedPosition, 4);
        Assert.Equal(contentX, scroll.Content!.AnchoredPosition.X, 3);
    }

    [Fact]
    public void DraggingScrollsTheViewAndCancelsTheClickOfTheButtonUnderThePointer()
    {
        var scroll = MakeLevelList(Canvas("ui"));
        var level = Button(scroll.Content!, "level 1", 0, 0, 100, 100);
        var clicks = CountClicks(level);

        Pointer(PointerEventKind.Down, 150, 150);
        Pointer(PointerEventKind.Move, 145, 150); // under the drag threshold: still a press
        Assert.Equal(0f, scroll.HorizontalNormalizedPosition);
        Pointer(PointerEventKind.Move, -50, 150); // 200 px to the left: a quarter of the 800 px that is hidden
        Pointer(PointerEventKind.Up, -50, 150);

        // The drag counts from the point of the press, including the 5 px made below the
        // threshold: 150 - (-50) = 200, and 200 / 800 = 0.25.
        Assert.Equal(0.25f, scroll.HorizontalNormalizedPosition, 3);
        Assert.Equal(0, clicks());

        PointerInput.QueueScroll(new Vector2(300, 150), -2f); // two notches towards the end: 120 px
        Runtime.Tick(1f / 60f);
        // 200 px from the drag plus 120 from the wheel is 320 of 800, or 0.4.
        Assert.Equal(0.4f, scroll.HorizontalNormalizedPosition, 3);
    }

    [Fact]
    public void ContentScrolledOutOfTheViewportCannotBeClicked()
    {
        var scroll = MakeLevelList(Canvas("ui"));
        var last = Button(scroll.Content!, "level 12", 1100, 0, 100, 100); // beyond the 400 px view
        var clicks = CountClicks(last);

        // Unscrolled, the button lies at x 1200..1300, past the view's right edge at 500. The mask
        // must cut off hits there as well as drawing.
        Click(1250, 150);
        Assert.Equal(0, clicks());

        scroll.HorizontalNormalizedPosition = 1f; // now it sits at the right end of the view
        // Scrolled to the end, the content has moved 800 px left, which puts the button at
        // 400..500.
        Click(450, 150);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void AToggleFlipsOnClickAndShowsItsCheckmark()
    {
        var canvas = Canvas("ui");
        var obj = Box(canvas, "toggle", 100, 100, 50, 50);
        obj.AddComponent<Image>();
        var toggle = obj.AddComponent<Toggle>();
        var check = Box(obj.GetComponent<RectTransform>()!, "check", 10, 10, 30, 30).AddComponent<Image>();
        toggle.Checkmark = check;
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);

        Click(120, 120);
        // The checkmark covers 110..140 both ways, so while it is shown this click lands on it and
        // has to pass up to the toggle.
        Click(120, 120);

        Assert.Equal(new[] { true, false }, seen);
        Assert.False(check.Enabled);
    }
}
