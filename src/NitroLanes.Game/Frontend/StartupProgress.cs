namespace NitroLanes.Game;

/// <summary>
/// The start-up screens' progress bar: fills from <see cref="from"/> to <see cref="to"/> over
/// <see cref="seconds"/> of scaled time since the scene opened, so the splash and the preloader together read
/// as one bar running to the menu.
/// </summary>
public sealed class StartupProgress : Behaviour
{
    public Image? bar;
    public Text? percentageText;
    public float seconds = 3f;
    public float from;
    public float to = 1f;

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    private void Refresh()
    {
        var k = seconds > 0f ? Mathf.Clamp01(Time.TimeSinceLevelLoad / seconds) : 1f;
        var fill = from + (to - from) * k;
        if (bar is not null) bar.FillAmount = fill;
        if (percentageText is not null) percentageText.Value = CachedLabels.Percent((int)(fill * 100f));
    }
}
