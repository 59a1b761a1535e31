/*
 * Builds the personal-bests card as an inactive popup with three tabs and three overlaid pages,
 * and returns its parts in a BestsCard. A ProfileBests component on the popup is the shared state:
 * the page methods put the labels they create into its lists, so the figures can be written later
 * without searching the scene. A tab click hands its index to ShowPage, so marks and pages have to
 * be added in tab order. Levels and races share GridPage, while the modes page lays out its own
 * table.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The personal-bests card opened from the profile: tabs for the modes (distance, score, close calls, time), the
/// fifteen challenge levels (fastest completion) and the ten races (best place and time). Every control is a
/// button the focus frame reaches; Esc closes the card back to the profile. It fits 1280×720 and 1000×420.
/// </summary>
public static class ProfileBestsBuilder
{
    public static readonly Vector2 CardSize = new(1000f, 540f);
    private static readonly string[] TabNames = ["MODES", "LEVELS", "RACES"];
    private static readonly string[] ModeNames = ["TIME TRIAL", "CHALLENGE", "TRAFFIC RUSH", "FREE RIDE"];
    /// <summary>
    /// Measured from the card's top edge with y growing upwards, so lower rows subtract from it.
    /// The tabs start at -78 and are 52 tall, which leaves 20 units before a page begins.
    /// </summary>
    private const float PageTop = -150f;

    /// <summary>
    /// Root is the popup object, the one to activate when opening the card; Close deactivates the
    /// same object.
    /// </summary>
    public sealed record BestsCard(GameObject Root, ProfileBests Bests, List<Button> Tabs, Button Close);

    public static BestsCard Build(Transform parent)
    {
        var card = MenuUi.Popup("Personal Bests", parent, CardSize, "PERSONAL BESTS", 17, out var popup, out var scope);
        // Solid, unlike other cards: the profile card stays open beneath and must not show through the figures.
        card.GetComponent<Image>()!.Color = Color.FromHex("#141821");
        var bests = popup.AddComponent<ProfileBests>();

        var tabs = new List<Button>();
        for (var i = 0; i < TabNames.Length; i++)
        {
            var tab = MenuUi.Button(TabNames[i], card, UiFactory.TopCentre, new Vector2((i - 1) * 240f, -78f), new Vector2(220f, 52f), TabNames[i],
                i == 0 ? "flag" : i == 1 ? "star" : "trophy", primary: false);
            var mark = UiFactory.Fill(UiFactory.Pinned("Open", tab.Transform, UiFactory.BottomCentre, new Vector2(0f, -8f), new Vector2(180f, 4f)), UiPalette.Accent, 2f);
            bests.tabMarks.Add(mark);
            // Each listener needs its own copy: a for loop has one variable for all its passes, so
            // capturing i would make every tab ask for page 3.
            var page = i;
            tab.OnClick.AddListener(() => bests.ShowPage(page));
            tabs.Add(tab);
        }

        // Same order as TabNames, because a tab knows its page only by index: 0 modes, 1 levels, 2
        // races.
        bests.pages.Add(ModesPage(card, bests));
        bests.pages.Add(LevelsPage(card, bests));
        bests.pages.Add(RacesPage(card, bests));

        var close = MenuUi.IconButton("Close", card, MenuUi.TopRight, new Vector2(-12f, -12f), 48f, "close");
        close.OnClick.AddListener(() => popup.SetActive(false));
        scope.back = close;
        scope.first = tabs[0];
        popup.SetActive(false);
        return new BestsCard(popup, bests, tabs, close);
    }

    private static GameObject ModesPage(Transform card, ProfileBests bests)
    {
        var page = UiFactory.Stretched("Modes", card).GameObject;
        var p = page.Transform;
        string[] headers = ["DISTANCE", "SCORE", "CLOSE CALLS", "TIME"];
        for (var c = 0; c < headers.Length; c++)
            UiFactory.Label("Header " + c, p, UiFactory.TopCentre, new Vector2(ColumnX(c), PageTop), new Vector2(170f, 30f), headers[c], 20, UiPalette.SecondaryText);
        for (var m = 0; m < ModeNames.Length; m++)
        {
            // Rows step down by 62: -202, -264, -326, -388. The strip behind starts 6 higher and
            // is 12 taller than the labels, which centres them on it.
            var y = PageTop - 52f - m * 62f;
            UiFactory.Fill(UiFactory.Pinned("Row " + m, p, UiFactory.TopCentre, new Vector2(0f, y + 6f), new Vector2(940f, 52f)), Color.FromHex("#1C2230B3"), 10f);
            UiFactory.Label("Mode " + m, p, UiFactory.TopCentre, new Vector2(-330f, y), new Vector2(260f, 40f), ModeNames[m], 24, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
            // Cells go in row by row, so mode m and column c end up at index m * 4 + c; the score
            // of TRAFFIC RUSH is 2 * 4 + 1 = 9.
            for (var c = 0; c < headers.Length; c++)
                bests.modeCells.Add(UiFactory.Label($"Best {m} {c}", p, UiFactory.TopCentre, new Vector2(ColumnX(c), y), new Vector2(170f, 40f), BestsSummary.None, 26, UiPalette.Text));
        }
        // The literal 4 is the number of mode rows and puts the note at -458. It has to grow with
        // ModeNames, or a fifth row at -450 would run into the note.
        UiFactory.Label("Note", p, UiFactory.TopCentre, new Vector2(0f, PageTop - 52f - 4 * 62f - 8f), new Vector2(900f, 30f),
            "Time: how long a time trial lasted. Levels and races keep their own bests.", 20, UiPalette.SecondaryText);
        return page;
    }

    /// <summary>
    /// Gives -110, 70, 250 and 430. Headers and cells both use it, which keeps the figures under
    /// their headings.
    /// </summary>
    private static float ColumnX(int column) => -110f + column * 180f;

    private static GameObject LevelsPage(Transform card, ProfileBests bests) =>
        GridPage(card, "Levels", BestsSummary.LevelCount, 98f, "LEVEL ", "The fastest time each level was completed in.", bests.levelCells, out bests.levelsDone);

    private static GameObject RacesPage(Transform card, ProfileBests bests) =>
        GridPage(card, "Races", BestsSummary.RaceCount, 110f, "RACE ", "The best place and the fastest finish of each race.", bests.raceCells, out bests.racesDone);

    /// <summary>A page of tiles, five to a row, under its "done" line and above its note.</summary>
    private static GameObject GridPage(Transform card, string name, int count, float pitch, string tilePrefix, string note, List<Text> cells, out Text? done)
    {
        var page = UiFactory.Stretched(name, card).GameObject;
        var p = page.Transform;
        done = UiFactory.Label("Done", p, UiFactory.TopCentre, new Vector2(0f, PageTop), new Vector2(900f, 34f), "", 24, UiPalette.Positive, bold: true);
        // Index 7 becomes column 2 of row 1 and is named with 8, since names count from one while
        // the list counts from zero.
        for (var i = 0; i < count; i++)
            cells.Add(Cell(p, i % 5, i / 5, pitch, tilePrefix + (i + 1)));
        // Division rounded up, so a partly filled row still pushes the note down: 10 tiles give 2
        // rows, 11 give 3.
        var rows = (count + 4) / 5;
        UiFactory.Label("Note", p, UiFactory.TopCentre, new Vector2(0f, PageTop - 46f - rows * pitch - 6f), new Vector2(900f, 30f), note, 20, UiPalette.SecondaryText);
        return page;
    }

    /// <summary>A tile in a five-wide grid: the name above, the best below; returns the best's label.</summary>
    private static Text Cell(Transform page, int column, int row, float pitch, string name)
    {
        // The 12 taken off the pitch is the gap between rows. A pitch of 98 gives a tile 86 tall
        // and a best label 46 tall.
        var size = new Vector2(180f, pitch - 12f);
        var tile = UiFactory.Pinned(name, page, UiFactory.TopCentre, new Vector2((column - 2) * 188f, PageTop - 46f - row * pitch), size);
        UiFactory.Fill(tile, Color.FromHex("#1C2230B3"), 10f);
        UiFactory.Label("Name", tile.Transform, UiFactory.TopCentre, new Vector2(0f, -6f), new Vector2(170f, 28f), name, 20, UiPalette.SecondaryText);
        return UiFactory.Label("Best", tile.Transform, UiFactory.BottomCentre, new Vector2(0f, 8f), new Vector2(170f, size.Y - 40f), BestsSummary.None, 24, UiPalette.Text);
    }
}
