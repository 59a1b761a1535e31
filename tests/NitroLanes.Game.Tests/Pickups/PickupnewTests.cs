/*
 * Runs one collection for each of the four kinds in the fixed pool's own type list and checks
 * reserve, coins, stars and sound together. The pickup sits in a row with a ShowAfterTime, so the
 * test can also see whether taking it calls the row back. The expected values are the totals after
 * one pickup, with the reserve starting at 40.
 */
namespace NitroLanes.Game.Tests;

/// <summary>The fixed-position pool's pickups are collected by the same rules as the road's own.</summary>
public sealed class PickupnewTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(Pickupnew.PickupType.NOS, 100f, 0, 0, false, "NOSPickup")]
    [InlineData(Pickupnew.PickupType.COLOR, 40f, 0, 0, false, null)]
    [InlineData(Pickupnew.PickupType.COIN, 40f, 1, 0, true, "CoinPickup")]
    [InlineData(Pickupnew.PickupType.STAR, 40f, 0, 1, false, "StarPickup")]
    public void EachKindGivesItsOwnEffectAndSoundAndVanishes(Pickupnew.PickupType type, float nos, int coins, int stars, bool rowComesBack, string? sound)
    {
        var sounds = new SoundServiceFixture();
        // Each clip carries its sound's name, so the sounds played can be compared by name.
        foreach (var name in new[] { "NOSPickup", "CoinPickup", "StarPickup" })
            sounds.Manager.sfxSounds.Add(new Sound(name, SoundServiceFixture.Clip(name)));
        GameManager.Instance = null;
        var run = new GameObject("Game Manager").AddComponent<GameManager>();
        var player = PickupFixture.Player(Vector3.Zero);
        var row = new GameObject("Pickup Row");
        var show = row.AddComponent<ShowAfterTime>();
        var pickup = PickupFixture.Pickupnew(type, new Vector3(0f, 0f, 30f), row.Transform);
        show.pickups.Add(pickup.GameObject);
        Runtime.Tick(0.02f);
        // Set after the first tick and well below 100, so a refill stands out from the kinds that
        // leave the reserve alone.
        player.Car.nos = 40f;

        player.Root.Transform.Position = new Vector3(0f, 0f, 30f);
        Runtime.Tick(0.02f);

        Assert.False(pickup.GameObject.ActiveSelf);
        Assert.Equal(nos, player.Car.nos, 1);
        Assert.Equal(coins, player.Car.collectedCoins);
        Assert.Equal(stars, run.startPickupCounter);
        // Comparing the whole list also catches a sound played twice, or any sound at all for the
        // colour kind.
        Assert.Equal(sound is null ? [] : new[] { sound }, sounds.Backend.OneShots.Select(r => r.Clip.Name));

        // Only a coin calls its row back.
        player.Root.Transform.Position = new Vector3(0f, 0f, -100f);
        // Sixty ticks make 1.2 s, ample time for a coin to return, so a pickup still hidden was
        // not called back. The car has moved away and cannot take it again.
        for (var i = 0; i < 60; i++) Runtime.Tick(0.02f);
        Assert.Equal(rowComesBack, pickup.GameObject.ActiveSelf);
    }
}
