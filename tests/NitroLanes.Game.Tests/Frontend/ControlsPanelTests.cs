/*
 * Drives the controls popup inside a real menu scene, with a fake rebinding port that records
 * calls and supplies slot names, notices and prompt state. The panel keeps no bindings of its own:
 * clicks turn into calls on the port, and what the port reports comes back as texts on a later
 * tick. The constructor sets the port before a test builds its menu, and Dispose removes it
 * because it is static.
 */
namespace NitroLanes.Game.Tests;

public sealed class ControlsPanelTests : IDisposable
{
    private readonly FakeControlRebinding _port = new();

    public ControlsPanelTests() => ControlRebinding.Current = _port;

    public void Dispose() => ControlRebinding.Current = null;

    /// <summary>
    /// Takes the player's way in, through the options and a click on Controls, and returns the
    /// panel only once it is showing.
    /// </summary>
    private static ControlsPanel Open(MenuScene menu)
    {
        menu.Menu._Options();
        Click(MenuScene.Find("Options Panel/Controls"));
        menu.Tick();
        var panel = GameObject.FindObjectOfType<ControlsPanel>(includeInactive: true)!;
        Assert.True(panel.GameObject.ActiveInHierarchy);
        return panel;
    }

    private static void Click(GameObject element)
    {
        // The click is queued at the centre of the element's screen rectangle and handled by the
        // tick that follows, so the element must already have its place on screen.
        PointerInput.QueueClick(element.GetComponent<RectTransform>()!.GetScreenRect().Center);
        Runtime.Tick(MenuScene.Frame);
    }

    [Fact]
    public void EachSlotShowsWhatThePortNamesAndAnEmptyOneADash()
    {
        _port.Names[(ControlAction.Nos, 0)] = "W";
        _port.Names[(ControlAction.Brake, 3)] = "PAD LT";
        using var menu = new MenuScene();
        var panel = Open(menu);

        // The list is flat, five slots to an action in enum order: 2 * 5 + 0 = 10 is the first key
        // of Nos, 3 * 5 + 3 = 18 the first gamepad slot of Brake.
        Assert.Equal("W", panel.slotTexts[2 * 5 + 0].Value);
        Assert.Equal("PAD LT", panel.slotTexts[3 * 5 + 3].Value);
        Assert.Equal("–", panel.slotTexts[3 * 5 + 4].Value);

        // Texts follow the port only when it says something changed.
        _port.Names[(ControlAction.Nos, 0)] = "J";
        _port.Notice = "NOS KEY 1 IS NOW J.";
        menu.Tick();
        Assert.Equal("W", panel.slotTexts[2 * 5].Value);
        _port.Revision++;
        menu.Tick();
        Assert.Equal("J", panel.slotTexts[2 * 5].Value);
        Assert.Equal("NOS KEY 1 IS NOW J.", panel.notice!.Value);
    }

    /// <summary>
    /// Slots count from 0 but titles from 1, and each device has its own count: slot 1 is KEY 2,
    /// while slot 4, the second after three key slots, is PAD 2.
    /// </summary>
    [Theory]
    [InlineData(ControlAction.Brake, 1, "PRESS A KEY FOR BRAKE (KEY 2)", "DEL CLEARS THE SLOT, ESC CANCELS")]
    [InlineData(ControlAction.SteerLeft, 4, "PRESS A GAMEPAD BUTTON OR PUSH A STICK FOR STEER LEFT (PAD 2)", "SELECT CLEARS THE SLOT, OR WAIT TO CANCEL")]
    public void ClickingASlotOpensThePromptForThatActionAndSlot(ControlAction action, int slot, string title, string hint)
    {
        using var menu = new MenuScene();
        var panel = Open(menu);

        Click(panel.slotButtons[(int)action * 5 + slot].GameObject);

        Assert.Equal($"prompt {action} {slot}", Assert.Single(_port.Calls));
        Assert.True(panel.prompt!.ActiveSelf);
        Assert.Equal(title, panel.promptTitle!.Value);
        Assert.Equal(hint, panel.promptHint!.Value);
        Assert.Equal("5 S", panel.promptSeconds!.Value);
        // Seconds are rounded up, so 1.2 left reads as 2 S.
        _port.PromptSecondsLeft = 1.2f;
        menu.Tick();
        Assert.Equal("2 S", panel.promptSeconds.Value);
    }

    [Theory]
    [InlineData("Clear", "unbind Camera 0")]
    [InlineData("Cancel", "cancel")]
    public void ThePromptsButtonsClearTheSlotOrCancelAndThePromptCloses(string button, string call)
    {
        using var menu = new MenuScene();
        var panel = Open(menu);
        Click(panel.slotButtons[(int)ControlAction.Camera * 5].GameObject);

        Click(panel.prompt!.Transform.Find("Card")!.Find(button)!.GameObject);
        menu.Tick();

        // Opening the prompt was recorded first, so the button's own call is the last in the list.
        Assert.Equal(call, _port.Calls[^1]);
        Assert.False(panel.prompt.ActiveSelf);
    }

    [Fact]
    public void ResetGoesThroughThePortAndDoneClosesThePopup()
    {
        using var menu = new MenuScene();
        var panel = Open(menu);
        var card = panel.Transform.Find("Card")!;

        Click(card.Find("Reset")!.GameObject);
        Assert.Equal("reset", Assert.Single(_port.Calls));
        Click(card.Find("Done")!.GameObject);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheKeyboardAloneOpensThePromptOfTheFocusedSlot()
    {
        using var menu = new MenuScene();
        Open(menu);
        menu.Tick();

        // The first slot has the focus; one row down is steer right's first key.
        Tap(menu, Key.Down);
        // Rows follow the actions, so one step down from SteerLeft 0 lands on SteerRight 0.
        Tap(menu, Key.Enter);

        Assert.Equal("prompt SteerRight 0", Assert.Single(_port.Calls));

        // The prompt ends; the focus is back on the slot that opened it, not on the first one.
        _port.Prompting = false;
        // Ends the prompt from the port's side, without a click on the panel, and raises the
        // revision so that the panel takes notice.
        _port.Revision++;
        menu.Tick();
        menu.Tick();
        var focus = GameObject.FindObjectOfType<MenuFocus>()!;
        Assert.Equal("Slot SteerRight 0", focus.Focused!.GameObject.Name);
    }

    [Fact]
    public void WithoutAPortTheRowsShowDashesAndCannotBePressed()
    {
        // Removes the constructor's port before the menu is built, so this panel never sees one.
        ControlRebinding.Current = null;
        using var menu = new MenuScene();
        var panel = Open(menu);

        Assert.Equal("THESE CONTROLS CANNOT BE CHANGED HERE.", panel.notice!.Value);
        Assert.All(panel.slotButtons, b => Assert.False(b.Interactable));
        Assert.All(panel.slotTexts, t => Assert.Equal("–", t.Value));
    }

    private static void Tap(MenuScene menu, Key key)
    {
        // One frame down and one frame up, so that the next tap is a new press.
        Input.SetKey(key, true);
        menu.Tick();
        Input.SetKey(key, false);
        menu.Tick();
    }
}
