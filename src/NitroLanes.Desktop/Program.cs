using NitroLanes.Content;
using NitroLanes.Desktop.Diagnostics;
using NitroLanes.Desktop.Hosting;
using NitroLanes.Game;

namespace NitroLanes.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        HostOptions options;
        try
        {
            options = HostOptions.Parse(args);
        }
        catch (HostOptionsException e)
        {
            Console.Error.WriteLine($"NitroLanes: {e.Message}");
            Console.Error.WriteLine();
            Console.Error.WriteLine(HostOptions.Usage);
            return 2;
        }

        if (options.Help)
        {
            Console.Out.WriteLine(HostOptions.Usage);
            return 0;
        }

        // Who the app is, where the save store lives and which memory tier applies must be settled before anything reads them.
        GameIdentity.Apply();
        DataFolder.Override(options.DataDir);
        if (options.MemoryMb is { } memory) DeviceInfo.OverrideMemory(memory);
        AdNetworkSetup.Apply(options.NoAds);

        if (options.Demo)
        {
            HostDemoScene.ReportPath = options.DemoReportFile;
            HostDemoScene.Install();
        }
        else
        {
            GameScenes.Register();
            if (options.RaceLevel is { } race) RaceDirectStart.Choose(race);
            // The clips and the run's meshes are made on workers while the window opens and the splash shows.
            SoundBank.BeginBuilding();
            ContentPrebuild.Begin();
        }

        // A benchmark of the game starts in the run it drives.
        var start = options.SceneIndex ?? (options.BenchmarkSeconds is not null && !options.Demo ? GameScenes.Gameplay : 0);
        var count = SceneManager.SceneCountInBuildSettings;
        if (start >= count)
        {
            Console.Error.WriteLine($"NitroLanes: there is no scene {start}; the scene table has {count} (0 to {count - 1}).");
            return 2;
        }

        // The windowing library crashes without a display, so this is checked before it is touched.
        if (DisplayProbe.Problem(Environment.GetEnvironmentVariable) is { } displayProblem)
        {
            Console.Error.WriteLine(displayProblem);
            return 1;
        }

        // One game per data folder: a second one would write its own view of the save over the first's.
        if (!DataFolderLock.TryAcquire(DataFolder.Path, out var lockProblem))
        {
            Console.Error.WriteLine($"NitroLanes: {lockProblem}. Close it first, or start this one with another --data-dir.");
            return 1;
        }

        if (!options.Demo) GraphicsController.ApplySaved(DeviceInfo.SystemMemorySize);
        return new DesktopHost(options).Run(start);
    }
}
