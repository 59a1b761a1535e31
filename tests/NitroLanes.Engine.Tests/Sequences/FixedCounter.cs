namespace NitroLanes.Engine.Tests.Sequences;

public sealed class FixedCounter : Behaviour
{
    public int Steps;
    protected internal override void FixedUpdate() => Steps++;
}
