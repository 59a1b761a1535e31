/*
 * Drives the game's car through one pickup of each type and checks what it gains and which burst
 * appears, then checks that the pickup models differ in shape. The driving test switches off
 * traffic and the pool, lays its own course in one lane and drives until the last pickup has gone.
 * Bursts are short-lived, so their names are gathered during the drive rather than looked up at
 * the end.
 */
using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class PickupSceneTests
{
    [Fact]
    public void DrivingThroughPickupsRefillsNosAddsCoinsAndAStarAndEachShowsItsEffect()
    {
        // Collection effects are shown only from 3072 MB up, so the test fixes a larger figure
        // instead of relying on the host machine.
        DeviceInfo.OverrideMemory(4096);
        try
        {
            using var run = new GameplayRun(mode: 2);
            run.UntilLive();
            run.Drive(2.5f);
            RunScene.Traffic.Enabled = false;
            foreach (var c in RunScene.Traffic._trafficCars) c.GameObject.SetActive(false);
            var pool = RunScene.Pickups;
            // A running pool could move or hide the pickups the test is about to position.
            pool.Enabled = false;
            foreach (var p in pool._pickups) p.GameObject.SetActive(false);

            var lane = RoadLayout.LaneCentres[1];
            RunScene.MoveToLane(run.Car, lane);
            var z = run.Car.Transform.Position.Z;
            // A coin row carries a ShowAfterTime and a single pickup does not, so the flag
            // separates a row from a lone coin of the same type.
            Pickup First(Pickup.PickupType type, bool row = false) =>
                pool._pickups.Find(p => p.pickupType == type && (p.GetComponent<ShowAfterTime>() is not null) == row)!;
            var nos = First(Pickup.PickupType.NOS);
            var orb = First(Pickup.PickupType.COLOR);
            var coins = First(Pickup.PickupType.COIN, row: true);
            var star = First(Pickup.PickupType.STAR);
            var course = new[] { nos, coins, star, orb };
            for (var i = 0; i < course.Length; i++)
            {
                // The pickups stand 40, 80, 120 and 160 ahead of the car, with the orb last, so
                // its vanishing marks the end of the course.
                course[i].Transform.Position = new Vector3(lane, 0f, z + 40f + 40f * i);
                course[i].GameObject.SetActive(true);
            }
            run.Car.nos = 12f;
            var stars = run.Run.startPickupCounter;

            var bursts = new HashSet<string>();
            Assert.True(run.DriveUntil(() =>
            {
                // Sampled on each check, because a burst from early in the course may have
                // switched off before the end. The set drops repeats, and removing the clone
                // suffix gives the template's name.
                foreach (var b in GameObject.FindObjectsOfType<DisableAfterTime>())
                    if (b.GameObject.Name.Contains("Burst")) bursts.Add(b.GameObject.Name.Replace("(Clone)", ""));
                return !orb.GameObject.ActiveSelf;
            }, limit: 10f));
            // One more tick and sample catch the orb's burst if it was not yet there when the
            // drive stopped.
            run.Tick();
            foreach (var b in GameObject.FindObjectsOfType<DisableAfterTime>())
                if (b.GameObject.Name.Contains("Burst")) bursts.Add(b.GameObject.Name.Replace("(Clone)", ""));
            // Starting from 12, only a refill gets above 90; the margin below 100 allows for the
            // reserve falling later in the drive.
            Assert.True(run.Car.nos > 90f);
            Assert.Equal(PickupTuning.CoinsPerRow, run.Car.collectedCoins);
            Assert.Equal(stars + 1, run.Run.startPickupCounter);
            Assert.False(nos.GameObject.ActiveSelf);
            Assert.False(star.GameObject.ActiveSelf);
            // The row's coins came back behind the car once taken; the row itself is still placed.
            Assert.True(coins.GameObject.ActiveSelf);
            Assert.All(coins.GetComponent<ShowAfterTime>()!.pickups, c => Assert.True(c.ActiveSelf));

            // Each kind showed its own burst.
            Assert.Equal(new[] { "Coin Burst", "Colour Burst", "NOS Burst", "Star Burst" }, bursts.OrderBy(n => n).ToArray());
        }
        finally
        {
            DeviceInfo.ClearMemoryOverride();
        }
    }

    [Fact]
    public void PickupsAreToldApartByShapeAsWellAsColour()
    {
        var meshes = new[] { PickupModels.NosCanister(), PickupModels.ColourOrb(), PickupModels.Coin(), PickupModels.Star() };
        var outlines = new HashSet<string>();
        foreach (var m in meshes)
        {
            var s = m.Bounds.Size;
            // Sizes are rounded to one decimal, so two models count as different only if they
            // differ visibly in size or have another triangle count.
            outlines.Add($"{s.X:0.0}x{s.Y:0.0}x{s.Z:0.0}/{m.TriangleCount}");
        }
        Assert.Equal(4, outlines.Count);
    }
}
