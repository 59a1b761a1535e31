namespace NitroLanes.Game;

public sealed partial class TrafficPooling
{
    /// <summary>One entry of the car catalogue: a template and how many copies of it the pool holds.</summary>
    public sealed class TrafficCars
    {
        public GameObject? trafficCar;
        public int frequency = 1;
    }
}
