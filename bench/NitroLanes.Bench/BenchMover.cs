namespace NitroLanes.Bench;

/// <summary>The bench's "player": drives forward and wraps around the populated stretch.</summary>
public sealed class BenchMover : Behaviour
{
    public float Speed;

    protected override void Update()
    {
        var p = Transform.Position;
        p.Z += Speed * Time.DeltaTime;
        if (p.Z > 2100f) p.Z = 0f;
        Transform.Position = p;
    }
}
