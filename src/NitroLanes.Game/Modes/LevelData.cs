namespace NitroLanes.Game;

/// <summary>The text a challenge level is introduced with, in the level list's details and on the briefing panel.</summary>
public sealed class LevelData
{
    public string description = "";

    public LevelData() { }

    public LevelData(string description) => this.description = description;
}
