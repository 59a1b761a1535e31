using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// A loading screen: each time it is enabled it counts a percentage up over <see cref="delay"/> seconds of
/// scaled time and then loads the gameplay scene. The text stops at 98% on purpose: it never claims a load
/// that has not happened yet.
/// </summary>
public sealed class LoadingManager : Behaviour
{
    public const int GameplayBuildIndex = 3;
    public const int Multiplier = 98;

    public float delay;
    public Text? percentageText;
    /// <summary>Progress 0..1, written on every step.</summary>
    public float lerpAmount;

    protected override void OnEnable() => StartCoroutine(Loading(delay));

    private IEnumerator Loading(float seconds)
    {
        var t = 0f;
        while (true)
        {
            // The test comes first: the load happens on the step after t reached the duration (at once for 0).
            if (!(t < seconds))
            {
                SceneManager.LoadScene(GameplayBuildIndex);
                yield break;
            }
            t += Time.DeltaTime;
            lerpAmount = Mathf.Clamp01(t / seconds);
            if (percentageText is not null) percentageText.Value = CachedLabels.Percent((int)(lerpAmount * Multiplier));
            yield return null;
        }
    }
}
