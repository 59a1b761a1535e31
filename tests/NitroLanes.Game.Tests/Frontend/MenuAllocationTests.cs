namespace NitroLanes.Game.Tests;

/// <summary>The open main menu refreshes its balances from the store every frame and turns its promotion tiles without making garbage.</summary>
public sealed class MenuAllocationTests
{
    [Theory]
    [InlineData(12345, 2000, "12345", "2000")]
    [InlineData(7, 999, "7", "999")]
    [InlineData(2147483647, -40, "2147483647", "-40")]
    public void TheStandingMenuShowsBalancesOfAnySizeAndAllocatesNothing(int currency, int coins, string currencyShown, string coinsShown)
    {
        using var menu = new MenuScene(() =>
        {
            SaveKeys.Currency.Set(currency);
            SaveKeys.coins.Set(coins);
        });
        // Past two tile turns and a few currency refreshes, so every path has run once.
        menu.Run(12f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        menu.Run(11f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(coinsShown, menu.Menu.coins!.Value);
        Assert.Equal(currencyShown, menu.Menu.GetComponent<CurrencyUpdate>()!.currencyText!.Value);
    }

    [Fact]
    public void ABalanceChangedInTheStoreShowsOnTheMenu()
    {
        using var menu = new MenuScene(() => SaveKeys.coins.Set(2000));
        menu.Run(1f);
        SaveKeys.coins.Set(2500);
        SaveKeys.Currency.Set(4321);
        menu.Run(1.2f);
        Assert.Equal("2500", menu.Menu.coins!.Value);
        Assert.Equal("4321", menu.Menu.GetComponent<CurrencyUpdate>()!.currencyText!.Value);
    }
}
