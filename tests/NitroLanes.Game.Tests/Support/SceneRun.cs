namespace NitroLanes.Game.Tests;

/// <summary>
/// A real scene built from the content on a fresh save store, driven in frames of simulated time: the clock and the
/// scripted keys and clicks every scene fixture shares.
/// </summary>
internal abstract class SceneRun : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly FreshWorld _world = new();

    public float Seconds { get; private set; }

    public virtual void Dispose()
    {
        Input.ReleaseAll();
        SdkWorker.WaitUntilIdle();
        AnalyticsSdk.Reset();
        _world.Dispose();
    }

    public void Tick(float dt = Frame)
    {
        Runtime.Tick(dt);
        Seconds += dt;
    }

    /// <summary>Runs frames for <paramref name="seconds"/>, calling <paramref name="each"/> after every frame.</summary>
    public void Drive(float seconds, Action? each = null, float dt = Frame)
    {
        var frames = (int)MathF.Round(seconds / dt);
        for (var i = 0; i < frames; i++)
        {
            Tick(dt);
            each?.Invoke();
        }
    }

    /// <summary>Drives until <paramref name="done"/> holds (or gives up after <paramref name="limit"/> seconds).</summary>
    public bool DriveUntil(Func<bool> done, float limit = 30f, float dt = Frame)
    {
        for (var t = 0f; t < limit; t += dt)
        {
            if (done()) return true;
            Tick(dt);
        }
        return done();
    }

    /// <summary>A key pressed for one frame and let go the next.</summary>
    public void Tap(Key key)
    {
        Input.SetKey(key, true);
        Tick();
        Input.SetKey(key, false);
        Tick();
    }

    /// <summary>Clicks the middle of an element as the mouse would.</summary>
    public void Click(Component element)
    {
        var rect = element.GetComponent<RectTransform>()!.GetScreenRect();
        PointerInput.QueueClick(rect.Center);
        Tick();
    }
}
