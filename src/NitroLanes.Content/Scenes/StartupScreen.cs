using NitroLanes.Game;

namespace NitroLanes.Content;

/// <summary>
/// The look shared by the splash and the preloader: the game's name over a stylised stretch of road, a
/// tagline, and one progress bar that the two screens fill in turn, so start-up reads as one run to the menu.
/// </summary>
public static class StartupScreen
{
    public const string Title = "NitroLanes";
    public const string Tagline = "Endless lanes. One tank of nitro.";

    private static readonly Vector2 BarSize = new(560f, 10f);

    /// <summary>Builds the screen and its bar, filling from <paramref name="from"/> to <paramref name="to"/> over <paramref name="seconds"/>.</summary>
    public static StartupProgress Build(string caption, bool showPercentage, float from, float to, float seconds)
    {
        var canvas = UiFactory.Canvas("Start-up Canvas");
        var root = canvas.Transform;
        UiFactory.Fill(UiFactory.Stretched("Backdrop", root), UiPalette.Backdrop);
        BuildRoad(root);

        UiFactory.Label("Title", root, UiFactory.Centre, new Vector2(0f, 150f), new Vector2(1000f, 140f), Title, 112, UiPalette.Text, bold: true);
        UiFactory.Fill(UiFactory.Pinned("Title Underline", root, UiFactory.Centre, new Vector2(0f, 78f), new Vector2(220f, 6f)), UiPalette.Accent, 3f);
        UiFactory.Label("Tagline", root, UiFactory.Centre, new Vector2(0f, 40f), new Vector2(900f, 40f), Tagline, 26, UiPalette.SecondaryText);

        var bar = UiFactory.ProgressBar("Progress", root, UiFactory.BottomCentre, new Vector2(0f, 84f), BarSize, UiPalette.Accent);
        bar.FillAmount = from;
        UiFactory.Label("Caption", root, UiFactory.BottomCentre, new Vector2(-BarSize.X * 0.25f, 40f), new Vector2(BarSize.X * 0.5f, 32f),
            caption, 20, UiPalette.SecondaryText, TextAnchor.MiddleLeft);
        Text? percentage = null;
        if (showPercentage)
            percentage = UiFactory.Label("Percentage", root, UiFactory.BottomCentre, new Vector2(BarSize.X * 0.25f, 40f), new Vector2(BarSize.X * 0.5f, 32f),
                CachedLabels.Percent((int)(from * 100f)), 20, UiPalette.Text, TextAnchor.MiddleRight, bold: true);

        var progress = canvas.GameObject.AddComponent<StartupProgress>();
        progress.bar = bar;
        progress.percentageText = percentage;
        progress.from = from;
        progress.to = to;
        progress.seconds = seconds;
        return progress;
    }

    /// <summary>A band of asphalt with dashed white lanes, a solid yellow centre line and a few nitro streaks.</summary>
    private static void BuildRoad(Transform root)
    {
        var road = UiFactory.Pinned("Road", root, new Vector2(0.5f, 0.5f), new Vector2(0f, -90f), new Vector2(1280f, 150f));
        UiFactory.Fill(road, UiPalette.Asphalt);
        var band = road.Transform;
        UiFactory.Fill(UiFactory.Pinned("Kerb Top", band, UiFactory.TopCentre, Vector2.Zero, new Vector2(1280f, 4f)), UiPalette.LaneWhite.WithAlpha(0.7f));
        UiFactory.Fill(UiFactory.Pinned("Kerb Bottom", band, UiFactory.BottomCentre, Vector2.Zero, new Vector2(1280f, 4f)), UiPalette.LaneWhite.WithAlpha(0.7f));
        UiFactory.Fill(UiFactory.Pinned("Centre Line", band, UiFactory.Centre, Vector2.Zero, new Vector2(1280f, 4f)), UiPalette.CentreYellow);

        const float dash = 70f, gap = 50f;
        for (var lane = 0; lane < 2; lane++)
        {
            var y = lane == 0 ? 37f : -37f;
            for (var x = -640f + 20f; x < 640f; x += dash + gap)
                UiFactory.Fill(UiFactory.Pinned("Lane Dash", band, UiFactory.Centre, new Vector2(x + dash * 0.5f, y), new Vector2(dash, 3f)),
                    UiPalette.LaneWhite.WithAlpha(0.85f));
        }

        // Speed streaks in the accent colour, fading towards the left.
        ReadOnlySpan<float> streakY = stackalloc float[] { 58f, 18f, -22f, -58f };
        ReadOnlySpan<float> streakX = stackalloc float[] { 260f, 120f, 330f, 40f };
        ReadOnlySpan<float> streakW = stackalloc float[] { 300f, 420f, 240f, 360f };
        for (var i = 0; i < streakY.Length; i++)
            UiFactory.Fill(UiFactory.Pinned("Streak", band, UiFactory.Centre, new Vector2(streakX[i], streakY[i]), new Vector2(streakW[i], 2f)),
                UiPalette.Accent.WithAlpha(0.35f), 1f);
    }
}
