namespace NitroLanes.Engine.Tests.Core;

/// <summary>Destroys another component from its own OnDestroy, as clean-up code does.</summary>
public sealed class Tidy : Behaviour
{
    public Component? Target;
    protected override void OnDestroy() => Destroy(Target);
}
