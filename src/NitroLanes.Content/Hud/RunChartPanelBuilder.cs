/*
 * Builds the chart card under the result screen and stores its bars, marks and captions in a
 * RunChartView, together with the recorder that holds the run's data. Bars start at height 0,
 * marks start inactive and most captions start empty, so the card shows no figures until the view
 * fills it. Position i in each of the three lists is column i of the chart, which keeps a mark
 * under the speed bar of the same stretch.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The run chart in the free band right of the result card: the speed over the distance as bars (cyan where
/// NOS burned), strips marking where the close calls and the hits happened, and the figures in 20 px and up.
/// Everything is made here once; the view only resizes and tints it when the result screen opens.
/// </summary>
public static class RunChartPanelBuilder
{
    /// <summary>
    /// 48 columns of 5 units make a ChartWidth of 240, and the card's 264 leaves 12 at each side,
    /// the inset used for the areas and captions. Changing the count or the step means changing
    /// Size too.
    /// </summary>
    public const int Columns = 48;
    public static readonly Vector2 Size = new(264f, 396f);
    private const float ColumnStep = 5f;
    /// <summary>
    /// One unit less than the step, which leaves a gap between bars: the last column starts at 47 *
    /// 5 = 235 and ends at 239, inside the 240.
    /// </summary>
    private const float BarWidth = 4f;
    private const float ChartWidth = Columns * ColumnStep;
    private const float BarAreaHeight = 140f;
    private const float StripHeight = 16f;
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 BottomLeft = Vector2.Zero;

    public static RunChartView Build(Transform gameover, RunChartRecorder recorder)
    {
        var holder = UiFactory.Stretched("Run Chart", gameover);
        var card = UiFactory.Panel("Card", holder.Transform, new Vector2(1f, 0.5f), new Vector2(-8f, 0f), Size);
        var c = card.Transform;
        UiFactory.Label("Title", c, UiFactory.TopCentre, new Vector2(0f, -10f), new Vector2(ChartWidth, 32f), "YOUR RUN", 24, UiPalette.Text, bold: true);

        var view = holder.GameObject.AddComponent<RunChartView>();
        view.recorder = recorder;
        view.barAreaHeight = BarAreaHeight;
        view.speedColor = UiPalette.SecondaryText;
        view.nosColor = UiPalette.Accent;
        view.topSpeedText = Caption("Top Speed", c, -44f, UiPalette.SecondaryText);

        var bars = Area("Speed", c, -76f, BarAreaHeight);
        for (var i = 0; i < Columns; i++) view.speedBars.Add(Column(bars, i, 0f, UiPalette.SecondaryText));

        // The offsets are stacked by hand: the bars end at -76 - 140 = -216, the first strip at
        // -280 - 16 = -296 and the second at -330 - 16 = -346, each just above the next text.
        view.nosText = Caption("Nos", c, -222f, UiPalette.Accent);
        view.closeCallsText = Caption("Close Calls", c, -252f, SafeColours.Positive);
        Marks(Area("Close Call Marks", c, -280f, StripHeight), view.closeCallMarks, SafeColours.Positive);
        view.hitsText = Caption("Hits", c, -302f, SafeColours.Danger);
        Marks(Area("Hit Marks", c, -330f, StripHeight), view.hitMarks, SafeColours.Danger);

        // The two distance labels share one line, each taking half the chart width, 120 units.
        UiFactory.Label("Start", c, TopLeft, new Vector2(12f, -352f), new Vector2(ChartWidth / 2f, 26f), "0 KM", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        view.distanceText = UiFactory.Label("End", c, new Vector2(1f, 1f), new Vector2(-12f, -352f), new Vector2(ChartWidth / 2f, 26f), "0.00 KM", 20,
            UiPalette.SecondaryText, TextAnchor.MiddleRight);
        return view;
    }

    private static Text Caption(string name, Transform card, float y, Color color) =>
        UiFactory.Label(name, card, TopLeft, new Vector2(12f, y), new Vector2(ChartWidth, 26f), "", 20, color, TextAnchor.MiddleLeft, bold: true);

    private static Transform Area(string name, Transform card, float y, float height)
    {
        var area = UiFactory.Pinned(name, card, TopLeft, new Vector2(12f, y), new Vector2(ChartWidth, height));
        UiFactory.Fill(area, UiPalette.Track);
        return area.Transform;
    }

    private static Image Column(Transform area, int index, float height, Color color) =>
        UiFactory.Fill(UiFactory.Pinned("Column " + index, area, BottomLeft, new Vector2(index * ColumnStep, 0f), new Vector2(BarWidth, height)), color);

    /// <summary>
    /// Makes a full-height mark for every column and hides it, so showing an event later only means
    /// activating the mark at its column's index.
    /// </summary>
    private static void Marks(Transform strip, List<Image> marks, Color color)
    {
        for (var i = 0; i < Columns; i++)
        {
            var mark = Column(strip, i, StripHeight, color);
            mark.GameObject.SetActive(false);
            marks.Add(mark);
        }
    }
}
