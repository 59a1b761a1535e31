namespace NitroLanes.Content;

/// <summary>Where pickups float, how they turn, and how many of each the pool holds.</summary>
public static class PickupTuning
{
    /// <summary>Pickups float at the height of a car's bonnet.</summary>
    public const float FloatHeight = 1.1f;
    /// <summary>A gentle turn: one revolution every four seconds.</summary>
    public const float SpinSpeed = 90f;
    /// <summary>A car collects a pickup whenever their boxes meet; this box is a little smaller than a lane.</summary>
    public static readonly Vector3 TriggerSize = new(1.6f, 2.2f, 1.6f);

    public const int CoinsPerRow = 5;
    public const float CoinSpacing = 4f;
    /// <summary>
    /// Taken coins of a row come back this long after (scaled seconds). The car and a coin overlap for 6.6 units
    /// of travel, 0.44 s at the minimum speed: a coin must not return while the car that took it still touches it.
    /// </summary>
    public const float CoinReturnDelay = 1f;

    public const int NosCopies = 2;
    public const int OrbCopies = 2;
    public const int CoinRowCopies = 3;
    public const int StarCopies = 1;

    /// <summary>How long a collection burst shows before its copy switches off for reuse (real seconds).</summary>
    public const float EffectSeconds = 0.8f;

    public static readonly Vector3 TemplatePosition = new(0f, 0f, -1000f);
}
