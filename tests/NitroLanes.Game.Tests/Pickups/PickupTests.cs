/*
 * Checks what a road pickup does when the player's car touches it: refill, coin, star, effect, or
 * nothing but vanishing. Tests build a car and pickups with PickupFixture, tick once with them
 * apart, then move the car straight onto a pickup and tick again so the overlap is noticed. The
 * memory figure is fixed at 4096 for each test because it decides whether effects are shown.
 * Effect copies are counted per template through EffectCopies.
 */
namespace NitroLanes.Game.Tests;

public sealed class PickupTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public PickupTests() => DeviceInfo.OverrideMemory(4096);

    public void Dispose()
    {
        // The override is static state, so it is cleared here and does not reach tests in other
        // classes.
        DeviceInfo.ClearMemoryOverride();
        _world.Dispose();
    }

    [Fact]
    public void ANosPickupFillsTheReserveWhichBringsTheNosButtonsBackAndVanishes()
    {
        var player = PickupFixture.Player(new Vector3(0f, 0f, 0f));
        var pickup = PickupFixture.Pickup(Pickup.PickupType.NOS, new Vector3(0f, 0f, 30f));
        Runtime.Tick(0.02f);
        // Set after the first tick, so the car's own start-up cannot overwrite it. At 3 the NOS
        // button is hidden, which the next tick confirms.
        player.Car.nos = 3f;
        Runtime.Tick(0.02f);
        Assert.False(player.Nos.GameObject.ActiveSelf);

        player.Root.Transform.Position = new Vector3(0.5f, 0f, 29f);
        Runtime.Tick(0.02f);
        Assert.Equal(100f, player.Car.nos);
        Assert.False(pickup.GameObject.ActiveSelf);
        // The refill and the button are checked a tick apart: the reserve is full at once, while
        // the button is given one more frame to follow.
        Runtime.Tick(0.02f);
        Assert.True(player.Nos.GameObject.ActiveSelf);
    }

    [Fact]
    public void ACoinCountsOnceAndItsRowBringsItBackAShortWhileLater()
    {
        var player = PickupFixture.Player(Vector3.Zero);
        var row = new GameObject("Coin Row");
        var show = row.AddComponent<ShowAfterTime>();
        var coins = new List<Pickup>();
        for (var i = 0; i < 3; i++)
        {
            // The coins stand at z 40, 44 and 48. A car at 38 reaches only to 41 when the
            // trigger's depth is counted, so it takes just the first.
            var coin = PickupFixture.Pickup(Pickup.PickupType.COIN, new Vector3(0f, 0f, 40f + 4f * i), parent: row.Transform);
            coins.Add(coin);
            show.pickups.Add(coin.GameObject);
        }
        Runtime.Tick(0.02f);

        player.Root.Transform.Position = new Vector3(0f, 0f, 38f);
        Runtime.Tick(0.02f);
        Assert.Equal(1, player.Car.collectedCoins);
        Assert.False(coins[0].GameObject.ActiveSelf);
        // Moved well away so that the returning coin is not taken a second time, which would raise
        // the count to 2.
        player.Root.Transform.Position = new Vector3(0f, 0f, -100f);
        // Seven ticks make 0.14 s and the coin is still gone; the eighth, at 0.16 s, brings it
        // back.
        for (var i = 0; i < 7; i++) Runtime.Tick(0.02f);
        Assert.False(coins[0].GameObject.ActiveSelf);
        Runtime.Tick(0.02f);
        Assert.True(coins[0].GameObject.ActiveSelf);
        Assert.Equal(1, player.Car.collectedCoins);
    }

    [Fact]
    public void AStarAddsToTheRunsStarCount()
    {
        // The instance is static, so it is cleared before this test makes the manager whose stars
        // it counts.
        GameManager.Instance = null;
        var run = new GameObject("Game Manager").AddComponent<GameManager>();
        var player = PickupFixture.Player(Vector3.Zero);
        PickupFixture.Pickup(Pickup.PickupType.STAR, new Vector3(0f, 0f, 20f));
        // The stars stand 20 apart, far more than the car's reach of 3, so each move collects one
        // and the total shows that both counted.
        PickupFixture.Pickup(Pickup.PickupType.STAR, new Vector3(0f, 0f, 40f));
        Runtime.Tick(0.02f);
        player.Root.Transform.Position = new Vector3(0f, 0f, 20f);
        Runtime.Tick(0.02f);
        player.Root.Transform.Position = new Vector3(0f, 0f, 40f);
        Runtime.Tick(0.02f);
        Assert.Equal(2, run.startPickupCounter);
    }

    [Theory]
    [InlineData(4096, true)]
    [InlineData(3072, true)]
    [InlineData(2048, false)]
    public void TheCollectionEffectShowsOnlyOnMachinesWithAtLeast3GbButTheCoinCountsEverywhere(int memory, bool effect)
    {
        // Replaces the constructor's 4096. The 3072 case shows that the limit itself still gets
        // the effect.
        DeviceInfo.OverrideMemory(memory);
        var player = PickupFixture.Player(Vector3.Zero);
        var template = PickupFixture.Effect();
        var pickup = PickupFixture.Pickup(Pickup.PickupType.COIN, new Vector3(1.75f, 0f, 20f), template);
        Runtime.Tick(0.02f);
        player.Root.Transform.Position = new Vector3(1.75f, 0f, 20f);
        Runtime.Tick(0.02f);

        Assert.Equal(1, player.Car.collectedCoins);
        Assert.False(pickup.GameObject.ActiveSelf);
        Assert.Equal(effect ? 1 : 0, EffectCopies.CountOf(template));
        if (!effect) return;
        // Either name is accepted for the copy. The template is also called Burst but is switched
        // off, so finding it by mistake would fail the active check below.
        var copy = GameObject.Find("Burst(Clone)") ?? GameObject.Find("Burst");
        Assert.NotNull(copy);
        Assert.True(copy!.ActiveSelf);
        Assert.Equal(new Vector3(1.75f, 0f, 20f), copy.Transform.Position);
    }

    [Fact]
    public void AnEffectCopyThatHasSwitchedOffIsUsedAgainForTheNextPickup()
    {
        var player = PickupFixture.Player(Vector3.Zero);
        var template = PickupFixture.Effect();
        PickupFixture.Pickup(Pickup.PickupType.COLOR, new Vector3(0f, 0f, 20f), template);
        PickupFixture.Pickup(Pickup.PickupType.COLOR, new Vector3(0f, 0f, 80f), template);
        Runtime.Tick(0.02f);
        player.Root.Transform.Position = new Vector3(0f, 0f, 20f);
        Runtime.Tick(0.02f);
        // Thirty ticks make 0.6 s, longer than the burst's 0.5 s, so the first copy has switched
        // off and is free before the second pickup is taken.
        for (var i = 0; i < 30; i++) Runtime.Tick(0.02f);
        player.Root.Transform.Position = new Vector3(0f, 0f, 80f);
        Runtime.Tick(0.02f);
        // One copy after two pickups means the first was reused; a new one per pickup would give
        // 2.
        Assert.Equal(1, EffectCopies.CountOf(template));
    }

    [Fact]
    public void AResetWorldKeepsNoEffectCopiesOfTheOldOne()
    {
        var template = PickupFixture.Effect();
        EffectCopies.Prewarm(template, 3);
        // Shows that copies really existed, so the zero after the reset is not just a template
        // that was never used.
        Assert.Equal(3, EffectCopies.CountOf(template));

        Runtime.Reset();

        Assert.Equal(0, EffectCopies.CountOf(template));
    }

    [Fact]
    public void AColliderOnAChildOfThePlayersCarCollectsButTrafficPassesThrough()
    {
        var player = PickupFixture.Player(new Vector3(0f, 0f, -200f));
        var wheel = new GameObject("Wheel") { Layer = player.Root.Layer };
        wheel.Transform.SetParent(player.Root.Transform, false);
        var wheelBox = wheel.AddComponent<BoxCollider>();
        wheelBox.Size = new Vector3(0.3f, 0.6f, 0.6f);
        wheelBox.Center = new Vector3(0f, 0.3f, 0f);
        // With the body box off, only the wheel's box can touch the pickup, so the collection must
        // come through the child.
        player.Root.GetComponent<BoxCollider>()!.Enabled = false;

        var byWheel = PickupFixture.Pickup(Pickup.PickupType.COIN, new Vector3(0f, 0f, 50f));
        var byTraffic = PickupFixture.Pickup(Pickup.PickupType.COIN, new Vector3(5f, 0f, 50f));
        var traffic = TrafficFixture.Car(0f, new Vector3(5f, 0f, 49f));
        // Traffic gets the player's layer, so the layer alone cannot be what keeps it from
        // collecting.
        traffic.GameObject.Layer = player.Root.Layer;
        Runtime.Tick(0.02f);
        // The player stays at x 0, clear of the pickup at x 5, which only the traffic car is near.
        player.Root.Transform.Position = new Vector3(0f, 0f, 50f);
        Runtime.Tick(0.02f);

        Assert.False(byWheel.GameObject.ActiveSelf);
        Assert.True(byTraffic.GameObject.ActiveSelf);
        Assert.Equal(1, player.Car.collectedCoins);
    }

    [Fact]
    public void AColourPickupOnlyVanishes()
    {
        var player = PickupFixture.Player(Vector3.Zero);
        var pickup = PickupFixture.Pickup(Pickup.PickupType.COLOR, new Vector3(0f, 0f, 20f));
        Runtime.Tick(0.02f);
        player.Car.nos = 50f;
        player.Root.Transform.Position = new Vector3(0f, 0f, 20f);
        Runtime.Tick(0.02f);
        Assert.False(pickup.GameObject.ActiveSelf);
        Assert.Equal(0, player.Car.collectedCoins);
        // A NOS refill would have given 100. The check allows less than 50 because the reserve may
        // fall during the tick.
        Assert.True(player.Car.nos <= 50f);
    }
}
