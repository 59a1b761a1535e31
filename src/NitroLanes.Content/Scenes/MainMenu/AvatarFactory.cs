/*
 * Builds an avatar picture from a table index by stacking a disc, an inset ring and an icon, with
 * every measure scaled from one size.
 */
namespace NitroLanes.Content;

/// <summary>The six avatars: a coloured disc with a ring and a picture, drawn from the game's own icons.</summary>
public static class AvatarFactory
{
    public static readonly (string Icon, Color Disc)[] Avatars =
    [
        ("car", Color.FromHex("#E8322F")),
        ("flame", Color.FromHex("#FF7A1A")),
        ("star", Color.FromHex("#FFD21F")),
        ("trophy", Color.FromHex("#7BE000")),
        ("heart", Color.FromHex("#FF3FA4")),
        ("flag", Color.FromHex("#2F6BFF")),
    ];

    public static GameObject Build(string name, Transform parent, Vector2 anchor, Vector2 position, float size, int index)
    {
        // The index is not clamped, so one outside the table throws.
        var (icon, disc) = Avatars[index];
        var rt = UiFactory.Pinned(name, parent, anchor, position, new Vector2(size, size));
        UiFactory.Fill(rt, disc, size * 0.5f);
        // The corner radius is half the inset width, which keeps the ring round: at size 100 it is
        // 90 wide with radius 45, and the picture below is 56 wide.
        var ring = UiFactory.Fill(UiFactory.Stretched("Ring", rt.Transform, size * 0.05f), Color.FromHex("#FFFFFF66"), size * 0.45f);
        ring.OutlineWidth = 3f;
        var picture = UiFactory.Fill(UiFactory.Stretched("Picture", rt.Transform, size * 0.22f), UiPalette.Text);
        picture.Sprite = icon;
        picture.PreserveAspect = true;
        return rt.GameObject;
    }
}
