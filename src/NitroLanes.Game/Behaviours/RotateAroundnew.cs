namespace NitroLanes.Game;

/// <summary>The same orbit as <see cref="RotateAround"/>, for scenes that carry this name.</summary>
public sealed class RotateAroundnew : Behaviour
{
    public GameObject? target;

    protected override void Update()
    {
        if (target is null || target.IsDestroyed) return;
        OrbitStep.Apply(Transform, target.Transform.Position, OrbitStep.DegreesPerSecond * Time.DeltaTime);
    }
}
