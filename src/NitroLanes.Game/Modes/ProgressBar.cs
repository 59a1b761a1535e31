namespace NitroLanes.Game;

/// <summary>
/// The distance from the player's car to a target (the finish line, the checkpoint) on a slider, and as "-640m"
/// beside it: the slider's range limits what the label shows.
/// </summary>
public sealed class ProgressBar : Behaviour
{
    public Slider? slider;
    public Text? progressText;
    public GameObject? finishLine;
    private GameObject? player;

    protected override void Start() => player = GameObject.FindWithTag(PlayerController.PlayerTag);

    protected override void Update()
    {
        if (slider is null || player is null || player.IsDestroyed || finishLine is null || finishLine.IsDestroyed) return;
        slider.Value = Vector3.Distance(player.Transform.Position, finishLine.Transform.Position);
        var shown = ModeLabels.MetresToGo((int)slider.Value);
        if (progressText is not null && !ReferenceEquals(progressText.Value, shown)) progressText.Value = shown;
    }
}
