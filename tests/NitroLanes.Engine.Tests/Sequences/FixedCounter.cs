/*
 * Counts fixed steps in a public field, which a test can set back to zero.
 */
namespace NitroLanes.Engine.Tests.Sequences;

public sealed class FixedCounter : Behaviour
{
    public int Steps;
    protected override void FixedUpdate() => Steps++;
}
