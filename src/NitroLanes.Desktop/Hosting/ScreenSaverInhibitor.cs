namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// Keeps the screen awake while the game asks for it (<see cref="Screen.SleepTimeout"/> set to never sleep): a
/// player on a gamepad sends the system no keyboard or mouse input, and the screensaver would blank a run.
/// While asked, the system's idle timer is reset every <see cref="PokeSeconds"/> seconds (on X11 through
/// XResetScreenSaver; on Windows the display is marked as required). Letting go restores the system's own time-out.
/// </summary>
internal sealed class ScreenSaverInhibitor : IDisposable
{
    /// <summary>Well under the shortest screensaver time-out a desktop offers (one minute).</summary>
    public const double PokeSeconds = 20.0;

    private readonly IIdlePoke _poke;
    private double _lastPoke = double.NegativeInfinity;
    private bool _holding;

    public ScreenSaverInhibitor(IIdlePoke poke) => _poke = poke;

    public static ScreenSaverInhibitor ForThisSystem() => new(
        OperatingSystem.IsWindows() ? new WindowsIdlePoke()
        : OperatingSystem.IsLinux() ? new X11IdlePoke()
        : new NoIdlePoke());

    public bool Holding => _holding;

    /// <summary>Once a frame: <paramref name="asked"/> is whether the game wants the screen kept awake now.</summary>
    public void Update(bool asked, double now)
    {
        if (!asked)
        {
            if (_holding) _poke.Release();
            _holding = false;
            return;
        }
        if (_holding && now - _lastPoke < PokeSeconds) return;
        if (!_holding) Log.Info("Keeping the screen awake while the game runs.");
        _holding = true;
        _lastPoke = now;
        _poke.Poke();
    }

    public void Dispose()
    {
        if (_holding) _poke.Release();
        _holding = false;
        _poke.Dispose();
    }
}
