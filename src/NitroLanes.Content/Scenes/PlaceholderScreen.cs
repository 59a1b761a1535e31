namespace NitroLanes.Content;

/// <summary>A plain screen for a scene whose content comes later: its title and a line saying so.</summary>
public static class PlaceholderScreen
{
    public static void Build(string title, string notice)
    {
        var root = UiFactory.Canvas(title + " Canvas").Transform;
        UiFactory.Fill(UiFactory.Stretched("Backdrop", root), UiPalette.Backdrop);
        UiFactory.Label("Title", root, UiFactory.Centre, new Vector2(0f, 30f), new Vector2(900f, 60f), title, 44, UiPalette.Text, bold: true);
        UiFactory.Label("Notice", root, UiFactory.Centre, new Vector2(0f, -24f), new Vector2(900f, 36f), notice, 22, UiPalette.SecondaryText);
    }
}
