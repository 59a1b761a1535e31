namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// Turns window focus and minimising into the app pause: losing focus or being minimised pauses, regaining
/// focus resumes. Only changes are sent, so behaviours see one call per transition.
/// </summary>
internal sealed class AppPauseWatcher
{
    private bool _paused;

    public bool Paused => _paused;

    public void Update(bool focused, bool minimised)
    {
        var pause = !focused || minimised;
        if (pause == _paused) return;
        _paused = pause;
        Log.Info(!pause ? "Window regained focus: app resumed."
            : minimised ? "Window minimised: app paused." : "Window lost focus: app paused.");
        Runtime.SendApplicationPause(pause);
    }
}
