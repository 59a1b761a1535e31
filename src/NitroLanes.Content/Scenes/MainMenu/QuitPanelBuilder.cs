using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>The quit confirmation: its own panel with yes and no.</summary>
public static class QuitPanelBuilder
{
    public const string Question = "LEAVE THE ROAD?";

    public sealed record QuitPanel(Canvas Canvas, Button Yes, Button No);

    public static QuitPanel Build()
    {
        var canvas = MenuUi.Screen("Quit Panel", 0, 0, out var scope);
        var card = MenuUi.Popup("Quit", canvas.Transform, new Vector2(560f, 280f), Question, 0, out var popup, out var inner);
        // The panel's own scope does the work; the popup's would only shadow it.
        GameObject.Destroy(inner);
        UiFactory.Label("Line", card, UiFactory.TopCentre, new Vector2(0f, -76f), new Vector2(500f, 30f), "Quit the game now?", 22, UiPalette.SecondaryText);
        var yes = MenuUi.Button("Yes", card, UiFactory.BottomCentre, new Vector2(-120f, 30f), new Vector2(210f, 64f), "YES", "check", primary: false);
        var no = MenuUi.Button("No", card, UiFactory.BottomCentre, new Vector2(120f, 30f), new Vector2(210f, 64f), "NO", "close");
        scope.back = no;
        scope.first = no;
        canvas.Enabled = false;
        return new QuitPanel(canvas, yes, no);
    }
}
