/*
 * Checks which addresses leave the game through Application.UrlOpener and what the player sees
 * when one does not. Tests that expect a link to be sent or held back replace the opener with a
 * list's Add, so the list holds exactly what was sent; one test uses an opener that throws. The
 * menu's own links report trouble through LinkNotice, while the OpenURL and UTMButton components
 * are only checked for staying silent.
 */
namespace NitroLanes.Game.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.com/game")]
    [InlineData("")]
    public void AnAddressThatIsNotAWebLinkIsRefusedAndThePlayerIsTold(string link)
    {
        using var menu = new MenuScene();
        var opened = new List<string>();
        Application.UrlOpener = opened.Add;
        menu.Menu.privacyPolicyLink = link;
        menu.Menu._PrivacyPolicy();
        Assert.Empty(opened);
        Assert.True(GameObject.FindObjectOfType<LinkNotice>()!.notice!.ActiveSelf);
    }

    [Fact]
    public void WithNoOpenerThePlayerSeesTheLinkCouldNotBeOpened()
    {
        using var menu = new MenuScene();
        // This is the exception .NET raises when a program cannot be started. The menu has to
        // catch it, or it would escape _MoreGames and fail the test.
        Application.UrlOpener = _ => throw new System.ComponentModel.Win32Exception("xdg-open: not found");
        menu.Menu._MoreGames();
        var notice = GameObject.FindObjectOfType<LinkNotice>()!.notice!;
        Assert.True(notice.ActiveSelf);
        Assert.Contains(notice.GetComponentsInChildren<Text>(), t => t.Value == "The link could not be opened.");
    }

    [Fact]
    public void RateUsOpensTheStorePageOfTheGamesOwnPackage()
    {
        using var menu = new MenuScene();
        var opened = new List<string>();
        Application.UrlOpener = opened.Add;
        var before = Application.Identifier;
        // Identifier is static, so the finally block puts it back even if _RateUs throws.
        Application.Identifier = "com.nitrolanes.game";
        try { menu.Menu._RateUs(); }
        finally { Application.Identifier = before; }
        Assert.Equal(["https://play.google.com/store/apps/details?id=com.nitrolanes.game"], opened);
        Assert.False(GameObject.FindObjectOfType<LinkNotice>()!.notice!.ActiveSelf);
    }

    [Fact]
    public void APackageNameCannotChangeTheStoreAddress()
    {
        using var menu = new MenuScene();
        // The id is percent-encoded (& to %26, = to %3D, / to %2F, space to %20, dots kept), so it
        // stays one query value and cannot add a parameter or path.
        Assert.Equal("https://play.google.com/store/apps/details?id=a%26b%3Dc%2F..%20x", menu.Menu.StorePage("a&b=c/.. x"));
    }

    [Fact]
    public void OfflineTheLinkButtonsAndTilesDoNothing()
    {
        using var menu = new MenuScene();
        var opened = new List<string>();
        Application.UrlOpener = opened.Add;
        Application.OverrideInternetReachability(NetworkReachability.NotReachable);
        var obj = new GameObject("Links");
        var button = obj.AddComponent<OpenURL>();
        button._link = "https://example.com/";
        var tile = obj.AddComponent<UTMButton>();
        // Both links are valid web addresses, so only the missing network can hold them back.
        tile._link = "https://example.com/tile";
        button._Open();
        tile._OnClick();
        Assert.Empty(opened);

        Application.OverrideInternetReachability(NetworkReachability.ViaLocalArea);
        // With the network back, an empty tile link is still dropped. The button then opening its
        // link proves that the network was not the cause.
        tile._link = "";
        tile._OnClick();
        Assert.Empty(opened);
        button._Open();
        Assert.Equal(["https://example.com/"], opened);
    }

    [Fact]
    public void PlaceholdersFollowTheNetworkAsTheMenuOpensOnly()
    {
        using var world = new FreshWorld();
        Application.OverrideInternetReachability(NetworkReachability.NotReachable);
        try
        {
            var tile = new GameObject("Tile");
            var hide = new GameObject("Switch").AddComponent<HidePlaceholder>();
            hide.placeholders.Add(tile);
            Runtime.Tick(0.02f);
            Assert.False(tile.ActiveSelf);
            // The network returns after the first tick, yet the tile stays hidden: the state is
            // looked up once and not followed.
            Application.OverrideInternetReachability(NetworkReachability.ViaLocalArea);
            Runtime.Tick(0.02f);
            Assert.False(tile.ActiveSelf);
        }
        finally { Application.OverrideInternetReachability(null); }
    }
}
