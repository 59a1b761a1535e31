/*
 * Checks how much of each frame's time HeldGame.FrameDelta passes on to the game, using static
 * runtime and ad state that is reset around each test.
 */
using NitroLanes.Desktop.Hosting;

namespace NitroLanes.Desktop.Tests;

/// <summary>Under a full-screen ad or the consent dialog the game's frame gets no time; the ad network's clock does.</summary>
public sealed class HeldGameTests : IDisposable
{
    public HeldGameTests()
    {
        Runtime.Reset();
        AdsSdk.LoadDelay = TimeSpan.Zero;
    }

    public void Dispose()
    {
        // Let background work finish first, so that nothing still running reaches the state after
        // the reset.
        SdkWorker.WaitUntilIdle();
        Runtime.Reset();
    }

    /// <summary>
    /// Waits for the worker to go idle, then ticks one frame so that the pending SDK callbacks have
    /// run when it returns.
    /// </summary>
    private static void Answer()
    {
        Assert.True(SdkWorker.WaitUntilIdle());
        Runtime.Tick(0.016f);
    }

    [Fact]
    public void A_full_screen_ad_holds_the_game_until_it_closes_while_its_countdown_runs()
    {
        InterstitialAd? ad = null;
        InterstitialAd.Load("unit", (a, _) => ad = a);
        Answer();
        Assert.Equal(0.25f, HeldGame.FrameDelta(0.25f));

        ad!.Show();
        Assert.Equal(0f, HeldGame.FrameDelta(2f));
        // The 2 seconds withheld from the game still came off the countdown, leaving 3.
        Assert.Equal(3f, ad.CountdownLeft, 3);
        AdsSdk.CloseShowingAd();
        Assert.Equal(0.25f, HeldGame.FrameDelta(0.25f));
    }

    [Fact]
    public void The_consent_dialog_holds_the_game_until_answered()
    {
        ConsentInformation.Update(new ConsentRequestParameters(), _ => { });
        Answer();
        ConsentForm.LoadAndShowIfRequired(_ => { });
        Answer();

        Assert.Equal(0f, HeldGame.FrameDelta(0.5f));
        ConsentForm.OnScreen!.Answer(consents: true);
        Assert.Equal(0.5f, HeldGame.FrameDelta(0.5f));
    }
}
