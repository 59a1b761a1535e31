namespace NitroLanes.Engine.Tests.Physics;

/// <summary>Moves its object by its velocity every frame, as the game's cars do.</summary>
public sealed class Mover : Behaviour
{
    public Vector3 Velocity;

    protected override void Update() => Transform.Position += Velocity * Time.DeltaTime;
}
