/*
 * Exercises the garage inside a full menu scene: browsing, buying, selecting, painting and
 * unlocking cars. Two indices matter throughout: the static CarSelection.tempCarIndex is the car
 * being looked at, while SaveKeys.SelectedCarIndex is the stored choice, and browsing moves only
 * the first. Ownership is a stored 1 per car under CarEqquiped, which also decides whether the
 * lock image and the select button show. Tests seed the save before the menu opens, act through
 * the button handlers, then check the save and the scene objects together.
 */
namespace NitroLanes.Game.Tests;

public sealed class CarSelectionTests
{
    /// <summary>
    /// The cars are numbered 0 to 9, so next from 9 gives 0 and previous from 0 gives 9.
    /// </summary>
    [Theory]
    [InlineData(9, true, 0)]
    [InlineData(0, false, 9)]
    public void BrowsingWrapsAroundBothEnds(int from, bool next, int shown)
    {
        using var menu = new MenuScene(() => SaveKeys.SelectedCarIndex.Set(from));
        var garage = menu.Garage;
        // Opening the menu must copy the stored index into the browsing index; the step below
        // starts from it.
        Assert.Equal(from, CarSelection.tempCarIndex);
        if (next) garage._Next(); else garage._Previous();
        Assert.Equal(shown, CarSelection.tempCarIndex);
        Assert.True(garage.cars[shown].ActiveSelf);
        // Exactly one car model may be active, so the one browsed away from has to be hidden.
        Assert.Single(garage.cars, c => c.ActiveSelf);
    }

    [Fact]
    public void PickingACarPastTheLastShowsTheFirst()
    {
        using var menu = new MenuScene();
        // An index past the end falls back to 0 and does not wrap by the count: 12 would otherwise
        // give car 2.
        menu.Garage._SelectCar(12);
        Assert.Equal(0, CarSelection.tempCarIndex);
        Assert.Equal("Spark", menu.Garage.carNameText!.Value);
    }

    [Fact]
    public void BuyingAtExactlyThePriceOwnsTheCarAndItsLockGoes()
    {
        // Car 3 costs 5000, so the purchase leaves exactly 0; the next test starts one short, at
        // 4999.
        using var menu = new MenuScene(() => SaveKeys.Currency.Set(5000));
        var garage = menu.Garage;
        garage._SelectCar(3);
        Assert.Equal("5000", garage.carPriceText!.Value);
        Assert.True(garage.lockedImages[3].ActiveSelf);
        Assert.False(garage.selectButton!.ActiveSelf);

        garage._Buy();
        Assert.Equal(0, SaveKeys.Currency.Get());
        Assert.Equal(1, SaveKeys.CarEqquiped.Get(3));
        Assert.False(garage.lockedImages[3].ActiveSelf);
        Assert.True(garage.selectButton.ActiveSelf);
        Assert.True(garage.customizationButton!.ActiveSelf);
        Assert.Contains("Purchase", menu.EffectsNow());
        Assert.True(menu.Sent("UnlockCThunderC"));
        // On disk at once: a process killed right now keeps the car.
        Assert.Contains("\"CarEqquiped3\": 1", menu.SavedFileText());
        Assert.Contains("\"Currency\": 0", menu.SavedFileText());
    }

    [Fact]
    public void BuyingShortOfThePriceOpensTheShopAndChangesNothing()
    {
        using var menu = new MenuScene(() => SaveKeys.Currency.Set(4999));
        var garage = menu.Garage;
        garage._SelectCar(3);
        garage._Buy();
        Assert.True(menu.Menu.shop!.Enabled);
        Assert.Equal(4999, SaveKeys.Currency.Get());
        Assert.Equal(0, SaveKeys.CarEqquiped.Get(3));
        Assert.True(garage.lockedImages[3].ActiveSelf);
    }

    [Fact]
    public void SelectingALockedCarKeepsTheStoredCarButStillGoesOnToTheModes()
    {
        using var menu = new MenuScene(() => SaveKeys.SelectedCarIndex.Set(0));
        menu.Garage._SelectCar(4);
        menu.Garage._Select();
        // The locked car 4 is not stored, yet the loading panel still opens and gives way to mode
        // selection about three seconds later.
        Assert.Equal(0, SaveKeys.SelectedCarIndex.Get());
        Assert.True(menu.Menu.loading!.ActiveSelf);
        menu.Run(3.1f);
        Assert.True(menu.Menu.modeselection!.ActiveSelf);
    }

    [Fact]
    public void SelectingAnOwnedCarStoresIt()
    {
        using var menu = new MenuScene(() => SaveKeys.CarEqquiped.Set(2, 1));
        menu.Garage._SelectCar(2);
        menu.Garage._Select();
        Assert.Equal(2, SaveKeys.SelectedCarIndex.Get());
    }

    [Fact]
    public void APaintChosenWhileBrowsingIsKeptEvenWhenTheGarageClosesWithoutSelecting()
    {
        using var menu = new MenuScene();
        var garage = menu.Garage;
        garage._SelectCar(3);
        garage._SetColor(11);
        Assert.Contains("Spray", menu.EffectsNow());
        // Closing without selecting must not undo the paint, which is stored under the browsed
        // car's own index.
        menu.Menu._CloseCarSelection();
        Assert.Equal(11, SaveKeys.ColorIndex.Get(3));
        // The garage shows the selected car again; the browsed one is still car 3.
        Assert.True(garage.cars[0].ActiveSelf);
        Assert.Equal(3, CarSelection.tempCarIndex);

        // The paint fades in over a second of game time and ends exactly on the palette colour.
        menu.Run(1.1f);
        Assert.Equal(garage.colors[11], garage.bodyMaterials[3].Color);
    }

    /// <summary>
    /// Car 9 moves the camera a whole unit along Z, car 8 a quarter, car 5 not at all. Each car is
    /// seeded as owned, so a hidden customization button comes from the car itself and not from a
    /// lock.
    /// </summary>
    [Theory]
    [InlineData(9, 1f, false)]
    [InlineData(8, 0.25f, true)]
    [InlineData(5, 0f, true)]
    public void TheLongCarsSitFurtherBackAndTheShowpieceCannotBePainted(int car, float cameraShift, bool paintable)
    {
        using var menu = new MenuScene(() => SaveKeys.CarEqquiped.Set(car, 1));
        var garage = menu.Garage;
        // Read before the car is picked, because picking it is what moves the camera.
        var baseZ = garage.CarCamera!.Transform.Position.Z;
        var paintBefore = garage.bodyMaterials[car].Color;
        garage._SelectCar(car);
        Assert.Equal(baseZ + cameraShift, garage.CarCamera.Transform.Position.Z, 4);
        Assert.Equal(paintable, garage.customizationButton!.ActiveSelf);

        // Calls the handler directly although car 9 hides its button: the paint must be refused
        // there too, not only kept out of reach.
        garage._SetColor(12);
        menu.Run(1.1f);
        if (car == 9) Assert.Equal(paintBefore, garage.bodyMaterials[car].Color);
        else Assert.Equal(garage.colors[12], garage.bodyMaterials[car].Color);
    }

    [Fact]
    public void CarZeroIsAlwaysOwned()
    {
        // The seed deliberately writes 0 for car 0; once the menu is open it must read as owned
        // all the same.
        using var menu = new MenuScene(() => SaveKeys.CarEqquiped.Set(0, 0));
        Assert.Equal(1, SaveKeys.CarEqquiped.Get(0));
        Assert.False(menu.Garage.lockedImages[0].ActiveSelf);
    }

    [Fact]
    public void AnUnlockAfterAnAdNeedsTheNetwork()
    {
        using var menu = new MenuScene();
        Application.OverrideInternetReachability(NetworkReachability.NotReachable);
        menu.Garage._SelectCar(6);
        // Without a network the unlock grants nothing and raises the network panel; the same call
        // made again once online unlocks car 6.
        menu.Garage.OnCarUnlock();
        menu.Run(0.2f);
        Assert.Equal(0, SaveKeys.CarEqquiped.Get(6));
        Assert.True(menu.Garage.netpanl!.ActiveSelf);

        Application.OverrideInternetReachability(NetworkReachability.ViaLocalArea);
        menu.Garage.OnCarUnlock();
        menu.Run(0.2f);
        Assert.Equal(1, SaveKeys.CarEqquiped.Get(6));
        Assert.False(menu.Garage.lockedImages[6].ActiveSelf);
    }

    [Fact]
    public void AMaterialButtonRecoloursTheFloorsSecondMaterial()
    {
        using var menu = new MenuScene();
        menu.Garage.btn3();
        var floor = menu.Garage.newgrg!.GetComponent<MeshRenderer>()!;
        // Slot 1 takes the button's colour, while slot 0 must still be the very same shared
        // material object, not a copy.
        Assert.Equal(new Color(0.8039f, 0.5843f, 0.0471f), floor.GetSharedMaterial(1)!.Color);
        Assert.Same(menu.Garage.carmaterial[3], floor.GetSharedMaterial(0));
    }
}
