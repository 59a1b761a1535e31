namespace NitroLanes.Engine;

/// <summary>A named on/off input the host sets (a gamepad trigger past its threshold), with per-frame edges.</summary>
internal sealed class VirtualButton
{
    public VirtualButton(string name) => Name = name;

    public string Name { get; }
    public EdgeState State;
}
