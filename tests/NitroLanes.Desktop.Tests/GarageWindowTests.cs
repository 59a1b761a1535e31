using System.Diagnostics;
using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>The garage as a player uses it: buy a car, paint it pink, drive it, and meet it in that paint in the run.</summary>
public class GarageWindowTests
{
    private static readonly TimeSpan ToTheMenu = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan ToTheRun = TimeSpan.FromSeconds(40);

    // Places on the 1280x720 window.
    private static readonly (int X, int Y) PlayFill = (130, 265);
    private static readonly (int X, int Y) Garage = (200, 337);
    private static readonly (int X, int Y) Car3 = (265, 670);
    private static readonly (int X, int Y) Buy = (985, 412);
    private static readonly (int X, int Y) Paint = (1157, 486);
    private static readonly (int X, int Y) Drive = (985, 486);
    private static readonly (int X, int Y) PinkSwatch = (1068, 312);
    private static readonly (int X, int Y) Done = (1071, 502);
    private static readonly (int X, int Y) TrafficRush = (640, 380);
    private static readonly (int X, int Y) OneWay = (500, 390);

    [DisplayFact]
    public void A_car_bought_painted_and_chosen_in_the_garage_is_the_one_driven_in_its_paint()
    {
        using var app = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--scene", "2"], prepare: folder =>
        {
            Directory.CreateDirectory(Path.Combine(folder, "data"));
            File.WriteAllText(Path.Combine(folder, "data", "prefs.json"), """{ "format": 1, "int": { "Currency": 4000, "Tutorial": 1 } }""");
        });
        var window = XDoTool.WaitForWindow(app, ToTheMenu);
        Until(() => IsCyan(DataFolderFiles.Screenshot(app, ToTheMenu), PlayFill), ToTheMenu, "the menu", app);

        Press(window, Garage);
        Press(window, Car3);
        Press(window, Buy);
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "CarEqquiped2") == 1, Step, "car 3 to be bought", app);
        Assert.Equal(1000, DataFolderFiles.SavedInt(app.DataDir, "Currency"));

        Press(window, Paint);
        Press(window, PinkSwatch);
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "ColorIndex2") == 7, Step, "the pink paint", app);
        Press(window, Done);
        Press(window, Drive);
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "SelectedCarIndex") == 2, Step, "car 3 to be chosen", app);

        Until(() =>
        {
            XDoTool.Click(window, TrafficRush.X, TrafficRush.Y);
            return DataFolderFiles.Events(app.DataDir).Contains("TrafficRushMode");
        }, Step, "the traffic-rush card", app);
        XDoTool.Click(window, OneWay.X, OneWay.Y);
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("GP"), ToTheRun, "the run to start", app);

        // The chase camera shows the car at the bottom middle: in the pink bought for it (nothing else on the road is pink).
        Until(() => MenuScreen.PinkCarPixels(DataFolderFiles.Screenshot(app, Step)) > 300, Step, "the pink car in the run", app);
    }

    /// <summary>A click, then a moment for the panel it opens to be drawn before the next one.</summary>
    private static void Press(long window, (int X, int Y) at)
    {
        XDoTool.Click(window, at.X, at.Y);
        Thread.Sleep(600);
    }

    private static bool IsCyan(PngImage shot, (int X, int Y) at)
    {
        var (r, g, b, _) = shot[at.X, at.Y];
        return r < 90 && g > 180 && b > 220;
    }

    private static void Until(Func<bool> condition, TimeSpan timeout, string what, AppProcess app) =>
        app.Until(condition, timeout, what);
}
