using NitroLanes.Content;

namespace NitroLanes.Game.Tests;

public sealed class CodeWarmupTests
{
    [Fact]
    public void TheRuntimesTheGamesAndTheContentsMethodsAreAllPreparedWithoutAFault()
    {
        // Every non-generic method and constructor of the three assemblies: a few thousand.
        var prepared = CodeWarmup.Run();
        Assert.True(prepared > 3000, $"only {prepared} methods prepared");
        // A second pass finds them compiled already and prepares them again without harm.
        Assert.Equal(prepared, CodeWarmup.Run());
    }
}
