namespace NitroLanes.Game;

/// <summary>
/// A warning that beats: while shown, its object swells and shrinks around its own size and its graphic flashes
/// between two colours, on real time so slow motion and the pause menu never still it.
/// </summary>
public sealed class Pulse : Behaviour
{
    /// <summary>Beats per second.</summary>
    public float rate = 2f;
    /// <summary>How far above its size it swells at the top of a beat (0.15 = 15 %).</summary>
    public float amount = 0.15f;
    public Graphic? graphic;
    public Color calmColor = Color.White;
    public Color loudColor = Color.White;

    private float _elapsed;

    protected override void OnEnable()
    {
        _elapsed = 0f;
        Apply(0f);
    }

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;

    protected override void Update()
    {
        _elapsed += Time.UnscaledDeltaTime;
        // 0 at rest, 1 at the top of each beat.
        Apply(0.5f - 0.5f * MathF.Cos(2f * MathF.PI * rate * _elapsed));
    }

    private void Apply(float beat)
    {
        var scale = 1f + amount * beat;
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (graphic is not null) graphic.Color = Color.Lerp(calmColor, loudColor, beat);
    }
}
