namespace NitroLanes.Game;

/// <summary>One car of the garage: its name, price, the advertisement count it shows and its current paint.</summary>
public sealed class CarData
{
    public string carName = "";
    public int price;
    public int adCount;
    /// <summary>The paint, an index into the garage palette; the stored "ColorIndex" of the car overrides it.</summary>
    public int colorIndex;
}
