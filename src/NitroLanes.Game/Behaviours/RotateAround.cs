namespace NitroLanes.Game;

/// <summary>Orbits its object around <see cref="target"/> about the world up axis, 5 degrees per second of game time.</summary>
public sealed class RotateAround : Behaviour
{
    public GameObject? target;

    protected override void Update()
    {
        if (target is null || target.IsDestroyed) return;
        OrbitStep.Apply(Transform, target.Transform.Position, OrbitStep.DegreesPerSecond * Time.DeltaTime);
    }
}
