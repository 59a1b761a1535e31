/*
 * Throws from each Update, so a test can check that the frame outlives a failing callback.
 */
namespace NitroLanes.Engine.Tests.Core;

public sealed class Thrower : Behaviour
{
    protected override void Update() => throw new InvalidOperationException("broken on purpose");
}
