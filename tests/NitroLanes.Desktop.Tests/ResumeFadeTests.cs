using NitroLanes.Desktop.Audio;

namespace NitroLanes.Desktop.Tests;

public sealed class ResumeFadeTests
{
    [Theory]
    [InlineData(0.0, 0f)]      // the first buffer after a resume is silent
    [InlineData(0.03, 0.0625f)]
    [InlineData(0.06, 0.25f)]
    [InlineData(0.12, 1f)]     // full level after 120 ms
    [InlineData(5.0, 1f)]
    public void AResumedVoiceRisesFromSilence(double secondsSinceResume, float expected)
    {
        Assert.Equal(expected, ResumeFade.Factor(10.0, 10.0 + secondsSinceResume), 4);
    }

    [Fact]
    public void AVoiceNeverPausedPlaysAtItsLevel() => Assert.Equal(1f, ResumeFade.Factor(double.NaN, 3.0));
}
