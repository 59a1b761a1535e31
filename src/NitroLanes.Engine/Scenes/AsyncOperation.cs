namespace NitroLanes.Engine;

/// <summary>A scene load in the background: its progress runs to 0.9, then to 1 when the scene is applied.</summary>
public sealed class AsyncOperation
{
    internal int FramesLeft;
    internal int Target;

    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
    /// <summary>While false the load stops at 0.9 and waits.</summary>
    public bool AllowSceneActivation { get; set; } = true;
}
