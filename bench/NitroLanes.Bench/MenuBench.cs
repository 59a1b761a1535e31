using NitroLanes.Content;
using NitroLanes.Game;

namespace NitroLanes.Bench;

/// <summary>
/// The main menu standing open (showroom turning, promotion strip, focus frame, money texts refreshed every frame)
/// with the arrow keys walking the focus: 60 simulated seconds at 60 frames per second after a warm-up.
/// </summary>
public static class MenuBench
{
    private const float Frame = 1f / 60f;
    private const int WarmupFrames = 60 * 5;
    private const int MeasuredFrames = 60 * 60;

    public static void Run()
    {
        BenchWorld.FreshMenu();
        SaveKeys.Currency.Set(12345);
        SaveKeys.coins.Set(2000);
        SaveKeys.name.Set("Bench");
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.MainMenu);
        Runtime.Tick(Frame);

        var frame = 0;
        var result = FrameMeter.Measure(() =>
        {
            // Every half second the focus moves down or back up the play column.
            var key = frame / 30 % 2 == 0 ? Key.Down : Key.Up;
            Input.SetKey(key, frame % 30 == 0);
            Runtime.Tick(Frame);
            frame++;
        }, WarmupFrames, MeasuredFrames);

        FrameMeter.Print("main menu (60 simulated s, focus walking)", result);
        Input.ReleaseAll();
    }
}
