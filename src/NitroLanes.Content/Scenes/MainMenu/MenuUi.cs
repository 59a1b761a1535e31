using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>The menu's building blocks on top of <see cref="UiFactory"/>: screens, cards, icon buttons, focus scopes.</summary>
public static class MenuUi
{
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);
    public static readonly Color Dim = Color.FromHex("#05070CB8");

    /// <summary>A full-screen panel canvas; the keys work in it through its focus scope.</summary>
    public static Canvas Screen(string name, int sortingOrder, int priority, out FocusScope scope)
    {
        var canvas = UiFactory.Canvas(name, sortingOrder);
        scope = canvas.GameObject.AddComponent<FocusScope>();
        scope.priority = priority;
        return canvas;
    }

    /// <summary>A popup over what is shown: a dim veil that catches the pointer and a card in the middle.</summary>
    public static Transform Popup(string name, Transform parent, Vector2 size, string title, int priority, out GameObject popup, out FocusScope scope)
    {
        var root = UiFactory.Stretched(name, parent);
        popup = root.GameObject;
        var veil = UiFactory.Fill(root, Dim);
        veil.RaycastTarget = true;
        scope = popup.AddComponent<FocusScope>();
        scope.priority = priority;
        var card = UiFactory.Panel("Card", root.Transform, UiFactory.Centre, Vector2.Zero, size);
        card.Color = Color.FromHex("#141821F2");
        var c = card.Transform;
        if (title.Length > 0)
            UiFactory.Label("Title", c, UiFactory.TopCentre, new Vector2(0f, -18f), new Vector2(size.X - 40f, 48f), title, 36, UiPalette.Text, bold: true);
        return c;
    }

    /// <summary>A square button with an icon (and no caption), outlined.</summary>
    public static Button IconButton(string name, Transform parent, Vector2 anchor, Vector2 position, float size, string icon, Color? fill = null)
    {
        var rt = UiFactory.Pinned(name, parent, anchor, position, new Vector2(size, size));
        var face = UiFactory.Fill(rt, fill ?? Color.FromHex("#1C2230E6"), UiPalette.PanelCornerRadius);
        face.RaycastTarget = true;
        face.OutlineWidth = fill is null ? 2f : 0f;
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = face;
        var image = UiFactory.Fill(UiFactory.Stretched("Icon", rt.Transform, size * 0.2f), fill is null ? UiPalette.Text : UiPalette.DarkText);
        image.Sprite = icon;
        image.PreserveAspect = true;
        return button;
    }

    /// <summary>The smallest a menu button's caption gets to fit beside its icon.</summary>
    public const int CaptionMinSize = 20;

    /// <summary>A caption button with an icon on its left.</summary>
    public static Button Button(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text, string icon, bool primary = true)
    {
        var button = UiFactory.Button(name, parent, anchor, position, size, text, primary);
        if (!primary)
        {
            // An outlined button still needs a dark inside: the showroom behind it is bright.
            var inside = UiFactory.Fill(UiFactory.Stretched("Inside", button.Transform, 1f), Color.FromHex("#141924E6"), UiPalette.PanelCornerRadius);
            inside.Transform.SetSiblingIndex(0);
        }
        var iconSize = size.Y * 0.55f;
        var image = UiFactory.Fill(UiFactory.Pinned("Icon", button.Transform, Left, new Vector2(size.Y * 0.3f, 0f), new Vector2(iconSize, iconSize)),
            primary ? UiPalette.DarkText : UiPalette.Text);
        image.Sprite = icon;
        image.PreserveAspect = true;
        // The caption leaves room for the icon.
        var caption = button.Transform.Find("Caption")!.GetComponent<RectTransform>()!;
        caption.AnchorMin = Vector2.Zero;
        caption.AnchorMax = Vector2.One;
        // A gap after the icon too: a caption grown to the player's text size still stands clear of it.
        caption.SizeDelta = new Vector2(-size.Y * 1.2f, 0f);
        caption.AnchoredPosition = new Vector2(size.Y * 0.45f, 0f);
        // A word longer than the room beside the icon (UNLOCK on a half-width card button) shrinks a little
        // rather than breaking in two.
        var words = caption.GetComponent<Text>()!;
        words.Wrap = false;
        words.BestFit = true;
        words.BestFitMinSize = CaptionMinSize;
        words.BestFitMaxSize = words.FontSize;
        return button;
    }

    /// <summary>An icon beside a figure, as the top bar shows money.</summary>
    public static Text Counter(string name, Transform parent, Vector2 anchor, Vector2 position, string icon, Color iconColour, string initial)
    {
        var rt = UiFactory.Pinned(name, parent, anchor, position, new Vector2(160f, 52f));
        UiFactory.Fill(rt, Color.FromHex("#10131ACC"), 26f);
        var image = UiFactory.Fill(UiFactory.Pinned("Icon", rt.Transform, Left, new Vector2(10f, 0f), new Vector2(34f, 34f)), iconColour);
        image.Sprite = icon;
        return UiFactory.Label("Value", rt.Transform, Left, new Vector2(50f, 0f), new Vector2(104f, 40f), initial, 26, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
    }

    public static void OnClick(Button button, Action action) => button.OnClick.AddListener(action);
}
