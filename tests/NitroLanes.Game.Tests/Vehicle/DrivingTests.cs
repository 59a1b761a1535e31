/*
 * Drives the car in full scenes, mostly through keys, and checks speed, NOS, braking, car changes
 * and steering against the HUD and the run's clock. A test usually waits for the live run or a
 * target speed, sets a key, and waits for the effect with DriveUntil, whose limit turns a missing
 * effect into a failure. The expected numbers depend on how the scene wires the car.
 */
namespace NitroLanes.Game.Tests;

public sealed class DrivingTests
{
    [Fact]
    public void TheCarReachesItsTopSpeedAndTheHudReadsIt()
    {
        using var run = new GameplayRun(mode: 2);
        Assert.True(run.DriveUntil(() => run.Car.currentSpeed >= run.Car.maxSpeed, limit: 12f));
        run.Drive(0.5f);

        Assert.Equal(30f, run.Car.maxSpeed);
        Assert.Equal(30f, run.Car.currentSpeed);
        // The HUD shows four times the car's speed: 30 reads as 120.
        Assert.Equal("120KM/H", run.Run.speedText!.Value);
        Assert.Matches(@"^\d+\.\d\d KM$", run.Run.distanceText!.Value);
        // Halves round away from zero, so 0.125 reads 0.13; the default rounding to even would
        // expect 0.12.
        Assert.Equal(Math.Round(run.Car.distance, 2, MidpointRounding.AwayFromZero).ToString("0.00") + " KM", run.Run.distanceText.Value);
        Assert.Matches(@"^\d+$", run.Run.scoreText!.Value);
        Assert.Equal((int)Math.Round(run.Car.score, MidpointRounding.AwayFromZero), int.Parse(run.Run.scoreText.Value));
    }

    [Fact]
    public void TheNosKeyLatchesNosWhichBurnsTheReserveFromFullToUnderFiveInAbout38Seconds()
    {
        using var run = new GameplayRun(mode: 2);
        run.UntilLive();
        var nosButton = run.Car.playerInput!.nos!;

        Input.SetKey(Key.W, true);
        Assert.True(run.DriveUntil(() => run.Car.useNOS, limit: 1f));
        // Timed from the moment NOS lights, which comes a little after the key goes down.
        var litAt = run.Seconds;
        run.Drive(0.1f);
        // Released early on purpose: the burn below must go on without the key.
        Input.SetKey(Key.W, false);

        var top = 0f;
        Assert.True(run.DriveUntil(() =>
        {
            top = MathF.Max(top, run.Car.currentSpeed);
            return run.Car.nos < 5f;
        }, limit: 6f));
        // NOS burns 25 a second, so going from 100 to 5 takes 95 / 25 = 3.8 s; the margin covers
        // whole frames and physics steps.
        Assert.InRange(run.Seconds - litAt, 3.8f - 0.06f, 3.8f + 0.06f);
        Assert.Equal(run.Car.maxNOSSpeed, top);

        // The reserve drops below 5 first; the flag and the extra speed go on the steps after
        // that.
        run.Drive(0.1f);
        Assert.False(run.Car.useNOS);
        Assert.Equal(run.Car.maxSpeed, run.Car.currentSpeed);
        // Nothing left to light: the NOS buttons are gone and the key presses nothing.
        Assert.False(nosButton.GameObject.ActiveSelf);
        Input.SetKey(Key.W, true);
        run.Drive(0.5f);
        Assert.False(run.Car.useNOS);
        Assert.Equal(0f, run.Car.playerInput.nosInput);
    }

    [Fact]
    public void BrakingFromBelowTheMinimumSpeedLiftsTheCarToIt()
    {
        using var run = new GameplayRun(mode: 2);
        // The brake buttons show with the HUD, once the car is past the minimum speed: slow it down by hand.
        run.UntilLive();
        run.Car.currentSpeed = 5f;

        Input.SetKey(Key.S, true);
        Assert.True(run.DriveUntil(() => run.Car.useBrake, limit: 1f));
        // The brake flag set on one frame slows or lifts the car on the next, hence one more tick.
        run.Tick();
        Assert.Equal(run.Car.minSpeed, run.Car.currentSpeed);
        run.Drive(1f);
        Assert.Equal(run.Car.minSpeed, run.Car.currentSpeed);
        Input.SetKey(Key.S, false);
    }

    [Fact]
    public void BrakingFromTopSpeedIsFirm()
    {
        using var run = new GameplayRun(mode: 2);
        Assert.True(run.DriveUntil(() => run.Car.currentSpeed >= run.Car.maxSpeed, limit: 12f));
        Input.SetKey(Key.S, true);
        Input.SetKey(Key.Space, true);
        // Braking sheds the top speed each second, so even 30 to 0 would take 1 s; the rest allows
        // for the keys to take hold.
        Assert.True(run.DriveUntil(() => run.Car.currentSpeed <= run.Car.minSpeed, limit: 1.5f));
        Input.SetKey(Key.S, false);
        Input.SetKey(Key.Space, false);
    }

    [Fact]
    public void ThreeCarChangesFromTheLastBodyWrapAndRaiseBothTopSpeedsBy345()
    {
        using var run = new GameplayRun(mode: 2, car: 9);
        // Set-up adds 2.5 per car index to 30 and 40, so index 9 gives 30 + 22.5 and 40 + 22.5.
        Assert.Equal(52.5f, run.Car.maxSpeed);
        Assert.Equal(62.5f, run.Car.maxNOSSpeed);

        run.Car.NextCar();
        run.Car.NextCar();
        run.Car.NextCar();

        // Index 9 is the last of ten bodies, so three changes go through 0 and 1 to 2.
        Assert.Equal(2, run.Car.selectedCarIndex);
        Assert.Equal(52.5f + 3.45f, run.Car.maxSpeed, 4);
        Assert.Equal(62.5f + 3.45f, run.Car.maxNOSSpeed, 4);
        for (var i = 0; i < run.Car.playerFxes.Count; i++) Assert.Equal(i == 2, run.Car.playerFxes[i].GameObject.ActiveSelf);
        Assert.Same(run.Car.playerFxes[2].hoodPivot, run.Car.hoodPivot);
    }

    [Fact]
    public void LaneChangesTakeAboutHalfASecondAndTheBarriersHoldTheCar()
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        var x = run.Car.Transform.Position.X;
        var pressedAt = run.Seconds;
        Input.SetKey(Key.A, true);
        Assert.True(run.DriveUntil(() => run.Car.Transform.Position.X <= x - 3.5f, limit: 1f));
        // At 10 units a second, 3.5 units alone take 0.35 s; the rest is the button easing in.
        Assert.InRange(run.Seconds - pressedAt, 0.4f, 0.65f);
        Input.SetKey(Key.A, false);

        // Pushed out of the barrier on every physics step; a frame's steering is all it ever gets into it.
        Input.SetKey(Key.D, true);
        // Checked on each frame, not just at the end, so a brief push through the barrier fails
        // too. BarrierReach comes to about 7.34.
        run.Drive(3f, () => Assert.InRange(run.Car.Transform.Position.X, -8f, BarrierReach));
        Input.SetKey(Key.D, false);
        // Shows the car got as far as the barrier, where its centre rests near 7.
        Assert.True(run.Car.Transform.Position.X > 6.5f);
        Input.SetKey(Key.A, true);
        run.Drive(4f, () => Assert.InRange(run.Car.Transform.Position.X, -BarrierReach, 8f));
        Input.SetKey(Key.A, false);
        Assert.True(run.Car.Transform.Position.X < -6.5f);
    }

    /// <summary>The barrier's inner face less the car's half width, plus the steering of the two frames a physics step can lag.</summary>
    private const float BarrierReach = 7.95f - 0.95f + 2f * 10f / 60f + 0.01f;
}
