#pragma warning disable CS8981 // the class keeps its scene name, lower case and all

namespace NitroLanes.Game;

/// <summary>
/// Switches the race scene between its two set-ups by the saved "mode1": 1 shows <see cref="manger"/> and its
/// camera instead of the driving rig; anything else (and nothing ever writes the key) shows the driving rig.
/// </summary>
public sealed class onmanger : Behaviour
{
    public GameObject? manger;
    public GameObject? gameply;
    public GameObject? maincam;
    public GameObject? carholder;
    public GameObject? cam;

    protected override void Start()
    {
        var alternate = SaveKeys.mode1.Get() == 1;
        SetActive(manger, alternate);
        SetActive(cam, alternate);
        SetActive(maincam, !alternate);
        SetActive(carholder, !alternate);
        SetActive(gameply, !alternate);
    }

    private static void SetActive(GameObject? obj, bool active)
    {
        if (obj is not null && !obj.IsDestroyed) obj.SetActive(active);
    }
}
