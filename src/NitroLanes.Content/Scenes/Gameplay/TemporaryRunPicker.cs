/*
 * Lays out a caption, a traffic row and a two-by-two grid of mode buttons under the given column.
 * The choices travel to the gameplay scene through saved keys, not arguments: a traffic button
 * only saves its value and refreshes the label, while a mode button saves its index and loads the
 * scene at once. Traffic therefore has to be picked first, or the value already saved applies.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// A stop-gap way into a run until the real menu's mode selection exists: two traffic buttons that store
/// "ModeType" and four mode buttons that store "CurrentMode" and load the gameplay scene. It says on screen that
/// it is temporary.
/// </summary>
public static class TemporaryRunPicker
{
    public const string Caption = "Temporary run picker: choose the traffic, then a mode.";
    /// <summary>
    /// The position in this array is the number saved as the mode, so reordering the names changes
    /// which mode each button starts.
    /// </summary>
    public static readonly string[] ModeNames = { "TIME TRIAL", "CHALLENGE", "TRAFFIC RUSH", "FREE RIDE" };

    public static void Build(Transform column)
    {
        UiFactory.Label("Caption", column, UiFactory.TopCentre, Vector2.Zero, new Vector2(512f, 26f), Caption, 20, UiPalette.SecondaryText);

        var traffic = UiFactory.Label("Traffic", column, UiFactory.TopCentre, new Vector2(0f, -32f), new Vector2(512f, 26f), TrafficText(), 20, UiPalette.Accent);
        var oneWay = UiFactory.Button("One-way", column, UiFactory.TopCentre, new Vector2(-131f, -62f), new Vector2(250f, 46f), "ONE-WAY", primary: false);
        var twoWay = UiFactory.Button("Two-way", column, UiFactory.TopCentre, new Vector2(131f, -62f), new Vector2(250f, 46f), "TWO-WAY", primary: false);
        oneWay.OnClick.AddListener(() => SetTraffic(0, traffic));
        twoWay.OnClick.AddListener(() => SetTraffic(1, traffic));

        for (var mode = 0; mode < ModeNames.Length; mode++)
        {
            // Even indices go left and odd ones right, with the first two on the upper row: mode 2
            // lands at (-131, -182). Widths of 250 centred at ±131 leave a 12-unit gap and fill
            // the column's 512.
            var x = mode % 2 == 0 ? -131f : 131f;
            var y = mode < 2 ? -120f : -182f;
            var button = UiFactory.Button(ModeNames[mode], column, UiFactory.TopCentre, new Vector2(x, y), new Vector2(250f, 54f), ModeNames[mode]);
            // A for loop has one shared variable, so without this copy each listener would see its
            // final value, 4.
            var chosen = mode;
            button.OnClick.AddListener(() => StartRun(chosen));
        }
    }

    private static void SetTraffic(int modeType, Text label)
    {
        // Save first: TrafficText reads the key back, so the label shows what is stored.
        SaveKeys.ModeType.Set(modeType);
        label.Value = TrafficText();
    }

    /// <summary>
    /// Anything other than 1 reads as one-way.
    /// </summary>
    private static string TrafficText() => SaveKeys.ModeType.Get() == 1 ? "Traffic: two-way" : "Traffic: one-way";

    private static void StartRun(int mode)
    {
        // Stored before the load, so the choice is in place when the scene is built.
        SaveKeys.CurrentMode.Set(mode);
        if (AudioManager.Instance is { IsDestroyed: false } sound) sound.PlaySFX(SoundNames.ForwardButton);
        SceneManager.LoadScene(GameScenes.Gameplay);
    }
}
