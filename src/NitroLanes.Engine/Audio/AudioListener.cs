namespace NitroLanes.Engine;

/// <summary>The ears of the game: a global pause of all audio and a master volume.</summary>
public static class AudioListener
{
    private static bool _pause;
    private static float _volume = 1f;

    /// <summary>
    /// Holds every voice where it is (sources with <see cref="AudioSource.IgnoreListenerPause"/> excepted).
    /// Sources keep their playing flag; their positions do not move until the pause ends.
    /// </summary>
    public static bool Pause
    {
        get => _pause;
        set
        {
            if (_pause == value) return;
            _pause = value;
            AudioEngine.Backend.ListenerPauseChanged(value);
        }
    }

    /// <summary>Master volume 0..1 over every voice.</summary>
    public static float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    internal static void Reset()
    {
        Pause = false;
        _volume = 1f;
    }
}
