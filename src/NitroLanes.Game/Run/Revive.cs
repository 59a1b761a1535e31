using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// The revive offer's countdown: 4, 3, 2, 1 over four scaled seconds, then the result screen, unless the revive
/// was accepted (which stops the sequence "StartTimer").
/// </summary>
public sealed class Revive : Behaviour
{
    public const float OfferSeconds = 4f;
    public const string TimerName = "StartTimer";

    public Text? _text;
    private float lerpAmount;

    public void EnableReviveCount()
    {
        if (_text is not null) _text.Value = "4";
        StartCoroutine(StartTimer(OfferSeconds));
    }

    public IEnumerator StartTimer(float seconds)
    {
        var t = 0f;
        while (t < seconds)
        {
            t += Time.DeltaTime;
            lerpAmount = Mathf.Lerp(4f, 1f, t / seconds);
            if (_text is not null) _text.Value = CachedLabels.WholeNumber((int)lerpAmount);
            yield return null;
        }
        if (IsLive(GameManager.Instance)) GameManager.Instance._SkipButton();
    }
}
