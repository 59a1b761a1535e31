#pragma warning disable CS8981 // the class keeps its scene name, lower case and all

using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// The list of the ten position races: a finished race opens the next one, and picking a race shows the loading
/// panel and opens the race scene 4 s later. While the race scene is not in this build, a pick says so instead.
/// </summary>
public partial class mylevels
{
    public const int RaceBuildIndex = 4;
    public const float LoadDelay = 4f;

    public static mylevels? instance;

    public GameObject? lodingpanl;
    public List<GameObject> levlbtn = new();
    /// <summary>Whether the race scene of this build is a real one; the scene content says.</summary>
    public bool raceSceneReady;
    /// <summary>Shown instead of loading when the race scene is not ready.</summary>
    public GameObject? unavailableNotice;

    private readonly WaitForSeconds _beforeLoad = new(LoadDelay);

    protected override void Start()
    {
        instance = this;
        for (var a = 0; a < levlbtn.Count; a++)
        {
            if (SaveKeys.Level.Get(a) != 1) continue;
            if (a + 1 < levlbtn.Count) Child(levlbtn[a + 1], 2)?.SetActive(false);
            Child(levlbtn[a], 1)?.SetActive(false);
        }
    }

    public void levels(int lev)
    {
        // A race behind its lock cannot be picked by the keyboard either.
        if ((uint)lev < (uint)levlbtn.Count && Child(levlbtn[lev], 2) is { ActiveSelf: true })
        {
            MainMenuManager.Effect(SoundNames.NullButton);
            return;
        }
        if (!raceSceneReady)
        {
            MainMenuManager.Effect(SoundNames.NullButton);
            MainMenuManager.SetActive(unavailableNotice, true);
            return;
        }
        levlno = lev;
        MainMenuManager.SetActive(lodingpanl, true);
        mode5 = true;
        // The list keeps its own mark that a race has been started from it (nothing reads the mark back).
        mode();
        StartCoroutine(LoadRace());
    }

    public void mode() => SaveKeys.mode2.Set(1);

    private IEnumerator LoadRace()
    {
        yield return _beforeLoad;
        SceneManager.LoadScene(RaceBuildIndex);
    }

    private static GameObject? Child(GameObject button, int index) =>
        index < button.Transform.ChildCount ? button.Transform.GetChild(index).GameObject : null;
}
