/*
 * Builds the options screen as one card holding two stacked pages, graphics and account, with an
 * Option component on the card that is given both pages and both tab marks to switch between. Tab
 * and quality-level clicks are connected here, while Back, Edit Profile and Privacy go out through
 * the OptionsPanel record for the receiver to connect. Sliders, the view and sound row, the
 * display options and the controls popup come from other builders that are handed a page or the
 * root to fill. The screen is returned with its canvas disabled.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The options panel: a graphics tab (low, medium, high and the two volume sliders) and an account tab (the
/// player's avatar and name with the button that edits them, and the privacy policy).
/// </summary>
public static class OptionsPanelBuilder
{
    /// <summary>
    /// The position in this array is the level number: it picks the line below, the mark and the
    /// GraphicsController level cast from the same index. Reordering one without the others would
    /// label a button with the wrong level.
    /// </summary>
    public static readonly string[] LevelNames = ["LOW", "MEDIUM", "HIGH"];
    // What each level changes, as GraphicsPresets sets it: how far the road is drawn, the picture's size, the effects.
    public static readonly string[] LevelLines = ["Near view, 70 % size,\nfew effects", "Mid view, 85 % size,\nmost effects", "Full view and size,\nall effects"];

    /// <summary>
    /// Levels and LevelButtons are parallel, with low at 0 and high at 2. AccountAvatars follows
    /// AvatarFactory.Avatars, as the main panel's list does.
    /// </summary>
    public sealed record OptionsPanel(
        Canvas Canvas, FocusScope Scope, Option Tabs, Button Back, Button GraphicsTab, Button AccountTab, List<GraphicsController> Levels,
        List<Button> LevelButtons, Slider Music, Slider Sfx, Button EditProfile, Button Privacy, Text AccountName, List<GameObject> AccountAvatars);

    public static OptionsPanel Build()
    {
        var canvas = MenuUi.Screen("Options Panel", 0, 0, out var scope);
        var root = canvas.Transform;
        var veil = UiFactory.Fill(UiFactory.Stretched("Backdrop", root), Color.FromHex("#080B12C8"));
        veil.RaycastTarget = true;
        UiFactory.Label("Title", root, UiFactory.TopCentre, new Vector2(0f, -22f), new Vector2(500f, 56f), "OPTIONS", 44, UiPalette.Text, bold: true);
        var back = MenuUi.Button("Back", root, MenuUi.TopLeft, new Vector2(20f, -20f), new Vector2(170f, 56f), "BACK", "chevron-left", primary: false);
        scope.back = back;
        // This button is not part of the returned record; it is passed to ControlsPanelBuilder at
        // the end instead.
        var controls = MenuUi.Button("Controls", root, MenuUi.TopRight, new Vector2(-20f, -20f), new Vector2(240f, 56f), "CONTROLS", "gear", primary: false);
        BannerClearance.KeepClear(canvas.GameObject, back, controls);

        var card = UiFactory.Panel("Card", root, UiFactory.Centre, new Vector2(0f, -24f), new Vector2(800f, 440f)).Transform;
        // The component sits on the card, and its fields are filled step by step below, before the
        // tab listeners are attached.
        var tabs = card.GameObject.AddComponent<Option>();
        var graphicsTab = Tab("Graphics Tab", card, -200f, "GRAPHICS", out var graphicsMark, out var graphicsText);
        var accountTab = Tab("Account Tab", card, 200f, "ACCOUNT", out var accountMark, out var accountText);
        tabs.graphicsSelected = graphicsMark;
        tabs.accountSelected = accountMark;
        tabs.graphicsText = graphicsText;
        tabs.accountText = accountText;

        var graphics = UiFactory.Stretched("Graphics Page", card).GameObject;
        var g = graphics.Transform;
        var levels = new List<GraphicsController>();
        var levelButtons = new List<Button>();
        var marks = new GameObject[3];
        // The level cards are centred at -250, 0 and 250. Being 230 wide they leave gaps of 20 and
        // span 730 of the card's 800 units.
        for (var i = 0; i < 3; i++)
        {
            var rt = UiFactory.Pinned(LevelNames[i], g, UiFactory.TopCentre, new Vector2((i - 1) * 250f, -94f), new Vector2(230f, 130f));
            var face = UiFactory.Fill(rt, Color.FromHex("#1C2230E6"), UiPalette.PanelCornerRadius);
            face.RaycastTarget = true;
            var button = rt.GameObject.AddComponent<Button>();
            button.TargetGraphic = face;
            UiFactory.Label("Name", rt.Transform, UiFactory.TopCentre, new Vector2(0f, -14f), new Vector2(210f, 40f), LevelNames[i], 30, UiPalette.Text, bold: true);
            UiFactory.Label("Line", rt.Transform, UiFactory.TopCentre, new Vector2(0f, -58f), new Vector2(214f, 54f), LevelLines[i], 20, UiPalette.SecondaryText);
            // The negative inset pushes the frame 5 units beyond the button on each side, and the
            // radius grows by the same 5 so that the corners stay parallel.
            var mark = UiFactory.Fill(UiFactory.Stretched("Mark", rt.Transform, -5f), UiPalette.Accent, UiPalette.PanelCornerRadius + 5f);
            mark.OutlineWidth = 4f;
            marks[i] = mark.GameObject;
            levelButtons.Add(button);
        }
        // A second loop is needed because each controller refers to all three marks, and the last
        // of them exists only once the first loop has ended.
        for (var i = 0; i < 3; i++)
        {
            var controller = levelButtons[i].GameObject.AddComponent<GraphicsController>();
            // The cast relies on the enum's values running low, medium, high from 0, so that i = 2
            // gives the level captioned HIGH.
            controller._graphicsLevel = (GraphicsController.graphicsLevel)i;
            controller.low = marks[0];
            controller.med = marks[1];
            controller.high = marks[2];
            levelButtons[i].OnClick.AddListener(controller.OnClick);
            levels.Add(controller);
        }
        // The level cards end at 94 + 130 = 224 below the top of the page, so the sliders and the
        // row after them are placed from 258 downwards.
        var music = PauseMenuBuilder.VolumeSlider("Music", g, new Vector2(0f, -258f), "music", "MUSIC");
        var sfx = PauseMenuBuilder.VolumeSlider("Effects", g, new Vector2(0f, -330f), "sound-on", "EFFECTS");
        ViewSoundRowBuilder.Build(g, -378f);

        var account = UiFactory.Stretched("Account Page", card).GameObject;
        var a = account.Transform;
        var avatars = new List<GameObject>();
        // Same stacking as on the main panel: one position, and inactive until the player's
        // picture is chosen.
        for (var i = 0; i < AvatarFactory.Avatars.Length; i++)
        {
            var avatar = AvatarFactory.Build($"Avatar {i}", a, UiFactory.TopCentre, new Vector2(-200f, -100f), 120f, i);
            avatar.SetActive(false);
            avatars.Add(avatar);
        }
        UiFactory.Label("Caption", a, UiFactory.TopCentre, new Vector2(110f, -104f), new Vector2(380f, 26f), "PLAYER NAME", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        var accountName = UiFactory.Label("Name", a, UiFactory.TopCentre, new Vector2(110f, -134f), new Vector2(380f, 44f), "", 32, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
        accountName.Wrap = false;
        var edit = MenuUi.Button("Edit Profile", a, UiFactory.TopCentre, new Vector2(110f, -190f), new Vector2(260f, 56f), "EDIT PROFILE", "gear");
        var privacy = MenuUi.Button("Privacy", a, UiFactory.BottomCentre, new Vector2(0f, 30f), new Vector2(300f, 56f), "PRIVACY POLICY", "info", primary: false);
        tabs.graphicsContent = graphics;
        tabs.accountContent = account;
        // Both pages fill the same card, so one has to start hidden; the screen therefore opens on
        // graphics.
        account.SetActive(false);

        graphicsTab.OnClick.AddListener(tabs._Graphics);
        accountTab.OnClick.AddListener(tabs._Account);
        DisplayOptionsBuilder.Build(a, root);
        // Last, so the popup draws over the card.
        ControlsPanelBuilder.Build(root, controls);
        // The canvas component is turned off and its GameObject stays active, so the screen is
        // shown by setting Enabled, not by SetActive.
        canvas.Enabled = false;
        return new OptionsPanel(canvas, scope, tabs, back, graphicsTab, accountTab, levels, levelButtons, music, sfx, edit, privacy, accountName, avatars);
    }

    /// <summary>
    /// Makes one tab and hands back the two parts that Option needs, the highlight and the caption,
    /// through the out parameters.
    /// </summary>
    private static Button Tab(string name, Transform card, float x, string caption, out GameObject selected, out Text text)
    {
        var rt = UiFactory.Pinned(name, card, UiFactory.TopCentre, new Vector2(x, -14f), new Vector2(380f, 56f));
        // The face is fully transparent but still a raycast target, so the whole tab area takes
        // clicks even where nothing is drawn.
        var face = UiFactory.Fill(rt, Color.Clear, UiPalette.PanelCornerRadius);
        face.RaycastTarget = true;
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        // Created before the caption so that the caption is drawn over the accent fill; the other
        // way round, the highlight would cover the text.
        selected = UiFactory.Fill(UiFactory.Stretched("Selected", rt.Transform), UiPalette.Accent, UiPalette.PanelCornerRadius).GameObject;
        text = UiFactory.Label("Caption", rt.Transform, UiFactory.Centre, Vector2.Zero, new Vector2(360f, 50f), caption, 26, UiPalette.Text, bold: true);
        return button;
    }
}
