#pragma warning disable CS8981 // the class keeps its scene name

using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// The cross-promotion strip: one tile at a time, the next one every <see cref="delay"/> seconds of real time
/// (so it keeps turning while the game is paused), starting from the first tile whenever the strip is shown.
/// </summary>
public sealed class UTM : Behaviour
{
    public float delay = 5f;
    public List<GameObject> utmAds = new();
    public int index = -1;

    // One wait for the strip's life, so turning to the next tile makes no garbage.
    private readonly WaitForSecondsRealtime _wait = new(0f);

    protected override void OnEnable()
    {
        index = -1;
        if (utmAds.Count > 0) StartCoroutine(Step());
    }

    private IEnumerator Step()
    {
        while (true)
        {
            index++;
            if (index >= utmAds.Count) index = 0;
            for (var i = 0; i < utmAds.Count; i++) utmAds[i].SetActive(false);
            utmAds[index].SetActive(true);
            _wait.Seconds = delay;
            yield return _wait;
        }
    }
}
