using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class TrafficRushSceneTests
{
    [Fact]
    public void TrafficWaitsForTheRunThenIsPlacedAheadInLanesTakenInTurnAndOnlyWhenOutOfBoundsOrOffTheRoad()
    {
        using var run = new GameplayRun(mode: 2);
        var cars = RunScene.Traffic._trafficCars;
        Assert.Equal(TrafficCatalogue.PoolSize, cars.Count);
        Assert.True(run.DriveUntil(() =>
        {
            Assert.All(cars, c => Assert.False(c.GameObject.ActiveSelf));
            return run.Run.gameStarted;
        }, limit: 10f));

        var lanes = RoadLayout.LaneCentres;
        var expectedLane = -1;
        var placements = 0;
        var lastZ = new float[cars.Count];
        var wasActive = new bool[cars.Count];
        var removals = new OffRoadWatch[cars.Count];
        var lastRemovals = new int[cars.Count];
        for (var i = 0; i < cars.Count; i++)
        {
            lastZ[i] = cars[i].Transform.Position.Z;
            removals[i] = cars[i].GameObject.AddComponent<OffRoadWatch>();
        }
        var cameraZ = run.MainCamera.Transform.Position.Z;
        run.Drive(60f, () =>
        {
            RunScene.Dodge(run.Car);
            for (var i = 0; i < cars.Count; i++)
            {
                var car = cars[i];
                var z = car.Transform.Position.Z;
                var moved = MathF.Abs(z - lastZ[i]);
                var drove = wasActive[i] ? car.speed * GameplayRun.Frame * 1.01f + 1e-3f : 1e-3f;
                // Taken off the road this frame (touched by another car) before the pool looked.
                var takenOff = removals[i].Count != lastRemovals[i];
                lastRemovals[i] = removals[i].Count;
                if (moved > drove)
                {
                    // A placement: only of a car off the road or out of bounds, from the camera's place when the pool looked.
                    Assert.True(!wasActive[i] || takenOff || cameraZ > lastZ[i] + 15f || cameraZ < lastZ[i] - 325f, $"car {i} placed from {lastZ[i]} with the camera at {cameraZ}");
                    // A car that was already driving drives on in the frame it is placed; a hidden one starts next frame.
                    var ahead = z - cameraZ - (wasActive[i] && !takenOff ? car.speed * GameplayRun.Frame * car.Transform.Forward.Z : 0f);
                    var slack = takenOff ? car.speed * GameplayRun.Frame : 0f;
                    Assert.InRange(ahead, 99.9f - slack, 299.1f + slack);
                    expectedLane = (expectedLane + 1) % lanes.Length;
                    Assert.Equal(lanes[expectedLane], car.Transform.Position.X);
                    // Nothing asked for during the countdown switches the live road off.
                    Assert.True(car.GameObject.ActiveSelf);
                    placements++;
                }
                lastZ[i] = z;
                wasActive[i] = car.GameObject.ActiveSelf;
            }
            cameraZ = run.MainCamera.Transform.Position.Z;
        });
        Assert.True(placements > cars.Count + 10, $"only {placements} placements");
        Assert.False(run.Run.gameOver);
    }

    [Fact]
    public void OnATwoWayRoadTheCarsOnTheLeftHalfComeTowardsThePlayerAtThreeTimesTheirSpeed()
    {
        using var run = new GameplayRun(mode: 2);
        SaveKeys.ModeType.Set(1);
        run.UntilLive();
        var checkedCars = 0;
        var cars = RunScene.Traffic._trafficCars;
        var settled = new int[cars.Count];
        var lastX = new float[cars.Count];
        run.Drive(12f, () =>
        {
            RunScene.Dodge(run.Car);
            for (var i = 0; i < cars.Count; i++)
            {
                var car = cars[i];
                // A car placed this frame takes its new speed from its next drive step.
                var x = car.Transform.Position.X;
                settled[i] = car.GameObject.ActiveSelf && x == lastX[i] ? settled[i] + 1 : 0;
                lastX[i] = x;
                if (settled[i] < 2 || car.immobilized) continue;
                var oncoming = car.Transform.Position.X <= 0f;
                Assert.Equal(oncoming, car.oppositeLane);
                Assert.Equal(oncoming ? -1f : 1f, car.Transform.Forward.Z, 4);
                Assert.Equal(car.DesiredSpeed * (oncoming ? 3f : 1f), car.speed);
                checkedCars++;
            }
        });
        Assert.True(checkedCars > 100);
    }

    [Fact]
    public void TheCatalogueHasSixDistinctVehiclesWithMutedLooksAndBodiesWellBelowThePlayersSpeed()
    {
        var shapes = new HashSet<string>();
        foreach (var kind in TrafficCatalogue.Kinds)
        {
            var model = kind.Model();
            Assert.InRange(model.PartCount, 8, 20);
            shapes.Add(model.Name);
            Assert.InRange(kind.CruisingSpeed, 5f, 20f);
            var size = model.Mesh.Bounds.Size;
            // Mirrors and bumpers may stand a little proud of the body box.
            Assert.InRange(size.X - model.BodySize.X, 0f, 0.35f);
            Assert.InRange(size.Z - model.BodySize.Z, 0f, 0.25f);
            Assert.True(model.Mesh.Bounds.Min.Y >= -0.01f);
        }
        Assert.Equal(6, shapes.Count);
        Assert.InRange(TrafficCatalogue.PoolSize, 10, 14);
    }

    /// <summary>Counts the times its car was switched off.</summary>
    private sealed class OffRoadWatch : Behaviour
    {
        public int Count;

        protected override void OnDisable() => Count++;
    }
}
