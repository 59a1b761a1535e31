using System.Globalization;
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The challenge briefing: over the dimmed road a card with "LEVEL N", the level's description, its goal and
/// traffic, and START (Enter and a gamepad's A press it too). The run waits with time stopped until it is pressed.
/// </summary>
public static class BriefingPanelBuilder
{
    public const string Placeholder = "Challenge level. Its objective is set when the run starts.";
    public const string TitleName = "Title";
    public const string GoalName = "Goal";
    public const string TrafficName = "Traffic";

    public static (GameObject Panel, Text Text, Button Ok) Build(Transform root)
    {
        var panel = UiFactory.Stretched("Level Description", root).GameObject;
        panel.SetActive(false);
        var p = panel.Transform;
        UiFactory.Fill(UiFactory.Stretched("Dim", p), HudPalette.Dim).RaycastTarget = true;
        var card = UiFactory.Panel("Card", p, UiFactory.Centre, Vector2.Zero, new Vector2(680f, 400f));
        var c = card.Transform;
        UiFactory.Label(TitleName, c, UiFactory.TopCentre, new Vector2(0f, -22f), new Vector2(620f, 56f), "CHALLENGE", 44, UiPalette.Accent, bold: true);
        var text = UiFactory.Label("Description", c, UiFactory.TopCentre, new Vector2(0f, -88f), new Vector2(600f, 96f), Placeholder, 26, UiPalette.Text);
        var goal = UiFactory.Pinned(GoalName, c, UiFactory.TopCentre, new Vector2(0f, -196f), new Vector2(600f, 50f));
        UiFactory.Fill(goal, UiPalette.Track, 10f);
        UiFactory.Label(UiFactory.Stretched("Caption", goal.Transform), "", 24, UiPalette.Positive, bold: true);
        UiFactory.Label(TrafficName, c, UiFactory.TopCentre, new Vector2(0f, -254f), new Vector2(600f, 28f), "", 20, UiPalette.SecondaryText);
        var ok = UiFactory.Button("OK", c, UiFactory.BottomCentre, new Vector2(0f, 26f), new Vector2(260f, 64f), "START");
        ok.OnClick.AddListener(() => panel.SetActive(false));
        return (panel, text, ok);
    }

    /// <summary>Writes the level's number (as the player counts them, from 1), its goal and its traffic on the card.</summary>
    public static void Fill(GameObject panel, int levelNumber, int contentLevel)
    {
        var card = panel.Transform.Find("Card");
        if (card is null) return;
        SetText(card.Find(TitleName), "LEVEL " + levelNumber.ToString(CultureInfo.InvariantCulture));
        SetText(card.Find(GoalName + "/Caption"), "GOAL: " + LevelObjectives.For(contentLevel));
        SetText(card.Find(TrafficName), ChallengeLevels.For(contentLevel).ModeType == 1 ? "TWO-WAY TRAFFIC" : "ONE-WAY TRAFFIC");
    }

    private static void SetText(Transform? element, string value)
    {
        if (element?.GetComponent<Text>() is { } label) label.Value = value;
    }
}
