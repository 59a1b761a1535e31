namespace NitroLanes.Content;

/// <summary>What lines a race level's track.</summary>
public enum RaceScenery
{
    City,
    Desert,
    Coast,
    NightCity,
    Snow,
    Forest,
    Canyon,
    Countryside,
    Neon,
    Autumn,
}
