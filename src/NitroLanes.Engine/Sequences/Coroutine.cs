using System.Collections;

namespace NitroLanes.Engine;

/// <summary>A running timed sequence; it belongs to the behaviour that started it.</summary>
public sealed class Coroutine
{
    internal enum WaitKind { NextFrame, Scaled, Realtime, Other }

    internal Behaviour Owner = null!;
    internal IEnumerator Routine = null!;
    internal string Name = "";
    internal WaitKind Kind;
    internal double ResumeAt;
    internal Coroutine? WaitingOn;
    internal int LastStepFrame = -1;
    internal bool Finished;

    public bool IsRunning => !Finished;
}
