namespace NitroLanes.Game;

/// <summary>The podium panel's trophy takes the colour of the place it shows: gold, silver or bronze.</summary>
public sealed class PodiumMedal : Behaviour
{
    public Image? medal;
    public Color gold = Color.FromHex("#FFC93C");
    public Color silver = Color.FromHex("#C9D1DA");
    public Color bronze = Color.FromHex("#D98A4E");

    protected override void OnEnable()
    {
        if (medal is null || !IsLive(CarPositionManager4.instance)) return;
        medal.Color = CarPositionManager4.instance.A switch
        {
            1 => gold,
            2 => silver,
            _ => bronze,
        };
    }
}
