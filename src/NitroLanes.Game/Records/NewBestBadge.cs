namespace NitroLanes.Game;

/// <summary>
/// "NEW BEST!" beside the result screen, with one line per figure the run beat; shows nothing when none was
/// beaten. It fills in when the result screen opens, after the run controller has judged the run.
/// </summary>
public sealed class NewBestBadge : Behaviour
{
    public GameManager? gameManager;
    /// <summary>In the race scene, the race controller: the race's bests (place and time) are shown instead of the run's.</summary>
    public manager? race;
    /// <summary>The badge's card, hidden when the run set no best.</summary>
    public GameObject? card;
    /// <summary>One label per line, top to bottom; spare ones are emptied.</summary>
    public readonly List<Text> lines = new(RunRecords.StatCount);
    /// <summary>The card's height without lines, and what each line adds: the card fits what the run beat.</summary>
    public float emptyHeight = 80f;
    public float lineHeight = 30f;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        var run = gameManager;
        var records = IsLive(race) ? race.Records : run is not null && !run.IsDestroyed ? run.Records : null;
        var any = records is not null && records.AnyNew;
        if (card is not null) card.SetActive(any);
        if (!any) return;

        var line = 0;
        for (var s = 0; s < RunRecords.StatCount && line < lines.Count; s++)
        {
            var stat = (RecordStat)s;
            if (!records!.IsNew(stat)) continue;
            lines[line++].Value = RecordLabels.Line(stat, records.Value(stat));
        }
        var used = line;
        for (; line < lines.Count; line++) lines[line].Value = "";
        var rt = card?.GetComponent<RectTransform>();
        if (rt is not null) rt.SizeDelta = new Vector2(rt.SizeDelta.X, emptyHeight + used * lineHeight);
    }
}
