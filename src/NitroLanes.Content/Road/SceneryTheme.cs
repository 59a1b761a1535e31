namespace NitroLanes.Content;

/// <summary>What lines the road in a chunk. Neighbouring chunks share a theme so the landscape changes in stretches.</summary>
public enum SceneryTheme
{
    Countryside,
    Suburb,
    City,
    Forest,
}
