/*
 * Checks how the data folder is found: the app folder name goes below XDG_DATA_HOME, or below
 * .local/share in the user's home when that variable holds a relative path. Without a name the
 * path comes from an override or not at all. The variable and the DataFolder settings belong to
 * the whole process, so their old values are read when the test object is built and put back in
 * Dispose.
 */
namespace NitroLanes.Engine.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly string? _xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
    private readonly string? _name = DataFolder.AppFolderName;

    public void Dispose()
    {
        // A null value removes the variable, which restores the case where it was not set.
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", _xdg);
        DataFolder.AppFolderName = _name;
        DataFolder.Override(null);
    }

    [Fact]
    public void TheHostsFolderNameGoesUnderTheDataHome()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", "/tmp/xdg-data");
        DataFolder.AppFolderName = "SomeGame";
        Assert.Equal("/tmp/xdg-data/SomeGame", DataFolder.Path);
    }

    [Fact]
    public void ARelativeDataHomeIsIgnored()
    {
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", "relative/data");
        DataFolder.AppFolderName = "SomeGame";
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        Assert.Equal(Path.Combine(home, ".local", "share", "SomeGame"), DataFolder.Path);
    }

    [Fact]
    public void WithoutANameOnlyAnOverrideTellsTheFolder()
    {
        DataFolder.AppFolderName = null;
        // Reading the path throws instead of falling back to some shared folder.
        Assert.Throws<InvalidOperationException>(() => DataFolder.Path);
        DataFolder.Override("/tmp/given");
        Assert.Equal("/tmp/given", DataFolder.Path);
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("..")]
    [InlineData("a/b")]
    public void APathIsNoFolderName(string name) => Assert.Throws<ArgumentException>(() => DataFolder.AppFolderName = name);
}
