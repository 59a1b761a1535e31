namespace NitroLanes.Engine;

/// <summary>
/// State a game keeps for as long as the world lives (a cache of effect copies, a table of what a scene made).
/// The world makes one on first use through <see cref="World.Part{T}"/> and resets it with everything else.
/// </summary>
public interface IWorldPart
{
    /// <summary>Back to the state of a fresh world: nothing of the old one may be reachable from here.</summary>
    void Reset();
}
