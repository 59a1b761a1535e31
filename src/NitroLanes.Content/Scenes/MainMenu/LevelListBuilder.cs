/*
 * Builds the challenge level screen and the LevelSelection component that runs it. Build makes the
 * backdrop, the scroll view and a details popup, and fills the component's fields while its object
 * is inactive; activating that object comes last, because waking reads those fields. LevelButton
 * makes one button per level and places it from its index. The returned record exposes the Back,
 * Start Now and Close buttons, whose clicks are attached in MainMenuSceneBuilder.WireMenu, and the
 * canvas starts disabled.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The challenge level list: thirty level buttons in two rows on a horizontal scroll (levels 1–15 above, 16–30
/// below), coloured by state, and the details popup with the level's title, description and start control.
/// </summary>
public static class LevelListBuilder
{
    /// <summary>
    /// Build sizes the view and content for exactly two rows, so LevelCount must not exceed 2 *
    /// Columns; a thirty-first level would land in a third row and be clipped.
    /// </summary>
    public const int LevelCount = 30;
    public const int Columns = 15;
    /// <summary>
    /// Pitch of the grid; the 22 units by which it exceeds ButtonSize are split into 11 on each
    /// side of a button.
    /// </summary>
    public const float Cell = 150f;
    public const float ButtonSize = 128f;
    public static readonly Color Locked = Color.FromHex("#3A3F4C");
    public static readonly Color Unlocked = Color.FromHex("#64FF00");
    public static readonly Color Current = Color.FromHex("#29D3FF");

    public sealed record LevelList(Canvas Canvas, FocusScope Scope, LevelSelection Selection, Button Back, Button StartNow, Button ClosePopup);

    public static LevelList Build()
    {
        var canvas = MenuUi.Screen("Level Selection", 12, 12, out var scope);
        var root = canvas.Transform;
        var veil = UiFactory.Fill(UiFactory.Stretched("Backdrop", root), Color.FromHex("#0A0D14FF"));
        // The backdrop catches pointer input, so clicks beside the buttons don't fall through to
        // whatever lies behind this screen.
        veil.RaycastTarget = true;
        UiFactory.Label("Title", root, UiFactory.TopCentre, new Vector2(0f, -22f), new Vector2(560f, 56f), "CHALLENGE LEVELS", 44, UiPalette.Text, bold: true);
        var back = MenuUi.Button("Back", root, MenuUi.TopLeft, new Vector2(20f, -20f), new Vector2(170f, 56f), "BACK", "chevron-left", primary: false);
        scope.back = back;
        BannerClearance.KeepClear(canvas.GameObject, back);
        UiFactory.Label("Hint", root, UiFactory.BottomCentre, new Vector2(0f, 20f), new Vector2(900f, 28f), "Pick a level you have reached; levels past 15 replay a random one of the first fifteen.", 20, UiPalette.SecondaryText);

        var view = UiFactory.Pinned("Scroll View", root, UiFactory.Centre, new Vector2(0f, -6f), new Vector2(1160f, 2f * Cell + 24f));
        var hit = UiFactory.Fill(view, Color.FromHex("#FFFFFF08"), UiPalette.PanelCornerRadius);
        // The faint fill is a raycast target so that a drag starting in a gap between buttons
        // still reaches the scroll view.
        hit.RaycastTarget = true;
        view.GameObject.AddComponent<RectMask>();
        // The content is 15 * 150 + 24 = 2274 wide against a view of 1160, so it scrolls sideways.
        // Its height equals the view's 324, which is why vertical scrolling can be turned off.
        var content = UiFactory.Pinned("Content", view.Transform, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(Columns * Cell + 24f, 2f * Cell + 24f));
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = view;
        scroll.Vertical = false;

        var list = new GameObject("Level List");
        list.Transform.SetParent(root, false);
        // Inactive before the component is added, so that LevelSelection cannot wake with its
        // colours, buttons and popup texts still unset.
        list.SetActive(false);
        var selection = list.AddComponent<LevelSelection>();
        selection._scrollRect = scroll;
        selection.lockedColor = Locked;
        selection.unlockedColor = Unlocked;
        selection.currentColor = Current;
        selection.descriptions = LevelDescriptions.All();
        // Buttons are added in level order, so list index i stands for level i + 1.
        for (var i = 0; i < LevelCount; i++) selection.levelButtons.Add(LevelButton(content.Transform, i));

        var popup = MenuUi.Popup("Level Details", root, new Vector2(640f, 360f), "", 13, out var details, out var popupScope);
        var title = UiFactory.Label("Level Title", popup, UiFactory.TopCentre, new Vector2(0f, -22f), new Vector2(560f, 52f), "LEVEL 1", 40, UiPalette.Accent, bold: true);
        var description = UiFactory.Label("Description", popup, UiFactory.TopCentre, new Vector2(0f, -86f), new Vector2(560f, 130f), "", 26, UiPalette.Text);
        var start = MenuUi.Button("Start Now", popup, UiFactory.BottomCentre, new Vector2(0f, 28f), new Vector2(320f, 72f), "START NOW", "play");
        var close = MenuUi.IconButton("Close", popup, MenuUi.TopRight, new Vector2(-12f, -12f), 48f, "close");
        popupScope.back = close;
        popupScope.first = start;
        // Hidden before the list wakes, so the details stay closed until a level is picked.
        details.SetActive(false);
        selection.descriptionContent = details;
        selection.descriptionText = description;
        selection.levelCountText = title;
        // The list reads the progress when it wakes; the details popup belongs to it.
        list.SetActive(true);
        canvas.Enabled = false;
        return new LevelList(canvas, scope, selection, back, start, close);
    }

    /// <summary>A level button: its face, then the label, the state bar, the lock and the current-level ring.</summary>
    private static Button LevelButton(Transform content, int i)
    {
        // Column and row come from remainder and integer division. Level 18 has i = 17, so column
        // 2 and row 1: x is 12 + 300 + 11 = 323 and y is -12 - 150 - 11 = -173, with y negative
        // because it is measured down from the top left.
        var column = i % Columns;
        var row = i / Columns;
        var rt = UiFactory.Pinned($"Level {i + 1}", content, MenuUi.TopLeft, new Vector2(12f + column * Cell + (Cell - ButtonSize) / 2f, -12f - row * Cell - (Cell - ButtonSize) / 2f),
            new Vector2(ButtonSize, ButtonSize));
        var face = UiFactory.Fill(rt, Locked, UiPalette.PanelCornerRadius);
        face.RaycastTarget = true;
        // A frame in the state colour around a dark inside, so the number reads on every state.
        face.OutlineWidth = 5f;
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var label = UiFactory.Label("Label", rt.Transform, UiFactory.Centre, new Vector2(0f, 6f), new Vector2(ButtonSize, 60f), CachedLabels.WholeNumber(i + 1), 44, UiPalette.Text, bold: true);
        // The sibling indices fix the child order as label 0, bar 1, lock 2, ring 3. Add a new
        // child after these, or the positions shift for code that finds them by index.
        label.Transform.SetSiblingIndex(0);
        var bar = UiFactory.Fill(UiFactory.Pinned("State", rt.Transform, UiFactory.BottomCentre, new Vector2(0f, 14f), new Vector2(ButtonSize - 36f, 8f)), Locked, 4f);
        bar.Transform.SetSiblingIndex(1);
        var padlock = UiFactory.Fill(UiFactory.Pinned("Lock", rt.Transform, MenuUi.TopRight, new Vector2(-10f, -10f), new Vector2(30f, 30f)), UiPalette.SecondaryText);
        padlock.Sprite = "lock";
        padlock.Transform.SetSiblingIndex(2);
        var ring = UiFactory.Fill(UiFactory.Stretched("Current", rt.Transform, -6f), Current, UiPalette.PanelCornerRadius + 6f);
        ring.OutlineWidth = 4f;
        ring.Transform.SetSiblingIndex(3);
        return button;
    }
}
