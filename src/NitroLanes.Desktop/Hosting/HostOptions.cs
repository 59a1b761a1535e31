/*
 * Turns the command line into one settings object, or into a HostOptionsException whose text names
 * the option at fault. Parse walks the arguments once and collects values in locals, while the
 * small helpers below it each check one form of value and throw when it does not fit. Rules
 * between options are checked only after the loop, so the order of options on the command line
 * does not matter to them. The result is built last, from values that have passed both stages.
 */
using System.Globalization;

namespace NitroLanes.Desktop.Hosting;

/// <summary>What the command line asked the host to do.</summary>
internal sealed class HostOptions
{
    /// <summary>
    /// Absolute when it comes from Parse; null leaves the choice to HostPaths.DataFolder, which
    /// goes on to XDG_DATA_HOME and the home folder.
    /// </summary>
    public string? DataDir { get; init; }
    public int? MemoryMb { get; init; }
    public string? ScreenshotFile { get; init; }
    /// <summary>
    /// Parse assigns this every time from its own local, which also starts at 2.0, so a new default
    /// has to be set in both places and in the usage text.
    /// </summary>
    public double ScreenshotAfterSeconds { get; init; } = 2.0;
    public int? SceneIndex { get; init; }
    /// <summary>
    /// From 0 to 9 when set by Parse, and SceneIndex is then 4.
    /// </summary>
    public int? RaceLevel { get; init; }
    /// <summary>
    /// Finite and above 0 when set by Parse, which refuses the benchmark mode and compare options
    /// without it.
    /// </summary>
    public double? BenchmarkSeconds { get; init; }
    /// <summary>The game mode the benchmark drives (the "CurrentMode" value); traffic rush unless asked.</summary>
    public int BenchmarkMode { get; init; } = BenchmarkModes.Default;
    /// <summary>The benchmark draws every other frame's world with the library's plain shader and compares.</summary>
    public bool BenchmarkComparePlain { get; init; }
    /// <summary>The benchmark leaves the UI out of every other frame and prints what the UI costs a frame.</summary>
    public bool BenchmarkCompareNoUi { get; init; }
    /// <summary>The benchmark draws every other frame with every renderer's full mesh (no light far forms) and compares.</summary>
    public bool BenchmarkCompareFullDetail { get; init; }
    public bool Demo { get; init; }
    public string? DemoReportFile { get; init; }
    public bool Help { get; init; }
    /// <summary>
    /// Width and height come from the same option, so Parse sets both or leaves both null.
    /// </summary>
    public int? WindowWidth { get; init; }
    public int? WindowHeight { get; init; }
    public bool NoMsaa { get; init; }
    public bool NoAds { get; init; }

    /// <summary>
    /// Kept by hand beside the switch in Parse: an option, default or limit that changes there has
    /// to change here too.
    /// </summary>
    public const string Usage =
        """
        Usage: NitroLanes [options]

          --data-dir DIR             keep the save store, screenshots and logs in DIR
          --memory-mb N              pretend the machine has N MB of memory (tries the lower quality tiers)
          --scene INDEX              start directly at scene INDEX of the scene table
          --race-level N             start directly in position race N (0 to 9), as the race list would
          --screenshot FILE          write a PNG of the window to FILE and exit
          --screenshot-after SECONDS when to take that screenshot (default 2)
          --benchmark SECONDS        drive a fixed-seed run by autopilot for that long without a frame cap,
                                     print frame times, allocations and the settings in effect, exit
          --benchmark-mode MODE      the run it drives: traffic-rush (default), time-trial or free-ride
          --benchmark-compare-plain  every other frame, draw the world with the library's plain shader and
                                     print the lit world's time against it (the same load for both)
          --benchmark-compare-no-ui  every other frame, leave the UI out and print its share of a frame
          --benchmark-compare-full-detail  every other frame, draw far road in its full form and print
                                     the world's time against it
          --demo                     run the host self-test scene instead of the game
          --demo-report FILE         with --demo: write the self-test state to FILE every frame
          --window WIDTHxHEIGHT      initial window size (default 1280x720)
          --no-msaa                  do not ask for multisampling (skipped anyway without a GPU)
          --no-ads                   play without ads and without the consent question
          --help                     show this text

        Keys: F3 frame-rate readout on/off, F11 fullscreen, F12 screenshot into the data folder.
        """;

    /// <summary>Reads the arguments; throws <see cref="HostOptionsException"/> with a message fit for the user.</summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        string? dataDir = null, screenshot = null, demoReport = null;
        int? memory = null, scene = null, width = null, height = null, raceLevel = null;
        double? benchmark = null;
        // Stays null until given, so that asking for the default mode by name still counts as
        // given in the checks after the loop.
        int? benchmarkMode = null;
        bool comparePlain = false, compareNoUi = false, compareFull = false;
        double shotAfter = 2.0;
        // shotAfter starts at 2.0, so its value cannot tell "--screenshot-after 2" from no option
        // at all; shotAfterGiven does.
        bool shotAfterGiven = false, demo = false, help = false, noMsaa = false, noAds = false;

        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // "--name=value" is accepted as well as "--name value".
            string? inline = null;
            var eq = arg.IndexOf('=');
            // The first '=' splits, so "--data-dir=/tmp/a=b" keeps "/tmp/a=b" as its value. An
            // index above 2 asks for at least one character of name: "--=x" stays whole and ends
            // as an unknown option.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                inline = arg[(eq + 1)..];
                arg = arg[..eq];
            }

            // Takes the value of the current option and may move the loop index, so a case must
            // call it no more than once.
            string Value()
            {
                if (inline is not null) return inline;
                // A following word that starts with "--" counts as the next option: "--screenshot
                // --demo" reports a missing value. Such a value can still be given inline, after
                // '='.
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    throw new HostOptionsException($"Option {arg} needs a value.");
                // Stepping the index here keeps the loop from reading the value again as an
                // argument.
                return args[++i];
            }

            // A repeated option overwrites the earlier one, so the last wins.
            switch (arg)
            {
                case "--data-dir": dataDir = NonEmpty(arg, Value()); break;
                case "--memory-mb": memory = PositiveInt(arg, Value()); break;
                case "--scene": scene = NonNegativeInt(arg, Value()); break;
                case "--race-level": raceLevel = NonNegativeInt(arg, Value()); break;
                case "--screenshot": screenshot = NonEmpty(arg, Value()); break;
                case "--screenshot-after": shotAfter = NonNegativeSeconds(arg, Value()); shotAfterGiven = true; break;
                case "--benchmark": benchmark = PositiveSeconds(arg, Value()); break;
                case "--benchmark-mode": benchmarkMode = BenchmarkModes.Parse(arg, Value()); break;
                case "--benchmark-compare-plain": NoValue(arg, inline); comparePlain = true; break;
                case "--benchmark-compare-full-detail": NoValue(arg, inline); compareFull = true; break;
                case "--benchmark-compare-no-ui": NoValue(arg, inline); compareNoUi = true; break;
                case "--demo": NoValue(arg, inline); demo = true; break;
                case "--demo-report": demoReport = NonEmpty(arg, Value()); break;
                case "--window": (width, height) = Size(arg, Value()); break;
                case "--no-msaa": NoValue(arg, inline); noMsaa = true; break;
                case "--no-ads": NoValue(arg, inline); noAds = true; break;
                // Help does not end the parsing: a bad argument or combination beside it still
                // throws.
                case "--help" or "-h" or "-?": NoValue(arg, inline); help = true; break;
                default:
                    throw new HostOptionsException(arg.StartsWith('-')
                        ? $"Unknown option: {arg}"
                        : $"Unexpected argument: {arg}");
            }
        }

        if (shotAfterGiven && screenshot is null)
            throw new HostOptionsException("--screenshot-after needs --screenshot FILE.");
        if (demoReport is not null && !demo)
            throw new HostOptionsException("--demo-report needs --demo.");
        if ((benchmarkMode is not null || comparePlain || compareNoUi || compareFull) && benchmark is null)
            throw new HostOptionsException("--benchmark-mode and the --benchmark-compare options need --benchmark SECONDS.");
        // Each comparison changes every other frame, so only one can have the alternate frames in
        // a run.
        if ((comparePlain ? 1 : 0) + (compareNoUi ? 1 : 0) + (compareFull ? 1 : 0) > 1)
            throw new HostOptionsException("--benchmark-compare-plain, --benchmark-compare-no-ui and --benchmark-compare-full-detail cannot be used together.");
        if (demo && benchmarkMode is not null)
            throw new HostOptionsException("--demo and --benchmark-mode cannot be used together.");
        if (demo && scene is not null)
            throw new HostOptionsException("--demo and --scene cannot be used together.");
        // Null does not match the pattern, so a missing option passes; the lower bound is already
        // held by NonNegativeInt.
        if (raceLevel is > 9)
            throw new HostOptionsException($"Option --race-level needs a race from 0 to 9, not '{raceLevel}'.");
        // The pattern reads as "a scene was given and it is not 4": "--race-level 3 --scene 4"
        // passes, "--race-level 3 --scene 2" throws.
        if (raceLevel is not null && (demo || scene is not null and not 4))
            throw new HostOptionsException("--race-level starts the race scene; it goes with neither --demo nor another --scene.");

        // Relative paths are resolved against the working directory of this moment, so a later
        // change of directory does not move the files.
        return new HostOptions
        {
            DataDir = dataDir is null ? null : Path.GetFullPath(dataDir),
            MemoryMb = memory,
            ScreenshotFile = screenshot is null ? null : Path.GetFullPath(screenshot),
            ScreenshotAfterSeconds = shotAfter,
            SceneIndex = raceLevel is null ? scene : 4,
            RaceLevel = raceLevel,
            BenchmarkSeconds = benchmark,
            BenchmarkMode = benchmarkMode ?? BenchmarkModes.Default,
            BenchmarkComparePlain = comparePlain,
            BenchmarkCompareNoUi = compareNoUi,
            BenchmarkCompareFullDetail = compareFull,
            Demo = demo,
            DemoReportFile = demoReport is null ? null : Path.GetFullPath(demoReport),
            Help = help,
            WindowWidth = width,
            WindowHeight = height,
            NoMsaa = noMsaa,
            NoAds = noAds,
        };
    }

    /// <summary>
    /// Rejects "--demo=1" and also "--demo=", whose inline value is empty but not null. In "--demo
    /// 1" the 1 is left for the next turn of the loop, which reports it as unexpected.
    /// </summary>
    private static void NoValue(string name, string? inline)
    {
        if (inline is not null) throw new HostOptionsException($"Option {name} takes no value.");
    }

    private static string NonEmpty(string name, string value) =>
        value.Length > 0 ? value : throw new HostOptionsException($"Option {name} needs a non-empty value.");

    /// <summary>
    /// NumberStyles.None takes digits only, so "+5", "-5" and " 5" fail, and a number too large for
    /// an int fails with the same message.
    /// </summary>
    private static int PositiveInt(string name, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
            ? n
            : throw new HostOptionsException($"Option {name} needs a whole number above 0, not '{value}'.");

    /// <summary>
    /// Needs no comparison with 0, because a sign is not accepted in the first place.
    /// </summary>
    private static int NonNegativeInt(string name, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new HostOptionsException($"Option {name} needs a whole number of 0 or more, not '{value}'.");

    /// <summary>
    /// Takes "2.5" and ".5" with a dot whatever the system's culture, but not "1e3" or "-1".
    /// TryParse also accepts the words "NaN" and "Infinity"; the comparison stops the first and
    /// IsFinite the second.
    /// </summary>
    private static double NonNegativeSeconds(string name, string value) =>
        double.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var s) && s >= 0 && double.IsFinite(s)
            ? s
            : throw new HostOptionsException($"Option {name} needs seconds (0 or more), not '{value}'.");

    /// <summary>
    /// Same format as NonNegativeSeconds, with 0 refused as well.
    /// </summary>
    private static double PositiveSeconds(string name, string value) =>
        double.TryParse(value, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var s) && s > 0 && double.IsFinite(s)
            ? s
            : throw new HostOptionsException($"Option {name} needs seconds above 0, not '{value}'.");

    private static (int, int) Size(string name, string value)
    {
        // For "1280x720" the index is 4, giving 1280 and 720. A capital X is not found (-1),
        // "x720" gives 0, and a second 'x' fails the digits-only parse of the height.
        var x = value.IndexOf('x');
        if (x > 0
            && int.TryParse(value.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(value.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            && w >= 320 && h >= 200 && w <= 8192 && h <= 8192)
            return (w, h);
        // Reached by malformed text and by sizes outside 320 to 8192 wide or 200 to 8192 high.
        throw new HostOptionsException($"Option {name} needs WIDTHxHEIGHT (at least 320x200), not '{value}'.");
    }
}
