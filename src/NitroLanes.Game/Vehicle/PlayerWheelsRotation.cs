namespace NitroLanes.Game;

/// <summary>Spins a wheel about its own x axis with the car's speed, on every fixed step.</summary>
public sealed class PlayerWheelsRotation : Behaviour
{
    public const float RadiansToDegrees = 57.29578f;

    public PlayerController? playerRef;
    public float wheelRadius;

    protected override void FixedUpdate()
    {
        // A wheel left without a radius would turn by an infinite angle and lose its rotation to NaN.
        if (playerRef is null || playerRef.IsDestroyed || wheelRadius <= 0f) return;
        var degrees = Time.DeltaTime * (playerRef.currentSpeed * 15f) / wheelRadius * RadiansToDegrees;
        Transform.Rotate(degrees, 0f, 0f);
    }
}
