namespace NitroLanes.Game.Tests;

/// <summary>
/// The main menu's two button columns at each text size: they grow about their outer edge as far as the room
/// between the top bar and the bottom row allows, and stay inside the window and off the bars and each other.
/// </summary>
public sealed class MainMenuTextSizeTests : IDisposable
{
    private static readonly string[] Others =
    {
        "Profile Plate", "Title", "Options", "Distance", "Quit", "Keys", "Tutorial Hint",
    };

    public void Dispose() => Text.SizeScale = 1f;

    // The play column is 330 units high and the side column 380, both centred 10 units below the middle; the top
    // bar keeps 100 units and the bottom row 80, each with 8 more of margin.
    [Theory]
    [InlineData(0, 1280, 720, 1f, 1f, 1f)]
    [InlineData(1, 1280, 720, 1f, 1.2f, 1.2f)]
    [InlineData(2, 1280, 720, 1f, 1.4f, 1.379f)]
    [InlineData(0, 1000, 420, 0.675f, 1f, 1f)]
    [InlineData(2, 1000, 420, 0.675f, 1.292f, 1.122f)]
    public void TheColumnsGrowBetweenTheBars(int step, int width, int height, float pixels, float play, float side)
    {
        using var menu = new MenuScene(seed: () =>
        {
            PlayerPrefs.SetInt("TextSize", step);
            PlayerPrefs.SetInt("Tutorial", 0);
        });
        Screen.ReportSize(width, height);
        menu.Tick();
        menu.Tick();

        var playColumn = RectOf("Play Column");
        var sideColumn = RectOf("Side Column");
        Assert.Equal(330f * pixels * play, playColumn.Height, 0.6f);
        Assert.Equal(380f * pixels * side, sideColumn.Height, 0.6f);
        Assert.False(playColumn.Overlaps(sideColumn));
        foreach (var column in new[] { playColumn, sideColumn })
        {
            Assert.True(column.X >= 0f && column.Y >= 0f && column.XMax <= width && column.YMax <= height, $"{column} leaves the {width}x{height} window");
            foreach (var name in Others)
            {
                var obj = GameplayRun.Find("Main Menu Panel").Transform.Find(name)!.GameObject;
                if (!obj.ActiveInHierarchy) continue;
                var other = obj.GetComponent<RectTransform>()!.GetScreenRect();
                Assert.False(column.Overlaps(other), $"{column} overlaps {name} {other} at {width}x{height}");
            }
        }
    }

    private static Rect RectOf(string name) =>
        GameplayRun.Find("Main Menu Panel").Transform.Find(name)!.GameObject.GetComponent<RectTransform>()!.GetScreenRect();
}
