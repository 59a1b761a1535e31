using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>The amber frame the keyboard and gamepad move over a screen's controls, on its own canvas above them.</summary>
public static class FocusFrameBuilder
{
    public static MenuFocus Build(string name, int sortingOrder)
    {
        var canvas = UiFactory.Canvas(name, sortingOrder);
        var frame = UiFactory.Pinned("Frame", canvas.Transform, Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f));
        var ring = UiFactory.Fill(frame, UiPalette.CentreYellow, UiPalette.PanelCornerRadius + 6f);
        ring.OutlineWidth = 4f;
        frame.GameObject.SetActive(false);
        var focus = canvas.GameObject.AddComponent<MenuFocus>();
        focus.frame = frame;
        return focus;
    }
}
