/*
 * Builds the key-binding popup and its nested prompt, then hands the widgets to a ControlsPanel
 * component, which handles the slot, reset, clear and cancel presses. Slots are created action by
 * action, keys before gamepad, and their flat index is what ties a button, its caption and the
 * panel's handler together. Only opening and closing the popup are handled here. Both popup and
 * prompt are wired first and hidden last, so the menu starts with neither showing.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The controls popup over the options: a row per action with three key slots and two gamepad slots, the line
/// that says what the last change did, RESET TO DEFAULTS and DONE; over it, while it listens, the "press a key"
/// prompt with CLEAR and CANCEL for the mouse.
/// </summary>
public static class ControlsPanelBuilder
{
    public static readonly Vector2 CardSize = new(1180f, 640f);
    private const float SlotWidth = 150f;
    private const float SlotGap = 12f;
    private const float KeysLeft = 290f;
    /// <summary>
    /// Past three key slots and a 24-unit divider: 290 + 3 * 162 + 24 = 800. The 3 here and in the
    /// keyboard header's width stands for Controls.MaxKeys, which the slot loop uses, so they must
    /// change together.
    /// </summary>
    private const float PadsLeft = KeysLeft + 3f * (SlotWidth + SlotGap) + 24f;
    private const float FirstRowTop = 112f;
    private const float RowHeight = 44f;

    public sealed record ControlsPopup(GameObject Root, ControlsPanel Panel, List<Button> Slots, Button Reset, Button Done, Button Clear, Button Cancel);

    /// <summary>Builds the popup under <paramref name="parent"/>, opened by <paramref name="open"/>.</summary>
    public static ControlsPopup Build(Transform parent, Button open)
    {
        var card = MenuUi.Popup("Controls", parent, CardSize, "CONTROLS", 16, out var popup, out var scope);
        var panel = popup.AddComponent<ControlsPanel>();
        // The two extra slots are the gamepad ones. This is set before the loop below, which uses
        // it as both its bound and its index stride.
        panel.slotsPerAction = Controls.MaxKeys + 2;

        UiFactory.Label("Action Header", card, MenuUi.TopLeft, new Vector2(40f, -72f), new Vector2(230f, 30f), "ACTION", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        UiFactory.Label("Keyboard Header", card, MenuUi.TopLeft, new Vector2(KeysLeft, -72f), new Vector2(3f * SlotWidth + 2f * SlotGap, 30f), "KEYBOARD", 20, UiPalette.SecondaryText);
        UiFactory.Label("Gamepad Header", card, MenuUi.TopLeft, new Vector2(PadsLeft, -72f), new Vector2(2f * SlotWidth + SlotGap, 30f), "GAMEPAD", 20, UiPalette.SecondaryText);

        var slots = new List<Button>();
        for (var a = 0; a < Controls.ActionCount; a++)
        {
            var top = -(FirstRowTop + a * RowHeight);
            UiFactory.Label($"Action {a}", card, MenuUi.TopLeft, new Vector2(40f, top), new Vector2(240f, RowHeight - 6f),
                Controls.Caption((ControlAction)a), 22, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
            for (var s = 0; s < panel.slotsPerAction; s++)
            {
                // Key slots count from KeysLeft; gamepad slots restart their count at PadsLeft.
                // With three keys, slot 4 is the second gamepad slot, at 800 + 162 = 962.
                var x = s < Controls.MaxKeys ? KeysLeft + s * (SlotWidth + SlotGap) : PadsLeft + (s - Controls.MaxKeys) * (SlotWidth + SlotGap);
                // Row-major index, matching the order in which buttons and captions are added to
                // the panel's lists. With five slots per action, action 2, slot 3 gives 13. It is
                // declared inside the loop, so each listener keeps its own value.
                var index = a * panel.slotsPerAction + s;
                var button = Slot($"Slot {(ControlAction)a} {s}", card, new Vector2(x, top), out var caption);
                button.OnClick.AddListener(() => panel._Slot(index));
                panel.slotButtons.Add(button);
                panel.slotTexts.Add(caption);
                slots.Add(button);
            }
        }

        // The notice sits 8 units under the last row and moves down with each added action. Nine
        // actions put it at 516 to 546, above the bottom buttons, whose top edge is at 564 in the
        // 640-high card; a tenth would run into them.
        var noticeTop = -(FirstRowTop + Controls.ActionCount * RowHeight + 8f);
        panel.notice = UiFactory.Label("Notice", card, UiFactory.TopCentre, new Vector2(0f, noticeTop), new Vector2(CardSize.X - 60f, 30f), "", 20, UiPalette.CentreYellow);
        panel.notice.Wrap = false;
        var reset = MenuUi.Button("Reset", card, MenuUi.BottomLeft, new Vector2(40f, 20f), new Vector2(340f, 56f), "RESET TO DEFAULTS", "restart", primary: false);
        var done = MenuUi.Button("Done", card, MenuUi.BottomRight, new Vector2(-40f, 20f), new Vector2(220f, 56f), "DONE", "check");
        reset.OnClick.AddListener(panel._ResetToDefaults);
        done.OnClick.AddListener(() =>
        {
            MainMenuManager.Effect(SoundNames.BackButton);
            popup.SetActive(false);
        });
        scope.back = done;
        // Needs at least one action; with none, the list is empty and this throws.
        scope.first = slots[0];
        panel.scope = scope;

        // The prompt is a child of the card, so closing the popup hides it as well.
        BuildPrompt(card, panel, out var clear, out var cancel);
        open.OnClick.AddListener(() =>
        {
            MainMenuManager.Effect(SoundNames.ForwardButton);
            popup.SetActive(true);
        });
        popup.SetActive(false);
        return new ControlsPopup(popup, panel, slots, reset, done, clear, cancel);
    }

    private static Button Slot(string name, Transform card, Vector2 topLeft, out Text caption)
    {
        var rt = UiFactory.Pinned(name, card, MenuUi.TopLeft, topLeft, new Vector2(SlotWidth, RowHeight - 6f));
        var face = UiFactory.Fill(rt, Color.FromHex("#1C2230E6"), 8f);
        // The face is what the pointer hits and also the button's target graphic, so the slot's
        // full area responds, not just its caption.
        face.RaycastTarget = true;
        face.OutlineWidth = 2f;
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // Starts with the empty-slot text; the caller passes the caption to the panel, so it can
        // be rewritten when a binding changes.
        caption = UiFactory.Label(UiFactory.Stretched("Caption", rt.Transform, 4f), ControlsPanel.EmptySlot, 20, UiPalette.Text, bold: true);
        caption.Wrap = false;
        return button;
    }

    private static void BuildPrompt(Transform card, ControlsPanel panel, out Button clear, out Button cancel)
    {
        var box = MenuUi.Popup("Prompt", card, new Vector2(860f, 300f), "", 17, out var prompt, out var scope);
        panel.prompt = prompt;
        panel.promptTitle = UiFactory.Label("Title", box, UiFactory.TopCentre, new Vector2(0f, -28f), new Vector2(800f, 40f), "PRESS A KEY", 28, UiPalette.Text, bold: true);
        panel.promptTitle.Wrap = false;
        // Seconds and hint start blank; the panel gets the references to fill them while the
        // prompt is up.
        panel.promptSeconds = UiFactory.Label("Seconds", box, UiFactory.TopCentre, new Vector2(0f, -78f), new Vector2(300f, 56f), "", 40, UiPalette.Accent, bold: true);
        panel.promptHint = UiFactory.Label("Hint", box, UiFactory.TopCentre, new Vector2(0f, -142f), new Vector2(800f, 30f), "", 20, UiPalette.SecondaryText);
        clear = MenuUi.Button("Clear", box, UiFactory.BottomCentre, new Vector2(-130f, 24f), new Vector2(220f, 56f), "CLEAR", "close", primary: false);
        cancel = MenuUi.Button("Cancel", box, UiFactory.BottomCentre, new Vector2(130f, 24f), new Vector2(220f, 56f), "CANCEL", "chevron-left", primary: false);
        clear.OnClick.AddListener(panel._Clear);
        cancel.OnClick.AddListener(panel._Cancel);
        scope.back = cancel;
        // Cancel is both the first and the back button, so the prompt does not start on Clear.
        scope.first = cancel;
        prompt.SetActive(false);
    }
}
