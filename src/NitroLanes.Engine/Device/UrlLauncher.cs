using System.ComponentModel;
using System.Diagnostics;

namespace NitroLanes.Engine;

/// <summary>
/// Hands a web link to the desktop's browser launcher. Only absolute http and https links pass, and the link goes
/// to the launcher as one argument of its own, never through a shell, so nothing in it can run as a command.
/// </summary>
internal static class UrlLauncher
{
    /// <summary>The link in the form handed on, or null when it is not an absolute http(s) link with a host.</summary>
    public static string? Accept(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) return null;
        if (!Uri.TryCreate(url.Trim(), UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        if (string.IsNullOrEmpty(uri.Host)) return null;
        // The escaped form: spaces and quotes arrive percent-encoded.
        return uri.AbsoluteUri;
    }

    public static ProcessStartInfo CreateStartInfo(string acceptedUrl)
    {
        var launcher = OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer" : "xdg-open";
        var info = new ProcessStartInfo(launcher)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
            RedirectStandardInput = false,
        };
        info.ArgumentList.Add(acceptedUrl);
        return info;
    }

    /// <summary>Starts the launcher; false when there is none (or it could not start).</summary>
    public static bool Launch(string acceptedUrl)
    {
        var info = CreateStartInfo(acceptedUrl);
        try
        {
            // Not waited for: the browser outlives the launcher, and .NET reaps the launcher when it exits.
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"Could not open {acceptedUrl} with {info.FileName}: {e.Message}");
            return false;
        }
    }
}
