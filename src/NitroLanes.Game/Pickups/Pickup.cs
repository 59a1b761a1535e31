namespace NitroLanes.Game;

/// <summary>
/// A pickup on the road: when the player's car drives through its trigger it refills NOS, adds a coin or a star,
/// plays its sound, shows its small effect on capable machines and switches itself off until the pool brings it back.
/// </summary>
public sealed class Pickup : Behaviour
{
    public enum PickupType
    {
        NOS = 0,
        COLOR = 1,
        COIN = 2,
        STAR = 3,
    }

    public PickupType pickupType;
    public GameObject? pickupEffect;
    public PlayerController? playerController;

    protected override void Start() => playerController = PickupCollection.FindPlayer();

    protected override void OnTriggerEnter(BoxCollider other) =>
        PickupCollection.Collect(this, (int)pickupType, pickupEffect, playerController, other);
}
