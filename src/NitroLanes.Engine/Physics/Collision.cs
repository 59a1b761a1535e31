namespace NitroLanes.Engine;

/// <summary>A solid contact as reported to OnCollisionEnter.</summary>
public sealed class Collision
{
}
