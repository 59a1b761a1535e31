namespace NitroLanes.Game;

/// <summary>
/// Makes a traffic car blink after the player hit it: while enabled its body is hidden and shown every 0.15 real
/// seconds, and after <see cref="disableTime"/> real seconds the behaviour switches itself off, leaving the body
/// shown. Hits happen all run long, so the two timers are kept here rather than as new sequences every blink.
/// </summary>
public sealed class DamageFlash : Behaviour
{
    public const float BlinkHalfPeriod = 0.15f;
    // The same slack the runtime allows a real-time wait.
    private const double Slack = 1e-7;

    [SerializeField] private float disableTime;
    [SerializeField] private GameObject? playerBody;

    private double _stopAt;
    private double _toggleAt;
    private int _startedFrame;

    public float DisableTime { get => disableTime; set => disableTime = value; }
    public GameObject? PlayerBody { get => playerBody; set => playerBody = value; }

    protected override void OnEnable()
    {
        double now = Time.RealtimeSinceStartup;
        _stopAt = now + disableTime;
        _toggleAt = now + BlinkHalfPeriod;
        _startedFrame = Time.FrameCount;
        SetBody(false);
    }

    protected override void OnDisable() => SetBody(true);

    protected override void Update()
    {
        // Like waits begun this frame, the first ones end on a later frame.
        if (Time.FrameCount == _startedFrame) return;
        double now = Time.RealtimeSinceStartup;
        if (now + Slack >= _stopAt)
        {
            Enabled = false;
            return;
        }
        if (now + Slack < _toggleAt) return;
        // Each half of a blink is measured from the frame the last one ended on.
        SetBody(playerBody is not null && !playerBody.ActiveSelf);
        _toggleAt = now + BlinkHalfPeriod;
    }

    private void SetBody(bool shown)
    {
        if (playerBody is not null && !playerBody.IsDestroyed && playerBody.ActiveSelf != shown) playerBody.SetActive(shown);
    }
}
