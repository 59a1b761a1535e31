using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>The executable's answers that need no window.</summary>
public class CommandLineTests
{
    private static readonly TimeSpan Quick = TimeSpan.FromSeconds(20);

    public static readonly TheoryData<string[], bool, int, string[]> Answers = new()
    {
        // An unknown option: the problem and the usage.
        { ["--bogus"], false, 2, ["Unknown option: --bogus", "Usage: NitroLanes"] },
        // Help: the usage, on the standard output.
        { ["--help"], false, 0, ["--screenshot FILE", "--data-dir DIR"] },
        // No display: say so and leave instead of crashing.
        { ["--demo"], true, 1, ["needs a graphical display"] },
        // A scene outside the table is refused before any window opens.
        { ["--scene", "99"], true, 2, ["there is no scene 99"] },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void It_answers_with_its_exit_code_and_message(string[] args, bool withoutDisplay, int exitCode, string[] says)
    {
        using var app = AppProcess.Start(args, withoutDisplay: withoutDisplay);

        Assert.Equal(exitCode, app.WaitForExit(Quick));
        // Help goes to the standard output; every refusal to the standard error.
        var stream = exitCode == 0 ? app.StandardOutput : app.StandardError;
        Assert.All(says, text => Assert.Contains(text, stream));
    }
}
