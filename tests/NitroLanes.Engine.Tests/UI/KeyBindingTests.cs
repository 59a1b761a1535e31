/*
 * Checks that keys and virtual buttons bound through UiKeyBindings act on a UI element as a finger
 * would. Hold builds a button that writes its down and up events to the shared log, and SetKey
 * changes one key and then runs a frame, so each change is seen separately. Comparing the whole
 * log catches missing, repeated and misordered events.
 */
using static NitroLanes.Engine.Tests.UI.UiFixture;

namespace NitroLanes.Engine.Tests.UI;

public sealed class KeyBindingTests
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the log starts empty.
    /// </summary>
    private readonly List<string> log = new();

    public KeyBindingTests() => Runtime.Reset();

    private PointerEvents Hold(Canvas canvas, string name)
    {
        var hold = HoldButton(canvas, name, 1000, 500, 100, 100);
        hold.OnPointerDown.AddListener(() => log.Add(name + " down"));
        hold.OnPointerUp.AddListener(() => log.Add(name + " up"));
        return hold;
    }

    private static void SetKey(Key key, bool down)
    {
        Input.SetKey(key, down);
        Runtime.Tick(1f / 60f);
    }

    [Fact]
    public void BoundKeysHoldAButtonAsOneFingerWould()
    {
        var nos = Hold(Canvas("hud"), "nos");
        UiKeyBindings.Bind(Key.W, nos);
        UiKeyBindings.Bind(Key.LeftShift, nos);

        SetKey(Key.W, true);
        Assert.True(nos.IsPressed);
        SetKey(Key.LeftShift, true);
        SetKey(Key.W, false); // still held by the other key
        Assert.True(nos.IsPressed);
        SetKey(Key.LeftShift, false);

        Assert.Equal(new[] { "nos down", "nos up" }, log);
        Assert.False(nos.IsPressed);
    }

    [Fact]
    public void AButtonHiddenWhileHeldIsPressedAgainWhenItReappearsUnderTheHeldKey()
    {
        var nos = Hold(Canvas("hud"), "nos");
        UiKeyBindings.Bind(Key.W, nos);

        SetKey(Key.W, true);
        nos.GameObject.SetActive(false); // the reserve ran low
        Runtime.Tick(1f / 60f);
        nos.GameObject.SetActive(true);
        Runtime.Tick(1f / 60f);
        SetKey(Key.W, false);

        // The first down has no matching up: hiding the button ends that hold silently, and the
        // only up comes from releasing W after the second press.
        Assert.Equal(new[] { "nos down", "nos down", "nos up" }, log);
    }

    [Fact]
    public void AVirtualButtonHoldsItsElementAndAPointerAndAKeyShareOneHold()
    {
        var canvas = Canvas("hud");
        var brake2 = Hold(canvas, "brake2");
        UiKeyBindings.Bind("LeftTrigger", brake2);

        Input.SetVirtualButton("LeftTrigger", true);
        Runtime.Tick(1f / 60f);
        // The virtual button already holds the element, so the finger adds no second down, and the
        // up waits until both have let go.
        Pointer(PointerEventKind.Down, 1050, 550);
        Input.SetVirtualButton("LeftTrigger", false);
        Runtime.Tick(1f / 60f);
        Assert.True(brake2.IsPressed); // the finger still holds it
        Pointer(PointerEventKind.Up, 1050, 550);

        Assert.Equal(new[] { "brake2 down", "brake2 up" }, log);
    }

    [Fact]
    public void ABoundKeyClicksAShownButtonOnReleaseButNotWhileTypingOrHidden()
    {
        var dialog = Canvas("dialog");
        var ok = Button(dialog, "ok", 500, 300, 200, 80);
        var clicks = CountClicks(ok);
        UiKeyBindings.Bind(Key.Enter, ok);

        SetKey(Key.Enter, true);
        Assert.Equal(SelectionState.Pressed, ok.CurrentState);
        Assert.Equal(0, clicks());
        SetKey(Key.Enter, false);
        Assert.Equal(1, clicks());

        var field = Box(Canvas("profile"), "name", 0, 0, 200, 40).AddComponent<InputField>();
        field.ActivateInputField();
        SetKey(Key.Enter, true); // ends the edit only
        // The edit is over by now, so a release whose press went to the field must not click ok.
        SetKey(Key.Enter, false);
        Assert.False(field.IsFocused);
        Assert.Equal(1, clicks());

        // Only the canvas is switched off; the button itself stays active and interactable, yet
        // the key must not reach it.
        dialog.Enabled = false;
        SetKey(Key.Enter, true);
        SetKey(Key.Enter, false);
        Assert.Equal(1, clicks());
    }
}
