namespace NitroLanes.Engine;

/// <summary>App-level settings and requests: quit, target frame rate, identity, links, network.</summary>
public static class Application
{
    /// <summary>The frame rate the game asks the host for; -1 leaves the host's own choice.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>A fresh world asks for no frame rate of its own (the link hook is the host's and stays).</summary>
    internal static void Reset() => TargetFrameRate = -1;

    public static void Quit() => Runtime.QuitRequested = true;

    /// <summary>The game's version, "major.minor.build".</summary>
    public static string Version { get; } = (typeof(Application).Assembly.GetName().Version ?? new Version(1, 0, 0)).ToString(3);

    private static string _identifier = "";

    /// <summary>The app's package identifier, as a phone store knows it; the host sets it at start, empty until then.</summary>
    public static string Identifier
    {
        get => _identifier;
        set => _identifier = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static RuntimePlatform Platform => DeviceInfo.Platform;

    /// <summary>Whether the internet looks reachable; cheap to read every frame (the answer is kept a few seconds).</summary>
    public static NetworkReachability InternetReachability => NetworkProbe.Current;

    /// <summary>Forces <see cref="InternetReachability"/> (tests, a tester's "offline" switch); null asks the OS again.</summary>
    public static void OverrideInternetReachability(NetworkReachability? value)
    {
        NetworkProbe.Override(value);
        NetworkProbe.Invalidate();
    }

    /// <summary>When set, receives every accepted link instead of the system browser (tests capture links here).</summary>
    public static Action<string>? UrlOpener { get; set; }

    /// <summary>Opens an http or https link in the browser. Anything else is refused and logged; nothing is thrown.</summary>
    public static void OpenURL(string url) => TryOpenURL(url);

    /// <summary>
    /// <see cref="OpenURL"/> with an answer: false when the link was refused or no launcher could take it, so the
    /// game can tell the player. A launcher that took the link is not waited for.
    /// </summary>
    public static bool TryOpenURL(string url)
    {
        var accepted = UrlLauncher.Accept(url);
        if (accepted is null)
        {
            Log.Warning($"Refused to open \"{url}\": only http and https links are opened.");
            return false;
        }
        var opener = UrlOpener;
        if (opener is null) return UrlLauncher.Launch(accepted);
        try
        {
            opener(accepted);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"Could not open {accepted}: {e.Message}");
            return false;
        }
    }
}
