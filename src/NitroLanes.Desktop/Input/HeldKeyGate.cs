namespace NitroLanes.Desktop.Input;

/// <summary>
/// Keeps a key that was already down when input was released (focus lost, an overlay took over) from reading as
/// a fresh press: it stays "up" for the game until it has really been let go. Without it a key held across a
/// focus change went down again on every frame the window was released, and Esc toggled the pause each frame.
/// </summary>
internal sealed class HeldKeyGate
{
    private readonly bool[] _gated;

    public HeldKeyGate(int slots) => _gated = new bool[slots];

    /// <summary>The key is down at the moment of a release: hold it back until it comes up.</summary>
    public void Hold(int slot)
    {
        if ((uint)slot < (uint)_gated.Length) _gated[slot] = true;
    }

    /// <summary>What the game may see of the key this frame, given whether it is physically down.</summary>
    public bool Pass(int slot, bool down)
    {
        if ((uint)slot >= (uint)_gated.Length || !_gated[slot]) return down;
        if (!down) _gated[slot] = false;
        return false;
    }
}
