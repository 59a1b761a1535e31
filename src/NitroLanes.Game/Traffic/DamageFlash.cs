using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// Makes a traffic car blink after the player hit it: while enabled its body is hidden and shown every 0.15 real
/// seconds, and after <see cref="disableTime"/> real seconds the behaviour switches itself off, leaving the body shown.
/// </summary>
public sealed class DamageFlash : Behaviour
{
    public const float BlinkHalfPeriod = 0.15f;

    [SerializeField] private float disableTime;
    [SerializeField] private GameObject? playerBody;

    private readonly WaitForSecondsRealtime _half = new(BlinkHalfPeriod);
    private WaitForSecondsRealtime? _stopWait;

    public float DisableTime { get => disableTime; set => disableTime = value; }
    public GameObject? PlayerBody { get => playerBody; set => playerBody = value; }

    protected override void OnEnable()
    {
        StartCoroutine(StopTimer());
        StartCoroutine(Blink());
    }

    protected override void OnDisable()
    {
        if (playerBody is not null && !playerBody.IsDestroyed) playerBody.SetActive(true);
        StopCoroutine(nameof(StopTimer));
        StopCoroutine(nameof(Blink));
    }

    private IEnumerator StopTimer()
    {
        var wait = _stopWait ??= new WaitForSecondsRealtime(disableTime);
        wait.Seconds = disableTime;
        yield return wait;
        Enabled = false;
    }

    private IEnumerator Blink()
    {
        SetBody(false);
        yield return _half;
        SetBody(true);
        yield return _half;
        StartCoroutine(Blink());
    }

    private void SetBody(bool shown)
    {
        if (playerBody is not null && !playerBody.IsDestroyed) playerBody.SetActive(shown);
    }
}
