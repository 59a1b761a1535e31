/*
 * Applies the game's identity, then checks the application identifier and data folder name that
 * result.
 */
namespace NitroLanes.Game.Tests;

public sealed class GameIdentityTests
{
    [Fact]
    public void TheGameNamesItselfToTheRuntime()
    {
        GameIdentity.Apply();
        Assert.Equal("com.nitrolanes.game", Application.Identifier);
        Assert.Equal("NitroLanes", DataFolder.AppFolderName);
    }
}
