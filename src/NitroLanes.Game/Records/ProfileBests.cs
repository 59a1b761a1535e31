namespace NitroLanes.Game;

/// <summary>
/// The profile's personal-bests card: three pages (the modes, the challenge levels, the races) behind three tabs,
/// one shown at a time. The figures are read from the save store each time the card or a page opens.
/// </summary>
public sealed class ProfileBests : Behaviour
{
    public const int ModesPage = 0;
    public const int LevelsPage = 1;
    public const int RacesPage = 2;

    public List<GameObject> pages = new();
    /// <summary>The tab of each page; the open page's tab is marked.</summary>
    public List<Image> tabMarks = new();
    /// <summary>Row by row, one cell per mode of <see cref="BestsSummary.Modes"/> and figure of <see cref="BestsSummary.ModeStats"/>.</summary>
    public List<Text> modeCells = new();
    public List<Text> levelCells = new();
    public List<Text> raceCells = new();
    public Text? levelsDone;
    public Text? racesDone;

    public int Page { get; private set; }

    protected override void OnEnable()
    {
        Refresh();
        ShowPage(Page);
    }

    public void ShowPage(int page)
    {
        if ((uint)page >= (uint)pages.Count) return;
        Page = page;
        for (var i = 0; i < pages.Count; i++) pages[i].SetActive(i == page);
        for (var i = 0; i < tabMarks.Count; i++) tabMarks[i].GameObject.SetActive(i == page);
    }

    public void Refresh()
    {
        var stats = BestsSummary.ModeStats;
        for (var m = 0; m < BestsSummary.Modes.Length; m++)
            for (var s = 0; s < stats.Length; s++)
                Set(modeCells, m * stats.Length + s, BestsSummary.ModeCell(BestsSummary.Modes[m], stats[s]));
        for (var i = 0; i < levelCells.Count; i++) levelCells[i].Value = BestsSummary.LevelCell(i);
        for (var i = 0; i < raceCells.Count; i++) raceCells[i].Value = BestsSummary.RaceCell(i);
        if (levelsDone is not null) levelsDone.Value = "LEVELS DONE  " + BestsSummary.LevelsDone();
        if (racesDone is not null) racesDone.Value = "RACES DONE  " + BestsSummary.RacesDone();
    }

    private static void Set(List<Text> cells, int index, string value)
    {
        if (index < cells.Count) cells[index].Value = value;
    }
}
