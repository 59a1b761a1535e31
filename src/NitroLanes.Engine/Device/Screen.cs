namespace NitroLanes.Engine;

/// <summary>
/// The window the game is shown in. The host reports the facts (size, dots per inch, full screen) and honours the
/// game's requests (a resolution, full screen). Sizes are in screen pixels.
/// </summary>
public static class Screen
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const float DefaultDpi = 96f;

    private static ResolutionRequest _pendingResolution;
    private static bool _hasPendingResolution;
    private static bool _pendingFullScreen;
    private static bool _hasPendingFullScreen;

    public static int Width { get; private set; } = DefaultWidth;
    public static int Height { get; private set; } = DefaultHeight;
    public static float Dpi { get; private set; } = DefaultDpi;

    /// <summary>Bumped whenever the reported size changes; layout caches compare against it.</summary>
    public static int Version { get; private set; }

    /// <summary>Raised when the host reports a new size (after <see cref="Width"/> and <see cref="Height"/> changed).</summary>
    public static event Action? Resized;

    /// <summary>How long the display may stay idle before it dims, in seconds, or a <see cref="NitroLanes.Engine.SleepTimeout"/> constant.</summary>
    public static int SleepTimeout { get; set; } = global::NitroLanes.Engine.SleepTimeout.SystemSetting;

    /// <summary>Whether the window covers the screen. Setting it asks the host to switch.</summary>
    public static bool FullScreen
    {
        get => _fullScreen;
        set
        {
            _pendingFullScreen = value;
            _hasPendingFullScreen = true;
        }
    }

    private static bool _fullScreen;

    /// <summary>Asks for a resolution; the host applies it later (or not) and reports the size it got.</summary>
    public static void SetResolution(int width, int height, bool fullScreen) => SetResolution(width, height, fullScreen, 0);

    public static void SetResolution(int width, int height, bool fullScreen, int preferredRefreshRate)
    {
        _pendingResolution = new ResolutionRequest(width, height, fullScreen, preferredRefreshRate);
        _hasPendingResolution = true;
    }

    // ----- the host's side -----

    /// <summary>The host reports the drawable size each frame (a no-op when unchanged).</summary>
    public static void ReportSize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Version++;
        Resized?.Invoke();
    }

    public static void ReportDpi(float dpi) => Dpi = dpi > 0f ? dpi : DefaultDpi;

    public static void ReportFullScreen(bool fullScreen) => _fullScreen = fullScreen;

    /// <summary>The latest resolution request since the last call, if any.</summary>
    public static bool TryTakeResolutionRequest(out ResolutionRequest request)
    {
        request = _pendingResolution;
        if (!_hasPendingResolution) return false;
        _hasPendingResolution = false;
        return true;
    }

    /// <summary>The latest full-screen request since the last call, if any.</summary>
    public static bool TryTakeFullScreenRequest(out bool fullScreen)
    {
        fullScreen = _pendingFullScreen;
        if (!_hasPendingFullScreen) return false;
        _hasPendingFullScreen = false;
        return true;
    }

    /// <summary>Back to a 1280×720 windowed screen with no requests; a world reset does this, the host reports again.</summary>
    internal static void Reset()
    {
        var changed = Width != DefaultWidth || Height != DefaultHeight;
        Width = DefaultWidth;
        Height = DefaultHeight;
        Dpi = DefaultDpi;
        _fullScreen = false;
        _hasPendingResolution = false;
        _hasPendingFullScreen = false;
        SleepTimeout = global::NitroLanes.Engine.SleepTimeout.SystemSetting;
        if (changed) Version++;
    }
}
