/*
 * Builds the challenge objective panel for one level and leaves it hidden. Build reads the level's
 * flags from ChallengeLevels, sizes the panel by whether any counter is in use, then creates all
 * three counters, with Slot giving each its horizontal place and Counter making its objects. The
 * returned record carries the references that ModeContentBuilder wires into the Challenges rules,
 * and the panel whose height it uses to place the finish progress bar.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The challenge objective under the score: the level's goal, and below it the counters the level keeps (stars,
/// close calls, seconds left), centred side by side; the finish level adds the distance to the line.
/// </summary>
public static class ObjectiveDisplayBuilder
{
    /// <summary>
    /// ModeContentBuilder stacks the finish bar from this: with a counter row the panel is 98 high,
    /// so the bar lands at y = -128 - 98 - 8 = -234; without one, at -184.
    /// </summary>
    public static readonly Vector2 Position = new(0f, -128f);
    public const float Width = 460f;
    public const float GoalHeight = 48f;
    public const float CounterHeight = 44f;
    public const float CounterWidth = 170f;

    public sealed record ObjectiveDisplay(GameObject Content, GameObject StarUi, Text StarText, GameObject TimeGo, Text TimeText,
        GameObject CloseCallGo, Text CloseCallText, Text Goal, RectTransform Panel);

    public static ObjectiveDisplay Build(Transform holder, int contentLevel)
    {
        var level = ChallengeLevels.For(contentLevel);
        var counters = (level.Stars ? 1 : 0) + (level.CloseCalls ? 1 : 0) + (level.Timer ? 1 : 0);
        var height = GoalHeight + (counters > 0 ? CounterHeight + 6f : 0f);

        var content = UiFactory.Stretched("Objective Content", holder).GameObject;
        var panelImage = UiFactory.Panel("Objective", content.Transform, UiFactory.TopCentre, Position, new Vector2(Width, height));
        var panel = panelImage.GetComponent<RectTransform>()!;
        var goal = UiFactory.Label("Goal", panel.Transform, UiFactory.TopCentre, new Vector2(0f, -6f), new Vector2(Width - 24f, GoalHeight - 8f),
            LevelObjectives.For(contentLevel), 22, UiPalette.Positive, bold: true);

        // Shown counters sit side by side, centred; the others are built too, hidden, for the rules to find.
        var slot = 0;
        // Arguments run in call order, so the shared slot index places shown counters left to
        // right as stars, close calls, timer.
        var (starUi, starText) = Counter("Stars", panel.Transform, "star", PickupPalette.StarYellow, ModeLabels.StarCount(0, level.StarsNeeded),
            Slot(level.Stars, ref slot, counters));
        var (closeUi, closeText) = Counter("Close Calls", panel.Transform, "check", UiPalette.Accent, ModeLabels.CloseCallCount(0, level.CloseCallsNeeded),
            Slot(level.CloseCalls, ref slot, counters));
        var (timeUi, timeText) = Counter("Timer", panel.Transform, "timer", UiPalette.Text, ModeLabels.TimerSeconds(level.Seconds),
            Slot(level.Timer, ref slot, counters));
        content.SetActive(false);
        return new ObjectiveDisplay(content, starUi, starText, timeUi, timeText, closeUi, closeText, goal, panel);
    }

    /// <summary>
    /// Offsets are symmetric about the panel's centre, 190 apart: two shown counters get -95 and
    /// 95, a single one gets 0. A counter not shown returns 0 without advancing the slot, so it
    /// leaves no gap.
    /// </summary>
    private static float Slot(bool shown, ref int slot, int count)
    {
        if (!shown || count == 0) return 0f;
        var x = (slot - (count - 1) * 0.5f) * (CounterWidth + 20f);
        slot++;
        return x;
    }

    private static (GameObject Holder, Text Value) Counter(string name, Transform panel, string icon, Color iconColor, string text, float x)
    {
        var rt = UiFactory.Pinned(name, panel, UiFactory.BottomCentre, new Vector2(x, 8f), new Vector2(CounterWidth, CounterHeight));
        var image = UiFactory.Fill(UiFactory.Pinned("Icon", rt.Transform, new Vector2(0f, 0.5f), new Vector2(4f, 0f), new Vector2(30f, 30f)), iconColor);
        image.Sprite = icon;
        image.PreserveAspect = true;
        var value = UiFactory.Label("Value", rt.Transform, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(CounterWidth - 40f, CounterHeight), text, 30,
            UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
        // Every counter starts inactive, even one the level uses, so activating the content alone
        // does not reveal it.
        rt.GameObject.SetActive(false);
        return (rt.GameObject, value);
    }
}
