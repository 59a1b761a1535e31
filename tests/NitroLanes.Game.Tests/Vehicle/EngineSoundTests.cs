/*
 * Checks the engine loop's pitch, its volume and whether it sounds at all, as revs, camera
 * distance and the end of the run change. The car has no minimum speed and no acceleration, so it
 * stands still and only the tested condition varies. Tests step the world and then read the sound
 * manager's engine channel.
 */
namespace NitroLanes.Game.Tests;

public sealed class EngineSoundTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in text order, so the world is set up before the sound service and
    /// the car are created.
    /// </summary>
    private readonly FreshWorld _world = new();
    private readonly SoundServiceFixture _sound = new();
    private readonly CarFixture _car = new(bodies: 1, minSpeed: 0f, acceleration: 0f);
    private readonly Audio _engine;
    private readonly GameObject _camera = new("Main Camera") { Tag = Camera.MainCameraTag };

    public EngineSoundTests()
    {
        _camera.AddComponent<Camera>();
        _camera.Transform.Position = new Vector3(0f, 3f, -8f);
        _engine = _car.Root.AddComponent<Audio>();
    }

    public void Dispose() => _world.Dispose();

    private AudioSource Channel => _sound.Manager.engineSource!;

    /// <summary>
    /// IsPlaying is tested first, so the clip is only looked up while the channel plays; the
    /// backend then confirms real output.
    /// </summary>
    private bool Sounding => Channel.IsPlaying && _sound.Backend.IsSounding(Channel.Clip!);

    [Theory]
    [InlineData(0f, 0.25f)]
    [InlineData(0.5f, 0.875f)]
    [InlineData(1f, 1.5f)]
    public void ThePitchFollowsTheRevsFromARumbleToAHowl(float revs, float pitch)
    {
        // A straight line from 0.25 to 1.5: half revs give 0.25 + 0.5 * 1.25 = 0.875.
        Assert.Equal(pitch, _engine.PitchFor(revs), 5);
    }

    [Fact]
    public void AtStandstillTheEngineLoopSoundsAtAQuarterPitchCappedAtFourFifthsVolume()
    {
        CarFixture.Step();
        Assert.True(Sounding);
        Assert.Equal("Exhaust", Channel.Clip!.Name);
        Assert.Equal(0.25f, Channel.Pitch, 5);
        Assert.Equal(0.8f, Channel.Volume, 5);
        Assert.True(_engine.m_StartedSound);
        Assert.Same(_car.Car, _engine.m_CarController);
    }

    [Fact]
    public void ACameraMoreThanFiveHundredUnitsAwaySilencesTheEngineUntilItComesBackWithin()
    {
        CarFixture.Step();
        Assert.True(Sounding);

        _camera.Transform.Position = new Vector3(0f, 0f, -500.5f);
        CarFixture.Step(5);
        Assert.False(Sounding);
        Assert.False(_engine.m_StartedSound);

        _camera.Transform.Position = new Vector3(0f, 0f, -499.5f);
        CarFixture.Step();
        Assert.True(Sounding);
        Assert.True(_engine.m_StartedSound);
    }

    [Fact]
    public void OnceTheRunIsOverTheEngineChannelLosesItsClipAndFallsSilent()
    {
        // Only this test creates a GameManager, so the others show that the engine sounds without
        // one.
        var run = new GameObject("Run").AddComponent<GameManager>();
        CarFixture.Step();
        Assert.True(Sounding);

        run.gameOver = true;
        CarFixture.Step();
        Assert.Null(Channel.Clip);
        Assert.False(Channel.IsPlaying);
    }
}
