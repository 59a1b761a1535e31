namespace NitroLanes.Game;

/// <summary>
/// Grows the top centre of the HUD with the player's text size: the score and, under it, the mode's band (clock,
/// objective, progress), by one factor about the top centre so they keep their spacing. They grow only as far as
/// the lowest of them stays in the upper part of the window: below that, in a short window, the car in the chase
/// view would be under them.
/// </summary>
public sealed class HudBandGrowth : Behaviour
{
    public Canvas? canvas;
    /// <summary>The score's box, pinned to the top centre.</summary>
    public RectTransform? score;
    /// <summary>The band's holders, each filling the screen with its pivot at the top centre.</summary>
    public readonly List<RectTransform> bands = new();
    /// <summary>How much larger they are wanted.</summary>
    public float growth = 1f;
    /// <summary>How far down the score and the lowest band widget reach at the normal size (canvas units from the top).</summary>
    public float scoreBottom = 120f;
    public float bandBottom = 280f;
    /// <summary>The share of the window's height from the top that they may take.</summary>
    public float heightShare = 0.52f;

    private float _applied = float.NaN;

    public float Scale { get; private set; } = 1f;

    protected override void Start() => Apply();

    protected override void LateUpdate() => Apply();

    /// <summary>The scale for the window and the bands shown now.</summary>
    public float TargetScale()
    {
        if (growth <= 1f || canvas is null) return 1f;
        var bottom = scoreBottom;
        for (var i = 0; i < bands.Count; i++)
            if (bands[i].GameObject.ActiveSelf) bottom = bandBottom;
        var height = Screen.Height / MathF.Max(0.01f, canvas.ScaleFactor);
        return Mathf.Clamp(heightShare * height / MathF.Max(1f, bottom), 1f, growth);
    }

    private void Apply()
    {
        Scale = TargetScale();
        if (Scale == _applied) return;
        _applied = Scale;
        var scale = new Vector3(Scale, Scale, 1f);
        if (score is not null) score.Transform.LocalScale = scale;
        for (var i = 0; i < bands.Count; i++) bands[i].Transform.LocalScale = scale;
    }
}
