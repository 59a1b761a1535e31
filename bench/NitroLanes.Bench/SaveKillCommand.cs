using System.Diagnostics;
using System.Globalization;

namespace NitroLanes.Bench;

/// <summary>
/// Kills a process that is saving, with SIGKILL at a random moment, then opens the store in a fresh process:
/// the save must be readable, hold every change the writer had seen saved (nothing rolled back), need no repair, and
/// the folder's lock must have died with the writer.
/// With <c>--two</c> a second writer is started on the same folder while the first runs, and must be refused.
/// <c>save-kill [COUNT] [--two]</c> (1000 by default; CI runs 50). The writer and the checker are this program's
/// own <c>save-writer DIR</c> and <c>save-check DIR</c>.
/// </summary>
public static class SaveKillCommand
{
    private const string Counter = "counter";
    private const int RefusedExitCode = 3;

    public static int Run(string[] args)
    {
        var count = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 1000;
        var two = Array.IndexOf(args, "--two") >= 0;
        var random = new System.Random(7);
        int unreadable = 0, rolledBack = 0, repaired = 0, refused = 0, notRefused = 0, neverSaved = 0, stillLocked = 0;
        long acknowledged = 0;
        var root = Path.Combine(Path.GetTempPath(), "nitrolanes-save-kill-" + Environment.ProcessId.ToString(CultureInfo.InvariantCulture));

        for (var i = 0; i < count; i++)
        {
            var dir = Path.Combine(root, i.ToString(CultureInfo.InvariantCulture));
            Directory.CreateDirectory(dir);
            using var writer = Start("save-writer", dir);
            var last = 0L;
            writer.OutputDataReceived += (_, e) =>
            {
                if (long.TryParse(e.Data, CultureInfo.InvariantCulture, out var v)) Interlocked.Exchange(ref last, v);
            };
            writer.BeginOutputReadLine();
            // Let it get going, then kill it somewhere in its stream of saves.
            var deadline = Stopwatch.StartNew();
            while (Interlocked.Read(ref last) == 0 && deadline.ElapsedMilliseconds < 10_000) Thread.Sleep(2);
            if (two)
            {
                using var second = Start("save-writer", dir);
                second.WaitForExit(10_000);
                if (second.HasExited && second.ExitCode == RefusedExitCode) refused++;
                else notRefused++;
                if (!second.HasExited) second.Kill();
            }
            Thread.Sleep(random.Next(1, 120));
            var seen = Interlocked.Read(ref last);
            writer.Kill();
            writer.WaitForExit();
            if (seen == 0) neverSaved++;
            acknowledged += seen;

            using var check = Start("save-check", dir);
            var answer = check.StandardOutput.ReadToEnd().Trim();
            check.WaitForExit();
            var parts = answer.Split(' ');
            if (check.ExitCode != 0 || parts.Length != 2 || !long.TryParse(parts[0], CultureInfo.InvariantCulture, out var onDisk)) unreadable++;
            else if (parts[1] == "StillLocked") stillLocked++;
            else
            {
                if (onDisk < seen) rolledBack++;
                if (parts[1] != nameof(StoreRepair.None)) repaired++;
            }
            try { Directory.Delete(dir, recursive: true); }
            catch (IOException) { }
        }
        try { Directory.Delete(root, recursive: true); }
        catch (IOException) { }

        Console.WriteLine($"save-kill: {count} SIGKILLs of a saving process{(two ? ", each with a second writer started beside it" : "")}");
        Console.WriteLine("kills | saves seen before the kills | unreadable | rolled back | repaired | never saved | lock left held" + (two ? " | second refused | second let in" : ""));
        Console.WriteLine($"{count} | {acknowledged} | {unreadable} | {rolledBack} | {repaired} | {neverSaved} | {stillLocked}" + (two ? $" | {refused} | {notRefused}" : ""));
        return unreadable + rolledBack + repaired + notRefused + stillLocked == 0 ? 0 : 1;
    }

    /// <summary>The writer: takes the folder, then saves a growing counter (and a text of changing length) for ever.</summary>
    public static int Writer(string dir)
    {
        Log.WriteToConsole = false;
        if (!DataFolderLock.TryAcquire(dir, out var problem))
        {
            Console.Error.WriteLine(problem);
            return RefusedExitCode;
        }
        PlayerPrefs.Open(dir);
        var random = new System.Random(Environment.ProcessId);
        var start = PlayerPrefs.GetInt(Counter);
        for (var n = start + 1; ; n++)
        {
            PlayerPrefs.SetInt(Counter, n);
            PlayerPrefs.SetString("pad", new string('x', random.Next(0, 20_000)));
            PlayerPrefs.SetFloat("Music", (float)random.NextDouble());
            PlayerPrefs.Save();
            Console.Out.WriteLine(n.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }
    }

    /// <summary>The checker: a fresh process opening the store; prints the counter and what had to be mended.</summary>
    public static int Check(string dir)
    {
        Log.WriteToConsole = false;
        // The killed writer's lock went with it: a new game may take the folder at once.
        if (!DataFolderLock.TryAcquire(dir, out _))
        {
            Console.Out.WriteLine("0 StillLocked");
            return 0;
        }
        PlayerPrefs.Open(dir);
        var repair = PlayerPrefs.TakeRepairNotice();
        Console.Out.WriteLine($"{PlayerPrefs.GetInt(Counter).ToString(CultureInfo.InvariantCulture)} {repair}");
        return 0;
    }

    private static Process Start(string command, string dir)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Run as `dotnet NitroLanes.Bench.dll …` or as the apphost: the entry assembly either way.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet") info.ArgumentList.Add(typeof(SaveKillCommand).Assembly.Location);
        info.ArgumentList.Add(command);
        info.ArgumentList.Add(dir);
        return Process.Start(info) ?? throw new InvalidOperationException($"Could not start {command}.");
    }
}
