using System.Collections;

namespace NitroLanes.Game;

/// <summary>The second scene: keeps the screen awake from now on, then opens the main menu after 3 s.</summary>
public sealed class Preloader : Behaviour
{
    public const float Seconds = 3f;
    public const int MainMenuBuildIndex = 2;

    protected override void Start() => StartCoroutine(Sequence());

    private IEnumerator Sequence()
    {
        // Nothing turns this back: the display must not dim during a long drive.
        Screen.SleepTimeout = SleepTimeout.NeverSleep;
        yield return new WaitForSeconds(Seconds);
        SceneManager.LoadScene(MainMenuBuildIndex);
    }
}
