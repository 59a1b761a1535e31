namespace NitroLanes.Content;

/// <summary>
/// The run's physics layers. Traffic touches only the player's car and other traffic (whatever else a traffic
/// car touches it takes off the road), and pickups only the player's car, so road volumes, barriers and pickups
/// never cost a contact with the traffic.
/// </summary>
public static class PhysicsLayers
{
    public const int Player = 10;
    public const int Traffic = 11;
    public const int Pickups = 12;

    public const string PlayerName = "Player";
    public const string TrafficName = "TrafficCar";
    public const string PickupsName = "Pickups";

    /// <summary>Names the layers and sets who ignores whom (layer rules outlive scene loads; setting them again is harmless).</summary>
    public static void Setup()
    {
        LayerMask.SetLayerName(Player, PlayerName);
        LayerMask.SetLayerName(Traffic, TrafficName);
        LayerMask.SetLayerName(Pickups, PickupsName);
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            Physics.IgnoreLayerCollision(Traffic, layer, layer != Player && layer != Traffic);
            Physics.IgnoreLayerCollision(Pickups, layer, layer != Player);
        }
    }
}
