/*
 * Covers the menu's thirty-second idle limit at two levels. IdleTimer is stepped directly with
 * chosen times, which pins the limit and the restart on input. MenuIdleWatch is then observed in a
 * running MenuScene, where each kind of real input has to clear a limit already reached.
 */
namespace NitroLanes.Game.Tests;

public sealed class MenuIdleTests
{
    [Theory]
    [InlineData(29.9f, false)]
    [InlineData(30f, true)]
    [InlineData(45f, true)]
    public void TheTimerIsDueAtThirtySecondsOfQuiet(float seconds, bool due)
    {
        var timer = new IdleTimer(30f);
        // Rounding guards the frame count against float error: 29.9 s is 1794 frames and 30 s is
        // 1800.
        var frames = (int)MathF.Round(seconds * 60f);
        for (var i = 0; i < frames; i++) timer.Step(1f / 60f, input: false);
        Assert.Equal(due, timer.Due);
    }

    [Fact]
    public void AnyInputStartsTheTimerAgain()
    {
        var timer = new IdleTimer(30f);
        timer.Step(29f, input: false);
        // Without the restart the total would be almost 59 s, so the timer still being quiet after
        // another 29.9 s shows that the first 29 s were dropped.
        timer.Step(1f / 60f, input: true);
        timer.Step(29.9f, input: false);
        Assert.False(timer.Due);
        timer.Step(0.1f, input: false);
        Assert.True(timer.Due);
    }

    public enum Touch { Key, MouseMove, Click, Gamepad, Typing }

    [Theory]
    [InlineData(Touch.Key)]
    [InlineData(Touch.MouseMove)]
    [InlineData(Touch.Click)]
    [InlineData(Touch.Gamepad)]
    [InlineData(Touch.Typing)]
    public void OnTheMenuEveryKindOfInputCountsAndQuietDoesNot(Touch touch)
    {
        using var menu = new MenuScene();
        var watch = GameObject.FindObjectOfType<MenuIdleWatch>()!;
        menu.Run(29.9f);
        Assert.False(watch.IdleDue);
        menu.Run(0.1f);
        Assert.True(watch.IdleDue);

        switch (touch)
        {
            case Touch.Key: Input.SetKey(Key.Space, true); break;
            case Touch.MouseMove: PointerInput.Queue(PointerEventKind.Move, new Vector2(5f, 5f)); break;
            case Touch.Click: PointerInput.QueueClick(new Vector2(2f, 700f)); break;
            case Touch.Gamepad: Input.SetGamepadState(connected: true, used: true); break;
            case Touch.Typing: Input.QueueCharacter('a'); break;
        }
        menu.Tick();
        // Input state is static, so a held key or pad is released here lest it reach the next
        // case.
        Input.ReleaseAll();
        Assert.False(watch.IdleDue);
        // The count restarts near zero; the margin allows for the frame that has just run.
        Assert.True(watch.IdleSeconds < 0.1f);
    }
}
