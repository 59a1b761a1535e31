using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// Scene 2 ("MainMenu") until the real menu arrives: the game's name, a panel that says the menu comes later, and
/// a column for buttons that start runs. The menu music starts when the scene opens.
/// </summary>
public static class MainMenuPlaceholderScene
{
    public const string Notice = "The main menu arrives in a later build.";

    public static void Build()
    {
        var canvas = UiFactory.Canvas("Main Menu Canvas");
        var root = canvas.Transform;
        UiFactory.Fill(UiFactory.Stretched("Backdrop", root), UiPalette.Backdrop);
        UiFactory.Label("Title", root, UiFactory.TopCentre, new Vector2(0f, -48f), new Vector2(800f, 80f), StartupScreen.Title, 64, UiPalette.Text, bold: true);
        UiFactory.Fill(UiFactory.Pinned("Title Underline", root, UiFactory.TopCentre, new Vector2(0f, -134f), new Vector2(160f, 5f)), UiPalette.Accent, 2.5f);

        var panel = UiFactory.Panel("Panel", root, UiFactory.Centre, new Vector2(0f, -40f), new Vector2(640f, 380f));
        var p = panel.Transform;
        UiFactory.Label("Heading", p, UiFactory.TopCentre, new Vector2(0f, -28f), new Vector2(560f, 44f), "Main menu", 36, UiPalette.Text, bold: true);
        UiFactory.Label("Notice", p, UiFactory.TopCentre, new Vector2(0f, -84f), new Vector2(560f, 36f), Notice, 22, UiPalette.SecondaryText);

        // Buttons that start runs are added to this column, top down, each about 60 px tall.
        var buttons = UiFactory.Stretched("Buttons", p);
        buttons.AnchorMin = new Vector2(0.1f, 0.06f);
        buttons.AnchorMax = new Vector2(0.9f, 0.68f);
        buttons.SizeDelta = Vector2.Zero;
        TemporaryRunPicker.Build(buttons.Transform);
        SettingsRepairNotice.AddTo(root);

        new GameObject("Main Menu").AddComponent<MainMenuPlaceholder>();
    }
}
