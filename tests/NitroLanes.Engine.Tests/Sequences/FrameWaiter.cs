/*
 * Counts resumed frames: the coroutine yields before counting, so starting it adds nothing.
 */
using System.Collections;

namespace NitroLanes.Engine.Tests.Sequences;

public sealed class FrameWaiter : Behaviour
{
    public int Frames;

    public IEnumerator CountFrames()
    {
        while (true)
        {
            yield return null;
            Frames++;
        }
    }
}
