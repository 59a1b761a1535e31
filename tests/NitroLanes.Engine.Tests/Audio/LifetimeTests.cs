/*
 * Checks what becomes of audio sources and their voices when their surroundings change: the game
 * object is destroyed, switched off or copied, the runtime is reset, or the backend is swapped.
 * Tests build sources through AudioFixture, step time where needed, then compare the engine's
 * lists with what the silent backend holds. The engine's state is static, so they depend on the
 * reset in FreshWorld and on the assembly running without parallelism.
 */
using static NitroLanes.Engine.Tests.Audio.AudioFixture;

namespace NitroLanes.Engine.Tests.Audio;

public sealed class LifetimeTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this initialiser resets the runtime before
    /// every one.
    /// </summary>
    private readonly SilentAudioBackend _backend = FreshWorld();

    [Fact]
    public void DestroyingTheObjectStopsItsVoicesAndUnlistsTheSource()
    {
        var source = Source(Clip(2f), loop: true);
        source.PlayOneShot(Clip(2f));
        var keeper = Source(Clip(2f), loop: true, name: "keeper");
        Runtime.Tick(0.125f);
        // Three voices: the looping clip, the one-shot on the same source, and the keeper.
        Assert.Equal(3, _backend.Playing.Count);

        GameObject.Destroy(source.GameObject);
        Runtime.Tick(0.125f);

        var left = Assert.Single(_backend.Playing);
        Assert.Same(keeper, left.Source);
        Assert.DoesNotContain(source, AudioEngine.Sources);
        Assert.Contains(keeper, AudioEngine.Sources);
    }

    [Fact]
    public void DeactivatingStopsAndReactivatingPlaysOnAwakeAgain()
    {
        var source = Source(Clip(2f));
        Runtime.Tick(0.125f);
        Run(0.5f);

        source.GameObject.SetActive(false);
        // Stopping is immediate: no tick lies between switching the object off and these checks.
        Assert.False(source.IsPlaying);
        Assert.Empty(_backend.Playing);

        source.GameObject.SetActive(true);
        Assert.True(source.IsPlaying);
        // Playback starts over at 0 instead of resuming at the 0.5 s reached before.
        Assert.Equal(0f, source.Time);
    }

    [Fact]
    public void WithoutPlayOnAwakeASourceWaitsForPlay()
    {
        var source = Source(Clip(1f), playOnAwake: false);
        Runtime.Tick(0.125f);
        Assert.False(source.IsPlaying);
        source.Play();
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void ACopyKeepsTheAuthoredSettingsAndPlaysOnItsOwn()
    {
        var template = Source(Clip(1f), loop: true);
        template.Volume = 0.3f;
        template.Pitch = 0.75f;
        template.IgnoreListenerPause = true;
        Runtime.Tick(0.125f);
        Run(0.5f);

        var copy = GameObject.Instantiate(template.GameObject).GetComponent<AudioSource>()!;

        Assert.Same(template.Clip, copy.Clip);
        Assert.Equal((0.3f, 0.75f, true, true), (copy.Volume, copy.Pitch, copy.Loop, copy.IgnoreListenerPause));
        Assert.True(copy.IsPlaying);
        Assert.Equal(0f, copy.Time);
        // The template ran 0.5 s at pitch 0.75, which is 0.375 s of clip; making the copy leaves
        // that position alone.
        Assert.Equal(0.375f, template.Time, 4);
        Assert.Equal(2, AudioEngine.Sources.Count);
    }

    [Fact]
    public void AResetStopsEverythingAndClearsTheListener()
    {
        Source(Clip(1f), loop: true).PlayOneShot(Clip(1f));
        AudioListener.Pause = true;
        AudioListener.Volume = 0.2f;

        Runtime.Reset();

        Assert.Empty(AudioEngine.Voices);
        Assert.Empty(AudioEngine.Sources);
        Assert.Empty(_backend.Playing);
        Assert.False(_backend.ListenerPaused);
        Assert.False(AudioListener.Pause);
        Assert.Equal(1f, AudioListener.Volume);
    }

    [Fact]
    public void ANewBackendTakesOverWhatIsSoundingWhereItIs()
    {
        var source = Source(Clip(2f), loop: true);
        Runtime.Tick(0.125f);
        Run(0.5f);
        AudioListener.Pause = true;

        var next = new SilentAudioBackend();
        AudioEngine.Backend = next;

        Assert.Empty(_backend.Playing);
        // No tick follows the swap, so setting Backend must itself hand over the voice and pass on
        // the pause. Playing lists a voice even while the listener pause holds it.
        Assert.Same(source, Assert.Single(next.Playing).Source);
        Assert.True(next.ListenerPaused);
    }

    [Fact]
    public void ARunningMixAllocatesNothingOnceWarm()
    {
        var sfx = Source(null);
        var music = Source(Clip(30f), loop: true);
        var engine = Source(Clip(2f), loop: true);
        var clips = new[] { Clip(0.25f, "a"), Clip(0.5f, "b"), Clip(0.125f, "c") };

        void Frame(int i)
        {
            sfx.PlayOneShot(clips[i % 3]);
            if (i % 4 == 0) sfx.PlayOneShot(clips[(i + 1) % 3], 0.5f);
            engine.Pitch = 0.25f + (i % 50) * 0.025f;
            if (i % 97 == 0) music.Play();
            AudioListener.Pause = i % 60 < 5;
            Runtime.Tick(1f / 60f);
        }

        // The first 300 frames absorb one-time allocations; the next 600 must allocate nothing on
        // this thread, the only one counted. Both ranges reach every branch of Frame, including
        // the music restart each 97 frames and the pause for 5 frames in 60.
        for (var i = 0; i < 300; i++) Frame(i);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 300; i < 900; i++) Frame(i);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(music.IsPlaying && engine.IsPlaying);
    }
}
