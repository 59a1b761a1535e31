namespace NitroLanes.Engine;

/// <summary>
/// Held state of a key or button as the host sets it, and the frame's view of it: held, went down, came up.
/// A press and release between two frames still shows as a down and an up in the next frame.
/// </summary>
internal struct EdgeState
{
    public bool HostDown;
    public bool PendingDown;
    public bool PendingUp;
    public bool Held;
    public bool Down;
    public bool Up;

    public void Set(bool down)
    {
        if (down == HostDown) return;
        HostDown = down;
        if (down) PendingDown = true;
        else PendingUp = true;
    }

    public void Latch()
    {
        Down = PendingDown;
        Up = PendingUp;
        Held = HostDown;
        PendingDown = false;
        PendingUp = false;
    }
}
