namespace NitroLanes.Engine.Tests.Core;

/// <summary>Runs a test's action from its Update.</summary>
public sealed class Spawner : Behaviour
{
    public Action? OnUpdate;
    protected override void Update() => OnUpdate?.Invoke();
}
