namespace NitroLanes.Content;

/// <summary>
/// Tells the player, once per start, that the saved settings had to be mended: a damaged entry read its default,
/// or an unreadable file was set aside. A menu calls <see cref="AddTo"/> with its canvas; nothing shows when the
/// save was sound.
/// </summary>
public static class SettingsRepairNotice
{
    public const string RepairedText = "Some saved settings were damaged and have been repaired.";
    public const string ResetText = "Saved settings could not be read and were reset.";

    /// <summary>Adds the notice along the bottom of <paramref name="canvas"/> when there is one to give; null when not.</summary>
    public static Text? AddTo(Transform canvas)
    {
        var text = PlayerPrefs.TakeRepairNotice() switch
        {
            StoreRepair.Repaired => RepairedText,
            StoreRepair.Reset => ResetText,
            _ => null,
        };
        if (text is null) return null;
        return UiFactory.Label("Settings Repaired", canvas, UiFactory.BottomCentre, new Vector2(0f, 36f), new Vector2(1000f, 36f),
            text, 22, UiPalette.SecondaryText);
    }
}
