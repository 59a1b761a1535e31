using NitroLanes.Game;

namespace NitroLanes.Desktop.Hosting;

/// <summary>
/// The frame-rate readout as a player setting: off until the player presses F3, then on in every scene and
/// after a restart until F3 turns it off again. The choice is kept in the save store.
/// </summary>
internal sealed class FpsReadout
{
    public const string SettingKey = "ShowFps";

    private GameObject? _meter;

    public static bool SettingOn => PlayerPrefs.GetInt(SettingKey, 0) == 1;

    /// <summary>Shows the readout when the saved setting says so; called once the first scene is loaded.</summary>
    public void Restore() => Show(SettingOn);

    public void Toggle()
    {
        var on = !SettingOn;
        PlayerPrefs.SetInt(SettingKey, on ? 1 : 0);
        Show(on);
    }

    private void Show(bool on)
    {
        var shown = _meter is { IsDestroyed: false };
        if (on == shown) return;
        if (on)
        {
            _meter = new GameObject("FPS");
            _meter.AddComponent<Fps>();
            GameObject.DontDestroyOnLoad(_meter);
        }
        else
        {
            GameObject.Destroy(_meter);
            _meter = null;
        }
    }
}
