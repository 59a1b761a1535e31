namespace NitroLanes.Desktop.Hosting;

/// <summary>The runs --benchmark can drive, by their command-line names, as "CurrentMode" values.</summary>
internal static class BenchmarkModes
{
    public const int TimeTrial = 0;
    public const int TrafficRush = 2;
    public const int FreeRide = 3;
    public const int Default = TrafficRush;

    // The challenge levels wait for their briefing to be confirmed and the races have a scene of their own: an
    // autopilot that only steers cannot drive those.
    private static readonly (string Name, int Mode)[] Known =
    {
        ("traffic-rush", TrafficRush),
        ("time-trial", TimeTrial),
        ("free-ride", FreeRide),
    };

    public static int Parse(string option, string value)
    {
        foreach (var (name, mode) in Known)
            if (string.Equals(name, value, StringComparison.OrdinalIgnoreCase)) return mode;
        throw new HostOptionsException($"Option {option} needs traffic-rush, time-trial or free-ride, not '{value}'.");
    }

    public static string NameOf(int mode)
    {
        foreach (var (name, m) in Known)
            if (m == mode) return name;
        return mode.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
