namespace NitroLanes.Game.Tests;

public sealed class EngineSceneTests
{
    [Fact]
    public void FromTheStartTheEngineIsHeardClimbingThroughEachGearAndDroppingAtEveryUpshift()
    {
        using var run = new GameplayRun(GameModes.TrafficRush);
        var heard = new AudioTrace();
        AudioEngine.Backend = heard;

        // The car pulls away with the countdown and reaches its top speed before traffic shows up.
        run.Drive(6f);
        Assert.Equal(30f, run.Car.currentSpeed);
        Assert.Equal(4, run.Car.m_GearNum);

        var pitch = heard.PitchOf("Exhaust");
        Assert.True(pitch.Count > 300);
        // A shift eases the revs down over a few steps: count the stretches where the pitch falls.
        var falls = new List<(int Start, int End, float Depth)>();
        var start = -1;
        for (var i = 1; i < pitch.Count; i++)
        {
            var change = pitch[i] - pitch[i - 1];
            if (change < -1e-5f && start < 0) start = i - 1;
            if (change > 1e-5f && start >= 0)
            {
                falls.Add((start, i - 1, pitch[start] - pitch[i - 1]));
                start = -1;
            }
        }
        Assert.Equal(4, falls.Count);
        Assert.All(falls, f => Assert.True(f.Depth > 0.01f, $"a fall of {f.Depth} at frame {f.Start}"));
        Assert.Equal(4, heard.CountOf("Gear"));
        // Between the shifts each gear climbs well above where the fall left it.
        for (var g = 1; g < falls.Count; g++) Assert.True(pitch[falls[g].Start] - pitch[falls[g - 1].End] > 0.1f);
        Assert.Equal(0.25f, pitch[0], 2);
        Assert.InRange(pitch[^1], 1.3f, 1.5f);
    }
}
