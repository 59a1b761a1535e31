namespace NitroLanes.Game;

/// <summary>
/// The "mute in the background" setting: while the window is behind others or minimised the game is silent,
/// unless the player turned that off in the options ("MuteInBackground" 0). On by default, so an older save
/// without the key mutes too.
/// </summary>
public static class BackgroundMute
{
    /// <summary>The master volume the game should have now.</summary>
    public static float VolumeFor(bool inBackground) => inBackground && SaveKeys.MuteInBackground.Get() != 0 ? 0f : 1f;
}
