using System.Collections;

#pragma warning disable CS8981 // the class keeps its scene name, lower case and all

namespace NitroLanes.Game;

/// <summary>
/// The race scene's controller: it switches on the chosen level, puts the player's car on its start, runs the
/// level's start sequence that releases the player and the rivals, and, once the player crosses the finish,
/// records the place, unlocks the next race, pays 500 coins and shows the result. Its buttons go on to the next
/// level, restart the race and pause it. Every array is indexed by the race level (<see cref="mylevels.levlno"/>)
/// except <see cref="player"/> (by car) and <see cref="panels"/>.
/// </summary>
public sealed partial class manager : Behaviour
{
    public const string RaceSceneName = "mode2";
    public const string MainMenuSceneName = "MainMenu";
    public const int LevelCount = 10;
    public const int RaceReward = 500;
    /// <summary>The result panel shown for a place on the podium.</summary>
    public const int PodiumPanel = 3;
    public const float SlowMotion = 0.2f;

    public static manager? instance;

    public Text? playerposn;
    public GameObject[] panels = Array.Empty<GameObject>();
    public GameObject[] player = Array.Empty<GameObject>();
    public GameObject[] levels = Array.Empty<GameObject>();
    public GameObject[] startposition = Array.Empty<GameObject>();
    public GameObject[] aiplayer = Array.Empty<GameObject>();
    public GameObject[] aiplayer1 = Array.Empty<GameObject>();
    public GameObject[] aiplayer2 = Array.Empty<GameObject>();
    public GameObject[] levlcam = Array.Empty<GameObject>();
    public GameObject[] coin = Array.Empty<GameObject>();
    public GameObject? carholder;
    public GameObject? ideal;
    public GameObject? pauspanl;
    public GameObject? asset;
    public GameObject? tarin;
    public GameObject? tarin1;
    public GameObject? vehicle;
    public GameObject? vehicle1;

    protected override void Start()
    {
        Time.TimeScale = 1f;
        instance = this;
        var level = mylevels.levlno;
        SetActive(asset, true);
        SetActive(At(levels, level), true);
        SetActive(At(levlcam, level), true);

        if (carholder is not null && At(startposition, level) is { } start)
        {
            carholder.Transform.Position = start.Transform.Position;
            carholder.Transform.Rotation = start.Transform.Rotation;
            if (IsLive(PlayerController.instance) && PlayerController.instance.skydome is { } dome)
                dome.Transform.Position = carholder.Transform.Position;
        }

        if (level == 2)
        {
            SetActive(At(levlcam, 2), false);
            SetVehicle(true);
            SetPlayerTyres(true);
        }

        switch (level)
        {
            case 3:
            case 6:
                if (Vehicle is { } car)
                {
                    car.maxSpeed = 13f;
                    car.acceleration = 2f;
                }
                SetVehicle(true);
                StartCoroutine(levl3());
                break;
            case 5:
                StartCoroutine(levl6());
                break;
            default:
                StartCoroutine(scenload());
                break;
        }
    }

    /// <summary>
    /// The finish: half a second on, slow motion for 0.8 s of game time (4 real seconds), then the place is
    /// taken, the level counted as finished, 500 coins paid, the podium panel shown for places 1 to 3, and time stops.
    /// </summary>
    public IEnumerator levlload()
    {
        StopRaceClock();
        yield return _finishPause;
        Time.TimeScale = SlowMotion;
        yield return _slowMotion;

        var ranking = CarPositionManager4.instance;
        CopyPlace(ranking);
        SaveKeys.Level.Set(mylevels.levlno, 1);
        SaveKeys.coins.Add(RaceReward);
        RecordBests(ranking);
        if (IsLive(ranking) && ranking.A >= 1 && ranking.A <= 3)
        {
            for (var i = 0; i < panels.Length; i++) SetActive(panels[i], false);
            SetActive(At(panels, PodiumPanel), true);
            CopyPlace(ranking);
        }

        Time.TimeScale = 0f;
        if (IsLive(GameManager.Instance)) SetActive(GameManager.Instance.gameover, true);
    }

    /// <summary>On to the next race; after the last one back to the main menu.</summary>
    public void next()
    {
        mylevels.levlno++;
        if (mylevels.levlno == LevelCount) SceneManager.LoadScene(MainMenuSceneName);
        else SceneManager.LoadScene(RaceSceneName);
    }

    public void restart()
    {
        AudioListener.Pause = false;
        if (IsLive(GameManager.Instance)) SetActive(GameManager.Instance.pause, false);
        Time.TimeScale = 1f;
        SetActive(pauspanl, false);
        SceneManager.LoadScene(RaceSceneName);
    }

    public void pause()
    {
        if (IsLive(GameManager.Instance)) SetActive(GameManager.Instance.pause, true);
        AudioListener.Pause = true;
        Time.TimeScale = 0f;
        SetActive(pauspanl, true);
    }

    private void CopyPlace(CarPositionManager4? ranking)
    {
        if (playerposn is not null && IsLive(ranking) && ranking.positionText is { } label) playerposn.Value = label.Value;
    }

    private static GameObject? At(GameObject[] objects, int index) =>
        (uint)index < (uint)objects.Length && objects[index] is { IsDestroyed: false } obj ? obj : null;

    private static void SetActive(GameObject? obj, bool active)
    {
        if (obj is not null && !obj.IsDestroyed) obj.SetActive(active);
    }
}
