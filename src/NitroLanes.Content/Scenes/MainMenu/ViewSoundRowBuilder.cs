/*
 * Builds the row with the field-of-view stepper on the left and the mute switch on the right. A
 * ViewSoundOptions component on the row owns the behaviour: it receives the labels and the mark it
 * has to update, and the three buttons call its methods. The builder itself reads no setting, so
 * the texts it writes are only starting values.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>The graphics page's last row: the field-of-view stepper and the "mute in background" switch.</summary>
public static class ViewSoundRowBuilder
{
    public sealed record ViewSoundRow(ViewSoundOptions Options, Button FovDown, Button FovUp, Button Mute);

    public static ViewSoundRow Build(Transform page, float top)
    {
        var row = UiFactory.Pinned("View And Sound", page, UiFactory.TopCentre, new Vector2(0f, top), new Vector2(760f, 52f));
        var r = row.Transform;
        var options = row.GameObject.AddComponent<ViewSoundOptions>();

        UiFactory.Label("Fov Caption", r, MenuUi.Left, new Vector2(0f, 0f), new Vector2(170f, 44f), "FIELD OF VIEW", 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        // Offsets run from the left edge: the button covers 172 to 220, the value 224 to 308 and
        // the other button 312 to 360.
        var down = MenuUi.IconButton("Fov Down", r, MenuUi.Left, new Vector2(172f, 0f), 48f, "chevron-left");
        options.fovValue = UiFactory.Label("Fov Value", r, MenuUi.Left, new Vector2(224f, 0f), new Vector2(84f, 44f), "0°", 26, UiPalette.Text, bold: true);
        var up = MenuUi.IconButton("Fov Up", r, MenuUi.Left, new Vector2(312f, 0f), 48f, "chevron-right");

        // Reaches from 150 to 400 units off the right edge. In a row 760 wide it begins at 360,
        // just where the stepper ends, so widening either side makes them overlap.
        UiFactory.Label("Mute Caption", r, MenuUi.Right, new Vector2(-150f, 0f), new Vector2(250f, 44f), "MUTE IN BACKGROUND", 20, UiPalette.SecondaryText, TextAnchor.MiddleRight);
        var toggleRt = UiFactory.Pinned("Mute", r, MenuUi.Right, Vector2.Zero, new Vector2(130f, 48f));
        var face = UiFactory.Fill(toggleRt, Color.FromHex("#1C2230E6"), UiPalette.PanelCornerRadius);
        face.RaycastTarget = true;
        face.OutlineWidth = 2f;
        var mute = toggleRt.GameObject.AddComponent<Button>();
        mute.TargetGraphic = face;
        // Created before the value label so that the accent fill lies behind the text.
        options.muteMark = UiFactory.Fill(UiFactory.Stretched("On", toggleRt.Transform), UiPalette.Accent, UiPalette.PanelCornerRadius).GameObject;
        options.muteValue = UiFactory.Label(UiFactory.Stretched("Value", toggleRt.Transform), ViewSoundOptions.On, 24, UiPalette.Text, bold: true);

        down.OnClick.AddListener(options._FovDown);
        up.OnClick.AddListener(options._FovUp);
        mute.OnClick.AddListener(options._ToggleMute);
        return new ViewSoundRow(options, down, up, mute);
    }
}
