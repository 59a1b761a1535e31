/*
 * Checks the player profile: the name, its cleaning rules and the avatar choice. Saving or
 * choosing writes to SaveKeys at once, and the menu picks the new value up on its next frame,
 * which is why the tests tick before reading the menu.
 */
namespace NitroLanes.Game.Tests;

public sealed class ProfileTests
{
    /// <summary>
    /// Takes the component that has a name field, since others of the same type may lack one, and
    /// searches inactive objects because the panel can be closed.
    /// </summary>
    private static Profile_System Panel() => GameObject.FindObjectsOfType<Profile_System>(includeInactive: true).First(p => p.NAMEInpit is not null);

    [Fact]
    public void ASavedNameIsOnDiskAtOnceAndTheMenuShowsIt()
    {
        using var menu = new MenuScene();
        var profile = Panel();
        profile.Profile_Panel!.SetActive(true);
        profile.NAMEInpit!.Text = "Zoë";
        profile.savename();
        Assert.Equal("Zoë", SaveKeys.name.Get());
        // The name has to be in the file as typed, with its ë unescaped.
        Assert.Contains("\"name\": \"Zoë\"", menu.SavedFileText());
        Assert.False(profile.Profile_Panel.ActiveSelf);
        menu.Tick();
        Assert.Equal("Zoë", menu.Menu.nametext!.Value);
    }

    [Theory]
    [InlineData("   ", "   ")]
    [InlineData("Ann\nLee\t", "AnnLee")]
    [InlineData("שלום עולם", "שלום עולם")]
    [InlineData("🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗", "🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗🚗")]
    [InlineData("Alexander the Great of Macedon", "Alexander the Gr")]
    public void ANameKeepsAnyScriptAndEmojiDropsControlCharactersAndStopsAtSixteen(string typed, string kept)
    {
        // The limit counts whole characters, not UTF-16 units: a car emoji is two units but counts
        // once, so sixteen of them stay. Newlines and tabs are removed without a space in their
        // place, and spaces alone are kept.
        Assert.Equal(kept, Profile_System.CleanName(typed));
    }

    [Fact]
    public void TheSaveButtonWorksOnlyWithSomethingTyped()
    {
        using var menu = new MenuScene();
        var profile = Panel();
        profile.Profile_Panel!.SetActive(true);
        profile.NAMEInpit!.Text = "";
        menu.Tick();
        Assert.False(profile.SaveBtn!.GetComponent<Button>()!.Interactable);
        profile.NAMEInpit.Text = " ";
        // The button's state is refreshed by a frame. A single space is enough to enable it, in
        // line with CleanName keeping spaces.
        menu.Tick();
        Assert.True(profile.SaveBtn.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void ChoosingAvatarTwoMarksOnlyItAndTheMenuShowsIt()
    {
        using var menu = new MenuScene();
        var profile = Panel();
        profile.selctimage(2);
        Assert.Equal(2, SaveKeys.prof.Get());
        for (var i = 0; i < profile.playerimages.Count; i++)
        {
            Assert.Equal(i == 2, profile.playerimages[i].Transform.GetChild(0).GameObject.ActiveSelf);
            Assert.Equal(i == 2, profile.playerlogo[i].ActiveSelf);
        }
        menu.Tick();
        Assert.True(menu.Menu.profileimg[2].ActiveSelf);
    }
}
