namespace NitroLanes.Game.Tests;

/// <summary>The garage worked with the keys alone: the focus stays by the car's card when its buttons change.</summary>
public sealed class GarageKeyboardTests
{
    [Fact]
    public void BrowsingBuyingPaintingAndChoosingACarNeedOnlyTheKeys()
    {
        using var menu = new MenuScene(() => SaveKeys.Currency.Set(4000));
        var focus = GameObject.FindObjectOfType<MenuFocus>()!;
        menu.Tick();
        Tap(menu, Key.Down, Key.Enter);
        Assert.Equal("Select", focus.Focused!.GameObject.Name);

        // The arrow right of the car, twice: car 3, on sale.
        Tap(menu, Key.Left, Key.Enter, Key.Enter);
        Assert.Equal("Vector", menu.Garage.carNameText!.Value);
        Tap(menu, Key.Right);
        Assert.Equal("Buy", focus.Focused!.GameObject.Name);
        Tap(menu, Key.Enter);
        Assert.Equal(1, SaveKeys.CarEqquiped.Get(2));
        Assert.Equal(1000, SaveKeys.Currency.Get());
        // BUY went away with the purchase: the focus is on DRIVE just below it, not back at the top of the screen.
        Assert.Equal("Select", focus.Focused!.GameObject.Name);

        Tap(menu, Key.Right, Key.Enter);
        // PAINT gave way to the spray booth: the focus is on the floor finish just above where PAINT was.
        Assert.Equal("Finish 7", focus.Focused!.GameObject.Name);
        // Up the right-hand paints, then left to the pink in the middle of the palette.
        Tap(menu, Key.Up, Key.Up, Key.Left);
        Assert.Equal("Swatch 7", focus.Focused!.GameObject.Name);
        Tap(menu, Key.Enter);
        Assert.Equal(7, SaveKeys.ColorIndex.Get(2));
        Tap(menu, Key.Down, Key.Down, Key.Down, Key.Enter);
        Assert.False(menu.Garage.customization!.ActiveSelf);
        Assert.Equal("Select", focus.Focused!.GameObject.Name);
        Tap(menu, Key.Enter);
        Assert.Equal(2, SaveKeys.SelectedCarIndex.Get());
    }

    private static void Tap(MenuScene menu, params Key[] keys)
    {
        foreach (var key in keys) MainMenuManagerTests.Tap(menu, key);
    }
}
