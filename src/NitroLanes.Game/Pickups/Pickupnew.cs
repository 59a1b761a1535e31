namespace NitroLanes.Game;

/// <summary>
/// The pickup of the fixed-position pool (<see cref="PickupPoolingnew"/>): collected exactly as a
/// <see cref="Pickup"/>, plus the placement scenario that pool reads.
/// </summary>
public sealed class Pickupnew : Behaviour
{
    public enum PickupType
    {
        NOS = 0,
        COLOR = 1,
        COIN = 2,
        STAR = 3,
    }

    public enum useScenario
    {
        Original = 0,
        CustomVarnu = 1,
    }

    public PickupType pickupType;
    public GameObject? pickupEffect;
    public useScenario _useScenario;
    public PlayerController? playerController;

    protected override void Start() => playerController = PickupCollection.FindPlayer();

    protected override void OnTriggerEnter(BoxCollider other) =>
        PickupCollection.Collect(this, (int)pickupType, pickupEffect, playerController, other);
}
