namespace NitroLanes.Engine;

/// <summary>An axis-aligned box in the object's frame.</summary>
public sealed class BoxCollider : Behaviour
{
}
