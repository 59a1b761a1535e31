/*
 * Builds the pause panel under a given root and returns it with its buttons and sliders in one
 * record. The panel starts inactive; no click handler or slider value is set here, so the receiver
 * of the record must show the panel, wire the buttons and load the volumes. Both volume rows come
 * from the public VolumeSlider, which needs nothing from the pause menu itself and can serve
 * another panel.
 */
using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>The pause menu: a dimmed run behind a card with resume, restart, main menu and the two volume sliders.</summary>
public static class PauseMenuBuilder
{
    public sealed record PauseMenu(GameObject Panel, Button Resume, Button Restart, Button MainMenu, Slider Music, Slider Sfx);

    public static PauseMenu Build(Transform root)
    {
        var panel = UiFactory.Stretched("Pause", root).GameObject;
        // Switched off before anything is added, so the menu starts closed and the backdrop and
        // focus scope are attached to an inactive panel.
        panel.SetActive(false);
        var p = panel.Transform;
        UiFactory.Fill(UiFactory.Stretched("Dim", p), HudPalette.Dim);
        panel.AddComponent<FrozenWorldBackdrop>();
        var card = UiFactory.Panel("Card", p, UiFactory.Centre, Vector2.Zero, new Vector2(560f, 560f));
        var c = card.Transform;
        UiFactory.Label("Title", c, UiFactory.TopCentre, new Vector2(0f, -24f), new Vector2(500f, 56f), "PAUSED", 44, UiPalette.Text, bold: true);

        // Each button offset follows from the one above, less that button's height and a gap of
        // 16: -104 - 64 - 16 = -184, then -184 - 60 - 16 = -260. A changed height means moving
        // everything below it.
        var resume = UiFactory.Button("Resume", c, UiFactory.TopCentre, new Vector2(0f, -104f), new Vector2(400f, 64f), "RESUME");
        var restart = UiFactory.Button("Restart", c, UiFactory.TopCentre, new Vector2(0f, -184f), new Vector2(400f, 60f), "RESTART", primary: false);
        var menu = UiFactory.Button("Main Menu", c, UiFactory.TopCentre, new Vector2(0f, -260f), new Vector2(400f, 60f), "MAIN MENU", primary: false);

        var music = VolumeSlider("Music", c, new Vector2(0f, -362f), "music", "MUSIC");
        var sfx = VolumeSlider("Effects", c, new Vector2(0f, -440f), "sound-on", "EFFECTS");
        UiFactory.Label("Hint", c, UiFactory.BottomCentre, new Vector2(0f, 14f), new Vector2(500f, 26f), ControlHints.PauseLine(restarts: true), 20, UiPalette.SecondaryText);
        GrowToFit.On(card, UiGrowth.Factor);
        // The arrows or the d-pad reach restart, main menu and the sliders too; Enter still resumes at first.
        var scope = panel.AddComponent<FocusScope>();
        scope.first = resume;
        return new PauseMenu(panel, resume, restart, menu, music, sfx);
    }

    /// <summary>An icon, a caption and a 0..1 slider with a rounded track, an accent fill and a round knob.</summary>
    public static Slider VolumeSlider(string name, Transform parent, Vector2 position, string icon, string caption)
    {
        // Across the 460 units the icon takes 0 to 36, the caption 46 to 176, and the slider the
        // last 270, from 190 on. A caption wider than 130 would run towards the track.
        var row = UiFactory.Pinned(name, parent, UiFactory.TopCentre, position, new Vector2(460f, 56f));
        var iconImage = UiFactory.Fill(UiFactory.Pinned("Icon", row.Transform, new Vector2(0f, 0.5f), new Vector2(0f, 0f), new Vector2(36f, 36f)), UiPalette.Text);
        iconImage.Sprite = icon;
        iconImage.PreserveAspect = true;
        UiFactory.Label("Caption", row.Transform, new Vector2(0f, 0.5f), new Vector2(46f, 0f), new Vector2(130f, 36f), caption, 22, UiPalette.SecondaryText, TextAnchor.MiddleLeft);

        var sliderRt = UiFactory.Pinned("Slider", row.Transform, new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(270f, 40f));
        // The clear fill draws nothing but catches the pointer over 270×40, so the player need not
        // hit the track, which is only 10 high.
        var hit = UiFactory.Fill(sliderRt, Color.Clear);
        hit.RaycastTarget = true;
        var track = UiFactory.Pinned("Track", sliderRt.Transform, UiFactory.Centre, Vector2.Zero, new Vector2(250f, 10f));
        UiFactory.Fill(track, UiPalette.Track, 5f);
        var fillArea = UiFactory.Stretched("Fill Area", track.Transform);
        var fill = UiFactory.Stretched("Fill", fillArea.Transform);
        UiFactory.Fill(fill, UiPalette.Accent, 5f);
        var handleArea = UiFactory.Stretched("Handle Area", track.Transform);
        var handle = UiFactory.Pinned("Handle", handleArea.Transform, UiFactory.Centre, Vector2.Zero, new Vector2(26f, 26f));
        UiFactory.Fill(handle, UiPalette.Text, 13f);

        // Only the range is set, not a starting value. The fill and handle are handed over as
        // rects for the slider to place by its value.
        var slider = sliderRt.GameObject.AddComponent<Slider>();
        slider.TargetGraphic = hit;
        slider.MinValue = 0f;
        slider.MaxValue = 1f;
        slider.FillRect = fill;
        slider.HandleRect = handle;
        return slider;
    }
}
