using System.Collections;

#pragma warning disable CS8981 // the class keeps its scene name, lower case and all

namespace NitroLanes.Game;

/// <summary>
/// The main menu's race list: one button per race level. A finished race opens the next button (its lock, the
/// third child, goes) and marks its own (its second child, the "not yet finished" mark, goes). Picking a level
/// shows the loading panel and loads the race scene four seconds later.
/// </summary>
public partial class mylevels
{
    public const int RaceSceneIndex = 4;
    public const float LoadDelay = 4f;
    /// <summary>On a level button: the mark of a race not yet finished.</summary>
    public const int UnfinishedMarkChild = 1;
    /// <summary>On a level button: the lock of a race not yet reached.</summary>
    public const int LockChild = 2;

    public static mylevels? instance;

    public GameObject? lodingpanl;
    public GameObject[] levlbtn = Array.Empty<GameObject>();

    private readonly WaitForSeconds _loadDelay = new(LoadDelay);

    protected override void Start()
    {
        instance = this;
        for (var a = 0; a < levlbtn.Length; a++)
        {
            if (SaveKeys.Level.Get(a) != 1) continue;
            if (a + 1 < levlbtn.Length) HideChild(levlbtn[a + 1], LockChild);
            HideChild(levlbtn[a], UnfinishedMarkChild);
        }
    }

    /// <summary>Starts race level <paramref name="lev"/>: the loading panel, then the race scene after four seconds.</summary>
    public void levels(int lev)
    {
        levlno = lev;
        if (lodingpanl is not null && !lodingpanl.IsDestroyed) lodingpanl.SetActive(true);
        mode5 = true;
        StartCoroutine(LoadRace());
    }

    /// <summary>Marks that a race was chosen; nothing reads the mark.</summary>
    public void mode() => SaveKeys.mode2.Set(1);

    private IEnumerator LoadRace()
    {
        yield return _loadDelay;
        SceneManager.LoadScene(RaceSceneIndex);
    }

    private static void HideChild(GameObject? button, int child)
    {
        if (button is null || button.IsDestroyed || child >= button.Transform.ChildCount) return;
        button.Transform.GetChild(child).GameObject.SetActive(false);
    }
}
