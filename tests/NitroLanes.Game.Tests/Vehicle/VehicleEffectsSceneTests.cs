/*
 * Checks the vehicle effects in a full gameplay run, from key press through the car to lights,
 * trails, flames, sounds, camera and sparks. Each test runs inside a helper that fixes the
 * reported memory, waits until the run is live, drives a little, holds a key and then reads the
 * selected car's body.
 */
namespace NitroLanes.Game.Tests;

public sealed class VehicleEffectsSceneTests
{
    /// <summary>
    /// The run is created and disposed inside the callback, so the override holds for its whole
    /// life. The finally block clears it even when an assert throws.
    /// </summary>
    private static void WithMemory(int memory, Action test)
    {
        DeviceInfo.OverrideMemory(memory);
        try { test(); }
        finally { DeviceInfo.ClearMemoryOverride(); }
    }

    [Fact]
    public void OnA2GbMachineBrakingLightsTheBrakeLightsAndPlaysTheBrakeButLeavesNoSkidMarks() => WithMemory(2048, () =>
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        run.Drive(1f);
        var body = run.Car.playerFxes[run.Car.selectedCarIndex];
        Input.SetKey(Key.S, true);
        run.Drive(0.3f);
        Assert.True(run.Car.useBrake);
        Assert.All(body.brakeLights, l => Assert.True(l.ActiveSelf));
        Assert.True(AudioManager.Instance!.brakeSource!.IsPlaying);
        // Lights and sound prove that braking took effect, so the missing trails come from the low
        // memory and not from an ignored key.
        Assert.All(body.skidmarks, t => Assert.False(t.Emitting));
        Input.SetKey(Key.S, false);
        run.Drive(0.3f);
        Assert.All(body.brakeLights, l => Assert.False(l.ActiveSelf));
        Assert.False(AudioManager.Instance.brakeSource.IsPlaying);
    });

    [Fact]
    public void SteeringRightAtSpeedLaysTrailZeroAndLeftTrailOne() => WithMemory(4096, () =>
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        run.Drive(1f);
        var body = run.Car.playerFxes[run.Car.selectedCarIndex];
        Input.SetKey(Key.D, true);
        run.Drive(0.15f);
        Assert.True(run.Car.playerInput!.horizontalInput > 0f);
        // Steering right lays trail 0, which is the one EnableRightSkidmark leaves off.
        Assert.True(body.skidmarks[0].Emitting);
        Assert.False(body.skidmarks[1].Emitting);
        Input.SetKey(Key.D, false);
        // The axis may take a while to fall back after the key is released, so this waits for
        // exactly 0. The extra tick lets the car react to it before the trails are read.
        Assert.True(run.DriveUntil(() => run.Car.playerInput.horizontalInput == 0f, limit: 2f));
        run.Tick();
        Assert.All(body.skidmarks, t => Assert.False(t.Emitting));
        Input.SetKey(Key.A, true);
        run.Drive(0.15f);
        Assert.True(body.skidmarks[1].Emitting);
        Input.SetKey(Key.A, false);
    });

    /// <summary>
    /// With a switch count of 0, NOS must widen the view by more than 5 degrees and show the
    /// glitter. With 1 it must do neither, though flames, NOS bodies and sound still come on.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void NosWidensTheViewAndShowsTheGoldenGlitterExceptFromHighAbove(int switchCount, bool golden) => WithMemory(4096, () =>
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        run.Camera.cameraSwitchCount = switchCount;
        run.Drive(0.5f);
        // Measured after half a second of driving with the chosen camera but before NOS, so that
        // only the NOS change is compared.
        var view = run.MainCamera.FieldOfView;
        var body = run.Car.playerFxes[run.Car.selectedCarIndex];
        Input.SetKey(Key.W, true);
        run.Drive(1f);
        Assert.True(run.Car.useNOS);
        Assert.All(body.flames, f => Assert.True(f.ActiveSelf));
        Assert.All(body.nosBodies, f => Assert.True(f.ActiveSelf));
        Assert.Equal(golden, body.goldenParticleEffect!.ActiveSelf);
        Assert.True(AudioManager.Instance!.nosSource!.IsPlaying);
        if (golden) Assert.True(run.MainCamera.FieldOfView > view + 5f);
        else Assert.True(run.MainCamera.FieldOfView <= view + 0.01f);
        Input.SetKey(Key.W, false);
    });

    [Fact]
    public void ScrapingTheBarrierThrowsSparksAtTheContact() => WithMemory(4096, () =>
    {
        using var run = new GameplayRun(mode: 3);
        run.UntilLive();
        run.Drive(1f);
        var body = run.Car.playerFxes[run.Car.selectedCarIndex];
        Input.SetKey(Key.D, true);
        // The key stays down until the first spark plays, as the time needed to reach the barrier
        // isn't fixed; after 4 s the test fails.
        Assert.True(run.DriveUntil(() => body.contactSparkeList[0].IsPlaying, limit: 4f));
        Input.SetKey(Key.D, false);
        // Nothing ticks after the spark starts, so this is still the spot where it was fired. It
        // must lie at the right-hand barrier, and the scrape must not count as a hit.
        var at = body.contactSparkeList[0].Transform.Position;
        Assert.InRange(at.X, 7.5f, 8.4f);
        Assert.Equal(0f, run.Run.HitCount);
    });
}
