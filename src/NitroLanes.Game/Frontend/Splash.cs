using System.Collections;

namespace NitroLanes.Game;

/// <summary>The first scene's timer: after <see cref="delay"/> seconds it hands over to the preloader.</summary>
public sealed class Splash : Behaviour
{
    public const int PreloaderBuildIndex = 1;

    public float delay = 3f;

    protected override void Start() => StartCoroutine(Sequence());

    private IEnumerator Sequence()
    {
        yield return new WaitForSeconds(delay);
        SceneManager.LoadScene(PreloaderBuildIndex);
    }
}
