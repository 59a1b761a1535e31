namespace NitroLanes.Game;

/// <summary>A notice that pops: each time it is switched on it starts larger and settles to its own size in real time.</summary>
public sealed class PopIn : Behaviour
{
    public float startScale = 1.5f;
    public float duration = 0.2f;

    private float _elapsed;

    protected override void OnEnable()
    {
        _elapsed = 0f;
        Apply(startScale);
    }

    protected override void Update()
    {
        if (_elapsed >= duration) return;
        _elapsed += Time.UnscaledDeltaTime;
        var t = duration > 0f ? Mathf.Clamp01(_elapsed / duration) : 1f;
        // Ease out: quick at first, gentle as it lands.
        var eased = 1f - (1f - t) * (1f - t);
        Apply(Mathf.Lerp(startScale, 1f, eased));
    }

    private void Apply(float scale) => Transform.LocalScale = new Vector3(scale, scale, 1f);
}
