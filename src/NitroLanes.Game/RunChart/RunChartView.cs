namespace NitroLanes.Game;

/// <summary>
/// Draws the run's chart when the result screen opens: one bar per column for the mean speed (cyan where NOS
/// burned), a green mark under each stretch with close calls and a red one under each with hits, and the
/// figures beside them. Every bar and mark is made with the scene, so opening the screen only resizes and
/// tints them.
/// </summary>
public sealed class RunChartView : Behaviour
{
    /// <summary>A column counts as NOS when the car burned it for a quarter of its time.</summary>
    public const float NosColumnShare = 0.25f;

    public RunChartRecorder? recorder;
    public readonly List<Image> speedBars = new();
    public readonly List<Image> closeCallMarks = new();
    public readonly List<Image> hitMarks = new();
    public float barAreaHeight = 140f;
    public Color speedColor = Color.White;
    public Color nosColor = Color.White;
    public Text? topSpeedText;
    public Text? nosText;
    public Text? closeCallsText;
    public Text? hitsText;
    public Text? distanceText;

    private RunChartColumns? _columns;

    public RunChartColumns? Columns => _columns;

    protected override void OnEnable() => Draw();

    public void Draw()
    {
        var source = recorder;
        if (source is null || source.IsDestroyed) return;
        source.CatchUp();
        var samples = source.Samples;
        _columns ??= new RunChartColumns(speedBars.Count);
        _columns.Fill(samples);

        var top = samples.TopSpeed;
        for (var c = 0; c < speedBars.Count; c++)
        {
            var bar = speedBars[c];
            var height = top > 0f ? barAreaHeight * Mathf.Clamp01(_columns.Speed[c] / top) : 0f;
            var rt = bar.GetComponent<RectTransform>()!;
            rt.SizeDelta = new Vector2(rt.SizeDelta.X, height);
            bar.Color = _columns.NosShare[c] >= NosColumnShare ? nosColor : speedColor;
            SetMark(closeCallMarks, c, _columns.CloseCalls[c] > 0);
            SetMark(hitMarks, c, _columns.Hits[c] > 0);
        }

        SetText(topSpeedText, "TOP " + CachedLabels.WholeNumber((int)top) + " KM/H");
        SetText(nosText, "NOS " + RunLabels.OneDecimal(samples.NosSeconds) + " S");
        SetText(closeCallsText, "CLOSE CALLS " + CachedLabels.WholeNumber(samples.CloseCalls));
        SetText(hitsText, "HITS " + CachedLabels.WholeNumber(samples.Hits));
        SetText(distanceText, RunLabels.TwoDecimals(samples.DistanceKm) + " KM");
    }

    private static void SetMark(List<Image> marks, int column, bool shown)
    {
        if (column < marks.Count) marks[column].GameObject.SetActive(shown);
    }

    private static void SetText(Text? label, string value)
    {
        if (label is not null) label.Value = value;
    }
}
