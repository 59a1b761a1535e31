namespace NitroLanes.Game;

/// <summary>Slides an interface element's x between two positions and back, over and over, with the game clock.</summary>
public sealed class PingPongMovement : Behaviour
{
    public RectTransform? rectTransform;
    public float speed = 1f;
    public float startPosition;
    public float endPosition = 10f;
    public float currentPosition;

    protected override void Start() => currentPosition = startPosition;

    protected override void Update()
    {
        currentPosition = startPosition + Offset(Time.GameTime, speed, endPosition - startPosition);
        if (rectTransform is null) return;
        rectTransform.AnchoredPosition = new Vector2(currentPosition, rectTransform.AnchoredPosition.Y);
    }

    /// <summary>0 up to <paramref name="length"/> and back down, repeatedly, as time goes on.</summary>
    public static float Offset(float time, float speed, float length)
    {
        if (length == 0f) return 0f;
        var span = 2f * length;
        var t = time * speed % span;
        if (t < 0f) t += span;
        return length - MathF.Abs(t - length);
    }
}
