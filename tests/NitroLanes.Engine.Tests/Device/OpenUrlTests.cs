/*
 * Checks which links Application.OpenURL passes on and how the launcher process is described for
 * one of them. The opener is replaced by a list, so no browser starts and each accepted link can
 * be inspected, while a log capture counts warnings for the refused ones.
 */
namespace NitroLanes.Engine.Tests.Device;

public sealed class OpenUrlTests : IDisposable
{
    private readonly List<string> _opened = new();
    private readonly LogCapture _log = new();

    public OpenUrlTests()
    {
        Runtime.Reset();
        Application.UrlOpener = _opened.Add;
    }

    public void Dispose()
    {
        // The opener is static, so it is unhooked here; otherwise later tests would go on adding
        // to this instance's list.
        Application.UrlOpener = null;
        _log.Dispose();
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/game")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("/etc/passwd")]
    [InlineData("example.com")]
    [InlineData("https://")]
    [InlineData("")]
    [InlineData("; xdg-open file:///etc/passwd")]
    public void AnythingButAnHttpLinkIsRefusedAndLogged(string url)
    {
        Application.OpenURL(url);

        Assert.Empty(_opened);
        Assert.Equal(1, _log.Count(LogLevel.Warning));
    }

    [Theory]
    [InlineData("https://play.google.com/store/apps/details?id=com.nitrolanes.game")]
    [InlineData("http://example.com/privacy")]
    public void AWebLinkIsHandedOnUnchanged(string url)
    {
        Application.OpenURL(url);

        Assert.Equal(new[] { url }, _opened);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void ShellMetacharactersStayInsideTheOneArgumentOfTheLauncher()
    {
        const string url = "https://example.com/a b;rm -rf ~ && echo $(id) | cat > x '\"";
        Application.OpenURL(url);

        var handed = Assert.Single(_opened);
        Assert.StartsWith("https://example.com/", handed);
        // The input holds spaces, so their absence shows that the link was escaped before being
        // handed on.
        Assert.DoesNotContain(' ', handed);

        var start = UrlLauncher.CreateStartInfo(handed);
        Assert.False(start.UseShellExecute);
        // The whole link must be a single ArgumentList entry, with no shell to split it at ';' or
        // '&&'. Arguments stays empty because a process start accepts only one of the two forms.
        Assert.Equal(handed, Assert.Single(start.ArgumentList));
        Assert.Equal("", start.Arguments);
        if (OperatingSystem.IsLinux()) Assert.Equal("xdg-open", start.FileName);
    }
}
