using System.Diagnostics;

namespace NitroLanes.Bench;

/// <summary>
/// What a save costs the main thread: a store of the size the game keeps (about 60 keys) changed and flushed at the
/// end of a frame (serialised here, written to the disk by the writer thread), against a save that waits for the
/// disk. <c>save-cost</c>.
/// </summary>
public static class SaveCostCommand
{
    private const int Rounds = 400;

    public static int Run()
    {
        Log.WriteToConsole = false;
        var dir = Path.Combine(Path.GetTempPath(), "nitrolanes-save-cost-" + Environment.ProcessId);
        PlayerPrefs.Open(dir);
        for (var i = 0; i < 20; i++)
        {
            PlayerPrefs.SetInt("CarEqquiped" + i, 1);
            PlayerPrefs.SetInt("ColorIndex" + i, i % 7);
            PlayerPrefs.SetInt("Level" + i, 1);
        }
        PlayerPrefs.SetString("name", "Ann");
        PlayerPrefs.SetFloat("Music", 0.5f);
        PlayerPrefs.Save();

        var frame = new List<double>(Rounds);
        var waited = new List<double>(Rounds);
        for (var i = 0; i < Rounds; i++)
        {
            PlayerPrefs.SetInt("Currency", i);
            var t = Stopwatch.GetTimestamp();
            Runtime.Tick(0.25f); // ends with the end-of-frame flush; a quarter second passes the flush pacing
            frame.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
            PlayerPrefs.WaitForWrites();

            PlayerPrefs.SetInt("Currency", -i);
            t = Stopwatch.GetTimestamp();
            PlayerPrefs.Save();
            waited.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
        }
        PlayerPrefs.OpenInMemory();
        Directory.Delete(dir, recursive: true);

        frame.Sort();
        waited.Sort();
        Console.WriteLine($"save cost over {Rounds} saves of a store with 62 keys (ms): median / 99th percentile / worst");
        Console.WriteLine($"  frame with a change (main thread, writer thread does the disk): {Stats(frame)}");
        Console.WriteLine($"  Save() waiting for the disk (file flush, rename, folder flush):  {Stats(waited)}");
        return 0;
    }

    private static string Stats(List<double> sorted) =>
        $"{sorted[sorted.Count / 2]:F3} / {sorted[(int)(sorted.Count * 0.99)]:F3} / {sorted[^1]:F3}";
}
