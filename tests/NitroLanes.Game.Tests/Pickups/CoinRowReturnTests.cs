/*
 * Drives a run through one coin row, ends it at once, revives it and waits for the pool to place
 * that same row again. The pool is off while the test positions the row by hand, then on again so
 * it can hide the row after the crash and place it after the revive. The coins come from the row's
 * ShowAfterTime list, which is kept for the final check.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

/// <summary>A coin row taken whole just before the run stops: when the pool places it again, its coins are there.</summary>
public sealed class CoinRowReturnTests
{
    [Fact]
    public void ARowTakenWholeRightBeforeACrashShowsItsCoinsWhenThePoolPlacesItAgainAfterARevive()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        run.Drive(2.5f);
        RunScene.Traffic.Enabled = false;
        // Disabling the traffic component leaves its cars where they are, so they are switched off
        // too.
        foreach (var c in RunScene.Traffic._trafficCars) c.GameObject.SetActive(false);
        var pool = RunScene.Pickups;
        pool.Enabled = false;
        foreach (var p in pool._pickups) p.GameObject.SetActive(false);

        var lane = RoadLayout.LaneCentres[1];
        RunScene.MoveToLane(run.Car, lane);
        var row = pool._pickups.Find(p => p.GetComponent<ShowAfterTime>() is not null)!;
        var coins = row.GetComponent<ShowAfterTime>()!.pickups;
        row.Transform.Position = new Vector3(lane, 0f, run.Car.Transform.Position.Z + 30f);
        row.GameObject.SetActive(true);
        var before = run.Car.collectedCoins;
        Assert.True(run.DriveUntil(() => run.Car.collectedCoins == before + 5, limit: 5f));

        // The run stops at once, well inside the coins' 1 s return.
        run.Run.OnGameOver("WRECKED!");
        pool.Enabled = true;
        run.Drive(1f);
        Assert.False(row.GameObject.ActiveSelf);
        run.Run.OnRevive();

        var camera = run.MainCamera.Transform;
        // The row was taken close to the car, so being over 90 ahead of the camera proves a new
        // placement.
        Assert.True(run.DriveUntil(() => row.GameObject.ActiveSelf && row.Transform.Position.Z > camera.Position.Z + 90f, limit: 20f));
        run.Tick();
        Assert.All(coins, c => Assert.True(c.ActiveSelf));
    }
}
