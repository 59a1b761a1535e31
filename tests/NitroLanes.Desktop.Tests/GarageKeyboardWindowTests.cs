using NitroLanes.Desktop.Tests.Support;

namespace NitroLanes.Desktop.Tests;

/// <summary>
/// The garage with the keyboard alone, as a player without a mouse uses it: browse to a car on sale, buy it, paint
/// it pink, drive it, and meet it in that paint in the next run.
/// </summary>
public class GarageKeyboardWindowTests
{
    private static readonly TimeSpan ToTheMenu = TimeSpan.FromSeconds(40);
    private static readonly TimeSpan Step = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan ToTheRun = TimeSpan.FromSeconds(40);

    // The garage's filled DRIVE button; the left edge of the first mode card, where the focus frame shows.
    private static readonly (int X, int Y) DriveFill = (940, 500);
    private static readonly (int X, int Y) FirstModeCardEdge = (48, 380);
    private static readonly (int X, int Y) GarageEdge = (30, 337);

    [DisplayFact]
    public void A_car_browsed_bought_painted_and_chosen_by_keyboard_is_the_one_driven_in_its_paint()
    {
        using var app = AppProcess.Start(["--data-dir", "{dir}/data", "--window", "1280x720", "--scene", "2", "--no-ads"], prepare: folder =>
        {
            Directory.CreateDirectory(Path.Combine(folder, "data"));
            File.WriteAllText(Path.Combine(folder, "data", "prefs.json"), """{ "format": 1, "int": { "Currency": 4000, "Tutorial": 1 } }""");
        });
        var window = XDoTool.WaitForWindow(app, ToTheMenu);
        MenuScreen.WaitForTheMenu(app, ToTheMenu);
        XDoTool.Focus(window);

        // Play has the focus; the garage is below it. The garage opens with DRIVE focused.
        MenuScreen.Press("Down");
        Until(() => MenuScreen.IsFocusFrame(DataFolderFiles.Screenshot(app, Step), GarageEdge), Step, "the focus on the garage button", app);
        // Enter again while the menu still shows: a key can be lost while the window takes the keyboard.
        Until(() =>
        {
            var shot = DataFolderFiles.Screenshot(app, Step);
            if (MenuScreen.IsFocusFrame(shot, GarageEdge)) MenuScreen.Press("Return");
            return MenuScreen.IsButtonFill(shot, DriveFill);
        }, Step, "the garage with DRIVE", app);
        // Left to the arrow beside the car, twice through it: car 3, on sale. Right to BUY.
        MenuScreen.Press("Left", "Return", "Return", "Right", "Return");
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "CarEqquiped2") == 1, Step, "car 3 to be bought", app);
        Assert.Equal(1000, DataFolderFiles.SavedInt(app.DataDir, "Currency"));

        // The focus moved to DRIVE when BUY went; right to PAINT. In the booth: up the paints, left to the pink.
        MenuScreen.Press("Right", "Return");
        MenuScreen.Press("Up", "Up", "Left", "Return");
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "ColorIndex2") == 7, Step, "the pink paint", app);
        // Down to DONE; the focus is then on DRIVE.
        MenuScreen.Press("Down", "Down", "Down", "Return");
        MenuScreen.Press("Return");
        Until(() => DataFolderFiles.SavedInt(app.DataDir, "SelectedCarIndex") == 2, Step, "car 3 to be chosen", app);

        // DRIVE goes on to the mode selection as PLAY does: traffic rush (third card), one-way traffic (focused first).
        // The mode cards answer after the menu's short pause: the focus frame then hugs the first card.
        Until(() => MenuScreen.IsFocusFrame(DataFolderFiles.Screenshot(app, Step), FirstModeCardEdge), Step, "the focus on the first mode card", app);
        MenuScreen.Press("Right", "Right", "Return");
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("TrafficRushMode"), Step, "Enter on traffic rush", app);
        MenuScreen.Press("Return");
        Until(() => DataFolderFiles.Events(app.DataDir).Contains("GP"), ToTheRun, "the run to start", app);
        Assert.Equal(0, DataFolderFiles.SavedInt(app.DataDir, "ModeType"));

        // The chase camera shows the car at the bottom middle: in the pink bought for it (nothing else on the road is pink).
        Until(() => MenuScreen.PinkCarPixels(DataFolderFiles.Screenshot(app, Step)) > 300, Step, "the pink car in the run", app);
    }

    private static void Until(Func<bool> condition, TimeSpan timeout, string what, AppProcess app) =>
        app.Until(condition, timeout, what);
}
