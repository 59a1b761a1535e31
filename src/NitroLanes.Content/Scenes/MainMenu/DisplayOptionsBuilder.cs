using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The options' text and colour settings: a button on the account page that opens a popup with the three text
/// sizes and the colour-blind-safe colours off or on.
/// </summary>
public static class DisplayOptionsBuilder
{
    public const string EntryCaption = "TEXT & COLOURS";
    public const string ColoursOff = "STANDARD";
    public const string ColoursOn = "COLOUR-BLIND SAFE";

    public sealed record DisplayPopup(Button Open, GameObject Root, DisplayOptions Options, List<Button> TextSizes, Button Standard, Button Safe, Button Close);

    /// <summary>
    /// Adds the entry button to the options' account page, under the profile's edit button (the page that holds the
    /// player's own choices), and the popup over the whole options screen.
    /// </summary>
    public static DisplayPopup Build(Transform accountPage, Transform optionsRoot)
    {
        var open = MenuUi.Button("Text And Colours", accountPage, UiFactory.TopCentre, new Vector2(110f, -262f), new Vector2(300f, 56f), EntryCaption, "gear", primary: false);
        var card = MenuUi.Popup("Text And Colours Popup", optionsRoot, new Vector2(780f, 420f), EntryCaption, 8, out var popup, out var scope);
        var options = popup.AddComponent<DisplayOptions>();

        UiFactory.Label("Text Size Caption", card, UiFactory.TopCentre, new Vector2(0f, -76f), new Vector2(700f, 28f), "TEXT SIZE", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        var sizes = new List<Button>();
        for (var i = 0; i < TextSize.Count; i++)
        {
            var step = i;
            var button = Choice(TextSize.Names[i], card, new Vector2((i - 1) * 236f, -112f), new Vector2(220f, 64f), out var mark);
            button.OnClick.AddListener(() => options._TextSize(step));
            options.textSizeMarks.Add(mark);
            sizes.Add(button);
        }

        UiFactory.Label("Colours Caption", card, UiFactory.TopCentre, new Vector2(0f, -200f), new Vector2(700f, 28f), "COLOURS OF PICKUPS AND RESULTS", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        var standard = Choice(ColoursOff, card, new Vector2(-176f, -236f), new Vector2(340f, 64f), out var offMark);
        var safe = Choice(ColoursOn, card, new Vector2(176f, -236f), new Vector2(340f, 64f), out var onMark);
        standard.OnClick.AddListener(() => options._SafeColours(false));
        safe.OnClick.AddListener(() => options._SafeColours(true));
        options.coloursOffMark = offMark;
        options.coloursOnMark = onMark;
        UiFactory.Label("Colours Hint", card, UiFactory.TopCentre, new Vector2(0f, -316f), new Vector2(700f, 56f),
            "Blue, orange and yellow instead of red and green, for red-green colour blindness. Shown from the next run.", 20, UiPalette.SecondaryText);

        var close = MenuUi.IconButton("Close", card, MenuUi.TopRight, new Vector2(-12f, -12f), 48f, "close");
        close.OnClick.AddListener(() =>
        {
            MainMenuManager.Effect(SoundNames.BackButton);
            popup.SetActive(false);
        });
        open.OnClick.AddListener(() =>
        {
            MainMenuManager.Effect(SoundNames.ForwardButton);
            popup.SetActive(true);
        });
        scope.back = close;
        scope.first = sizes[0];
        popup.SetActive(false);
        return new DisplayPopup(open, popup, options, sizes, standard, safe, close);
    }

    /// <summary>A caption button with a frame that marks the stored choice.</summary>
    private static Button Choice(string caption, Transform parent, Vector2 position, Vector2 size, out GameObject mark)
    {
        var button = UiFactory.Button(caption, parent, UiFactory.TopCentre, position, size, caption, primary: false);
        // The chosen one is filled: every outlined button already has a thin accent rim.
        var fill = UiFactory.Fill(UiFactory.Stretched("Mark", button.Transform), UiPalette.Accent.WithAlpha(0.45f), UiPalette.PanelCornerRadius);
        fill.Transform.SetSiblingIndex(0);
        var frame = UiFactory.Fill(UiFactory.Stretched("Rim", fill.Transform, -5f), UiPalette.Accent, UiPalette.PanelCornerRadius + 5f);
        frame.OutlineWidth = 4f;
        mark = fill.GameObject;
        return button;
    }
}
