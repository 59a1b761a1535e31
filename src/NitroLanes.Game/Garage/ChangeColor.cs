using System.Collections;

namespace NitroLanes.Game;

/// <summary>Every 5 s of game time, fades its material to a random opaque colour over one second.</summary>
public sealed class ChangeColor : Behaviour
{
    public const float Interval = 5f;
    public const float FadeSeconds = 1f;

    public Material? _materialToChange;

    private readonly WaitForSeconds _wait = new(Interval);

    protected override void Start() => StartCoroutine(Loop());

    private IEnumerator Loop()
    {
        while (true)
        {
            yield return _wait;
            if (_materialToChange is null) continue;
            var next = new Color(Random.Range(0f, 1f), Random.Range(0f, 1f), Random.Range(0f, 1f), 1f);
            StartCoroutine(ColourFade.Run(_materialToChange, _materialToChange.Color, next, FadeSeconds));
        }
    }
}
