namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// A full-screen ad or the consent dialog covers the app as a phone's ad screen does: the game is held (its frame
/// runs with no time passing, so timers, the car and the revive offer wait) while the ad network's clock runs on.
/// </summary>
internal static class HeldGame
{
    /// <summary>Advances the ad network by the real frame time and returns the time the game's frame may use.</summary>
    public static float FrameDelta(float realDelta)
    {
        AdsSdk.AdvanceClock(realDelta);
        return AdsSdk.CoversScreen ? 0f : realDelta;
    }
}
