using NitroLanes.Content;
using NitroLanes.Game;

namespace NitroLanes.Bench;

/// <summary>
/// A position race in the real race scene (the longest level, as the race list starts it): past the intro and a
/// warm-up, 40 simulated seconds at 60 frames per second of racing against the three rivals, NOS held and
/// steering for the NOS canisters ahead, trains and coins on the way.
/// </summary>
public static class RaceBench
{
    private const float Frame = 1f / 60f;
    // Past the intro and the first coin taken (which sets up what every later pickup reuses).
    private const int WarmupFrames = 60 * 25;
    private const int MeasuredFrames = 60 * 40;
    private const int Level = 9;

    public static void Run()
    {
        BenchWorld.Fresh();
        Log.WriteToConsole = false;
        Random.InitState(2024);
        SaveKeys.CurrentMode.Set(GameModes.PositionRace);
        mylevels.levlno = Level;
        mylevels.mode5 = true;
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Race);
        Runtime.Tick(Frame);
        // One-shot voices grow to the most sounds ever overlapping; let them reach that size first.
        var sound = AudioManager.Instance!;
        for (var i = 0; i < 16; i++) sound.sfxSource!.PlayOneShot(sound.sfxSounds[0].clip);
        sound.sfxSource!.Stop();

        var canisters = GameObject.FindObjectsOfType<Pickup>(includeInactive: true).FindAll(p => p.pickupType == Pickup.PickupType.NOS);
        var result = FrameMeter.Measure(() =>
        {
            Steer(canisters);
            Runtime.Tick(Frame);
        }, WarmupFrames, MeasuredFrames);

        FrameMeter.Print("position race (40 simulated s, level 9, NOS held)", result);
        var car = PlayerController.instance!;
        var ranking = CarPositionManager4.instance!;
        Console.WriteLine($"  {result.BytesPerFrame * result.Frames:F0} managed bytes in all; the race: {car.Transform.Position.Z:F0} units on, " +
            $"place {ranking.positionText!.Value}, {car.collectedCoins} coins");
        Input.ReleaseAll();
    }

    private static void Steer(List<Pickup> canisters)
    {
        Input.SetKey(Key.W, true);
        var car = PlayerController.instance!.Transform.Position;
        var target = car.X;
        var best = float.MaxValue;
        for (var i = 0; i < canisters.Count; i++)
        {
            var pickup = canisters[i];
            if (!pickup.GameObject.ActiveInHierarchy) continue;
            var ahead = pickup.Transform.Position.Z - car.Z;
            if (ahead < 2f || ahead > 250f || ahead >= best) continue;
            best = ahead;
            target = pickup.Transform.Position.X;
        }
        Input.SetKey(Key.D, target > car.X + 0.5f);
        Input.SetKey(Key.A, target < car.X - 0.5f);
    }
}
