using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// A 3-2-1 countdown on a panel: each time the object is switched on it waits a scaled second, shows "2", then
/// "1", and a second later switches <see cref="panelToEnable"/> on and itself off. The first figure is whatever
/// the label reads in the scene.
/// </summary>
public sealed class HideAfterTime : Behaviour
{
    public Text? timeText;
    public GameObject? panelToEnable;

    private readonly WaitForSeconds _second = new(1f);

    protected override void OnEnable() => StartCoroutine(Countdown());

    private IEnumerator Countdown()
    {
        yield return _second;
        if (timeText is not null) timeText.Value = "2";
        yield return _second;
        if (timeText is not null) timeText.Value = "1";
        yield return _second;
        if (panelToEnable is not null && !panelToEnable.IsDestroyed) panelToEnable.SetActive(true);
        GameObject.SetActive(false);
    }
}
