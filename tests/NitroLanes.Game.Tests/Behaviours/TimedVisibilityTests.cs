/*
 * Exercises the components that show, hide, destroy or turn objects over time. Each test builds
 * its objects in a FreshWorld, advances it in small frames through Run or Runtime.Tick, and checks
 * visibility just before and just after a deadline. Changes to Time.TimeScale separate the
 * components that wait on game time from those that carry on through a pause, and switching
 * objects off and on shows whether a wait is resumed or begun again.
 */
namespace NitroLanes.Game.Tests;

public sealed class TimedVisibilityTests : IDisposable
{
    private readonly FreshWorld _world = new();

    public void Dispose() => _world.Dispose();

    private static void Run(float seconds, float dt = 0.05f)
    {
        // The small slack keeps float rounding from adding a frame: 1 s at 0.05 should be 20
        // ticks, even if the summed t lands just under 1.
        for (var t = 0f; t < seconds - 1e-4f; t += dt) Runtime.Tick(dt);
    }

    private static (HideAfterTime Hide, Text Label, GameObject Panel) Countdown()
    {
        var obj = new GameObject("Countdown");
        // Inactive until the caller switches it on, so the countdown begins at a known moment with
        // its label and panel wired.
        obj.SetActive(false);
        var label = obj.AddComponent<Text>();
        label.Value = "3";
        var panel = new GameObject("Next Panel");
        panel.SetActive(false);
        var hide = obj.AddComponent<HideAfterTime>();
        hide.timeText = label;
        hide.panelToEnable = panel;
        return (hide, label, panel);
    }

    [Fact]
    public void HideAfterTimeCountsThreeTwoOneThenSwapsForItsPanel()
    {
        var (hide, label, panel) = Countdown();
        hide.GameObject.SetActive(true);
        // The checks fall at 0.9, 1.1, 2.1 and 3.1 s, on either side of the whole seconds at which
        // the text changes.
        Run(0.9f);
        Assert.Equal("3", label.Value);
        Run(0.2f);
        Assert.Equal("2", label.Value);
        Run(1f);
        Assert.Equal("1", label.Value);
        Assert.False(panel.ActiveSelf);
        Run(1f);
        Assert.True(panel.ActiveSelf);
        Assert.False(hide.GameObject.ActiveSelf);
    }

    [Fact]
    public void HideAfterTimeSwitchedOffHalfWayNeverShowsItsPanelAndStartsOverWhenOnAgain()
    {
        var (hide, label, panel) = Countdown();
        hide.GameObject.SetActive(true);
        Run(1.5f);
        Assert.Equal("2", label.Value);
        hide.GameObject.SetActive(false);
        Run(3f);
        Assert.False(panel.ActiveSelf);

        label.Value = "3";
        hide.GameObject.SetActive(true);
        // Had the first 1.5 s been kept, the count would be finished by now; reading 2 again
        // proves a fresh start, and the panel follows at 3.1 s.
        Run(1.5f);
        Assert.Equal("2", label.Value);
        Run(1.6f);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void ShowAfterTimeCalledTwiceWithinTheDelayShowsOnceTheFirstDelayEnds()
    {
        var row = new GameObject("Row");
        var show = row.AddComponent<ShowAfterTime>();
        var coins = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            var coin = new GameObject($"Coin {i}");
            coin.Transform.SetParent(row.Transform, false);
            coins.Add(coin);
            show.pickups.Add(coin);
        }
        Runtime.Tick(0.02f);
        coins[0].SetActive(false);
        show.ShowObjects();
        Runtime.Tick(0.05f);
        coins[2].SetActive(false);
        show.ShowObjects();

        // The first call was 0.05 s ago, so this frame reaches 0.10 s and the next 0.15 s. The
        // second call's own delay would end only at 0.20 s, so coin 2 returning at 0.15 s shows
        // that the first showing restores the whole list.
        Runtime.Tick(0.05f);
        Assert.False(coins[0].ActiveSelf);
        Runtime.Tick(0.05f);
        // The first showing (0.15 s after the first call) brings back both.
        Assert.True(coins[0].ActiveSelf);
        Assert.True(coins[2].ActiveSelf);
        Assert.True(coins[1].ActiveSelf);
    }

    [Fact]
    public void ShowAfterTimeWaitsOnScaledTimeAndForgetsItsShowingsWhenSwitchedOff()
    {
        var row = new GameObject("Row");
        var show = row.AddComponent<ShowAfterTime>();
        var coin = new GameObject("Coin");
        coin.SetActive(false);
        show.pickups.Add(coin);
        Runtime.Tick(0.02f);

        show.ShowObjects();
        Time.TimeScale = 0f;
        Run(1f);
        Assert.False(coin.ActiveSelf);
        Time.TimeScale = 1f;
        Run(0.2f);
        Assert.True(coin.ActiveSelf);

        coin.SetActive(false);
        show.ShowObjects();
        // Switching the row off drops the pending showing; the 0.6 s that follow are far longer
        // than the delay, so a surviving one would reveal the coin.
        row.SetActive(false);
        Run(0.1f);
        row.SetActive(true);
        Run(0.5f);
        Assert.False(coin.ActiveSelf);
    }

    [Fact]
    public void DisableAfterTimeFinishesDuringAPauseButDestroyAfterTimeDoesNot()
    {
        var disable = new GameObject("Notice");
        disable.AddComponent<DisableAfterTime>().delay = 0.5f;
        var destroy = new GameObject("Puff");
        destroy.AddComponent<DestroyAfterTime>().delay = 0.5f;
        // Both components get one frame at normal speed before time stops.
        Runtime.Tick(0.02f);
        Time.TimeScale = 0f;
        Run(1f);
        Assert.False(disable.ActiveSelf);
        Assert.False(destroy.IsDestroyed);

        Time.TimeScale = 1f;
        Run(0.55f);
        Assert.True(destroy.IsDestroyed);
    }

    [Fact]
    public void DisableAfterTimeStartsItsWaitOverEachTimeItIsSwitchedOn()
    {
        var notice = new GameObject("Notice");
        notice.AddComponent<DisableAfterTime>().delay = 0.5f;
        Run(0.3f);
        // No frame passes between off and on. A wait that carried on would end at 0.5 s and fail
        // the check at 0.6 s; the restarted one ends within the last 0.25 s.
        notice.SetActive(false);
        notice.SetActive(true);
        Run(0.3f);
        Assert.True(notice.ActiveSelf);
        Run(0.25f);
        Assert.False(notice.ActiveSelf);
    }

    [Fact]
    public void RotateKeepsTurningWhileTheGameIsPaused()
    {
        var spinner = new GameObject("Spinner");
        var rotate = spinner.AddComponent<Rotate>();
        rotate.speed = 90f;
        rotate._axis = Rotate.AXIS.Y;
        Time.TimeScale = 0f;
        // 90 degrees per second for half a second of unscaled time gives 45, although the time
        // scale is 0.
        Run(0.5f);
        Assert.Equal(45f, spinner.Transform.EulerAngles.Y, 2);
    }
}
