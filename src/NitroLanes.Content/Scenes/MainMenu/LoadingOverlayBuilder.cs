/*
 * Builds one canvas with two independent children: the loading screen and the notice shown when a
 * link cannot be opened. Both start inactive while the canvas itself stays enabled, so each is
 * shown by activating its own object. The caller gets the roots and the percentage text; only the
 * notice's OK button is wired here.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>The loading screen over everything (the keys do nothing while it shows) and the link notice.</summary>
public static class LoadingOverlayBuilder
{
    public sealed record Overlays(Canvas Canvas, GameObject Loading, Text Percentage, GameObject LinkNotice, Button LinkOk);

    public static Overlays Build()
    {
        var canvas = MenuUi.Screen("Loading Overlay", 30, 0, out var unused);
        // Screen puts a focus scope on the whole canvas, which stays enabled. It is dropped in
        // favour of one on the loading root below, so the scope exists only while loading shows.
        GameObject.Destroy(unused);
        var root = UiFactory.Stretched("Loading", canvas.Transform);
        var backdrop = UiFactory.Fill(root, Color.FromHex("#0A0D14F8"));
        backdrop.RaycastTarget = true;
        var scope = root.GameObject.AddComponent<FocusScope>();
        // Above the notice's 25. This scope gets neither a first nor a back button.
        scope.priority = 30;
        UiFactory.Label("Title", root.Transform, UiFactory.Centre, new Vector2(0f, 70f), new Vector2(600f, 60f), "LOADING", 48, UiPalette.Text, bold: true);
        var spinner = UiFactory.Fill(UiFactory.Pinned("Spinner", root.Transform, UiFactory.Centre, new Vector2(0f, -10f), new Vector2(64f, 64f)), UiPalette.Accent);
        spinner.Sprite = "restart";
        var spin = spinner.GameObject.AddComponent<Rotate>();
        spin.speed = -220f;
        spin._axis = Rotate.AXIS.Z;
        // Empty until the menu writes to it through percentageText.
        var percentage = UiFactory.Label("Percentage", root.Transform, UiFactory.Centre, new Vector2(0f, -80f), new Vector2(300f, 44f), "", 32, UiPalette.Accent, bold: true);
        UiFactory.Label("Tip", root.Transform, UiFactory.BottomCentre, new Vector2(0f, 40f), new Vector2(900f, 30f), "Tip: close calls past traffic pay 25 each.", 22, UiPalette.SecondaryText);
        root.GameObject.SetActive(false);

        var card = MenuUi.Popup("Link Notice", canvas.Transform, new Vector2(560f, 230f), "NO BROWSER", 25, out var notice, out var noticeScope);
        UiFactory.Label("Text", card, UiFactory.TopCentre, new Vector2(0f, -74f), new Vector2(500f, 40f), LinkOpener.FailedText, 24, UiPalette.Text);
        var ok = MenuUi.Button("OK", card, UiFactory.BottomCentre, new Vector2(0f, 22f), new Vector2(200f, 56f), "OK", "check");
        ok.OnClick.AddListener(() => notice.SetActive(false));
        noticeScope.back = ok;
        notice.SetActive(false);
        return new Overlays(canvas, root.GameObject, percentage, notice, ok);
    }
}
