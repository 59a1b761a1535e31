namespace NitroLanes.Desktop.Hosting;

/// <summary>Writes what the window shows into a PNG file.</summary>
internal static class ScreenshotWriter
{
    /// <summary>
    /// Call after the frame is drawn and before it is presented: the pending batch is flushed and the back buffer
    /// read. (Raylib's own screenshot call drops directories, so the image is exported by path here.)
    /// </summary>
    public static bool Write(string path)
    {
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot create the folder for screenshot {path}: {e.Message}");
            return false;
        }

        Raylib_cs.Rlgl.DrawRenderBatchActive();
        var image = Rl.LoadImageFromScreen();
        try
        {
            if (!Rl.IsImageValid(image))
            {
                Log.Error("Could not read the screen for a screenshot.");
                return false;
            }
            if (!Rl.ExportImage(image, path))
            {
                Log.Error($"Could not write screenshot {path}.");
                return false;
            }
            Log.Info($"Screenshot written: {path}");
            return true;
        }
        finally
        {
            // The image is ours alone and released exactly once here.
            if (Rl.IsImageValid(image)) Rl.UnloadImage(image);
        }
    }

    /// <summary>A file name for a screenshot taken now, unique to the second.</summary>
    public static string TimestampedPath(string folder) =>
        Path.Combine(folder, $"screenshot-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png");
}
