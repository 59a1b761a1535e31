using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>The run's pickups: the four templates, their collection bursts, and the pool that places them ahead.</summary>
public static class PickupBuilder
{
    public sealed record PickupSet(PickupPooling Pool, GameObject Nos, GameObject Orb, GameObject CoinRow, GameObject Star);

    public static PickupSet Build(IReadOnlyList<GameObject> lanes)
    {
        var colours = PickupColours.Current;
        var safe = ReferenceEquals(colours, PickupColours.Safe);
        var root = new GameObject("Pickups");
        var pool = root.AddComponent<PickupPooling>();
        pool.trafficLines.AddRange(lanes);

        var nosBurst = PickupTemplates.Effect("NOS", colours.NosBand);
        var orbBurst = PickupTemplates.Effect("Colour", colours.OrbBody);
        var coinBurst = PickupTemplates.Effect("Coin", colours.CoinRim);
        var starBurst = PickupTemplates.Effect("Star", colours.Star);
        // Enough bursts for two coin rows taken back to back at top speed (the second row's coins come while the
        // first row's bursts still play), and for two of anything else at once.
        EffectCopies.Prewarm(coinBurst, PickupTuning.CoinsPerRow * 2 + 1);
        EffectCopies.Prewarm(nosBurst, 2);
        EffectCopies.Prewarm(orbBurst, 2);
        EffectCopies.Prewarm(starBurst, 2);

        var nos = PickupTemplates.Single("NOS", Pickup.PickupType.NOS, PickupModels.NosCanister(safe),
            Particles.Glow("NOS Pickup", Color.White, colours.NosBody * 0.35f), nosBurst);
        var orb = PickupTemplates.Single("Colour", Pickup.PickupType.COLOR, PickupModels.ColourOrb(safe),
            Particles.Glow("Colour Pickup", Color.White, colours.OrbBody * 0.4f), orbBurst);
        var coins = PickupTemplates.CoinRow(PickupModels.Coin(safe),
            Particles.Glow("Coin Pickup", Color.White, colours.CoinRim * 0.35f), coinBurst);
        var star = PickupTemplates.Single("Star", Pickup.PickupType.STAR, PickupModels.Star(safe),
            Particles.Glow("Star Pickup", Color.White, colours.Star * 0.45f), starBurst);

        pool.pickups.Add(new PickupPooling.Pickups { pickup = nos, frequency = PickupTuning.NosCopies });
        pool.pickups.Add(new PickupPooling.Pickups { pickup = orb, frequency = PickupTuning.OrbCopies });
        pool.pickups.Add(new PickupPooling.Pickups { pickup = coins, frequency = PickupTuning.CoinRowCopies });
        pool.pickups.Add(new PickupPooling.Pickups { pickup = star, frequency = PickupTuning.StarCopies });
        return new PickupSet(pool, nos, orb, coins, star);
    }
}
