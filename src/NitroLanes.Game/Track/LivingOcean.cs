namespace NitroLanes.Game;

/// <summary>Scrolls a water texture on the real clock, so the sea keeps moving while the game is paused.</summary>
public sealed class LivingOcean : Behaviour
{
    public float scrollSpeedX = 0.1f;
    public float scrollSpeedY = 0.1f;
    public Renderer? meshRenderer;

    protected override void Start() => meshRenderer = GetComponent<Renderer>();

    protected override void Update()
    {
        if (meshRenderer is null) return;
        var t = Time.RealtimeSinceStartup;
        meshRenderer.Material.MainTextureOffset = new Vector2(t * scrollSpeedX, t * scrollSpeedY);
    }
}
