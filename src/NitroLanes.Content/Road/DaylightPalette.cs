namespace NitroLanes.Content;

/// <summary>
/// The colours of the day cycle's three phases. The tint colours the sun, the horizon light and the scenery; the
/// fog is what distant things (the sky dome too) fade into; the backdrop matches the fogged dome overhead, so a
/// glimpse past the dome never shows a different sky; the glow lights windows and street lamps.
/// </summary>
public static class DaylightPalette
{
    // The scenery takes the tint twice (its material and the sun), so the phases stay gentle.
    public static readonly Color DayTint = new(1f, 0.98f, 0.93f);
    public static readonly Color EveningTint = new(1f, 0.88f, 0.74f);
    public static readonly Color NightTint = new(0.62f, 0.68f, 0.92f);

    /// <summary>Day, evening, night.</summary>
    public static readonly Color[] Fog = { SkyDomeMesh.Horizon, new(0.93f, 0.72f, 0.6f), new(0.07f, 0.09f, 0.17f) };
    public static readonly Color[] Backdrop = { new(0.55f, 0.72f, 0.87f), new(0.7f, 0.58f, 0.58f), new(0.05f, 0.07f, 0.14f) };
    public static readonly Color[] AmbientSky = { new(0.6f, 0.66f, 0.76f), new(0.55f, 0.5f, 0.6f), new(0.2f, 0.22f, 0.36f) };
    public static readonly float[] SunIntensity = { 0.95f, 0.8f, 0.32f };
    /// <summary>Unlit by day; lamps and windows come on softly at dusk and bright at night.</summary>
    public static readonly Color[] Glow = { Color.Black, new(0.45f, 0.34f, 0.16f), new(1f, 0.8f, 0.42f) };

    /// <summary>Sky dome materials to choose from, per phase: slight variations of the phase's colour.</summary>
    public static readonly (string Name, Color Color)[] DaySkies = { ("Sky Clear", Color.White), ("Sky Bright", new(0.94f, 1f, 1f)), ("Sky Haze", new(1f, 0.97f, 0.94f)) };
    public static readonly (string Name, Color Color)[] EveningSkies = { ("Sky Sunset", new(1f, 0.78f, 0.7f)), ("Sky Dusk", new(0.95f, 0.7f, 0.78f)), ("Sky Amber", new(1f, 0.82f, 0.62f)) };
    public static readonly (string Name, Color Color)[] NightSkies = { ("Sky Night", new(0.5f, 0.55f, 0.8f)), ("Sky Moonlit", new(0.6f, 0.62f, 0.85f)), ("Sky Deep", new(0.4f, 0.45f, 0.72f)) };
}
