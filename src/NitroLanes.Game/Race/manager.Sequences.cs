/*
 * Times the start of a race and lets the player and the rivals go. Start runs one of the three
 * coroutines by level: levl3 for 3 and 6, levl6 for 5, scenload for the rest. Each waits, switches
 * the scene objects over and ends up in ReleasePlayer and ReleaseRival, which enable the driving
 * components. ReleasePlayer also starts the race clock that levlload stops at the finish. Scene
 * objects are looked up through null-tolerant helpers, so a missing one is skipped and the
 * sequence goes on.
 */
using System.Collections;

namespace NitroLanes.Game;

/// <summary>
/// The three start sequences (every wait is game time, so a pause holds them): the standard one, the intro of
/// levels 3 and 6 (the player rolls up slowly, stops, the escort appears, then everyone goes), and the short
/// one of level 5, which has two rivals.
/// </summary>
public sealed partial class manager
{
    public const float StandardWait = 8.5f;
    public const float IntroRoll = 10f;
    public const float IntroHold = 3f;
    public const float IntroGo = 0.5f;
    public const float ShortWait = 5f;
    public const float RaceTopSpeed = 40f;
    public const float RaceAcceleration = 10f;

    private readonly WaitForSeconds _standardWait = new(StandardWait);
    private readonly WaitForSeconds _introRoll = new(IntroRoll);
    private readonly WaitForSeconds _introHold = new(IntroHold);
    private readonly WaitForSeconds _introGo = new(IntroGo);
    private readonly WaitForSeconds _shortWait = new(ShortWait);
    /// <summary>
    /// This wait and the next belong to the finish in levlload, not to a start sequence.
    /// </summary>
    private readonly WaitForSeconds _finishPause = new(0.5f);
    private readonly WaitForSeconds _slowMotion = new(0.8f);

    private IEnumerator scenload()
    {
        yield return _standardWait;
        var level = mylevels.levlno;
        ShowGameplay();
        SetActive(ideal, true);
        SetActive(At(levlcam, level), false);
        SetActive(At(coin, level), true);
        ReleasePlayer();
        ReleaseRival(aiplayer, level);
        ReleaseRival(aiplayer1, level);
        ReleaseRival(aiplayer2, level);
    }

    private IEnumerator levl3()
    {
        // The car is already moving here, because Start enabled it with top speed 13 and
        // acceleration 2. The waits of 10, 3 and 0.5 put the release 13.5 s after the start.
        yield return _introRoll;
        SetVehicle(false);
        SetPlayerTyres(false);
        yield return _introHold;
        var level = mylevels.levlno;
        SetActive(At(levlcam, level), false);
        SetActive(vehicle, true);
        SetActive(vehicle1, true);
        yield return _introGo;
        ReleaseRival(aiplayer, level);
        ReleaseRival(aiplayer1, level);
        ReleaseRival(aiplayer2, level);
        ReleasePlayer();
        ShowGameplay();
        // Lifts the slow limits Start set for the roll; without this the player would race on at
        // top speed 13.
        if (Vehicle is { } car)
        {
            car.maxSpeed = RaceTopSpeed;
            car.acceleration = RaceAcceleration;
        }
        SetActive(At(coin, level), true);
        SetActive(ideal, true);
    }

    private IEnumerator levl6()
    {
        yield return _shortWait;
        var level = mylevels.levlno;
        ShowGameplay();
        SetActive(ideal, true);
        SetActive(At(levlcam, level), false);
        SetActive(At(coin, level), true);
        ReleasePlayer();
        ReleaseRival(aiplayer, level);
        ReleaseRival(aiplayer1, level);
    }

    private PlayerController? Vehicle => carholder is not null && !carholder.IsDestroyed ? carholder.GetComponent<PlayerController>() : null;

    private void ShowGameplay()
    {
        if (IsLive(GameManager.Instance)) SetActive(GameManager.Instance.gameplay, true);
    }

    /// <summary>
    /// The clock starts at the release, so the intro roll of levl3 does not count towards the race
    /// time.
    /// </summary>
    private void ReleasePlayer()
    {
        StartRaceClock();
        SetVehicle(true);
        SetPlayerTyres(true);
    }

    private void SetVehicle(bool enabled)
    {
        if (Vehicle is { } car) car.Enabled = enabled;
    }

    /// <summary>
    /// Indexed by the selected car, not by the level as the other arrays are.
    /// </summary>
    private void SetPlayerTyres(bool enabled)
    {
        if (At(player, CarSelection.selectedCarIndex)?.GetComponent<RotateTyres>() is { } tyres) tyres.Enabled = enabled;
    }

    private static void ReleaseRival(GameObject[] rivals, int level)
    {
        // At returns null for an index outside the array or a destroyed object, so a level with no
        // such rival is passed over.
        if (At(rivals, level) is not { } rival) return;
        if (rival.GetComponent<WaypointFollower>() is { } follower) follower.Enabled = true;
        if (rival.GetComponent<RotateTyres>() is { } tyres) tyres.Enabled = true;
    }
}
