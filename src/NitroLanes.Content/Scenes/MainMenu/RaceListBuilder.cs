/*
 * Builds the race list as an inactive full-screen panel, together with its notice and loading
 * popups. A mylevels component on the panel holds what a pick needs: the raceSceneReady flag, the
 * race buttons in order and the two popups. A click goes to its levels method with a zero-based
 * race index. Back gets no click listener here, so whoever receives the RaceList has to attach
 * one.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The list of the ten position races: two rows of five, race 1 open and each finished race opening the next.
/// A button's children: 0 the label, 1 the "new" mark, 2 the lock. Until the race scene is in the build, a pick
/// shows a notice instead of loading.
/// </summary>
public static class RaceListBuilder
{
    /// <summary>
    /// The layout has places for exactly ten. An eleventh race would get x -380 and y -100, on top
    /// of race 6.
    /// </summary>
    public const int RaceCount = 10;
    public const string UnavailableText = "Position races are not in this build yet. Try another mode!";

    public sealed record RaceList(GameObject Root, FocusScope Scope, mylevels Races, Button Back, List<Button> Buttons, GameObject Notice, Button NoticeOk, GameObject Loading);

    public static RaceList Build(Transform parent, bool raceSceneReady)
    {
        var panel = UiFactory.Stretched("Race List", parent);
        var veil = UiFactory.Fill(panel, Color.FromHex("#0A0D14FF"));
        // Lets the veil catch pointer hits, so clicks between the race buttons do not reach the
        // menu underneath.
        veil.RaycastTarget = true;
        var scope = panel.GameObject.AddComponent<FocusScope>();
        scope.priority = 11;
        var p = panel.Transform;
        UiFactory.Label("Title", p, UiFactory.TopCentre, new Vector2(0f, -22f), new Vector2(700f, 56f), "POSITION RACES", 44, UiPalette.Text, bold: true);
        var back = MenuUi.Button("Back", p, MenuUi.TopLeft, new Vector2(20f, -20f), new Vector2(170f, 56f), "BACK", "chevron-left", primary: false);
        scope.back = back;

        var races = panel.GameObject.AddComponent<mylevels>();
        races.raceSceneReady = raceSceneReady;
        var buttons = new List<Button>();
        for (var i = 0; i < RaceCount; i++)
        {
            // Columns run from -380 to 380 in steps of 190, and the rows are 190 apart too, so
            // 170-wide buttons keep 20 units between them. Race 8, index 7, lands at x 0 in the
            // lower row.
            var x = (i % 5 - 2) * 190f;
            var y = i < 5 ? 90f : -100f;
            var rt = UiFactory.Pinned($"Race {i + 1}", p, UiFactory.Centre, new Vector2(x, y), new Vector2(170f, 170f));
            var face = UiFactory.Fill(rt, Color.FromHex("#161B26F2"), UiPalette.PanelCornerRadius);
            face.RaycastTarget = true;
            var button = rt.GameObject.AddComponent<Button>();
            button.TargetGraphic = face;
            // Creation order fixes the child numbers 0, 1 and 2, so a new child belongs after the
            // lock. The padlock is inside the lock and disappears with it.
            UiFactory.Label("Label", rt.Transform, UiFactory.Centre, new Vector2(0f, 10f), new Vector2(160f, 80f), "RACE\n" + CachedLabels.WholeNumber(i + 1), 28, UiPalette.Text, bold: true);
            var mark = UiFactory.Fill(UiFactory.Pinned("New", rt.Transform, UiFactory.BottomCentre, new Vector2(0f, 14f), new Vector2(34f, 34f)), UiPalette.CentreYellow);
            mark.Sprite = "flag";
            var lockRt = UiFactory.Stretched("Lock", rt.Transform);
            UiFactory.Fill(lockRt, Color.FromHex("#05070CD0"), UiPalette.PanelCornerRadius);
            var padlock = UiFactory.Fill(UiFactory.Pinned("Padlock", lockRt.Transform, UiFactory.Centre, Vector2.Zero, new Vector2(56f, 56f)), UiPalette.Text);
            padlock.Sprite = "lock";
            // Starting state only: index 0 is open and the other nine are covered.
            lockRt.GameObject.SetActive(i > 0);
            // Copied for the listener, which would otherwise see the loop's final value of 10. The
            // button reading RACE 1 passes 0.
            var race = i;
            button.OnClick.AddListener(() => races.levels(race));
            races.levlbtn.Add(rt.GameObject);
            buttons.Add(button);
        }

        scope.first = buttons[0];
        // Both popups are children of the panel, so hiding the list hides them as well.
        var noticeCard = MenuUi.Popup("Race Notice", p, new Vector2(620f, 260f), "COMING SOON", 12, out var notice, out var noticeScope);
        UiFactory.Label("Text", noticeCard, UiFactory.TopCentre, new Vector2(0f, -76f), new Vector2(560f, 80f), UnavailableText, 24, UiPalette.Text);
        var ok = MenuUi.Button("OK", noticeCard, UiFactory.BottomCentre, new Vector2(0f, 24f), new Vector2(220f, 60f), "OK", "check");
        ok.OnClick.AddListener(() => notice.SetActive(false));
        noticeScope.back = ok;
        notice.SetActive(false);
        races.unavailableNotice = notice;

        // Its focus scope is discarded and it has no button: the player cannot dismiss it, and
        // only code holding the object can hide it.
        MenuUi.Popup("Race Loading", p, new Vector2(460f, 160f), "LOADING RACE", 13, out var loading, out _);
        loading.SetActive(false);
        races.lodingpanl = loading;

        panel.GameObject.SetActive(false);
        return new RaceList(panel.GameObject, scope, races, back, buttons, notice, ok, loading);
    }
}
