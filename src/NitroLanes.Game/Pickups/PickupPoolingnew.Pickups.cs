namespace NitroLanes.Game;

public sealed partial class PickupPoolingnew
{
    /// <summary>One kind of pickup in the pool: its template and how many copies of it the pool holds.</summary>
    public sealed class Pickups
    {
        public GameObject? pickup;
        public int frequency = 1;
    }
}
