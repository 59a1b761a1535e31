using System.Diagnostics;

namespace NitroLanes.Desktop.Text;

/// <summary>Finds the system's default sans-serif fonts through fontconfig, once at start-up.</summary>
internal static class FontLocator
{
    /// <summary>The file fontconfig picks for a pattern such as "sans:bold", or null when there is none.</summary>
    public static string? Find(string pattern) => FirstFile("fc-match", pattern);

    /// <summary>
    /// A font with emoji drawn as outlines (a face and a car, which plain text fonts lack), or null. Colour bitmap
    /// emoji fonts are left out: the glyph loader reads outlines only.
    /// </summary>
    public static string? FindEmojiOutlines() => FirstFile("fc-list", ":charset=1f600 1f697:outline=true:color=false");

    private static string? FirstFile(string tool, string pattern)
    {
        try
        {
            var info = new ProcessStartInfo(tool)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // Arguments go one by one, never through a shell.
            info.ArgumentList.Add("-f");
            info.ArgumentList.Add("%{file}\n");
            info.ArgumentList.Add(pattern);
            using var process = Process.Start(info);
            if (process is null) return null;
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(3000))
            {
                process.Kill();
                return null;
            }
            var newline = output.IndexOf('\n');
            var path = (newline < 0 ? output : output[..newline]).Trim();
            return process.ExitCode == 0 && path.Length > 0 && File.Exists(path) ? path : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // No fontconfig on this machine: the built-in font will do.
            return null;
        }
    }
}
