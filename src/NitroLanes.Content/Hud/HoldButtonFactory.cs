using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// A big on-screen hold button: a rounded face that catches the pointer, an icon, a key hint, the press and
/// release events wired to a <see cref="UIController"/>, and the keys that hold it as a finger would.
/// </summary>
public static class HoldButtonFactory
{
    public static UIController Build(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size,
        string icon, Color iconColor, Color face, string keyHint)
    {
        var rt = UiFactory.Pinned(name, parent, anchor, position, size);
        var background = UiFactory.Fill(rt, face, 18f);
        background.RaycastTarget = true;
        background.OutlineWidth = 0f;
        var outline = UiFactory.Fill(UiFactory.Stretched("Outline", rt.Transform), iconColor.WithAlpha(0.55f), 18f);
        outline.OutlineWidth = 2f;

        var iconRt = UiFactory.Stretched("Icon", rt.Transform, size.X * 0.24f);
        iconRt.AnchoredPosition = new Vector2(0f, 8f);
        var image = UiFactory.Fill(iconRt, iconColor);
        image.Sprite = icon;
        image.PreserveAspect = true;

        UiFactory.Label("Key", rt.Transform, UiFactory.BottomCentre, new Vector2(0f, 4f), new Vector2(size.X, 24f), keyHint, 20, HudPalette.KeyHint);

        // The button's own tints give the pressed look, for the mouse and for bound keys alike.
        var look = rt.GameObject.AddComponent<Button>();
        look.TargetGraphic = background;
        look.PressedColor = new Color(1.5f, 1.5f, 1.5f);

        var hold = rt.GameObject.AddComponent<UIController>();
        var events = rt.GameObject.AddComponent<PointerEvents>();
        events.OnPointerDown.AddListener(hold.OnPress);
        events.OnPointerUp.AddListener(hold.OnRelease);
        return hold;
    }

    public static void BindKeys(UIController button, ControlAction action) =>
        Controls.BindUiKeys(action, button.GetComponent<PointerEvents>()!);

    public static void BindButton(UIController button, string virtualButton) =>
        UiKeyBindings.Bind(virtualButton, button.GetComponent<PointerEvents>()!);
}
