/*
 * Checks one-shots, clips started with PlayOneShot that sound as voices of their own beside the
 * source's clip. They are fired directly or, through OneShotCaller, from Update inside a tick, and
 * the results are read from AudioEngine.Voices and the silent backend. FreshWorld resets the
 * shared runtime for each test, so voice counts start from zero.
 */
using static NitroLanes.Engine.Tests.Audio.AudioFixture;

namespace NitroLanes.Engine.Tests.Audio;

public sealed class OneShotTests
{
    private readonly SilentAudioBackend _backend = FreshWorld();

    [Fact]
    public void TwoOneShotsOfTheSameClipInOneFrameAreTwoVoices()
    {
        var sfx = Source(null);
        sfx.Volume = 0.8f;
        var coin = Clip(0.5f, "coin");
        var caller = new GameObject("caller").AddComponent<OneShotCaller>();
        caller.Target = sfx;
        caller.First = coin;
        caller.Second = coin;
        caller.SecondScale = 0.5f;
        Runtime.Tick(0.125f);

        caller.Armed = true;
        Runtime.Tick(0.125f);

        Assert.Equal(2, _backend.OneShots.Count);
        Assert.All(_backend.OneShots, r => Assert.Same(coin, r.Clip));
        // Gain is the source volume times the one-shot's scale: 0.8 * 1 and 0.8 * 0.5.
        Assert.Equal(0.8f, _backend.OneShots[0].Gain, 5);
        Assert.Equal(0.4f, _backend.OneShots[1].Gain, 5);
        Assert.Equal(2, AudioEngine.Voices.Count);
        Assert.NotSame(AudioEngine.Voices[0], AudioEngine.Voices[1]);
        Assert.False(sfx.IsPlaying);

        Runtime.Tick(0.125f);
        // OneShots drops its records on the next tick while the voices live on: 0.125 + 0.25 s
        // takes them to 0.375 of 0.5 s, and the last 0.125 s ends them.
        Assert.Empty(_backend.OneShots);
        Run(0.25f);
        Assert.Equal(2, AudioEngine.Voices.Count);
        Run(0.125f);
        Assert.Empty(AudioEngine.Voices);
    }

    [Fact]
    public void OneShotsMixOverTheSourcesOwnClipWithoutTouchingIt()
    {
        var engine = Source(Clip(1f, "engine"), loop: true);
        Runtime.Tick(0.125f);
        Run(0.25f);

        engine.PlayOneShot(Clip(0.25f, "blip"));
        Runtime.Tick(0.125f);

        Assert.True(engine.IsPlaying);
        // 0.25 s plus one tick of 0.125 s: the one-shot did not shift the loop's position.
        Assert.Equal(0.375f, engine.Time, 4);
        Assert.Equal(2, _backend.Playing.Count);
    }

    [Fact]
    public void ADisabledSourcePlaysNothing()
    {
        var sfx = Source(null);
        sfx.Enabled = false;
        sfx.PlayOneShot(Clip(1f));
        sfx.Clip = Clip(1f);
        sfx.Play();
        Assert.Empty(AudioEngine.Voices);
        Assert.Equal(0, _backend.StartedCount);
    }

    [Fact]
    public void FinishedOneShotRecordsAreReusedAsNewVoices()
    {
        var sfx = Source(null);
        var tick = Clip(0.125f);
        sfx.PlayOneShot(tick);
        var first = AudioEngine.Voices[0];
        var firstSerial = first.Serial;
        // The first tick is the starting frame and does not count; the second plays out the 0.125
        // s clip.
        Runtime.Tick(0.125f);
        Runtime.Tick(0.125f);
        Assert.Empty(AudioEngine.Voices);

        sfx.PlayOneShot(tick);

        // The voice object is reused, so a kept reference can come to mean another sound. Serial
        // tells the two apart, and HostData must be empty again for the new one.
        Assert.Same(first, AudioEngine.Voices[0]);
        Assert.NotEqual(firstSerial, AudioEngine.Voices[0].Serial);
        Assert.Null(AudioEngine.Voices[0].HostData);
    }
}
