/*
 * Holds the visual settings for each race level as plain data: sky, fog, sun, ambient light, road
 * and ground colours, and the scenery kind with its accent colours. Nothing is computed or drawn
 * here; a reader takes the entry at a level's index and applies it. That index counts from zero
 * and matches RaceLevels.All, which holds the same level's track layout, so the two lists have to
 * keep the same length and order. An entry states what RaceLook marks as required and overrides a
 * default only where the level departs from it, as the night levels do with their light.
 */
namespace NitroLanes.Content;

/// <summary>The ten race levels' looks, in level order.</summary>
public static class RaceLooks
{
    /// <summary>
    /// Position is the only link between a look and its level: index 3, "Midnight Run", goes with
    /// the fourth layout in RaceLevels, whose grid stands at 94. Inserting or moving an entry here
    /// alone would shift the looks of the levels after it. The list is built once, when the class
    /// is first used, and the same RaceLook objects are handed to every reader. Their properties
    /// cannot be set afterwards, but the Accents arrays can still be written to, and a copy made
    /// with a "with" expression shares its array, so readers should treat the colours as read-only.
    /// </summary>
    public static readonly IReadOnlyList<RaceLook> All = new[]
    {
        new RaceLook
        {
            // Sets no optional property, so it shows the defaults of RaceLook: fog 0.0016, sun
            // 0.95 at angles (52, -28, 0), ambient 0.62 and no night lamps. "Coast Road" and
            // "Green Valley" do the same, so a changed default alters all three. The white SkyTint
            // multiplies by 1 and leaves the dome's colours alone, while the (0.28, 0.32, 0.55) of
            // "Midnight Run" darkens them towards blue. Night does not follow from the scenery
            // kind and has to be set by hand. Accents has five colours here and in "Neon
            // Boulevard" but four elsewhere, so readers must go by its length.
            Name = "Downtown", Scenery = RaceScenery.City, SkyTint = new Color(1f, 1f, 1f), Horizon = Color.FromHex("#C7DDEB"),
            Sun = new Color(1f, 0.97f, 0.9f), AmbientSky = new Color(0.62f, 0.68f, 0.78f), AmbientGround = new Color(0.36f, 0.35f, 0.33f),
            Asphalt = Color.FromHex("#3A3D42"), Verge = Color.FromHex("#8C9096"), Ground = Color.FromHex("#6F737A"),
            Accents = new[] { Color.FromHex("#C9D6E3"), Color.FromHex("#E9E2D0"), Color.FromHex("#A9B8C8"), Color.FromHex("#D8D0E8"), Color.FromHex("#7D8A99") },
        },
        new RaceLook
        {
            Name = "Dune Highway", Scenery = RaceScenery.Desert, SkyTint = new Color(1f, 0.94f, 0.82f), Horizon = Color.FromHex("#F0D9AE"),
            FogDensity = 0.0014f, Sun = new Color(1f, 0.93f, 0.78f), SunIntensity = 1.05f, AmbientSky = new Color(0.78f, 0.7f, 0.58f),
            AmbientGround = new Color(0.5f, 0.4f, 0.28f), Asphalt = Color.FromHex("#4A4641"), CentreLine = Color.FromHex("#F2F2F2"),
            Verge = Color.FromHex("#D9B77A"), Ground = Color.FromHex("#E3C58C"),
            Accents = new[] { Color.FromHex("#C98B52"), Color.FromHex("#B5703F"), Color.FromHex("#5E8C3A"), Color.FromHex("#D6A468") },
        },
        new RaceLook
        {
            Name = "Coast Road", Scenery = RaceScenery.Coast, SkyTint = new Color(0.88f, 0.96f, 1f), Horizon = Color.FromHex("#BDE6F5"),
            Sun = new Color(1f, 0.98f, 0.92f), AmbientSky = new Color(0.6f, 0.72f, 0.82f), AmbientGround = new Color(0.4f, 0.4f, 0.36f),
            Asphalt = Color.FromHex("#404349"), Verge = Color.FromHex("#EBD9A6"), Ground = Color.FromHex("#2D8FC4"),
            Accents = new[] { Color.FromHex("#3E9E4A"), Color.FromHex("#F4F0E6"), Color.FromHex("#E56B5D"), Color.FromHex("#86C5DA") },
        },
        new RaceLook
        {
            Name = "Midnight Run", Scenery = RaceScenery.NightCity, SkyTint = new Color(0.28f, 0.32f, 0.55f), Horizon = Color.FromHex("#1C2340"),
            FogDensity = 0.0022f, Sun = new Color(0.55f, 0.62f, 0.95f), SunIntensity = 0.55f, SunAngles = new Vector3(40f, 35f, 0f),
            AmbientSky = new Color(0.3f, 0.34f, 0.55f), AmbientGround = new Color(0.16f, 0.16f, 0.22f), AmbientIntensity = 0.7f,
            Asphalt = Color.FromHex("#2A2C33"), Verge = Color.FromHex("#2E3440"), Ground = Color.FromHex("#1E222C"), Night = true,
            Accents = new[] { Color.FromHex("#3B4660"), Color.FromHex("#2C3550"), Color.FromHex("#FFD36B"), Color.FromHex("#4A5573") },
        },
        new RaceLook
        {
            Name = "Frozen Pass", Scenery = RaceScenery.Snow, SkyTint = new Color(0.92f, 0.96f, 1f), Horizon = Color.FromHex("#E4EEF6"),
            FogDensity = 0.0021f, Sun = new Color(0.95f, 0.97f, 1f), AmbientSky = new Color(0.74f, 0.8f, 0.9f), AmbientGround = new Color(0.6f, 0.62f, 0.66f),
            Asphalt = Color.FromHex("#50545B"), Verge = Color.FromHex("#F2F6FA"), Ground = Color.FromHex("#E8EEF4"), Barrier = Color.FromHex("#C8CDD4"),
            Accents = new[] { Color.FromHex("#2E5E48"), Color.FromHex("#3B6E55"), Color.FromHex("#9AA3AD"), Color.FromHex("#F8FBFF") },
        },
        new RaceLook
        {
            Name = "Pine Forest", Scenery = RaceScenery.Forest, SkyTint = new Color(0.94f, 1f, 0.94f), Horizon = Color.FromHex("#CFE3D2"),
            FogDensity = 0.0019f, Sun = new Color(1f, 0.96f, 0.86f), AmbientSky = new Color(0.56f, 0.66f, 0.6f), AmbientGround = new Color(0.3f, 0.34f, 0.26f),
            Asphalt = Color.FromHex("#3C3F44"), Verge = Color.FromHex("#4E8F3A"), Ground = Color.FromHex("#3F7A31"),
            Accents = new[] { Color.FromHex("#1F6B34"), Color.FromHex("#2A7D3D"), Color.FromHex("#175A2B"), Color.FromHex("#7A5232") },
        },
        new RaceLook
        {
            Name = "Sunset Canyon", Scenery = RaceScenery.Canyon, SkyTint = new Color(1f, 0.72f, 0.64f), Horizon = Color.FromHex("#F3A883"),
            FogDensity = 0.0015f, Sun = new Color(1f, 0.72f, 0.5f), SunIntensity = 1f, SunAngles = new Vector3(18f, -40f, 0f),
            AmbientSky = new Color(0.74f, 0.52f, 0.5f), AmbientGround = new Color(0.42f, 0.28f, 0.22f),
            Asphalt = Color.FromHex("#45403E"), Verge = Color.FromHex("#B8643C"), Ground = Color.FromHex("#C2703F"),
            Accents = new[] { Color.FromHex("#A8512F"), Color.FromHex("#C8693D"), Color.FromHex("#8E4127"), Color.FromHex("#D98C55") },
        },
        new RaceLook
        {
            Name = "Green Valley", Scenery = RaceScenery.Countryside, SkyTint = new Color(1f, 1f, 1f), Horizon = Color.FromHex("#BFE0F2"),
            Sun = new Color(1f, 0.98f, 0.93f), AmbientSky = new Color(0.6f, 0.66f, 0.76f), AmbientGround = new Color(0.34f, 0.33f, 0.3f),
            Asphalt = Color.FromHex("#3A3D42"), Verge = RoadPalette.Verge, Ground = RoadPalette.Field,
            Accents = new[] { Color.FromHex("#3FA34A"), Color.FromHex("#E9E2D0"), Color.FromHex("#8E4B3A"), Color.FromHex("#6FAF4C") },
        },
        new RaceLook
        {
            Name = "Neon Boulevard", Scenery = RaceScenery.Neon, SkyTint = new Color(0.45f, 0.25f, 0.62f), Horizon = Color.FromHex("#2A1640"),
            FogDensity = 0.002f, Sun = new Color(0.85f, 0.55f, 1f), SunIntensity = 0.6f, SunAngles = new Vector3(35f, 30f, 0f),
            AmbientSky = new Color(0.42f, 0.3f, 0.6f), AmbientGround = new Color(0.18f, 0.12f, 0.24f), AmbientIntensity = 0.72f,
            Asphalt = Color.FromHex("#25232E"), LaneLine = Color.FromHex("#29D3FF"), CentreLine = Color.FromHex("#FF3FA4"),
            Verge = Color.FromHex("#2B2238"), Ground = Color.FromHex("#1D1728"), Barrier = Color.FromHex("#6B5A86"), Night = true,
            Accents = new[] { Color.FromHex("#29D3FF"), Color.FromHex("#FF3FA4"), Color.FromHex("#FFD21F"), Color.FromHex("#7BE000"), Color.FromHex("#3A2F52") },
        },
        new RaceLook
        {
            Name = "Autumn Hills", Scenery = RaceScenery.Autumn, SkyTint = new Color(1f, 0.94f, 0.88f), Horizon = Color.FromHex("#E8D6BE"),
            FogDensity = 0.0017f, Sun = new Color(1f, 0.88f, 0.72f), SunAngles = new Vector3(36f, -30f, 0f),
            AmbientSky = new Color(0.7f, 0.62f, 0.55f), AmbientGround = new Color(0.4f, 0.32f, 0.24f),
            Asphalt = Color.FromHex("#3D3A38"), Verge = Color.FromHex("#A38A3C"), Ground = Color.FromHex("#8E7A36"),
            Accents = new[] { Color.FromHex("#D9662B"), Color.FromHex("#E8A33A"), Color.FromHex("#B8402A"), Color.FromHex("#C9872F") },
        },
    };
}
