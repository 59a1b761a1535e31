namespace NitroLanes.Engine.Tests.Physics;

/// <summary>Ways a collider leaves the world while it is touching something.</summary>
public enum SwitchOff
{
    None,
    DisableCollider,
    Deactivate,
    Destroy,
}
